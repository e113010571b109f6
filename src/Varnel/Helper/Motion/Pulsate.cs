namespace Varnel;

/// <summary>Lets its object breathe. It waits for an <see cref="Appearer"/> beside it and yields to a pressed button.</summary>
public sealed class Pulsate : Component
{
    Appearer? appearer;
    ButtonEffect? buttonEffect;
    float currentDelay;
    Vector3 originalScale;
    bool hasPulsed;

    public float amount = 0.1f;
    public float speed = 1;

    /// <summary>Only swells, and never shrinks below its size.</summary>
    public bool oneSided;

    public float delay;

    /// <summary>The share of the pulse that each axis takes.</summary>
    public Vector3 ratio = Vector3.One;

    protected override void OnEnable()
    {
        (appearer, buttonEffect) = (Get<Appearer>(), Get<ButtonEffect>());
        currentDelay = delay + (appearer is null ? 0 : appearer.duration + appearer.appearAfter);
        originalScale = appearer is null ? Transform.LocalScale : Vector3.One;
    }

    // Left in mid-pulse, the object would take that size for its own when next enabled, and drift with every showing.
    protected override void OnDisable()
    {
        if (hasPulsed) Transform.LocalScale = originalScale;
        hasPulsed = false;
    }

    protected override void OnUpdate()
    {
        if (buttonEffect is { IsPressed: true }) return;
        if (currentDelay > 0)
        {
            currentDelay -= Time.Delta;
            return;
        }

        var swing = (float)Math.Sin(Time.Now * speed);
        Transform.LocalScale = originalScale + ratio * amount * (oneSided ? Math.Abs(swing) : swing);
        hasPulsed = true;
    }
}
