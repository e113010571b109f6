namespace Services.Local;

/// <summary>
/// How the local services behave. As constructed, everything answers promptly and well; tests and soak runs change it, at
/// any moment, to see the game through failures. To be offline, take away the device's reachability.
/// </summary>
public sealed class ServiceScript
{
    public Reply Dependencies { get; set; } = Reply.Prompt;
    public Reply RemoteDefaults { get; set; } = Reply.Prompt;
    public Reply RemoteFetch { get; set; } = Reply.Prompt;
    public Reply Attribution { get; set; } = Reply.Prompt;
}

/// <summary>How a service answers a request: after how much real time, and whether with a failure.</summary>
public readonly record struct Reply(float Delay, bool Fails = false)
{
    /// <summary>In the next frame.</summary>
    public static Reply Prompt => new(0);

    public static Reply Failure => new(0, Fails: true);
    public static Reply Never => new(float.PositiveInfinity);

    public static Reply After(float seconds) => new(seconds);
}
