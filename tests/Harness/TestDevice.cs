namespace Harness;

/// <summary>A device that remembers what it was asked to do.</summary>
public sealed class TestDevice : Device
{
    public List<Uri> OpenedLinks { get; } = [];
    public List<HapticPreset> Vibrations { get; } = [];

    public override void OpenLink(Uri link) => OpenedLinks.Add(link);

    public override void Vibrate(HapticPreset preset) => Vibrations.Add(preset);
}
