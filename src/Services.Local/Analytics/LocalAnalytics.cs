namespace Services.Local;

/// <summary>Analytics that go no further than a file in the data folder.</summary>
public sealed class LocalAnalytics(ServiceScript script, Courier courier) : IAnalyticsClient, IDisposable
{
    public const string FileName = "analytics.jsonl";

    readonly Journal journal = new(FileName);

    /// <summary>Nothing leaves this computer, so nothing needs to tell it from another.</summary>
    public string DeviceId => "this_computer";

    public void CheckDependencies(Action<DependencyStatus?> answer)
    {
        var (delay, fails) = script.Dependencies;
        courier.DeliverOffThread(() => answer(fails ? DependencyStatus.Unavailable : DependencyStatus.Available), delay);
    }

    public void EnableCollection() => Log.Info($"Analytics are written to {FileName}.");

    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters) => journal.WriteEvent(name, parameters);

    public void SetUserProperty(string name, string value) => journal.Write(new() { ["property"] = name, ["value"] = value });

    public void ReportCrash(Exception exception) => journal.Write(new() { ["exception"] = exception.ToString() });

    public void Dispose() => journal.Dispose();
}
