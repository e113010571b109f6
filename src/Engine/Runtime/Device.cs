using System.Net.NetworkInformation;

namespace Engine;

/// <summary>The machine under a run. This base is a silent, unseen phone; a window or a test overrides what it has.</summary>
public class Device
{
    public int ScreenWidth { get; set; } = 1080;
    public int ScreenHeight { get; set; } = 1920;

    /// <summary>The part of the screen that no notch covers, in pixels; the whole screen when absent.</summary>
    public Rect? SafeArea { get; set; }

    public PlatformKind Platform { get; set; } = PlatformKind.Linux;
    public virtual Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>Without a renderer no frame is composed.</summary>
    public IRenderer? Renderer { get; set; }

    /// <summary>Without a speaker sounds are silent, and still finish on time.</summary>
    public ISpeaker? Speaker { get; set; }

    /// <summary>The real calendar. Without it the calendar starts on a fixed day and follows the steps.</summary>
    public TimeProvider? WallClock { get; set; }

    public virtual void OpenLink(Uri link) { }

    public virtual void Vibrate(HapticPreset preset) { }

    /// <summary>See <see cref="Cursor.Set"/>.</summary>
    public virtual void ShowCursor(Texture? picture, Vector2 hotspot) { }

    /// <summary>Whether a host answers a ping. One that cannot be found or asked does not.</summary>
    public virtual async Task<bool> PingAsync(string host)
    {
        try
        {
            using var ping = new Ping();
            return (await ping.SendPingAsync(host).ConfigureAwait(false)).Status == IPStatus.Success;
        }
        catch (Exception failure) when (failure is PingException or PlatformNotSupportedException or ArgumentException)
        {
            return false;
        }
    }
}

public enum PlatformKind { Linux, Windows, MacOS, Android, IPhone }

public enum Reachability { None, Carrier, LocalNetwork }
