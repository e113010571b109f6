namespace Varnel.Samples;

/// <summary>Shows the first screen.</summary>
public sealed class UIFlowExample : Component
{
    protected override void OnStart() => Main.UI.ShowScreen<HomeUIExample>();
}

/// <summary>The screen before play.</summary>
public sealed class HomeUIExample : UIScreen
{
    public override void Initialize() => Log.Info("HomeUIExample Initialize");

    public void StartIngame() => Main.UI.ShowScreen<IngameUIExample>();
}

/// <summary>The screen during play. Its popup is loaded from a resource when it is first needed.</summary>
public sealed class IngameUIExample : UIScreen
{
    public const string WinPopupPath = "Popups/PopupWin";

    public override void Initialize() => Log.Info("Ingame UIExample Initialize");

    public void BackHome() => Main.UI.ShowScreen<HomeUIExample>();

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.Space)) Main.UI.ShowPopup<WinPopupExample>(WinPopupPath, isHidePrevPopup: true);
    }
}
