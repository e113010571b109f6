namespace Services.Local;

/// <summary>The consent question on screen. It waits for the player, and removes itself with the answer.</summary>
public sealed class ConsentForm : Component
{
    public Button YesButton = null!, NoButton = null!;

    internal void Ask(Action<bool> answered)
    {
        YesButton.Clicked += () => Answer(true);
        NoButton.Clicked += () => Answer(false);

        void Answer(bool hasAgreed)
        {
            SceneObject.Destroy();
            answered(hasAgreed);
        }
    }
}
