using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The calls into OpenAL that MonoGame does not pass on.</summary>
static partial class OpenAl
{
    const string Library = "openal";

    /// <summary>Stops or restarts the open device's mixing, which costs processor time even when nothing sounds.</summary>
    public static void SetPaused(bool isPaused)
    {
        var device = GetContextsDevice(GetCurrentContext());
        if (isPaused) PauseDevice(device);
        else ResumeDevice(device);
    }

    [LibraryImport(Library, EntryPoint = "alcGetCurrentContext")]
    private static partial nint GetCurrentContext();

    [LibraryImport(Library, EntryPoint = "alcGetContextsDevice")]
    private static partial nint GetContextsDevice(nint context);

    [LibraryImport(Library, EntryPoint = "alcDevicePauseSOFT")]
    private static partial void PauseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcDeviceResumeSOFT")]
    private static partial void ResumeDevice(nint device);
}
