namespace Levels;

/// <summary>A level's figure, and an order that wins it, by the numbers of <see cref="Traffic.Cars"/>.</summary>
sealed record Solution(string Figure, int[] Order);

/// <summary>The file of winning orders. It lies beside the tool, since players get no answers with their content.</summary>
static class Solutions
{
    const string Separator = " | ";

    static readonly string FilePath = Path.Combine(ContentLibrary.Locate(), "..", "tools", "Levels", "solutions.txt");

    public static Dictionary<LevelId, Solution> Read()
    {
        var ids = LevelId.All.ToDictionary(id => id.ToString());
        return File.ReadLines(FilePath)
            .Select(line => line.Split(Separator))
            .ToDictionary(fields => ids[fields[0]], Parse);

        static Solution Parse(string[] fields) => new(fields[1], [.. fields[2].Split(' ').Select(int.Parse)]);
    }

    public static void Write(IReadOnlyDictionary<LevelId, Solution> solutions) => File.WriteAllLines(
        FilePath,
        LevelId.All.Where(solutions.ContainsKey)
            .Select(id => string.Join(Separator, id, solutions[id].Figure, string.Join(' ', solutions[id].Order))));
}
