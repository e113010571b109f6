namespace Varnel;

/// <summary>An application's start-up settings, for it to apply as it sees fit.</summary>
public class GameConfigs : GameFrameworkComponent
{
    public int targetFrameRate = 60;
    public int vSyncCount;
    public string languageCodeDefault = "en";
    public Settings settingsDefault = new();
}

/// <summary>The switches that a new player starts with.</summary>
[Serializable]
public sealed class Settings
{
    public bool isMusicOnDefault = true;
    public bool isSoundOnDefault = true;
    public bool isVibrationOnDefault = true;
    public bool isCheckInternetDefault = true;
}
