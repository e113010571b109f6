using Fennoway.Staging;
using Services;
using Services.Local;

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

    /// <summary>With the start-up sequence, the story begins at its first frame; see <see cref="Play.PassStartup"/>.</summary>
    public FirstScene Start { get; init; } = FirstScene.Game;

    /// <summary>
    /// How the outside services behave. Unless a story brings its own script, no advertisement comes uninvited.
    /// </summary>
    public ServiceScript Services { get; init; } = new()
    {
        Loads = { [AdType.Inter] = Reply.Never, [AdType.RewardInter] = Reply.Never, [AdType.AppOpen] = Reply.Failure },
    };

    /// <summary>Runs before the first launch's scenes, to store further preferences.</summary>
    public Action? Prepare { get; init; }
}
