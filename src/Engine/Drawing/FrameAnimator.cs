/*
 * Each late update follows at most one transition whose flag matches, then advances the state's
 * clock and puts the frame for that time on the target. Play, Restart and transitions all change
 * state through Enter, which resets the clock and shows the first frame at once.
 */
namespace Engine;

/// <summary>Plays an <see cref="AnimationSet"/> on a sprite renderer, in game time.</summary>
public sealed class FrameAnimator : Component
{
    readonly HashSet<string> raisedFlags = [];
    int stateIndex;
    float elapsed;

    public SpriteRenderer? Target;
    public AnimationSet? Set;

    public AnimationState? State => Set?.States[stateIndex];

    /// <summary>Clears every flag and begins the first state.</summary>
    public void Restart()
    {
        raisedFlags.Clear();
        Enter(0);
    }

    /// <summary>Switches to a state; the one that is playing plays on.</summary>
    public void Play(string state)
    {
        if (Set is null || State!.Name == state) return;
        for (var i = 0; i < Set.States.Length; i++)
        {
            if (Set.States[i].Name == state) Enter(i);
        }
    }

    public bool GetFlag(string flag) => raisedFlags.Contains(flag);

    public void SetFlag(string flag, bool value) => _ = value ? raisedFlags.Add(flag) : raisedFlags.Remove(flag);

    protected override void OnLateUpdate()
    {
        if (Set is null) return;
        foreach (var way in Set.Transitions)
        {
            // A flag that was never set reads as false, so a transition waiting for false needs no
            // SetFlag call to fire.
            if (way.From != State!.Name || GetFlag(way.Flag) != way.Value) continue;
            Play(way.To);
            break;
        }

        var length = State!.Frames.Length / State.FramesPerSecond;
        // Four frames at 8 per second last 0.5: at 0.55 a loop wraps to 0.05, frame 0, while a
        // single run stays at 0.5, where ShowFrame clamps 4 to 3.
        elapsed = State.Loops && length > 0 ? (elapsed + Time.Delta) % length : Math.Min(elapsed + Time.Delta, length);
        ShowFrame();
    }

    void Enter(int index)
    {
        (stateIndex, elapsed) = (index, 0);
        ShowFrame();
    }

    void ShowFrame()
    {
        if (Target is not null && State is { Frames.Length: > 0 } state)
            Target.Sprite = state.Frames[Math.Min((int)(elapsed * state.FramesPerSecond), state.Frames.Length - 1)];
    }
}
