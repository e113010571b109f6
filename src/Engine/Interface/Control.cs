namespace Engine;

/// <summary>An interface element that the player operates. It hears the pointer through a graphic at or below it.</summary>
public abstract class Control : Component
{
    public bool IsInteractable = true;

    /// <summary>Its own switch and the canvas groups above it allow its use.</summary>
    public bool IsUsable => IsRunning && IsInteractable && CanvasGroup.At(Transform).IsInteractable;
}
