namespace Varnel;

/// <summary>Holds a clone of every listed screen and switches between them.</summary>
public sealed class ScreenManager : Component
{
    readonly List<UIScreen> listScreens = [];
    UIScreen? currentScreen;

    /// <summary>Despite the name, the list of screens.</summary>
    public ListUIScreenSO? _listUIPopupSo;

    /// <summary>Gets the old screen, just hidden, and the new one.</summary>
    public event Action<UIScreen, UIScreen>? OnSwitchingScreens;

    public event Action<UIScreen>? OnShowingScreen;

    /// <summary>The screen that was shown last, even if it has been hidden since.</summary>
    public UIScreen? CurrentScreen => currentScreen;

    /// <summary>Loads every screen, hidden.</summary>
    public void Initialize()
    {
        if (_listUIPopupSo is null)
        {
            Logg.LogError("[Screen] ListUIScreenSO.UIScreens is null");
            return;
        }

        listScreens.Clear();
        foreach (var template in _listUIPopupSo.UIScreens)
        {
            var screen = template.Clone(Transform);
            screen.Initialize();
            screen.Hide();
            screen.Transform.ResetPlacement();
            listScreens.Add(screen);
        }
    }

    /// <summary>Hides the current screen, even if it is this one, and shows this one.</summary>
    public void Show(UIScreen screen)
    {
        if (currentScreen is { } old)
        {
            old.Hide();
            OnSwitchingScreens?.Invoke(old, screen);
        }

        screen.SceneObject.SetActive(true);
        screen.Show();
        currentScreen = screen;
        OnShowingScreen?.Invoke(screen);
    }

    public T? Show<T>() where T : UIScreen
    {
        if (GetScreen<T>() is not { } screen) return Missing<T>();
        Logg.Log($"[Screen] Showing screen {screen.Name}");
        Show(screen);
        return currentScreen as T;
    }

    public UIScreen? GetScreen(UIScreen screen) => listScreens.Contains(screen) ? screen : null;

    public T? GetScreen<T>() where T : UIScreen => (T?)listScreens.Find(static screen => screen is T) ?? Missing<T>();

    public List<UIScreen> GetAllScreens() => listScreens;

    public void Hide(UIScreen screen) => screen.Hide();

    public void RefreshUI()
    {
        foreach (var screen in listScreens) screen.RefreshUI();
    }

    static T? Missing<T>() where T : UIScreen
    {
        Logg.LogError($"[Screen] Could not find screen in list screens {typeof(T).Name}");
        return null;
    }
}
