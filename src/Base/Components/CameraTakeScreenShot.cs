using System.Globalization;

namespace Base;

/// <summary>Saves enlarged pictures of what a camera sees. Saving answers the file's path, or nothing when it failed.</summary>
public sealed class CameraTakeScreenShot : Component
{
    public int UpScale = 4;
    public Camera cameraMain = null!;

    /// <summary>The subjects of <see cref="SaveAllScreenshot"/>.</summary>
    public List<SceneObject> gameObjects = [];

    static string Desktop =>
        Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory, Environment.SpecialFolderOption.DoNotVerify);

    public Texture Screenshot() => cameraMain.Render(Screen.Width * UpScale, Screen.Height * UpScale);

    /// <summary>Saves to the desktop; without a name, under the present time.</summary>
    public string? SaveScreenshot(string fileName = "") => Save(Screenshot(), Desktop, fileName);

    public string? SaveScreenshotToPersistentData(string fileName = "") => Save(Screenshot(), Application.DataPath, fileName);

    /// <summary>Saves the screen itself, interface and all, to the desktop.</summary>
    public string? CaptureScreenshot() => Save(Screen.Capture(), Desktop, "");

    /// <summary>Shows each subject alone and saves it under its name.</summary>
    public void SaveAllScreenshot() => StartRoutine(SaveSeries());

    static string? Save(Texture picture, string folder, string fileName)
    {
        if (fileName == "") fileName = $"SS-{Time.LocalNow.ToString("yyyy.MM.dd.HH.mm.ss", CultureInfo.InvariantCulture)}.png";
        var path = Path.Combine(folder, fileName);
        return SafeFile.Write(path, picture.EncodePng()) ? path : null;
    }

    IEnumerator<Wait> SaveSeries()
    {
        foreach (var subject in gameObjects)
        {
            foreach (var other in gameObjects) other.SetActive(other == subject);
            yield return Wait.EndOfFrame;
            SaveScreenshot($"{subject.Name}.png");
            yield return Wait.EndOfFrame;
        }
    }
}
