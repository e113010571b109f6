/*
 * Picks rival names for a race by shuffling a copy of a fixed list and taking the front.
 */
namespace Fennoway;

/// <summary>Names the rivals.</summary>
public sealed class FakePlayerGenerator
{
    public readonly List<string> fakePlayerNames =
    [
        "Ace", "Max", "Kai", "Zoe", "Leo", "Ivy", "Lia", "Ray", "Sam", "Dex",
        "Lux", "Zed", "Tia", "Nox", "Ben", "Eli", "Jax", "Mia", "Ash", "Ada",
        "Fay", "Neo", "Kit", "Ron", "Eve", "Vox", "Cal", "Jan", "Pip", "Tex",
        "Jin", "Sol", "Rue", "Kim", "Ara", "Bla", "Xan", "Ina", "Moe", "Nia",
        "Rex", "Zan", "Tom", "Lan", "Rio", "Ina", "Eon", "Taz", "Bea", "Vik",
    ];

    /// <summary>Names from so many different places of the list.</summary>
    public List<string> GenerateFakePlayerNames(int numberOfPlayers)
    {
        // The shuffle works in place, so a copy keeps the list in its order.
        string[] names = [.. fakePlayerNames];
        Rng.Fork().Shuffle(names);
        // Asking for more names than the list holds returns them all, without an error.
        return [.. names.Take(numberOfPlayers)];
    }
}
