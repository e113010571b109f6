using DataManager = Base.DataManager;

namespace Playtest;

/// <summary>What the two files hold of a player: the level and the coins in the preferences, the wins in the save file.</summary>
readonly record struct Progress(int Level, int Coins, long Wins)
{
    public const int CoinsPerWin = 7;

    public static Progress Current => new(GamePlay.CurrentLevel, GameData.CoinData, DataManager.UserData!.totalWin);

    public static Progress Fresh => new(1, 0, 0);

    /// <summary>After one more win. The preferences are saved first, so a crash may leave the save file a win behind.</summary>
    public Progress Next => new(Level + 1, Coins + CoinsPerWin, Wins + 1);

    public static Progress Parse(string line) =>
        Array.ConvertAll(line.Split(' '), int.Parse) is [var level, var coins, var wins] ? new(level, coins, wins) : default;

    /// <summary>Whether each file is either as it was or as the next save would leave it.</summary>
    public bool IsOldOrNew(Progress old) => this == old || this == old.Next || this == old.Next with { Wins = old.Wins };

    public override string ToString() => $"{Level} {Coins} {Wins}";
}
