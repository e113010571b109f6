namespace Services;

/// <summary>What the game expects of the analytics service.</summary>
public interface IAnalyticsClient
{
    string DeviceId { get; }

    /// <summary>
    /// Finds out whether the service can run on this device. The answer comes on another thread, and may be empty.
    /// </summary>
    void CheckDependencies(Action<DependencyStatus?> answer);

    void EnableCollection();

    void LogEvent(string name, params IReadOnlyList<EventParameter> parameters);

    void SetUserProperty(string name, string value);

    void ReportCrash(Exception exception);
}

public enum DependencyStatus { Available, Unavailable }

/// <summary>A parameter of an event. Its value is a text, a <see cref="long"/> or a <see cref="double"/>.</summary>
public readonly record struct EventParameter(string Name, object Value);

/// <summary>The names that the analytics service gives a meaning of its own.</summary>
public static class StandardNames
{
    public const string LevelStart = "level_start", LevelUp = "level_up", LevelEnd = "level_end";
    public const string Level = "level", LevelName = "level_name", Character = "character";
    public const string Value = "value", Currency = "currency", VirtualCurrencyName = "currency_name", ItemName = "item_name";
    public const string AdImpression = "ad_impression";
    public const string AdPlatform = "ad_platform", AdSource = "ad_source", AdUnitName = "ad_unit_name", AdFormat = "ad_format";
}
