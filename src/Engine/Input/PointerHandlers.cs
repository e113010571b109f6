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
