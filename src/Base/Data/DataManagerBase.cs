namespace Base;

/// <summary>Where the save file is, and when it is read and written.</summary>
public abstract class DataManagerBase : Component
{
    static readonly RunLocal<string> saveFile = new(() => "game");

    public bool loadOnStart = true;
    public bool saveOnPause = true;
    public bool saveOnQuit = true;

    /// <summary>The save file's name, without its extension.</summary>
    public static string SAVEFILE => saveFile.Value;

    protected static T? Load<T>() => FileData.Load<T>(SAVEFILE);

    protected static void Save<T>(T saveData, Action<Exception>? onError) => FileData.Save(SAVEFILE, saveData, onError);

    /// <summary>Deletes every preference and the save file.</summary>
    protected static void Reset()
    {
        Prefs.DeleteAll();
        FileData.Delete(SAVEFILE);
    }

    protected override void OnWake() => saveFile.Value = Application.Identifier;
}
