namespace Engine.Desktop;

/// <summary>What a window is opened with.</summary>
public sealed record HostOptions
{
    public required string Title { get; init; }

    /// <summary>The persistent data folder; without one, the title's folder in the user's local application data.</summary>
    public string? DataPath { get; init; }

    /// <summary>The screen that the game sees, whatever the size of the window.</summary>
    public (int Width, int Height) Screen { get; init; } = (1080, 1920);
}
