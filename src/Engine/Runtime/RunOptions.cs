namespace Engine;

/// <summary>What a run is started with.</summary>
public sealed record RunOptions
{
    /// <summary>The persistent data folder. One run at a time may use it.</summary>
    public required string DataPath { get; init; }

    public string ContentPath { get; init; } = ContentLibrary.Locate();
    public Device Device { get; init; } = new();
    public int Seed { get; init; }
    public string Identifier { get; init; } = "com.kivra.fennoway";
    public string Version { get; init; } = "1.0.0";
    public string LogFileName { get; init; } = "fennoway.log";

    /// <summary>Hears every log line, on the thread that wrote it.</summary>
    public Action<LogEntry>? Logged { get; init; }
}
