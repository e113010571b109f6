namespace Varnel.Tests;

/// <summary>A record for the stores to keep.</summary>
[Serializable]
sealed class Driver
{
    public string name = "nobody";
    public float rating;
    public List<int> times = [];

    public static Driver Iris => new() { name = "Iris ı", rating = 1234.5f, times = [7, 8] };
}
