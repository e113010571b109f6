namespace Base;

/// <summary>The root of the save file.</summary>
[Serializable, StoredAs("Base.GameData", StoredAsAttribute.GameLibrary)]
public sealed class GameData
{
    public GameConfig gameConfig = new();
    public UserData userData = new() { name = "YOU" };

    /// <summary>A shallow copy, which shares both records with this one.</summary>
    public GameData Clone() => (GameData)MemberwiseClone();
}
