using System.Text.Json.Serialization;

namespace Fennoway;

/// <summary>One entrant of the race.</summary>
[Serializable]
public sealed class FakePlayer(string name, int rank, int tickets, float timeTaken, int reward, Sprite? car)
{
    /// <summary>The name that marks the player.</summary>
    public const string PlayerName = "Player";

    public string name = name;

    /// <summary>0 until the first win of the race.</summary>
    public int rank = rank;

    public int tickets = tickets;

    /// <summary>The seconds of the race that had passed when the entrant was last ranked.</summary>
    public float timeTaken = timeTaken;

    public int reward = reward;

    [JsonIgnore]
    public Sprite? car = car;

    /// <summary>Stands for <see cref="car"/> in the store.</summary>
    public int carIndex;

    public FakePlayer() : this("", 0, 0, 0, 0, null) { }

    public bool IsPlayer => name == PlayerName;
}
