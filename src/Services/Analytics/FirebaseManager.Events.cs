using System.Globalization;
using Base;

namespace Services;

public sealed partial class FirebaseManager
{
    const int MaxNameLength = 32, MaxTextLength = 40;

    static bool IsReady => instance is not null && AnalyticStatus == FirebaseStatus.Initialized;

    /// <summary>Sends an event with its name, keys and texts made into identifiers. Nothing is sent in debug mode.</summary>
    public static void LogEvent(string? eventName, Dictionary<string, object?>? parameters = null) => Log.Guard(() =>
    {
        if (!IsReadyOrWarn($" {eventName}")) return;
        if (string.IsNullOrEmpty(eventName))
        {
            Log.Warning("eventName IsNullOrEmpty");
            return;
        }

        if (DebugMode.IsOn) return;
        var cleaned = (parameters ?? []).Where(entry => entry.Value is not null).Select(entry => Clean(entry.Key, entry.Value!));
        Clients.Analytics.LogEvent(ToId(eventName).Cut(MaxNameLength), [.. cleaned]);
    });

    /// <summary>Sends an event exactly as given, whatever the state of the service and also in debug mode.</summary>
    public static void LogEvent(string eventName, string paramName, string paramValue) =>
        SendUnchanged(eventName, new EventParameter(paramName, paramValue));

    /// <inheritdoc cref="LogEvent(string, string, string)"/>
    public static void LogEvent(string eventName, string paramName, long paramValue) =>
        SendUnchanged(eventName, new EventParameter(paramName, paramValue));

    public static void SetUser(string title, object? property)
    {
        if (!IsReady || property is null)
        {
            WarnNotReady();
            return;
        }

        try
        {
            var text = TextOf(property);
            Clients.Analytics.SetUserProperty(title, text);
            Log.Info($"{TAG}SetUser: {title} property: {text}");
        }
        catch (Exception failure)
        {
            Log.Error($"{TAG}SetUser: {failure.Message}");
        }
    }

    public static void LogATTrackingStatus() => IsReadyOrWarn();

    public static void LogException(Exception exception)
    {
        if (IsReadyOrWarn()) Clients.Analytics.ReportCrash(exception);
    }

    public static void SetUserId()
    {
        if (DataManager.UserData is null) return;
        var ids = new Dictionary<string, object?>
        {
            ["user_id"] = Clients.Analytics.DeviceId,
            ["appsflyer_id"] = Clients.Attribution.InstallId,
            ["advertising_id"] = "",
            ["ironSource_id"] = "",
        };
        SetUser("user_id", ids["user_id"]);
        SetUser("appsflyer_id", ids["appsflyer_id"]);
        LogEvent("set_user_property", ids);
        Log.Info($"SetUserId: {string.Join(' ', ids.Select(id => $"{id.Key}: {id.Value}"))}");
    }

    internal static string ToId(string text) => text.RegexToId(MaxTextLength);

    static EventParameter Clean(string key, object value) => new(ToId(key), value switch
    {
        // Through its text, so that 0.1f arrives as 0.1 and not as 0.10000000149.
        float real => double.Parse(TextOf(real), CultureInfo.InvariantCulture),
        int whole => (long)whole,
        double or long or "" => value,
        string text => ToId(text.Cut(MaxTextLength)),
        _ => TextOf(value),
    });

    static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    static void SendUnchanged(string eventName, EventParameter parameter)
    {
        if (Clients.HasAnalytics) Clients.Analytics.LogEvent(eventName, parameter);
    }

    static bool IsReadyOrWarn(string detail = "")
    {
        if (!IsReady) WarnNotReady(detail);
        return IsReady;
    }

    static void WarnNotReady(string detail = "") =>
        Log.Warning(instance is null ? $"{TAG}NULL" : $"{TAG}AnalyticStatus: {AnalyticStatus}{detail}");
}
