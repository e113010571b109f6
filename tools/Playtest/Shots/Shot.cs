/*
 * Holds the list of pictures and the way each is taken. Take boots a new app on the given device,
 * runs the shot's Pose and saves the screen as it then stands. Boot sets the stored state from
 * Level before the launch, and the poses are built from small helpers: Open shows a popup, Tap
 * presses a control, and OpenRace prepares a race. All time here is passed by running the app, so
 * a pose must end at the moment to be pictured.
 */
using Base;
using Varnel;
using GameData = Fennoway.GameData;

namespace Playtest;

/// <summary>One picture: how the game is launched for it, and what is done before it is taken.</summary>
sealed record Shot(string Name, Action<TestApp> Pose, int Level = 42, FirstScene Start = FirstScene.Game)
{
    const double OpeningTime = 0.9;

    /// <summary>
    /// Names are both the file names and the values of --only, so they must be unique: two shots of
    /// one name would write to the same file.
    /// </summary>
    public static IReadOnlyList<Shot> All { get; } =
    [
        new("loading", app => app.RunFor(1), Start: FirstScene.Loading),
        new("first-level", app => app.RunFor(3), Level: 1),
        new("game", app => app.RunFor(3)),
        Of<WinPopup>("win"),
        Of<LosePopup>("lose"),
        Of<ContinuePopup>("continue"),
        Of<ReplayPopup>("replay"),
        Of<VipParkingPopup>("booster-vip"),
        Of<SortGuestPopup>("booster-sort"),
        Of<ShuffleCarPopup>("booster-shuffle"),
        Of<UnlockParkingPopup>("unlock-space"),
        Of<SettingPopup>("settings"),
        Of<ShopPopup>("shop"),
        Of<RemoveAdsPopup>("offer-no-ads"),
        Of<ParkingSpacePopup>("offer-parking"),
        Of<SupperGoldPopup>("offer-coins"),
        Of<UpdateVersionPopup>("new-version"),
        Of<LoadingPopup>("loading-popup"),
        Of<TransitionScenePopup>("curtain"),
        new("rating", app => Tap(app, Open<RatingPopup>(app)._starButtons[3])),
        new("toast", app => Tap(app, Open<VipParkingPopup>(app)._coinShuffleButton)),
        Of<RankingPopup>("race-new"),
        new("race", app => OpenRace(app, isOver: false)),
        new("race-finished", app => OpenRace(app, isOver: true)),
        new("race-reward", app => Tap(app, OpenRace(app, isOver: true)._claimRewardButton, thenWait: 0.85)),
        new("debug", OpenDebugPanel),
        .. ServiceShots.All,
    ];

    public void Take(TestDevice device, string file)
    {
        using var app = new TestApp(Boot, device);
        Pose(app);
        app.SaveScreenshot(file);
    }

    static Shot Of<T>(string name) where T : Popup => new(name, app => Open<T>(app));

    /// <summary>
    /// The popup is returned after its opening time, so that a pose can go on to tap its controls.
    /// </summary>
    static T Open<T>(TestApp app) where T : Popup
    {
        app.RunFor(3);
        var popup = Main.UI.ShowPopup<T>()!;
        app.RunFor(OpeningTime);
        return popup;
    }

    /// <summary>
    /// The wait sets what the picture catches of the response, such as 0.85 seconds after a race
    /// reward is claimed.
    /// </summary>
    static void Tap(TestApp app, Component control, double thenWait = 0.5)
    {
        app.Tap(control);
        app.RunFor(thenWait);
    }

    static RankingPopup OpenRace(TestApp app, bool isOver)
    {
        app.RunFor(1);

        // A head start, so that there is a prize to claim.
        GameData.TicketsPlayer = 6;
        // A running race is shown after 10 wins; a finished one gets 24 and is then ended, before
        // the popup opens.
        for (var wins = isOver ? 24 : 10; wins > 0; wins--) RankingManager.Instance.OnLevelWin();
        if (isOver) RankingManager.Instance.EndRace();
        var board = Open<RankingPopup>(app);
        // Open has already waited once, so the board gets 1.8 seconds in all.
        app.RunFor(OpeningTime);
        return board;
    }

    static void OpenDebugPanel(TestApp app)
    {
        var settings = Open<SettingPopup>(app);
        while (!DebugMode.IsOn) app.Tap(Scenes.FindFirst<VersionInfo>()!);
        // The taps on the version have switched debug mode on by now, so the settings can be
        // closed and the panel's toggle pressed.
        Tap(app, settings._okButton);
        Tap(app, Scenes.FindFirst<DebugMode>()!.showHideToggle!);
    }

    // Beyond the first level the player has met every offer, and has too few coins for the dearest booster.
    void Boot()
    {
        // Set before the launch, so that the game starts from these values. Level 1 keeps the
        // coins and flags of a new player.
        GamePlay.LevelTotal = Level;
        if (Level > 1) (GameData.CoinData, GameData.IsInterstitialShown, GameData.IsNoAdDiscountShown) = (1860, true, true);
        Launcher.Boot(new LaunchOptions { Start = Start });
    }
}
