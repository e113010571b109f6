namespace Services.Local;

/// <summary>A bounded file in the data folder with one JSON object to a line, in place of a service's servers.</summary>
sealed class Journal(string fileName) : IDisposable
{
    readonly LineFile file = new(Path.Combine(Application.DataPath, fileName));

    public void WriteEvent(string name, IEnumerable<EventParameter> parameters)
    {
        var values = new Dictionary<string, object>();
        foreach (var (key, value) in parameters) values[key] = value;
        Write(new() { ["event"] = name, ["params"] = values });
    }

    public void Write(Dictionary<string, object> entry) => file.Append(Json.Write(entry));

    public void Dispose() => file.Dispose();
}
