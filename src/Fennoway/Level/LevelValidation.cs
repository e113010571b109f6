namespace Fennoway;

/// <summary>Tells whether a board can be built from a record. Whether it can be won is for the level tool to prove.</summary>
public static class LevelValidation
{
    /// <summary>The first thing wrong with a record, or nothing.</summary>
    public static string? FindFault(this LevelData level) =>
        FaultIn("GuestColor", level.GuestColor, ColorFault)
        ?? FaultIn("CarInfo", level.CarInfo, car => CarFault(car) ?? PlaceFault(car.carPosition))
        ?? FaultIn("GarageInfo", level.GarageInfo, GarageFault)
        ?? FaultIn("ConveyorBeltInfo", level.ConveyorBeltInfo, BeltFault)

        // Without this, any stray JSON file would read as a level, and one that is won as it starts.
        ?? (level.GuestColor.Count == 0 && level.CarInfo.Count == 0 ? "it has neither guests nor cars" : null);

    static string? FaultIn<T>(string name, List<T>? entries, Func<T, string?> faultOf)
    {
        if (entries is null) return $"{name} is missing";
        for (var i = 0; i < entries.Count; i++)
        {
            if ((entries[i] is { } entry ? faultOf(entry) : "it is empty") is { } fault) return $"{name}[{i}]: {fault}";
        }

        return null;
    }

    static string? CarFault(CarInfo car) =>
        ColorFault(car.carColor)
        ?? RangeFault("size", car.carSize, 0, CarShape.SizeCount - 1)
        ?? DirectionFault(car.carDirection);

    static string? GarageFault(GarageInfo garage) =>
        DirectionFault(garage.direction) ?? PlaceFault(garage.garagePosition) ?? FaultIn("cars", garage.cars, CarFault);

    static string? BeltFault(ConveyorBeltInfo belt) =>
        PlaceFault(belt.conveyorBeltPosition) ?? FaultIn("cars", belt.cars, CarFault);

    static string? ColorFault(int color) => RangeFault("colour", color, 1, CarShape.ColorCount);

    static string? DirectionFault(int direction) => RangeFault("direction", direction, 0, Headings.Count - 1);

    static string? PlaceFault(Position place) => float.IsFinite(place.x + place.y) ? null : "its position is not a number";

    static string? RangeFault(string what, int value, int min, int max) =>
        value < min || value > max ? $"{what} {value} is not from {min} to {max}" : null;
}
