namespace Engine;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    bool isOn;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark;

    /// <summary>Raised on every change, whether the player or code made it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            Mark?.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable) IsOn = !IsOn;
    }

    protected override void OnWake() => Mark?.SetActive(isOn);
}
