namespace Varnel.Samples;

/// <summary>Keeps the text of its object at whatever a function answers.</summary>
sealed class Readout : Component
{
    public Func<string> Read = () => "";

    protected override void OnLateUpdate() => Get<Text>()!.Value = Read();
}
