namespace Bake;

/// <summary>Where the sources and the content lie, found from the place the tool was built to.</summary>
static class Folders
{
    static readonly string Repository = FindRepository();

    public static string Art => Path.Combine(Repository, "tools", "Bake", "Art");

    public static string Content => Path.Combine(Repository, "content");

    static string FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Fennoway.slnx"))) return folder.FullName;
        }

        throw new DirectoryNotFoundException("The bake tool must be run from a checkout of the repository.");
    }
}
