namespace Services.Local;

/// <summary>
/// How the local services behave. As constructed, everything answers promptly and well; tests and soak runs change it, at any
/// moment, to see the game through failures.
/// </summary>
public sealed class ServiceScript
{
    /// <summary>
    /// Every request that would need a network fails, whatever else is set here. Only this makes the services offline: they do
    /// not care whether the device has a connection.
    /// </summary>
    public bool IsOffline { get; set; }

    public Reply Dependencies { get; set; }
    public Reply RemoteDefaults { get; set; }
    public Reply RemoteFetch { get; set; }
    public Reply Attribution { get; set; }
    public Reply ConsentUpdate { get; set; }
    public bool ConsentFormFails { get; set; }

    /// <summary>No answer to the form allows advertisements to be requested.</summary>
    public bool ConsentForbidsAds { get; set; }

    public Reply AdsStart { get; set; }

    /// <summary>
    /// How each format's loads are answered; a failure is "no fill". A format that is not listed loads promptly.
    /// </summary>
    public Dictionary<AdType, Reply> Loads { get; } = [];

    /// <summary>The full-screen formats that load, and then fail when they are shown.</summary>
    public HashSet<AdType> FailingShows { get; } = [];

    public void AnswerAllLoads(Reply reply)
    {
        foreach (var format in Enum.GetValues<AdType>()) Loads[format] = reply;
    }

    /// <summary>A reply as it turns out when it must cross the network.</summary>
    internal Reply OverNetwork(Reply reply) => IsOffline ? Reply.Failure : reply;
}

/// <summary>How a service answers a request: after how much real time, and whether with a failure.</summary>
public readonly record struct Reply(float Delay, bool Fails = false)
{
    /// <summary>A success in the next frame.</summary>
    public static Reply Prompt => default;

    public static Reply Failure => new(0, Fails: true);
    public static Reply Never => new(float.PositiveInfinity);

    public static Reply After(float seconds) => new(seconds);
}
