using System.Globalization;

namespace Fennoway;

/// <summary>The record of one level number. It is shared, so play works on copies of its lists.</summary>
public sealed class LevelDataAsset : DataAsset
{
    public LevelData levelData = new();

    public static string PathOf(int level, bool easy) =>
        string.Create(CultureInfo.InvariantCulture, $"level/{(easy ? "EasyLevels" : "NewLevels")}/Level{level}");

    /// <summary>The asset registered at a path, or else the level file there.</summary>
    /// <exception cref="InvalidDataException">The level is missing or invalid; the message says which and why.</exception>
    public static LevelDataAsset Load(string path)
    {
        var asset = Resources.Load<Asset>(path) as LevelDataAsset
                    ?? new LevelDataAsset { Name = path, levelData = Resources.ReadJson<LevelData>(path) };
        return asset.levelData.FindFault() is { } fault ? throw new InvalidDataException($"{path} is invalid: {fault}.") : asset;
    }
}
