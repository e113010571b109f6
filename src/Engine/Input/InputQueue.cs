namespace Engine;

/// <summary>
/// Where a host reports what the player does, as it happens. A frame takes at most one press of the pointer and leaves
/// the rest for the next, so that every click counts, at its own place, however quick it was.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<(PointerAction Action, Vector2 Position)> pointerEvents = new();
    readonly Queue<(Key Key, bool IsDown)> keyEvents = new();

    enum PointerAction { Move, Press, Release }

    internal Vector2 Position { get; private set; } = new(-1);
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal bool IsHeld { get; private set; }
    internal HashSet<Key> PressedKeys { get; } = [];
    internal HashSet<Key> HeldKeys { get; } = [];

    public void MovePointer(Vector2 screen) => pointerEvents.Enqueue((PointerAction.Move, screen));

    public void PressPointer(Vector2 screen) => pointerEvents.Enqueue((PointerAction.Press, screen));

    public void ReleasePointer(Vector2 screen) => pointerEvents.Enqueue((PointerAction.Release, screen));

    public void SetKey(Key key, bool isDown) => keyEvents.Enqueue((key, isDown));

    internal void BeginFrame()
    {
        TakePointerEvents();
        TakeKeyEvents();
    }

    void TakePointerEvents()
    {
        WentDown = WentUp = false;
        var latest = Position;
        while (!WentUp && pointerEvents.TryPeek(out var next) && !(WentDown && next.Action == PointerAction.Press))
        {
            pointerEvents.Dequeue();
            latest = next.Position;
            if (!WentDown) Position = latest;
            if (next.Action == PointerAction.Press) WentDown = IsHeld = true;
            if (next.Action == PointerAction.Release && IsHeld) (WentUp, IsHeld) = (true, false);
        }

        if (latest != Position && pointerEvents.Count == 0) MovePointer(latest);
    }

    void TakeKeyEvents()
    {
        PressedKeys.Clear();
        while (keyEvents.TryPeek(out var next) && !(next.IsDown && PressedKeys.Contains(next.Key)))
        {
            keyEvents.Dequeue();
            if (!next.IsDown) HeldKeys.Remove(next.Key);
            else if (HeldKeys.Add(next.Key)) PressedKeys.Add(next.Key);
        }
    }
}
