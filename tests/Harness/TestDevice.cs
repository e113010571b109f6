namespace Harness;

/// <summary>A device that remembers what it was asked to do.</summary>
public sealed class TestDevice : Device
{
    public List<Uri> OpenedLinks { get; } = [];
    public List<HapticPreset> Vibrations { get; } = [];
    public List<string> PingedHosts { get; } = [];

    /// <summary>How hosts answer a ping; any other stays silent for ever. No ping leaves the test.</summary>
    public Dictionary<string, bool> PingAnswers { get; } = [];

    public override void OpenLink(Uri link) => OpenedLinks.Add(link);

    public override void Vibrate(HapticPreset preset) => Vibrations.Add(preset);

    public override Task<bool> PingAsync(string host)
    {
        PingedHosts.Add(host);
        return PingAnswers.TryGetValue(host, out var answer) ? Task.FromResult(answer) : new TaskCompletionSource<bool>().Task;
    }
}
