using Base;

namespace Services;

/// <summary>
/// The one way to analytics and remote configuration. Its static operations may be called at any time: until the services
/// are up they warn and send nothing.
/// </summary>
public sealed partial class FirebaseManager : Component
{
    public const string TAG = "Firebase ";

    static readonly RunInstance<FirebaseManager> first = new();
    static readonly RunLocal<State> state = new(() => new State());

    // Written by the dependency check's thread and polled by the main one.
    volatile FirebaseStatus status;

    public static FirebaseManager? instance => first.Value;
    public static ref FirebaseStatus AnalyticStatus => ref state.Value.Analytics;
    public static ref FirebaseStatus RemoteStatus => ref state.Value.Remote;
    public static FirebaseStatus MessageStatus => FirebaseStatus.Initialing;
    public static IReadOnlyDictionary<string, object> DefaultRemoteConfig => state.Value.Defaults;
    public static bool IsConnected => Application.Reachability != Reachability.None;

    /// <summary>The state of what the services depend on.</summary>
    public static FirebaseStatus Status
    {
        get => instance?.status ?? FirebaseStatus.Faulted;
        set => instance?.status = value;
    }

    /// <summary>
    /// Checks the dependencies, switches analytics on and hands over the remote defaults; each wait has the time-out.
    /// </summary>
    public static IEnumerator<Wait> DoCheckStatus(IReadOnlyDictionary<string, object>? remoteDefaultConfig, float timeOut)
    {
        if (instance is null)
        {
            Log.Error($"{TAG}NULL");
            yield break;
        }

        Status = FirebaseStatus.Checking;
        Log.Info($"{TAG}CheckDependencies: Checking");
        Clients.Analytics.CheckDependencies(OnDependenciesChecked);
        yield return new Patience(timeOut).While(() => Status == FirebaseStatus.Checking);
        if (Status != FirebaseStatus.Available) yield break;

        StartAnalytics();
        if (remoteDefaultConfig is not { Count: > 0 }) yield break;
        SetDefaults(remoteDefaultConfig);
        yield return new Patience(timeOut).While(() => RemoteStatus == FirebaseStatus.Initialing);
    }

    /// <summary>Logs how a task of the service ended, and answers the state that this leaves.</summary>
    public static FirebaseStatus LogTaskCompletion(Task task, string operation)
    {
        if (!task.IsCompleted) return FirebaseStatus.Initialing;
        var (ending, outcome) = task.Status switch
        {
            TaskStatus.Canceled => ("Canceled", FirebaseStatus.Canceled),
            TaskStatus.Faulted => ("Encounted an error", FirebaseStatus.Faulted),
            _ => ("Completed", FirebaseStatus.Completed),
        };
        Log.Info($"{operation} {ending}");
        LogFailures(task);
        return outcome;
    }

    public static void LogStatus() => Log.Info(
        $"{new string('-', 18)}\nFirebase Status: {Status}\nAnalytic Status: {AnalyticStatus}\nRemote Status: {RemoteStatus}"
        + $"\nMessage Status: {MessageStatus}\n{Json.Write(DataManager.GameConfig)}");

    protected override void OnWake()
    {
        if (first.Claim(this)) UserDataBase.UserPropertySink = SetUser;
    }

    static void OnDependenciesChecked(DependencyStatus? result)
    {
        if (result != DependencyStatus.Available)
        {
            Log.Error($"{TAG}CheckDependencies: {result?.ToString() ?? "task NULL"}");
            return;
        }

        Status = FirebaseStatus.Available;
        Log.Info($"{TAG}CheckDependencies: {result}");
    }

    static void StartAnalytics()
    {
        try
        {
            AnalyticStatus = FirebaseStatus.Initialing;
            Log.Info($"{TAG}Analytics Initialing");
            Clients.Analytics.EnableCollection();
            AnalyticStatus = FirebaseStatus.Initialized;
            Log.Info($"{TAG}Analytics Initialized");
        }
        catch (Exception failure)
        {
            Log.Error($"{TAG}Analytics Initialized {failure.Message}\n{failure.StackTrace}");
            AnalyticStatus = FirebaseStatus.UnkownError;
        }
    }

    static void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        state.Value.Defaults = defaults;
        RemoteStatus = FirebaseStatus.Initialing;
        Log.Info($"{TAG}RemoteConfig Initialing");
        try
        {
            var task = Clients.RemoteConfig.SetDefaults(defaults);
            ContinueOnMainThread(task, () => RemoteStatus = LogTaskCompletion(task, $"{TAG}RemoteConfig SetDefaultsAsync"));
        }
        catch (Exception failure)
        {
            RemoteStatus = FirebaseStatus.Faulted;
            Log.Error($"{TAG}RemoteConfig Initialized {failure.Message}\n{failure.StackTrace}");
        }
    }

    static void LogFailures(Task task)
    {
        foreach (var failure in task.Exception?.Flatten().InnerExceptions ?? [])
            Log.Error($"{(failure is RemoteServiceException known ? $"Error.{known.ErrorCode}: " : "")}{failure}");
    }

    static void ContinueOnMainThread(Task task, Action continuation)
    {
        instance?.StartRoutine(Continue());

        IEnumerator<Wait> Continue()
        {
            yield return Wait.Until(() => task.IsCompleted);
            continuation();
        }
    }

    sealed class State
    {
        public FirebaseStatus Analytics = FirebaseStatus.Initialing, Remote = FirebaseStatus.Initialing;
        public IReadOnlyDictionary<string, object> Defaults = new Dictionary<string, object>();
    }
}
