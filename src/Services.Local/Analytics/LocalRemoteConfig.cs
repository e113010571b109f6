using System.Globalization;
using System.Text.Json;

namespace Services.Local;

/// <summary>
/// Remote values from an optional file that the user writes, as one flat object. A file is cheap to read, so there is no
/// cache and an edit holds from the next launch.
/// </summary>
public sealed class LocalRemoteConfig(ServiceScript script, Courier courier) : IRemoteConfigClient
{
    public const string FileName = "remote-config.json";

    const int RefusedCode = 1;

    readonly Dictionary<string, string> values = [];
    Dictionary<string, string> fetched = [];

    public IReadOnlyDictionary<string, string> Values => values;

    /// <summary>A file needs none, unless the script has it play a service that is out of reach.</summary>
    public bool NeedsNetwork => script.IsOffline;

    /// <summary>The cache age that the last fetch allowed.</summary>
    public TimeSpan? CacheAge { get; private set; }

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults) => Answer(script.RemoteDefaults, () =>
    {
        foreach (var (key, value) in defaults) values[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return values;
    });

    public Task<FetchReport> Fetch(TimeSpan cacheAge)
    {
        CacheAge = cacheAge;
        return Answer(script.OverNetwork(script.RemoteFetch), ReadFile);
    }

    public Task Activate()
    {
        foreach (var (key, value) in fetched) values[key] = value;
        return Task.CompletedTask;
    }

    static Dictionary<string, string> Parse(string text)
    {
        var entries = Json.Read<Dictionary<string, JsonElement>>(text) ?? throw new JsonException("It holds no object.");
        return entries.ToDictionary(entry => entry.Key, entry => entry.Value.ValueKind switch
        {
            JsonValueKind.Object or JsonValueKind.Array or JsonValueKind.Null =>
                throw new JsonException($"{entry.Key} is not a text, a number or a flag."),
            _ => entry.Value.ToString(),
        });
    }

    // The file is the user's own, so a faulty one stays where it is, for them to correct.
    FetchReport ReadFile()
    {
        var path = Path.Combine(Application.DataPath, FileName);
        try
        {
            fetched = File.Exists(path) ? Parse(File.ReadAllText(path)) : [];
            return new FetchReport(FetchState.Success, Time.LocalNow);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || SafeFile.IsFileFailure(failure))
        {
            Log.Error($"Could not read {path}: {failure.Message}");
            return new FetchReport(FetchState.Failure, Time.LocalNow, FetchFailure.Error);
        }
    }

    Task<T> Answer<T>(Reply reply, Func<T> work)
    {
        var source = new TaskCompletionSource<T>();
        courier.Deliver(() =>
        {
            if (reply.Fails) source.SetException(new RemoteServiceException(RefusedCode, "The request was refused."));
            else source.SetResult(work());
        }, reply.Delay);
        return source.Task;
    }
}
