namespace Engine;

/// <summary>The pointer as an interface element is told of it, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position);

// The frontmost graphic under the pointer takes each event, and hands it to the nearest object at or above it that listens.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the release of a press that began on it, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears a press on the <see cref="Outline"/> of its object in the world, even through the interface.</summary>
public interface IPressHandler
{
    void OnPress();
}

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
