namespace Harness;

public partial class TestApp
{
    /// <summary>Presses and releases at a screen point within one frame, as a touchpad does.</summary>
    public void TapScreen(Vector2 point)
    {
        QueueTap(point);
        Step();
    }

    /// <summary>Like <see cref="TapScreen"/>, but leaves the frame to the caller.</summary>
    public void QueueTap(Vector2 point)
    {
        Run.Input.PressPointer(point);
        Run.Input.ReleasePointer(point);
    }

    public void TapWorld(Vector2 point) => TapScreen(Camera.Main!.WorldToScreen(point.XYZ()));

    /// <summary>Taps the middle of an interface element, and fails when a player's finger would not reach it there.</summary>
    public void Tap(Component element)
    {
        if (!CanReach(element))
            throw new HarnessException($"{element} is hidden, or lies behind {Canvas.Raycast(MiddleOf(element))}.");
        TapScreen(MiddleOf(element));
    }

    public bool CanReach(Component element) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(MiddleOf(element))
        && Canvas.Raycast(MiddleOf(element))?.Transform.IsWithin(element.Transform) == true;

    /// <summary>Presses at one screen point, moves to another over some frames and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Run.Input.PressPointer(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Run.Input.MovePointer(Vector2.Lerp(from, to, frame / (float)frames));
            Step();
        }

        Run.Input.ReleasePointer(to);
        Step();
    }

    public void Press(Key key)
    {
        Run.Input.SetKey(key, isDown: true);
        Run.Input.SetKey(key, isDown: false);
        Step();
    }

    static Vector2 MiddleOf(Component element) => element.RectTransform.WorldRect.Center;
}
