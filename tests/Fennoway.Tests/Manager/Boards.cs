namespace Fennoway.Tests;

/// <summary>Boards that many tests start from, and the quickest ways to play them.</summary>
static class Boards
{
    /// <summary>Free cars side by side, the first at x = -5.25.</summary>
    public static CarInfo[] Row(params int[] colors) => [.. colors.Select((color, i) => Car(color, at: (-5.25f + 1.5f * i, 0)))];

    /// <summary>The queue wants the last two cars first, so sending the first four loses.</summary>
    public static Play Trap(int coins = 0) =>
        Play.Level(Row(Red, Blue, Green, Cyan, Yellow, Pink), "YYYYPPPPRRRRBBBBGGGGCCCC", coins: coins);

    /// <summary>Taps the first cars of the board, one in each frame.</summary>
    public static void Send(this Play game, int count)
    {
        foreach (var car in game.Cars.Take(count).ToArray()) game.TapCar(car);
    }

    public static void Lose(this Play game)
    {
        game.Send(game.FreeSpaces);
        game.RunUntil(() => game.Game.State == LevelState.Lost);
    }
}
