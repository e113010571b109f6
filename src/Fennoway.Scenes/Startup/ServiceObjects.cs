using Base;
using Services;
using Services.Local;

namespace Fennoway.Staging;

/// <summary>The saved record and the services, which every launch has from its first frame to its last.</summary>
static class ServiceObjects
{
    public static void Build(LaunchOptions options)
    {
        LocalServices.Connect(options.Services);
        AdLayouts.Register();
        Resources.Register(LocalServices.ConsentFormTemplate, StartupPrompts.Consent);
        Resources.Register(AdsManager.TemplatePath, AdsCentre);

        new SceneObject("Analytics").Add<FirebaseManager>();
        new SceneObject("Data").Add<DataManager>();
        new SceneObject("Game state").Add<GameStateManager>();
        new SceneObject("Main-thread queue").Add<MainThreadDispatcher>();
        var centre = AdsManager.CheckInstance();
        centre.adsToast = AdsOverlay.Build(centre.Transform);
        centre.SceneObject.Add<AppsFlyerHelper>();
        centre.SceneObject.Add<ATTHelper>();

        // The consent form belongs to the start-up sequence: a launch that skips the one is not held up by the other.
        var geography = options.Start == FirstScene.Services ? DebugGeography.Disabled : DebugGeography.Unregulated;
        centre.SceneObject.Add(new UMP { debugGeography = geography });
    }

    static AdsManager AdsCentre()
    {
        var root = SceneObject.Template(nameof(AdsManager));
        return root.Add(new AdsManager
        {
            iron = root.Add<IronHelper>(),
            max = root.Add<MaxHelper>(),
            admob = root.Add(new AdmobHelper { mRec = root.Add<AdmobMrec>(), appOpen = root.Add<AdmobAppOpen>() }),
        });
    }
}
