using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Engine.Desktop;

/// <summary>This computer: its calendar, its network interfaces and its browser. It has nothing that vibrates.</summary>
sealed class DesktopDevice : Device
{
    // Games ask every frame, and the answer costs a walk through the system's interfaces.
    const long ReachabilityMilliseconds = 2000;

    long reachabilityExpires;

    public DesktopDevice()
    {
        WallClock = TimeProvider.System;
        Platform = OperatingSystem.IsWindows() ? PlatformKind.Windows
            : OperatingSystem.IsMacOS() ? PlatformKind.MacOS
            : PlatformKind.Linux;
    }

    public override Reachability Reachability
    {
        get
        {
            if (Environment.TickCount64 < reachabilityExpires) return base.Reachability;
            reachabilityExpires = Environment.TickCount64 + ReachabilityMilliseconds;
            return base.Reachability = HasNetwork() ? Reachability.LocalNetwork : Reachability.None;
        }
    }

    /// <summary>The address goes to the system's opener as one argument; no shell sees it.</summary>
    public override void OpenLink(Uri link)
    {
        var opener = Platform switch
        {
            PlatformKind.Windows => new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", link.AbsoluteUri]),
            PlatformKind.MacOS => new ProcessStartInfo("open", [link.AbsoluteUri]),
            _ => new ProcessStartInfo("xdg-open", [link.AbsoluteUri]),
        };
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Error($"Could not open {link}: {failure.Message}");
        }
    }

    public override void ShowCursor(Texture? picture, Vector2 hotspot) => SystemPictures.SetCursor(picture, hotspot);

    static bool HasNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
