namespace Services;

/// <summary>Waits for an outside service that may never answer.</summary>
sealed class Patience(float limit)
{
    /// <summary>The game time spent waiting.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Waits frame by frame while a condition holds, until the time is up.</summary>
    public Wait While(Func<bool> isPending) => Wait.For(Poll(isPending));

    IEnumerator<Wait> Poll(Func<bool> isPending)
    {
        while (isPending() && Elapsed < limit)
        {
            yield return Wait.NextFrame;
            Elapsed += Time.Delta;
        }
    }
}
