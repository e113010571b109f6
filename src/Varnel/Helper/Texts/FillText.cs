/*
 * Runs each count as a routine of its own: wait, raise the start event, write a rounded number
 * every frame, then write the target and call back. Disabling the component stops them all, so a
 * count cut short neither reaches its target nor calls back.
 */
using System.Globalization;

namespace Varnel;

/// <summary>Counts a text up or down to a number: whole numbers on the way, the exact one at the end.</summary>
public sealed class FillText : Component
{
    public float timeFill = 1;
    public float delayFill;

    public event Action? onStartFill;

    public void FillFloatText(
        Text textFill, float current, float target, float delay, float timeFill, Action? onCompleted = null) =>
        StartRoutine(Count(value => textFill.Value = value, current, target, delay, timeFill, onCompleted));

    public void FillFloatText(
        WorldText textFill, float current, float target, float delay, float timeFill, Action? onCompleted = null) =>
        StartRoutine(Count(value => textFill.Value = value, current, target, delay, timeFill, onCompleted));

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> Count(Action<string> write, float current, float target, float delay, float duration, Action? onCompleted)
    {
        (timeFill, delayFill) = (duration, delay);
        yield return Wait.Seconds(delay);
        onStartFill?.Invoke();
        // A duration of zero skips the loop, and with it the division, and goes straight to the
        // target.
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            // Halves round to even, so 2.5 shows as 2; below zero it shows 0 until the final
            // write.
            var shown = (long)Math.Max(0, MathF.Round(float.Lerp(current, target, elapsed / duration)));
            write(shown.ToString(CultureInfo.InvariantCulture));
            yield return Wait.NextFrame;
        }

        write(target.ToString(CultureInfo.InvariantCulture));
        onCompleted?.Invoke();
    }
}
