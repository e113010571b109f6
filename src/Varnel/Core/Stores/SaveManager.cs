namespace Varnel;

/// <summary>Hands out the framework's stores.</summary>
public class SaveManager : GameFrameworkComponent
{
    readonly JsonSystem _json = new();
    readonly FileSystem _file = new();
    readonly PrefsSystem _prefs = new();
    DataAssetManager? _dataAssetManager;

    public JsonSystem Json => _json;
    public FileSystem File => _file;
    public PrefsSystem Prefs => _prefs;
    public DataAssetManager SOData => _dataAssetManager ??= new DataAssetManager();
}
