namespace Harness;

/// <summary>The player, the phone and the level that a <see cref="Play"/> begins with.</summary>
public sealed record PlayOptions
{
    public int Level { get; init; } = 1;

    /// <summary>Stands in for that level's file.</summary>
    public LevelData? Record { get; init; }

    public bool EasyLevels { get; init; }
    public int Coins { get; init; }
    public int Seed { get; init; } = 1;
    public (int Width, int Height) Screen { get; init; } = (1080, 1920);

    /// <summary>Whether the popups that come with certain levels open. If not, they count as seen.</summary>
    public bool MeetsLevelPopups { get; init; }

    /// <summary>Runs before the first launch's scenes, to store further preferences.</summary>
    public Action? Prepare { get; init; }
}
