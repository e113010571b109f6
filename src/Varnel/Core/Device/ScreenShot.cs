using System.Globalization;

namespace Varnel;

/// <summary>Saves the whole screen as a PNG file, named for the time.</summary>
public sealed class ScreenShot : Component
{
    const string AndroidFolder = "/sdcard/DCIM/ScreenShots/";

    /// <summary>Without one, pictures go to the gallery on Android and into the data folder elsewhere.</summary>
    public string? folder;

    public string Folder => folder
        ?? (Application.Platform == PlatformKind.Android ? AndroidFolder : Path.Combine(Application.DataPath, "ScreenShots"));

    public void TakeScreenShot() => StartRoutine(Capture());

    IEnumerator<Wait> Capture()
    {
        yield return Wait.EndOfFrame;
        var stamp = Time.LocalNow.ToString("yyyyMMddhhmmss", CultureInfo.InvariantCulture);
        var path = Path.Combine(Folder, $"ScreenShotImage_{stamp}.png");
        if (SafeFile.Write(path, Screen.Capture().EncodePng(withAlpha: false))) Log.Info("ScreenShot saved at " + path);
    }
}
