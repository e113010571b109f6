namespace Varnel;

/// <summary>A streak counter that pulses, in real time, whenever its bonus changes.</summary>
public sealed class StreakAnimation : Component
{
    int _currentValue;

    /// <summary>Numbers the pulses, so that an older one can tell it was overtaken.</summary>
    byte _key;

    public RectTransform _rt = null!;
    public Text _text = null!;
    public float _startScale = 1.5f, _endScale = 0.6f, _duration = 0.4f;

    public void SetValue(int initialValue, int newValue)
    {
        if (newValue == _currentValue) return;
        _currentValue = newValue;
        _text.Value = newValue == 0 ? $"× {initialValue}" : $"× {initialValue} + {newValue}";
        StartRoutine(Pulse(++_key));
    }

    IEnumerator<Wait> Pulse(byte key)
    {
        for (var t = 0f; key == _key;)
        {
            t += Time.RealDelta / _duration;
            _rt.LocalScale = new Vector3(t < 1 ? float.Lerp(_startScale, _endScale, t) : _endScale);
            if (!(t < 1)) yield break;
            yield return Wait.NextFrame;
        }
    }
}
