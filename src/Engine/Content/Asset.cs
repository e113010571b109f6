namespace Engine;

/// <summary>Content that lives outside the scenes. Clones share the assets of their original.</summary>
public abstract class Asset : EngineObject
{
    public override string Name { get; set; } = "";
}

/// <summary>An asset of plain fields: settings, tables, lists of templates. One can be stored as a JSON file.</summary>
public abstract class DataAsset : Asset;
