namespace Bake;

/// <summary>A share of the content that can be baked on its own, under the name that the command line takes.</summary>
sealed record Job(string Name, Action<Oven> Run)
{
    public static IReadOnlyList<Job> All { get; } =
    [
        new("board", Models.BoardPage.Bake),
        new("interface", Interface.InterfacePage.Bake),
        new("stage", Stage.StagePage.Bake),
        new("sounds", Sound.SoundBank.Bake),
        new("pictures", Interface.PicturesPage.Bake),
    ];
}
