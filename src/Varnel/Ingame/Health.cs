namespace Varnel;

/// <summary>Hit points at one moment.</summary>
public readonly record struct HealthValue(int current, int max)
{
    public float ratio => current / (float)max;
}

/// <summary>Hit points, for a component to hold, with the text and the bar that show them.</summary>
[Serializable]
public sealed class Health
{
    const float BarDuration = 0.2f;

    public int cur = 10, max = 10;
    public Text? display;
    public Transform? bar;
    public Action<HealthValue>? changed;

    /// <summary>Raised by every hit that leaves no points, not only by the first.</summary>
    public event Action? onDeath;

    public event Action? onDamage;

    public int Current => cur;
    public int Max => max;
    public float Ratio => Get().ratio;

    public HealthValue Get() => new(cur, max);

    public void Init() => UpdateDisplays();

    public void UpdateDisplays()
    {
        display?.Value = $"{cur}/{max}";
        bar?.TweenScale(new Vector3(Ratio, 1, 1), BarDuration);
    }

    public void Heal(int amount)
    {
        cur = (int)Math.Min((long)cur + amount, max);
        changed?.Invoke(Get());
        UpdateDisplays();
    }

    public void TakeDamage<T>(int amount, T source)
    {
        cur = Math.Max(cur - amount, 0);
        changed?.Invoke(Get());
        onDamage?.Invoke();
        if (cur <= 0) onDeath?.Invoke();
        UpdateDisplays();
    }
}
