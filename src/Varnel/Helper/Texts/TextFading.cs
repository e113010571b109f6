namespace Varnel;

/// <summary>Fades its text in and out, once in each duration.</summary>
public sealed class TextFading : Component
{
    Text? _text;

    public float _duration = 1;
    public Color _color = Color.White;

    /// <summary>The colour it fades to, which is always made transparent.</summary>
    public Color _colorEnd = Color.White;

    /// <summary>0 at either end and 1 half way.</summary>
    public static float Parabole(float x) => 4 * x - 4 * x * x;

    protected override void OnWake() => (_text, _colorEnd) = (Get<Text>(), _colorEnd with { A = 0 });

    protected override void OnUpdate() =>
        _text?.Color = Color.Lerp(_colorEnd, _color, Math.Clamp(Parabole((float)(Time.Now / _duration % 1)), 0, 1));
}
