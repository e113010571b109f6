namespace Services;

/// <summary>What the game expects of the remote-configuration service.</summary>
public interface IRemoteConfigClient
{
    /// <summary>The defaults, overlaid with the values that were last activated; all as invariant text.</summary>
    IReadOnlyDictionary<string, string> Values { get; }

    /// <summary>Whether a fetch is pointless while the device has no connection.</summary>
    bool NeedsNetwork { get; }

    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>
    /// Asks for new values, unless those it has are younger than the cache age. They wait for <see cref="Activate"/>.
    /// </summary>
    Task<FetchReport> Fetch(TimeSpan cacheAge);

    Task Activate();
}

public enum FetchState { Success, Failure, Pending }

public enum FetchFailure { None, Throttled, Error }

/// <summary>How a fetch went.</summary>
public sealed record FetchReport(
    FetchState State, DateTime Time, FetchFailure Failure = default, DateTime ThrottledUntil = default);

/// <summary>A failure that the remote-configuration service itself reports.</summary>
public sealed class RemoteServiceException(int errorCode, string message) : Exception(message)
{
    public int ErrorCode { get; } = errorCode;
}
