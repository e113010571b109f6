namespace Fennoway.Staging;

/// <summary>Adds the game scene once the hub has started, for launches without the start-up sequence.</summary>
public sealed class GameOpener : Component
{
    protected override void OnStart() => StartRoutine(Open());

    IEnumerator<Wait> Open()
    {
        Scenes.Load(Launcher.GameSceneIndex, SceneLoadMode.Add);
        yield return Wait.Until(() => Scenes.GetLoaded(Launcher.GameSceneIndex) is not null);
        Scenes.Active = Scenes.GetLoaded(Launcher.GameSceneIndex)!;
        SceneObject.Destroy();
    }
}
