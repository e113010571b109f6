using System.Text.Json;

namespace Levels;

/// <summary>Level files as people like to edit them: a car to a line, and a run of guests to a group.</summary>
static class LevelFile
{
    const int RunsPerLine = 8;

    /// <exception cref="InvalidDataException">The file is missing, or the game could not build a board from it.</exception>
    public static LevelData Read(string file)
    {
        try
        {
            var level = Json.Read<LevelData>(File.ReadAllText(file)) ?? throw new JsonException("it is empty");
            return level.FindFault() is { } fault ? throw new InvalidDataException(fault) : level;
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsFileFailure(failure))
        {
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    public static void Write(string file, LevelData level)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllText(file, $$"""
            {
              "ParkingSpaceInit": {{level.ParkingSpaceInit}},
              "GuestColor": {{List(Runs(level.GuestColor).Chunk(RunsPerLine).Select(runs => string.Join(",  ", runs)))}},
              "CarInfo": {{List(level.CarInfo.Select(BoardCar))}},
              "GarageInfo": {{List(level.GarageInfo.Select(Garage))}},
              "ConveyorBeltInfo": {{List(level.ConveyorBeltInfo.Select(Belt))}}
            }

            """);
    }

    static IEnumerable<string> Runs(List<int> guests)
    {
        for (int start = 0, end; start < guests.Count; start = end)
        {
            end = guests.FindIndex(start, color => color != guests[start]) is var change and >= 0 ? change : guests.Count;
            yield return string.Join(',', guests[start..end]);
        }
    }

    static string BoardCar(CarInfo car) => Car(car, $"\"carPosition\": {Place(car.carPosition)}, ");

    static string Car(CarInfo car, string place = "") =>
        $"{{\"carColor\": {car.carColor}, \"carSize\": {car.carSize}, {place}\"carDirection\": {car.carDirection}"
        + (car.isMysteryCar ? ", \"isMysteryCar\": true}" : "}");

    static string Garage(GarageInfo garage) =>
        $"{{\"garagePosition\": {Place(garage.garagePosition)}, \"direction\": {garage.direction}, {Waiting(garage.cars)}}}";

    static string Belt(ConveyorBeltInfo belt) =>
        $"{{\"conveyorBeltPosition\": {Place(belt.conveyorBeltPosition)}, {Waiting(belt.cars)}}}";

    static string Waiting(List<CarInfo> cars) => $"\"cars\": {List(cars.Select(car => Car(car)), indent: "    ")}";

    static string Place(Position place) => FormattableString.Invariant($"{{\"x\": {place.x:0.###}, \"y\": {place.y:0.###}}}");

    static string List(IEnumerable<string> lines, string indent = "  ") =>
        string.Join($",\n{indent}  ", lines) is { Length: > 0 } body ? $"[\n{indent}  {body}\n{indent}]" : "[]";
}
