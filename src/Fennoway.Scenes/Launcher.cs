namespace Fennoway.Staging;

/// <summary>Puts the game together in a fresh run: its resources, its scenes, and the first of them on screen.</summary>
public static class Launcher
{
    public static void Boot(LaunchOptions options)
    {
    }
}
