/*
 * Checks the rules for a whole course of levels with made-up surveys, so no level has to be solved
 * or played. Faults takes a list of surveys and returns messages; one test breaks a rule at a
 * time, the other stays on the permitted side of the same limits.
 */
namespace Levels.Tests;

public class CourseRulesTests
{
    /// <summary>
    /// The key is both the name of the case and text that the message must contain. Assert.Single
    /// also demands that nothing else is reported, so an entry may break one rule only.
    /// </summary>
    static readonly Dictionary<string, Survey[]> Faulty = new()
    {
        ["NewLevels/Level5: too hard for its place"] = [At(5, sensible: 0.99)],
        ["EasyLevels/Level90: too hard for its place"] = [At(90, easy: true, sensible: 0.79)],
        ["NewLevels/Level60: too hard for any place"] = [At(60, sensible: 0.14)],
        ["NewLevels/Level20: too easy for its place"] = [At(20, careless: 0.1)],
        ["NewLevels/Level121: a late level needs 45 cars"] = [At(121, cars: 44)],
        ["EasyLevels/Level150: a late level needs 45 cars and every colour"] =
            [At(150, easy: true, sensible: 0.9, colors: "ROYGCBV")],
        ["NewLevels/Level31: it has the layout of NewLevels/Level30"] = [At(30), At(31, layoutOf: 30)],
        ["NewLevels/Level31: it has the figure of the level before"] = [At(30, figure: "heart"), At(31, figure: "heart")],
        ["in the last levels"] = [.. Enumerable.Range(121, 30).Select(number => At(number, sensible: 0.36))],
    };

    public static TheoryData<string> Faults => [.. Faulty.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_course_that_strays_is_refused_with_the_level_and_the_reason(string fault) =>
        Assert.Contains(fault, Assert.Single(CourseRules.Faults(Faulty[fault])));

    [Fact]
    public void A_course_on_its_curve_passes()
    {
        // Sits close to the limits: 0.15 passes at level 60 where 0.14 is refused, and an easy
        // level passes with 0.8 but not 0.79. The heart may return at 90 after 88, and in an easy
        // level after 90.
        Survey[] course =
        [
            At(5, sensible: 1, careless: 1), At(19, careless: 0.5), At(60, sensible: 0.15),
            At(20, easy: true, sensible: 0.8, careless: 0.5, layoutOf: 200),
            At(88, figure: "heart"), At(90, figure: "heart"), At(91, easy: true, sensible: 0.8, figure: "heart"),
            .. Enumerable.Range(121, 30).Select(number => At(number)),
        ];
        Assert.Empty(CourseRules.Faults(course));
    }

    /// <param name="layoutOf">The level number whose layout it takes; its own by default.</param>
    static Survey At(
        int number, double sensible = 0.3, bool easy = false, double careless = 0, int cars = 45, string colors = "ROYGCBVP",
        string? figure = null, int? layoutOf = null)
    {
        // Two cars, as far apart as the level number says.
        var level = Level([Car(Red), Car(Red, ((layoutOf ?? number) * 0.53f, 0))], colors);
        // The car count is passed by itself, so a survey can claim 44 or 45 cars while its level
        // holds two.
        return new Survey(new LevelId(number, easy), level, figure, cars, sensible, careless);
    }
}
