namespace Harness;

/// <summary>Small levels in a line or two. A queue is a text with a letter for each guest: R, O, Y, G, C, B, V or P.</summary>
public static class Sketch
{
    public const int Red = 1, Orange = 2, Yellow = 3, Green = 4, Cyan = 5, Blue = 6, Violet = 7, Pink = 8;
    public const int Van = 1, Bus = 2;

    const string ColorLetters = "ROYGCBVP";

    public static CarInfo Car(
        int color, (float X, float Y) at = default, int heading = Headings.Up, int size = 0, bool hidden = false) =>
        new() { carColor = color, carPosition = new(at.X, at.Y), carDirection = heading, carSize = size, isMysteryCar = hidden };

    public static GarageInfo Garage((float X, float Y) at, int heading, params CarInfo[] cars) =>
        new() { garagePosition = new Position(at.X, at.Y), direction = heading, cars = [.. cars] };

    /// <param name="y">The line that the cars ride along.</param>
    public static ConveyorBeltInfo Belt(float y, params CarInfo[] cars) =>
        new() { conveyorBeltPosition = new Position(0, y + BeltLayout.LaneDrop), cars = [.. cars] };

    public static LevelData Level(
        CarInfo[] cars, string guests, GarageInfo[]? garages = null, ConveyorBeltInfo[]? belts = null) =>
        new()
        {
            GuestColor = [.. guests.Select(letter => ColorLetters.IndexOf(letter) + 1)],
            CarInfo = [.. cars],
            GarageInfo = [.. garages ?? []],
            ConveyorBeltInfo = [.. belts ?? []],
        };

    /// <summary>Record colours as letters.</summary>
    public static string Letters(IEnumerable<int> colors) => string.Concat(colors.Select(color => ColorLetters[color - 1]));
}
