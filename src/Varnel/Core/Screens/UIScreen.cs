namespace Varnel;

/// <summary>A full-size panel of the interface; one is current at a time.</summary>
public abstract class UIScreen : Component
{
    public List<ElementUI> elementUIList = [];

    bool _isShowing;

    public bool IsShowing => _isShowing;

    /// <summary>The element that <see cref="ShowElement"/> showed last.</summary>
    public ElementUI? currentElementUI { get; private set; }

    /// <summary>Called once, when the screen is loaded.</summary>
    public abstract void Initialize();

    public virtual void Show() => SetShowing(true);

    public virtual void Hide() => SetShowing(false);

    /// <summary>Where a screen redraws its data.</summary>
    public virtual void RefreshUI() { }

    public void AddElementToList(ElementUI element)
    {
        if (!elementUIList.Contains(element)) elementUIList.Add(element);
    }

    public void RemoveElementToList(ElementUI element) => elementUIList.Remove(element);

    public T? GetElement<T>() where T : ElementUI
    {
        var element = elementUIList.OfType<T>().FirstOrDefault();
        if (element is null) Log.Error("[ElementUIList] No element exists in List");
        return element;
    }

    public T? ShowElement<T>() where T : ElementUI
    {
        if (GetElement<T>() is not { } element) return null;
        element.Show();
        currentElementUI = element;
        return element;
    }

    void SetShowing(bool isShowing)
    {
        _isShowing = isShowing;
        SceneObject.SetActive(isShowing);
    }
}
