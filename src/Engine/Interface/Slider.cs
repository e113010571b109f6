namespace Engine;

/// <summary>A progress bar, from 0 to 1.</summary>
public sealed class Slider : Component
{
    float value;

    /// <summary>Filled to the value.</summary>
    public Image? Bar;

    public float Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, 0, 1);
            Bar?.Fill = this.value;
        }
    }

    protected override void OnWake() => Bar?.Fill = value;
}
