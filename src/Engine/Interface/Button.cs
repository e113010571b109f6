namespace Engine;

/// <summary>Clicked when the pointer is pressed on it and released on it.</summary>
public sealed class Button : Control, IPointerClickHandler
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable) Clicked?.Invoke();
    }
}
