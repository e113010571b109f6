namespace Varnel;

/// <summary>
/// The front door of the interface. It loads every screen and popup when it wakes, and finds them by their class.
/// </summary>
public class UIManager : GameFrameworkComponent
{
    public HUD _hud = null!;

    public Canvas GetCanvas => _hud.GetCanvas;
    public Camera GetUICamera => _hud.GetUICamera;
    public UIMoveEffect ParticleUI => _hud.ParticleUI;

    PopupManager Popups => _hud.GetPopupManager;
    ScreenManager Screens => _hud.GetScreenManager;

    /// <summary>
    /// Answers nothing when no such popup is loaded, and when it is already up; then it enters the history once more.
    /// </summary>
    public T? ShowPopup<T>(bool isHidePrevPopup = true) where T : Popup => Popups.Show<T>(isHidePrevPopup);

    /// <summary>
    /// Shows the loaded popup of this class, or else loads it from a resource and shows it outside the history.
    /// </summary>
    public T? ShowPopup<T>(string path, bool isHidePrevPopup = true) where T : Popup => Popups.Create<T>(path, isHidePrevPopup);

    public Popup ShowPopup(Popup popup) => Popups.Show(popup, true);

    /// <summary>Shows a popup outside the history. One that is already up opens again.</summary>
    public T? ShowPopupAny<T>() where T : Popup => Popups.ShowAny<T>();

    /// <summary>Shows a new copy of a resource in front of all popups. It is the caller's to keep track of.</summary>
    public T ShowOverlayPopup<T>(string path) where T : Popup => Popups.ShowOverlay<T>(path);

    public T? GetPopup<T>() where T : Popup => Popups.Get<T>();

    /// <summary>Closes the popup if it is on top of the history.</summary>
    public void HidePopup(Popup popup) => Popups.Hide(popup);

    public bool IsPopupShowing(Popup popup) => Popups.Get(popup) is { IsShowing: true };

    public List<Popup> GetAllPopups() => Popups.GetAllPopups();

    /// <summary>Destroys a popup, which must be closed and out of the history.</summary>
    public void DeletePopup<T>(T popup) where T : Popup => Popups.Delete(popup);

    public T? ShowScreen<T>() where T : UIScreen => Screens.Show<T>();

    public T? GetScreen<T>() where T : UIScreen => Screens.GetScreen<T>();

    public void ShowScreen(UIScreen screen) => Screens.Show(screen);

    public void HideScreen(UIScreen screen) => Screens.Hide(screen);

    public bool IsScreenShowing(UIScreen screen) => Screens.GetScreen(screen) is { IsShowing: true };

    public List<UIScreen> GetAllScreens() => Screens.GetAllScreens();

    protected override void OnWake()
    {
        base.OnWake();
        Screens.Initialize();
        Popups.Initialize();
    }
}
