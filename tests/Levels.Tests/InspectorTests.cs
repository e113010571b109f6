/*
 * Checks that a faulty level is refused for the right reason. Most cases go through
 * Inspector.FindFault, which judges a level with or without a known order of taps; one goes
 * straight to Replay, which plays the order in the real game. Pair and Column build the small lots
 * they share.
 */
namespace Levels.Tests;

public class InspectorTests
{
    /// <summary>
    /// Any number but 1 keeps the rule about the pointing hand out of these cases.
    /// </summary>
    static readonly LevelId Id = new(50, IsEasy: false);

    /// <summary>
    /// Each key is a piece of the expected message. In the last entry the blue guests stand in
    /// front while the blue car is fifth in line, so four others would have to wait first.
    /// </summary>
    static readonly Dictionary<string, LevelData> Faulty = new()
    {
        ["colour 1 has 5 guests for 4 seats"] = Level([Car(Red)], "RRRRR"),
        ["(6, 0) reaches out of the lot"] = Level([Car(Red, (6, 0))], "RRRR"),
        ["(0, 0) overlaps (0.9, 0)"] = Pair(Car(Blue, (0.9f, 0))),
        ["(0.87, -2) grazes the lane of (0, 0)"] = Pair(Car(Blue, (0.87f, -2), Down), Down),
        ["can never leave"] = Pair(Car(Blue, (0, -2), Up), Down),
        ["car 1 is hidden, but"] = Pair(Car(Blue, (2, 0), hidden: true)),
        ["points at a garage"] = Level([Car(Red, heading: Down)], "RRRRBBBB", [Garage((0, -3), Left, Car(Blue))]),
        ["no garage can face"] = Level([Car(Red)], "RRRRBBBB", [Garage((3, -3), Down, Car(Blue))]),
        ["another garage's cars stop"] =
            Level([Car(Red)], "RRRRBBBBBBBB", [Garage((2, -3), Right, Car(Blue)), Garage((4, -7), Up, Car(Blue))]),
        ["the garage at (3, -6) crosses a belt"] =
            Level([Car(Red, (0, -3))], "RRRRBBBBBBBB", [Garage((3, -6), Up, Car(Blue))], [Belt(0.7f, Car(Blue))]),
        ["crosses a belt at a slant"] = Level([Car(Red, (0, -3), UpLeft)], "RRRRBBBB", belts: [Belt(0.7f, Car(Blue))]),
        ["face straight away"] = Level([Car(Red, (0, -3))], "RRRRBBBB", belts: [Belt(0.7f, Car(Blue, heading: Down))]),
        ["no order of taps wins it"] = Column("BBBBRRRROOOOYYYYGGGG"),
    };

    public static TheoryData<string> Faults => [.. Faulty.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_level_is_refused_with_the_reason(string reason) =>
        Assert.Contains(reason, Inspector.FindFault(Id, Faulty[reason], order: null));

    /// <summary>
    /// The order given starts with the blue car, which is stuck at the back. Another order wins, as
    /// only three cars must come out before the green one, so no fault may be found.
    /// </summary>
    [Fact]
    public void An_edited_level_is_solved_anew_when_its_old_order_fails() =>
        Assert.Null(Inspector.FindFault(Id, Column("GGGGRRRROOOOYYYYBBBB"), order: [4, 3, 2, 1, 0]));

    /// <summary>
    /// Order [1] taps the orange car at 1 - 1.5 = -0.5, while the red one still stands in front of
    /// it.
    /// </summary>
    [Fact]
    public void The_real_game_has_the_last_word() =>
        Assert.Contains("at (0, -0.5), does not send it off", Replay.FindFault(Id, new Traffic(Column("RRRR")), [1]));

    [Fact]
    public void Level_one_has_to_be_won_by_following_the_hand()
    {
        // The red car comes first in the list but stands behind the blue one, so the blue car must
        // be tapped first. Only level one is refused for that.
        var handOnBlockedCar = Level([Car(Red, (0, -2)), Car(Blue)], "RRRRBBBB");
        Assert.Contains("not where the hand points", Inspector.FindFault(Id with { Number = 1 }, handOnBlockedCar, order: null));
    }

    /// <summary>
    /// Guests match the seats of both cars, so a pair is not refused for its count before the fault
    /// under test is reached.
    /// </summary>
    static LevelData Pair(CarInfo blue, int redHeading = Up) => Level([Car(Red, heading: redHeading), blue], "RRRRBBBB");

    /// <summary>Five cars nose to tail, the blue one last.</summary>
    static LevelData Column(string guests) =>
        Level([.. new[] { Red, Orange, Yellow, Green, Blue }.Select((color, i) => Car(color, (0, 1 - 1.5f * i)))], guests);
}
