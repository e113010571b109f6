namespace Engine;

/// <summary>The running application and its surroundings.</summary>
public static class Application
{
    public static string Identifier => Run.Current.Options.Identifier;
    public static string Version => Run.Current.Options.Version;
    public static PlatformKind Platform => Run.Current.Device.Platform;
    public static Reachability Reachability => Run.Current.Device.Reachability;

    /// <summary>The persistent data folder.</summary>
    public static string DataPath => Run.Current.Options.DataPath;

    /// <summary>The folder of loose files that ship with the application.</summary>
    public static string StreamingAssetsPath => Path.Combine(Run.Current.Options.ContentPath, "streaming");

    public static int TargetFrameRate
    {
        get => Run.Current.TargetFrameRate;
        set => Run.Current.TargetFrameRate = value;
    }

    /// <summary>False before the first frame: a tool may load a scene only to look at it.</summary>
    public static bool IsPlaying => Time.Frame > 0;

    /// <inheritdoc cref="Device.PingAsync"/>
    public static Task<bool> PingAsync(string host) => Run.Current.Device.PingAsync(host);

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => Run.Current.IsQuitRequested = true;

    /// <summary>Opens a web page in the browser. Anything but an http or https address is refused.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Run.Current.Device.OpenLink(link);
        else
            Log.Warning($"Not a web address: {address}");
    }
}
