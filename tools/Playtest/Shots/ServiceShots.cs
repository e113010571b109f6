/*
 * Lists the shots of the services: each entry pairs a file name with the steps that bring its
 * screen up. Startup shots begin in the services scene and wait for a component to appear, while
 * Ad shots let the game run, make a request and wait a given time. Shot.All takes this list in,
 * and Shot.Take runs the steps.
 */
using Base;
using Services;
using Services.Local;
using Varnel;

namespace Playtest;

/// <summary>The pictures of the start-up sequence and of every format of advertisement.</summary>
static class ServiceShots
{
    public static IEnumerable<Shot> All =>
    [
        Startup("start-progress", app => app.RunFor(0.3)),
        Startup("start-consent", app => Await<ConsentForm>(app)),
        Startup("start-update", OfferUpdate),
        Startup("start-birth-year", app => ReachYearScreen(app)),
        Startup("start-birth-year-chosen", ChooseYear),
        Ad("ad-interstitial", AdsManager.TestInterstitial, seconds: 2),
        Ad("ad-rewarded", AdsManager.TestVideoReward, seconds: 2.6),
        Ad("ad-reward-earned", AdsManager.TestVideoReward, seconds: 6),
        new("ad-rewarded-interstitial", ShowRewardedInterstitial),
        Ad("ad-rectangle", () => AdsManager.TriggerEvent(AdsManager.TestMrecDefaultName, isOn: true)),
        Ad("ad-notice", () => AdsToast.ShowNotice("Video not ready, please try again...!", 1.5f), seconds: 0.5),
        Ad("ad-loading", () => AdsToast.ShowLoading("", 5)),
        Ad("ad-app-open", LeaveAndReturn, seconds: 2),
        Ad("ad-native", OpenNativePanel),
    ];

    /// <summary>
    /// Level 1 also keeps Shot.Boot from setting coins and offer flags.
    /// </summary>
    static Shot Startup(string name, Action<TestApp> pose) => new(name, pose, Level: 1, Start: FirstScene.Services);

    /// <summary>
    /// The time after the request picks the moment of the picture: the same rewarded video is taken
    /// at 2.6 and at 6 seconds.
    /// </summary>
    static Shot Ad(string name, Action request, double seconds = 1) => new(name, app =>
    {
        app.RunFor(3);
        request();
        app.RunFor(seconds);
    });

    /// <summary>
    /// Waits for the component to exist, then one second more, and looks it up again for the
    /// caller.
    /// </summary>
    static T Await<T>(TestApp app) where T : Component
    {
        app.RunUntil(() => Scenes.FindFirst<T>() is not null);
        app.RunFor(1);
        return Scenes.FindFirst<T>()!;
    }

    static void OfferUpdate(TestApp app)
    {
        app.Step();
        var splash = Scenes.FindFirst<AdsSplash>()!;
        // The splash's own sequence is stopped first, so that only the update routine started next
        // runs on it.
        splash.StopAllRoutines();
        splash.StartRoutine(splash.inAppUpdate.DOShow(onUpdateError: null, forceUpdate: false));
        app.RunFor(1);
    }

    static AdsSplash ReachYearScreen(TestApp app)
    {
        // The year screen lies behind the consent form, so the form is accepted first; the
        // banner's appearance is the sign to go on.
        app.Tap(Await<ConsentForm>(app).YesButton);
        Await<BannerAdView>(app);
        return Scenes.FindFirst<AdsSplash>()!;
    }

    static void ChooseYear(TestApp app)
    {
        app.Tap(ReachYearScreen(app).yearPrevButton);
        app.RunFor(1);
    }

    // Nothing asks for this format until another has no fill, so it is started here.
    static void ShowRewardedInterstitial(TestApp app)
    {
        app.RunFor(3);
        AdsManager.ADMOB!.RewardInterInit();
        app.RunFor(0.5);
        AdsManager.ADMOB.ShowRewardedInterstitial(callback: null, "default", "default");
        app.RunFor(2.6);
    }

    static void LeaveAndReturn()
    {
        // No frame runs between the two calls; the time that Ad adds afterwards plays what the
        // return sets off.
        Run.Current.SetPaused(true);
        Run.Current.SetPaused(false);
    }

    static void OpenNativePanel()
    {
        // Native advertisements are switched on before the popup opens.
        DataManager.GameConfig!.adUseNative = true;
        Main.UI.ShowPopup<SettingPopup>();
    }
}
