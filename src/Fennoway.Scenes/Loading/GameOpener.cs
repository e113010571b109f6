using Base;
using Services;

namespace Fennoway.Staging;

/// <summary>
/// Stands in for the start-up sequence in launches without it: adds the game scene to the main scene, whose hub has started
/// by then, and brings the services up around it with no overlay and no opening advertisements.
/// </summary>
public sealed class GameOpener : Component
{
    protected override void OnStart() => StartRoutine(Open());

    IEnumerator<Wait> Open()
    {
        // First what the game may need in its first frame: it logs its level, and any request for an advertisement needs consent.
        yield return Wait.For(DataManager.DOLoad());
        yield return Wait.For(FirebaseRemote.Init());
        yield return Wait.For(FirebaseRemote.Get());
        yield return Wait.For(UMP.DOGatherConsent(reset: false));
        AdsManager.Init(initBanner: true);

        Scenes.Load(Launcher.GameSceneIndex, SceneLoadMode.Add);
        yield return Wait.Until(() => Scenes.GetLoaded(Launcher.GameSceneIndex) is not null);
        Scenes.Active = Scenes.GetLoaded(Launcher.GameSceneIndex)!;
        yield return Wait.For(ATTHelper.DOCheckATT());
        SceneObject.Destroy();
    }
}
