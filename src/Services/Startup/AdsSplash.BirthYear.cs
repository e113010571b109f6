/*
 * Runs the birth-year screen of the start-up: a year picker, a consent toggle and a countdown that
 * closes the screen by itself. PrepareYearScreen wires the controls once, and AskForBirthYear
 * opens the screen and starts the countdown. Each accepted year restarts that countdown at half
 * length. Either the countdown or the confirm button closes the screen, and both then go on to
 * IECheckToShowInterOpen, so the other routines must be stopped before the button starts it. The
 * year itself is stored only on confirmation.
 */
namespace Services;

public sealed partial class AdsSplash
{
    /// <summary>
    /// The first key holds a count of confirmations, although its text reads like a flag; changing
    /// a key would lose what players have already stored.
    /// </summary>
    const string ConfirmationCountKey = "isShowBanner", ConsentKey = "consentIsOn", YearKey = "yearSelected";
    const int SuggestedAge = 16, YoungestAge = 9, OldestAge = 59, YoungestAgeToConfirm = 6, OldestAgeToConfirm = 49;
    const float CountdownSeconds = 5;

    /// <summary>The birth-year screen.</summary>
    public SceneObject actionScreen = null!;

    /// <summary>Left alone this long, or half as long after a change, the screen closes.</summary>
    public float autoCloseTime = 10;

    public Button yearPrevButton = null!, yearNextButton = null!, yearConfirmButton = null!;
    public Text yearPrevButtonContent = null!, yearNextButtonContent = null!, yearSelectContent = null!;
    public SceneObject? consentNotice;
    public Toggle igreeToogle = null!;
    public Button? privacyPolicyButton;

    /// <summary>
    /// A starting point for the arrows, not an answer: in 2030 it is 2014, and tempAge stays 0
    /// until an arrow is used.
    /// </summary>
    int _yearSelected = Time.LocalNow.Year - SuggestedAge;

    /// <summary>The age that was last asked for, allowed or not; 0 until the picker is used.</summary>
    int tempAge;

    public int yearSelected
    {
        get => _yearSelected;
        set
        {
            tempAge = Time.LocalNow.Year - value;
            // A later year means a younger age, so the next arrow guards the lower limit. At age 9
            // it still works; one more click gives 8, which disables it, hides the confirm button
            // and keeps the year of age 9.
            yearNextButton.IsInteractable = tempAge >= YoungestAge;
            yearPrevButton.IsInteractable = tempAge <= OldestAge;
            if (tempAge is < YoungestAge or > OldestAge)
            {
                AdsManager.LogError($"Age Select too {(tempAge < YoungestAge ? "small" : "old")} {tempAge}");
                yearConfirmButton.SceneObject.SetActive(false);
                return;
            }

            AdsManager.Log($"Age Select {tempAge}");
            _yearSelected = value;
            ShowYears(value.Format());
            // The old countdown must end here, or it would close the screen while the player is
            // still choosing. This also stops DOLoad, which by then is waiting on its last step,
            // so nothing after it is lost.
            StopAllRoutines();
            StartRoutine(IEAutoClose(autoCloseTime / 2));
        }
    }

    public bool consentIsOn
    {
        get => Prefs.GetInt(ConsentKey) == 1;
        set
        {
            igreeToogle.IsOn = value;
            Prefs.SetInt(ConsentKey, value ? 1 : 0);
            Prefs.Save();
        }
    }

    /// <summary>No birth year was ever confirmed.</summary>
    static bool isShowBanner => Prefs.GetInt(ConfirmationCountKey) == 0;

    void PrepareYearScreen()
    {
        actionScreen.SetActive(false);
        if (privacyPolicyButton is not null) OfferPrivacyPolicy(privacyPolicyButton, AdsManager.SettingsAds.PrivacyPolicyUrl);
        yearConfirmButton.SceneObject.SetActive(false);
        ShowYears("- - - -");
        // An arrow also switches the consent toggle on and stores that, even when the new year is
        // refused.
        yearPrevButton.Clicked += () => (yearSelected, consentIsOn) = (yearSelected - 1, true);
        yearNextButton.Clicked += () => (yearSelected, consentIsOn) = (yearSelected + 1, true);
        yearConfirmButton.Clicked += ConfirmYear;
        // Reset before the handler is attached, so that this cannot overwrite the stored consent.
        igreeToogle.IsOn = false;
        igreeToogle.Changed += isOn => consentIsOn = isOn;
    }

    void OfferPrivacyPolicy(Button button, string link)
    {
        // Without a link the notice is hidden and the button gets no handler.
        if (string.IsNullOrEmpty(link))
        {
            consentNotice?.SetActive(false);
            return;
        }

        button.Clicked += () =>
        {
            Application.OpenLink(link);
            FirebaseManager.LogEvent("year_confirm_click_none");
        };
    }

    void ShowYears(string chosen)
    {
        yearPrevButtonContent.Value = (yearSelected - 1).Format();
        yearNextButtonContent.Value = (yearSelected + 1).Format();
        yearSelectContent.Value = chosen;
    }

    /// <summary>
    /// It has no yield of its own, so the screen opens during the call, before the returned
    /// countdown takes its first step.
    /// </summary>
    IEnumerator<Wait> AskForBirthYear()
    {
        actionScreen.SetActive(true);
        mrecAd.ShowAd();
        FirebaseManager.LogEvent("year_confirm_show");
        return IEAutoClose(autoCloseTime);
    }

    IEnumerator<Wait> IEAutoClose(float seconds)
    {
        AdsToast.SetUpdate("When were you born!?", 0.85f, 0, showLoadingImage: false);
        AdsManager.Log("DOAutoCloseAndLoadGame");
        for (var remaining = seconds; remaining > 0;)
        {
            // Clamped so that the message never shows a negative time; zero is still shown for one
            // frame before the loop ends.
            remaining = Math.Max(0, remaining - Time.Delta);
            if (remaining <= CountdownSeconds)
            {
                AdsToast.SetUpdate($"Auto close and show later in {remaining.Format("#0")}s", 0.9f, 0, showLoadingImage: false);
                // An untouched picker has age 0, which is outside the range and keeps the button
                // hidden. After picking 16 with the default times, the countdown restarts at 5
                // seconds and the button appears at once.
                yearConfirmButton.SceneObject.SetActive(tempAge is >= YoungestAgeToConfirm and <= OldestAgeToConfirm);
            }

            yield return Wait.NextFrame;
        }

        if (tempAge == 0) FirebaseManager.LogEvent("year_confirm_auto_close");
        CloseYearScreen();
        yield return Wait.For(IECheckToShowInterOpen());
    }

    void ConfirmYear()
    {
        yearConfirmButton.SceneObject.SetActive(false);
        if (tempAge == 0)
        {
            FirebaseManager.LogEvent("year_confirm_click_none");
        }
        else
        {
            FirebaseManager.LogEvent("year_confirm_click", new() { ["age"] = yearSelected });
            Prefs.SetInt(YearKey, yearSelected);
            // Makes isShowBanner false, so later launches skip preloading the medium rectangle.
            CountUp(ConfirmationCountKey);
        }

        CloseYearScreen();
        // Stops the countdown before the hand-over starts, as it would otherwise reach the same
        // hand-over a second time.
        StopAllRoutines();
        StartRoutine(IECheckToShowInterOpen());
    }

    void CloseYearScreen()
    {
        mrecAd.DestroyAd();
        actionScreen.SetActive(false);
    }
}
