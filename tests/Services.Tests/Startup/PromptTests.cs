/*
 * Plays the prompts that can stand between a player and the game: privacy consent, the birth year
 * screen and the update offer. The year and privacy tests go through ReachYearScreen, which must
 * start from a fresh Launch because it answers the consent form on the way. The other tests use
 * PassStartup to get past the start-up questions. Game time moves only through the Play object, so
 * the waits in seconds are part of what is checked.
 */
using static Services.Tests.Stories;

namespace Services.Tests;

public class PromptTests
{
    [Fact]
    public void The_birth_year_screen_closes_by_itself_and_comes_back_next_time()
    {
        using var game = Launch();
        var splash = ReachYearScreen(game);
        game.RunFor(8);
        Assert.Equal(("Auto close and show later in 2s", false), (game.Overlay, splash.yearConfirmButton.IsRunning));
        game.CloseAd();
        Assert.Equal(1, game.Count("year_confirm_auto_close"));

        game.Relaunch();
        Assert.Equal(2, game.Count("year_confirm_show"));
    }

    /// <summary>
    /// The sign of steps picks the button and its size is the number of taps. One tap back from the
    /// start reports 2009 in the first-launch test, so the start is 2010: eight taps forward would
    /// give 2018 but end at 2017, and 44 back would give 1966 but end at 1967.
    /// </summary>
    [Theory]
    [InlineData(8, "2017", "Age Select too small 8", true)]
    [InlineData(-44, "1967", "Age Select too old 60", false)]
    public void The_picker_stops_at_its_ends(int steps, string year, string line, bool canConfirm)
    {
        using var game = Launch();
        var splash = ReachYearScreen(game);
        var button = steps > 0 ? splash.yearNextButton : splash.yearPrevButton;
        for (var i = 0; i < Math.Abs(steps); i++) game.Tap(button);

        Assert.Equal(
            (year, false, canConfirm),
            (splash.yearSelectContent.Value, button.IsInteractable, splash.yearConfirmButton.IsRunning));
        Assert.Contains(line, game.LogLines);
    }

    [Fact]
    public void A_privacy_link_brings_its_notice()
    {
        using var game = Launch(prepare: () => AdsSettings.Instance!.urlPrivacyPolicyANDROID = "https://example.org/privacy");
        var splash = ReachYearScreen(game);
        game.Tap(splash.privacyPolicyButton!);
        game.Tap(splash.igreeToogle);
        Assert.Equal(
            ("https://example.org/privacy", 1),
            ($"{Assert.Single(game.Device.OpenedLinks)}", Prefs.GetInt("consentIsOn")));
    }

    [Fact]
    public void Consent_that_is_reset_is_asked_for_again_and_only_a_yes_lets_taps_choose_advertisements()
    {
        using var game = Launch();
        game.PassStartup();
        Assert.Equal(4, TappedProductAmongSix());

        UMP.ResetConsentInformation();
        game.Restart();
        game.RunFor(1);
        game.Tap(Scenes.FindFirst<ConsentForm>()!.NoButton);
        game.PassStartup();
        Assert.Equal(2, TappedProductAmongSix());

        // Taps the current banner, then renews it six times and counts how often the tapped title
        // returns. The exact 4 and 2 hold only while the choice of products repeats from run to
        // run, so a change to that choice can move them.
        int TappedProductAmongSix()
        {
            var tapped = game.Banners.Single().Card;
            var name = tapped.Title.Value;
            game.Tap(tapped.Button);
            return Enumerable.Range(0, 6).Count(_ =>
            {
                AdsManager.InitBanner();
                game.RunFor(0.1);
                return game.Banners.Single().Card.Title.Value == name;
            });
        }
    }

    [Theory]
    [InlineData(false, "later")]
    [InlineData(true, "not_available")]
    public void The_update_prompt_tells_how_it_ended_and_a_forced_one_cannot_be_put_off(bool isForced, string expected)
    {
        using var game = Launch();
        game.PassStartup();
        var (prompt, outcome) = (Scenes.FindFirst<InAppUpdate>()!, (string?)null);
        prompt.StartRoutine(prompt.CheckForUpdate(isAvaiable: null));
        // The handle is kept to prove that the routine ends once a button has been tapped, and
        // doesn't only report its outcome.
        var showing = prompt.StartRoutine(prompt.DOShow(text => outcome = text, isForced));
        game.RunFor(0.5);
        Assert.Equal(!isForced, prompt.laterButton.IsRunning);
        game.Tap(isForced ? prompt.updateButton : prompt.laterButton);
        Assert.Equal((expected, false), (outcome, showing.IsRunning));
    }

    /// <summary>
    /// Answers the consent form with yes, waits for the banner that comes with the year screen, and
    /// gives the screen 0.4 s more before it is used.
    /// </summary>
    static AdsSplash ReachYearScreen(Play game)
    {
        game.RunFor(1);
        game.Tap(Scenes.FindFirst<ConsentForm>()!.YesButton);
        game.RunUntil(() => game.Banners.Any());
        game.RunFor(0.4);
        return Scenes.FindFirst<AdsSplash>()!;
    }
}
