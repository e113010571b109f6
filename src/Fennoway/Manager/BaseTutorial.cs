namespace Fennoway;

/// <summary>The hand that leads through the first level.</summary>
public class BaseTutorial : Component
{
    public virtual void InitTut(Action? cb) => cb?.Invoke();

    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Hide() => SceneObject.SetActive(false);
}
