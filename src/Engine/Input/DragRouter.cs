/*
 * Follows one press at a time for the nearest drag handler at or above the pressed object. Press
 * picks the handler, Move begins the drag and reports each step, and Release ends it. The state
 * advances even when the handler is not running and hears nothing.
 */
namespace Engine;

/// <summary>Turns a held pointer that moves into drag events.</summary>
sealed class DragRouter
{
    /// <summary>A press that strays fewer pixels than this is still a click.</summary>
    const float Threshold = 16;

    IDragHandler? handler;
    Vector2 last;

    public bool IsDragging { get; private set; }

    public void Press(SceneObject? pressed, Vector2 position)
    {
        Release(last);
        (handler, last) = (pressed?.GetInParents<IDragHandler>(), position);
        Send(position, static (to, drag) => to.OnInitializePotentialDrag(drag));
    }

    public void Move(Vector2 position)
    {
        // Until a drag begins, the last position stays at the press, so slow movement adds up:
        // after a press at 0, 10 is ignored, and 20 begins the drag with a delta of 20.
        if (handler is null || position == last || !IsDragging && Vector2.Distance(position, last) < Threshold) return;
        if (!IsDragging) Send(position, static (to, drag) => to.OnBeginDrag(drag));
        IsDragging = true;
        Send(position, static (to, drag) => to.OnDrag(drag));
        last = position;
    }

    public void Release(Vector2 position)
    {
        if (IsDragging) Send(position, static (to, drag) => to.OnEndDrag(drag));
        (handler, IsDragging) = (null, false);
    }

    void Send(Vector2 position, Action<IDragHandler, DragEvent> deliver)
    {
        if (handler is not Component { IsRunning: true }) return;
        var drag = new DragEvent(position, position - last);
        Log.Guard((handler, drag, deliver), static call => call.deliver(call.handler, call.drag));
    }
}
