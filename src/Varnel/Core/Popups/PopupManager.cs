namespace Varnel;

/// <summary>
/// Holds a clone of every listed popup, and the history of those shown through it. Entries leave the history only from its
/// top, so it may hold a popup twice, and popups that have closed.
/// </summary>
public sealed class PopupManager : Component
{
    readonly Stack<Popup> _popupHistory = new();

    public ListUIPopupSO? _listUIPopupSo;

    public List<Popup> ListPopups { get; } = [];

    /// <summary>Loads every popup, closed.</summary>
    public void Initialize()
    {
        if (_listUIPopupSo is null)
        {
            Logg.LogError("[Popup] ListUIPopupSO.Popups is null");
            return;
        }

        ListPopups.Clear();
        Logg.Log(_listUIPopupSo.Popups.Count);
        foreach (var template in _listUIPopupSo.Popups)
        {
            var popup = Spawn(template);
            popup.Transform.ResetPlacement();
            ListPopups.Add(popup);
        }

        // Popups later in the list were cloned in front of the overlays.
        foreach (var overlay in ListPopups.Where(popup => popup.isOverlay)) overlay.Transform.SetTopSibling();
    }

    /// <param name="isHidePrevPopup">Closes the popup on top of the history first; its entry stays.</param>
    public Popup Show(Popup popup, bool isHidePrevPopup)
    {
        if (isHidePrevPopup && _popupHistory.TryPeek(out var previous)) previous.Hide();
        _popupHistory.Push(popup);
        popup.Show();
        return popup;
    }

    /// <inheritdoc cref="UIManager.ShowPopup{T}(bool)"/>
    public T? Show<T>(bool isHidePrevPopup) where T : Popup
    {
        if (Get<T>() is not { } popup) return null;
        if (!popup.IsShowing || !popup.SceneObject.IsActiveInScene) return (T)Show(popup, isHidePrevPopup);

        _popupHistory.Push(popup);
        Logg.Log("Popup is already showing");
        return null;
    }

    /// <inheritdoc cref="UIManager.ShowPopupAny"/>
    public T? ShowAny<T>() where T : Popup
    {
        var popup = Get<T>();
        popup?.Show();
        return popup;
    }

    /// <inheritdoc cref="UIManager.ShowPopup{T}(string, bool)"/>
    public T? Create<T>(string path, bool isHidePrevPopup) where T : Popup
    {
        if (IsExist<T>()) return Show<T>(isHidePrevPopup);
        var popup = SpawnFromResource<T>(path);
        popup.Show();
        if (!ListPopups.Contains(popup)) ListPopups.Add(popup);
        return popup;
    }

    /// <inheritdoc cref="UIManager.ShowOverlayPopup"/>
    public T ShowOverlay<T>(string path) where T : Popup
    {
        var popup = SpawnFromResource<T>(path);
        popup.Show();
        popup.Transform.SetTopSibling();
        return popup;
    }

    /// <exception cref="InvalidOperationException">The path holds no such popup.</exception>
    public T SpawnFromResource<T>(string path) where T : Popup =>
        Spawn(Resources.Load<T>(path) ?? throw new InvalidOperationException($"[Popup] Can't find popup with path: {path}"));

    /// <summary>The first loaded popup that is a <typeparamref name="T"/>.</summary>
    public new T? Get<T>() where T : Popup => (T?)ListPopups.Find(static popup => popup is T);

    public Popup? Get(Popup popup) => ListPopups.Contains(popup) ? popup : null;

    public bool IsExist<T>() where T : Popup => Get<T>() is not null;

    public List<Popup> GetAllPopups() => ListPopups;

    /// <inheritdoc cref="UIManager.DeletePopup"/>
    public void Delete<T>(T popup) where T : Popup
    {
        ListPopups.Remove(popup);
        popup.SceneObject.Destroy();
    }

    /// <inheritdoc cref="UIManager.HidePopup"/>
    public void Hide(Popup popup)
    {
        if (IsOnTop(popup)) Remove(false);
    }

    /// <summary>Closes the popup on top of the history, and can open the one below it again.</summary>
    public void Remove(bool showsPrevious)
    {
        if (!_popupHistory.TryPop(out var top)) return;
        top.Hide();
        if (showsPrevious && _popupHistory.TryPeek(out var previous)) previous.Show();
    }

    /// <summary>A popup reports here that it has finished closing.</summary>
    public void RemovePopup(Popup popup)
    {
        if (IsOnTop(popup)) _popupHistory.Pop();
    }

    public void RemoveAll()
    {
        while (_popupHistory.Count > 0) Remove(false);
    }

    public void RemoveAllAndAdd(Popup popup)
    {
        RemoveAll();
        Show(popup, true);
    }

    bool IsOnTop(Popup popup) => _popupHistory.TryPeek(out var top) && top == popup;

    T Spawn<T>(T template) where T : Popup
    {
        var popup = template.Clone(Transform);
        popup.Initialize(this);
        return popup;
    }
}
