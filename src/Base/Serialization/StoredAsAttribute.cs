namespace Base;

/// <summary>The class name and library that a type has in object files, where they differ from its own.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class StoredAsAttribute(string name, string library) : Attribute
{
    public const string GameLibrary = "Fennoway, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string BaseLibrary = "Base, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    public string Name => name;
    public string Library => library;
}
