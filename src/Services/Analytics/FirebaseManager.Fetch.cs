using Base;

namespace Services;

public sealed partial class FirebaseManager
{
    const string FetchTag = TAG + "DoFetchRemoteData";

    /// <summary>
    /// Fetches and activates the remote values, and answers once. Values that come after the time-out are dropped.
    /// </summary>
    public static IEnumerator<Wait> DoFetchRemoteData(Action<FirebaseStatus>? status, int cacheExpirationHours, float timeOut)
    {
        Log.Info(FetchTag);
        if (instance is null || RemoteStatus != FirebaseStatus.Completed)
        {
            Log.Error($"{TAG}NULL");
            status?.Invoke(FirebaseStatus.Faulted);
            yield break;
        }

        LogFetchEvent(FirebaseStatus.Checking);
        RemoteStatus = FirebaseStatus.Fetching;
        if (Clients.RemoteConfig.NeedsNetwork && !IsConnected)
        {
            Log.Error($"{FetchTag} NoInternet");
            Finish(FirebaseStatus.NoInternet);
            yield break;
        }

        LogFetchEvent(FirebaseStatus.Fetching);
        FetchAsync(Finish, cacheExpirationHours);
        var patience = new Patience(timeOut);
        yield return patience.While(() => RemoteStatus == FirebaseStatus.Fetching);
        if (RemoteStatus != FirebaseStatus.Fetching) yield break;
        Log.Error($"{FetchTag} TimeOut {patience.Elapsed.Format("0.0")}");
        Finish(FirebaseStatus.TimeOut);

        void Finish(FirebaseStatus outcome)
        {
            if (RemoteStatus == FirebaseStatus.Fetching)
            {
                RemoteStatus = outcome;
                status?.Invoke(outcome);
            }

            LogFetchEvent(RemoteStatus);
        }
    }

    public static void FetchAsync(Action<FirebaseStatus> status, int cacheExpirationHours)
    {
        var fetch = Clients.RemoteConfig.Fetch(TimeSpan.FromHours(DebugMode.IsOn ? 0 : cacheExpirationHours));
        ContinueOnMainThread(fetch, () =>
        {
            try
            {
                OnFetched(fetch, status);
            }
            catch (Exception failure)
            {
                var kind = failure is RemoteServiceException ? "FirebaseException" : "Exception";
                Log.Error($"{FetchTag} {kind}: {failure.Message}");
                status(FirebaseStatus.UnkownError);
            }
        });
    }

    static void OnFetched(Task<FetchReport> fetch, Action<FirebaseStatus> status)
    {
        if (fetch is not { IsCompletedSuccessfully: true, Result.State: FetchState.Success })
        {
            LogFailures(fetch);
            var (line, outcome) = DescribeFailure(fetch);
            Log.Error($"{FetchTag} {line}");
            status(outcome);
            return;
        }

        Log.Info($"{FetchTag} Fetch completed successfully!");
        if (RemoteStatus != FirebaseStatus.Fetching)
        {
            LogFetchEvent(RemoteStatus);
            return;
        }

        ContinueOnMainThread(Clients.RemoteConfig.Activate(), () =>
        {
            Log.Info($"{FetchTag} Remote data loaded and ready (last fetch time {fetch.Result.Time:s}).");
            Log.Info(FetchTag + string.Concat(Clients.RemoteConfig.Values.Select(entry => $"\n{entry.Key}: {entry.Value}")));
            status(FirebaseStatus.Success);
        });
    }

    static (string Line, FirebaseStatus Outcome) DescribeFailure(Task<FetchReport> fetch)
    {
        const string Failure = "LastFetchStatus.Failure: ";
        if (!fetch.IsCompletedSuccessfully) return ($"Fetch {fetch.Status} {fetch.Exception?.Message}", FirebaseStatus.Faulted);
        var report = fetch.Result;
        return (report.State, report.Failure) switch
        {
            (FetchState.Failure, FetchFailure.Throttled) =>
                ($"{Failure}Throttled -> until {report.ThrottledUntil:s}", FirebaseStatus.TimeOut),
            (FetchState.Failure, FetchFailure.Error) => ($"{Failure} Error -> Unknown reason", FirebaseStatus.UnkownError),
            (FetchState.Failure, _) => ($"{Failure}{report.Failure}", FirebaseStatus.UnAvailable),
            (FetchState.Pending, _) => ("Latest Fetch call still pending.", FirebaseStatus.Pending),
            _ => ($"Unkown {report.State}", FirebaseStatus.UnAvailable),
        };
    }

    static void LogFetchEvent(FirebaseStatus stage) => LogEvent($"DoFetchRemoteData_{stage}");
}
