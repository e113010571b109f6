namespace Varnel;

/// <summary>Sweeps a gleam across the image or sprite of its object, or across whatever shares its material.</summary>
public sealed class Shine : Component
{
    Routine? shineRoutine;

    /// <summary>Sweeps per second.</summary>
    public float shineSpeed;

    public bool loop;
    public int shineRepeats;

    /// <summary>The pause before each sweep.</summary>
    public float shineWaitTime;

    /// <summary>Without one, the image or sprite of this object gets a material of its own.</summary>
    public Material? spriteMaterial;

    /// <summary>How far the gleam has come, from 0 to 1.</summary>
    public float shinePositon { get; private set; }

    /// <summary>Starts and ends at rest.</summary>
    public static float ShineCurve(float p) => p * p * p * (p * (6 * p - 15) + 10);

    public void StartShine(float delay)
    {
        StopShine();
        shineRoutine = StartRoutine(StartShineRoutine(delay));
    }

    public void StopShine()
    {
        shineRoutine?.Stop();
        shineRoutine = null;
    }

    protected override void OnWake()
    {
        if (spriteMaterial is not null) return;
        spriteMaterial = (Get<Image>()?.Material ?? Get<SpriteRenderer>()?.Material)?.Copy() ?? new Material();
        Get<Image>()?.Material = spriteMaterial;
        Get<SpriteRenderer>()?.Material = spriteMaterial;
    }

    protected override void OnStart() => StartShine(0);

    // Switching the object off ended the routine, and an endless shine must not end with it.
    protected override void OnEnable()
    {
        if (loop && shineRoutine is { IsRunning: false }) StartShine(0);
    }

    IEnumerator<Wait> StartShineRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        if (shineSpeed <= 0) yield break;
        for (var count = loop ? 1 : shineRepeats; count > 0; count = loop ? 1 : count - 1)
        {
            yield return Wait.Seconds(shineWaitTime);
            try
            {
                for (var start = Time.Now; Time.Now - start < 1 / shineSpeed;)
                {
                    shinePositon = ShineCurve((float)(Time.Now - start) * shineSpeed);
                    spriteMaterial?.SetFloat(Material.ShineLocation, shinePositon);
                    yield return Wait.EndOfFrame;
                }
            }
            finally
            {
                // A sweep that is stopped half way leaves no stripe behind.
                spriteMaterial?.SetFloat(Material.ShineLocation, 0);
            }
        }
    }
}
