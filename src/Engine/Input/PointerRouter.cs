/*
 * Route runs the frame's steps in a fixed order: find the graphic under the pointer, update hover,
 * then press, drag and release. A press and a release in the same frame therefore still make a
 * click. What was pressed, and who would hear the click, is kept from Press to Release across
 * frames, while DragRouter holds the drag's own state.
 */
namespace Engine;

/// <summary>Turns the frame's pointer state into events for the interface and presses for the world.</summary>
sealed class PointerRouter
{
    readonly DragRouter drags = new();
    SceneObject? hoverListener, pressed, clickListener;
    Rect clickArea;

    public Graphic? Hovered { get; private set; }

    public void Route(InputQueue input)
    {
        var pointer = new PointerEvent(input.Position);
        Hovered = Canvas.Raycast(pointer.Position);
        Hover(Listener<IPointerHoverHandler>(Hovered?.SceneObject), pointer);
        if (input.WentDown) Press(pointer);
        drags.Move(pointer.Position);
        if (input.WentUp) Release(pointer);
    }

    void Hover(SceneObject? listener, PointerEvent pointer)
    {
        // Moving between children of one listener ends here, so it hears no exit and enter.
        if (listener == hoverListener) return;
        Send<IPointerHoverHandler>(hoverListener, pointer, static (handler, e) => handler.OnPointerExit(e));
        hoverListener = listener;
        Send<IPointerHoverHandler>(listener, pointer, static (handler, e) => handler.OnPointerEnter(e));
    }

    void Press(PointerEvent pointer)
    {
        pressed = Hovered?.SceneObject;
        clickListener = Listener<IPointerClickHandler>(pressed);
        // Taken before the down handlers run, since they may move or shrink the element. Without a
        // RectTransform the area is empty.
        clickArea = (clickListener?.Transform as RectTransform)?.WorldRect ?? default;
        var listener = Listener<IPointerDownHandler>(pressed);
        Send<IPointerDownHandler>(listener, pointer, static (handler, e) => handler.OnPointerDown(e));
        drags.Press(pressed, pointer.Position);

        // Needs a main camera and a world point, and leaves the method without them, so steps for
        // the interface belong above.
        if (Camera.Main?.ScreenToWorld(pointer.Position) is not { } world) return;
        var struck = Physics2D.Probe(world, Layers.All, static outline => outline.Get<IPressHandler>() is not null);
        Send<IPressHandler>(struck?.SceneObject, pointer, static (handler, _) => handler.OnPress());
    }

    void Release(PointerEvent pointer)
    {
        // The fields are cleared before any handler runs; the locals carry the press through the
        // rest of the release.
        var (source, clicked) = (pressed, clickListener);
        pressed = clickListener = null;
        // Decided first, because ending the drag resets IsDragging and the handlers below may move
        // the element.
        var isClick = clicked is not null && !drags.IsDragging && IsStillOver(clicked, pointer.Position);
        drags.Release(pointer.Position);
        Send<IPointerUpHandler>(Listener<IPointerUpHandler>(source), pointer, static (handler, e) => handler.OnPointerUp(e));
        if (isClick) Send<IPointerClickHandler>(clicked, pointer, static (handler, e) => handler.OnPointerClick(e));
    }

    // A button that squashes under a press near its edge moves out from under the pointer. That is still a click, so long
    // as the pointer is where the button was and nothing has come in front of it.
    bool IsStillOver(SceneObject listener, Vector2 point) =>
        Listener<IPointerClickHandler>(Hovered?.SceneObject) == listener
        || clickArea.Contains(point) && listener.Transform is RectTransform rect
        && Listener<IPointerClickHandler>(Canvas.Raycast(rect.WorldRect.Center)?.SceneObject) == listener;

    static SceneObject? Listener<T>(SceneObject? start) where T : class => (start?.GetInParents<T>() as Component)?.SceneObject;

    static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> deliver) where T : class
    {
        // The length is read anew on each pass, as a handler may change the components. Each
        // running component of the type on this one object is told, not just the first.
        for (var i = 0; i < (target is null ? 0 : target.Components.Length); i++)
        {
            if (target!.Components[i] is T handler and Component { IsRunning: true })
                Log.Guard((handler, pointer, deliver), static call => call.deliver(call.handler, call.pointer));
        }
    }
}
