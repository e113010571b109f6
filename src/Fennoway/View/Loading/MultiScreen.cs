namespace Fennoway;

/// <summary>Tells tablets from phones, by the screen's shape.</summary>
public static class MultiScreen
{
    const float PhoneShape = 1.65f, TabletScale = 1.25f;

    /// <summary>The scale of a full-screen panel: larger on a tablet.</summary>
    public static float PanelScale => IsIPad() ? TabletScale : 1;

    public static bool IsIPad()
    {
        var (shorter, longer) = (Math.Min(Screen.Width, Screen.Height), Math.Max(Screen.Width, Screen.Height));
        return shorter > 0 && longer / (float)shorter < PhoneShape;
    }
}
