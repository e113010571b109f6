namespace Engine;

/// <summary>Steps the run's tweens, oldest first. One made during the step waits for the next.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count(tween => tween.IsActive);

    public T Add<T>(T tween) where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }

    public void End(object key, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].AnswersTo(key)) continue;
            if (complete) tweens[i].Complete();
            else tweens[i].Kill();
        }
    }

    public void Step(Clock clock)
    {
        for (int i = 0, count = tweens.Count; i < count; i++) tweens[i].Step(clock);
        tweens.RemoveAll(static tween => !tween.IsActive);
    }
}
