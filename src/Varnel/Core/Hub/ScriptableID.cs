namespace Varnel;

/// <summary>The base of the data assets that <see cref="DataAssetManager"/> collects.</summary>
public abstract class ScriptableID : DataAsset;
