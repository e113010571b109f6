namespace Base;

/// <summary>The game's settings record.</summary>
[Serializable, StoredAs("GameConfig", StoredAsAttribute.GameLibrary)]
public sealed class GameConfig : GameConfigBase;
