namespace Fennoway;

/// <summary>Changes the coin balance; nothing else in play does.</summary>
public sealed class AddCoinGameEvent : GameEvent
{
    /// <summary>Negative for a spend.</summary>
    public int Coin;

    /// <summary>Coins fly from <see cref="PointSpawm"/> to the counter before it counts up.</summary>
    public bool AddCoinEffect;

    public Transform? PointSpawm;
}

/// <summary>Published once for each level won.</summary>
public sealed class UpdateRankingEvent : GameEvent;
