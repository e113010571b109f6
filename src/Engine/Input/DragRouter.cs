namespace Engine;

/// <summary>A drag as it stands, in screen pixels. The delta is the way since the last event, or since the press.</summary>
public readonly record struct DragEvent(Vector2 Position, Vector2 Delta);

/// <summary>Hears a press that began at or below its object and then moved.</summary>
public interface IDragHandler
{
    /// <summary>The pointer went down; a drag may follow.</summary>
    void OnInitializePotentialDrag(DragEvent drag);

    void OnBeginDrag(DragEvent drag);

    void OnDrag(DragEvent drag);

    void OnEndDrag(DragEvent drag);
}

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
