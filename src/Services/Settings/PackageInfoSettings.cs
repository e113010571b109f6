namespace Services;

/// <summary>A catalogue of the add-on packages that a build may need. Only tools read it.</summary>
public sealed class PackageInfoSettings : DataAsset
{
    public List<PackageInfo> packages = [];
}

[Serializable]
public sealed class PackageInfo
{
    public string name = "";
    public string displayName = "";
    public string version = "";
    public string dowloadUrl = "";
    public bool isRequest = true;

    /// <summary>What the download is saved as: the name and version, with the extension that the address has.</summary>
    public string fileName => $"{name}-{version}{Path.GetExtension(dowloadUrl.Split('?', '#')[0])}";
}
