namespace Varnel;

/// <summary>A piece of a screen, which the screen can show by its type.</summary>
public class ElementUI : Component
{
    public virtual void Initialize() { }

    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Hide() => SceneObject.SetActive(false);

    public virtual void RefreshUI() { }

    protected override void OnStart() => Initialize();
}
