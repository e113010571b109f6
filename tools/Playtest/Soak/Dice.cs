namespace Playtest;

/// <summary>The monkey's luck. It has a generator of its own, apart from the game's.</summary>
static class Dice
{
    extension(Random dice)
    {
        public bool OneIn(int chances) => dice.Next(chances) == 0;

        public double Between(double low, double high) => double.Lerp(low, high, dice.NextDouble());

        public T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
    }
}
