/*
 * Plays the consent service, with the stored answer as its lasting state. Update decides whether
 * the player must be asked, ShowFormIfRequired opens the form only in that case, and the answer
 * then fixes Status until Reset. The product shelf reads AllowsPersonalAds to decide whether
 * tapped products may come back.
 */
namespace Services.Local;

/// <summary>
/// Asks once whether advertisements may follow the player's taps, and keeps the answer in the preference store. Either answer
/// allows advertisements, so a player who says no is not asked again.
/// </summary>
public sealed class LocalConsent(ServiceScript script, Courier courier) : IConsentClient
{
    public const string AnswerKey = "ConsentToPersonalAds";

    ConsentStatus statusWithoutAnswer;

    /// <summary>
    /// A stored answer, yes or no, outranks whatever the last update found.
    /// </summary>
    public ConsentStatus Status => Prefs.Has(AnswerKey) ? ConsentStatus.Obtained : statusWithoutAnswer;
    public bool CanRequestAds => Status is ConsentStatus.Obtained or ConsentStatus.NotRequired && !script.ConsentForbidsAds;
    public bool ArePrivacyOptionsRequired => Status is ConsentStatus.Obtained or ConsentStatus.Required;
    public bool AllowsPersonalAds => Prefs.GetInt(AnswerKey) == 1;

    public void Update(ConsentRequest request, Action<string?> done)
    {
        var (delay, fails) = script.OverNetwork(script.ConsentUpdate);
        var mustAsk = request.Geography != DebugGeography.Unregulated;
        courier.Deliver(() =>
        {
            // A failed update keeps the earlier status, so a player already known to need asking
            // can still be asked.
            if (!fails) statusWithoutAnswer = mustAsk ? ConsentStatus.Required : ConsentStatus.NotRequired;
            done(fails ? "The consent service cannot be reached." : null);
        }, delay);
    }

    public void ShowFormIfRequired(Action<string?> dismissed)
    {
        if (Status == ConsentStatus.Required) ShowPrivacyOptions(dismissed);
        else courier.Deliver(() => dismissed(null));
    }

    public void ShowPrivacyOptions(Action<string?> dismissed)
    {
        if (script.ConsentFormFails)
        {
            courier.Deliver(() => dismissed("The form could not be loaded."));
            return;
        }

        LocalServices.Open<ConsentForm>(LocalServices.ConsentFormTemplate).Ask(hasAgreed =>
        {
            // Stored before the callback, so the caller already sees Obtained there. A no is kept
            // as 0: Status is Obtained, but AllowsPersonalAds is false.
            Prefs.SetInt(AnswerKey, hasAgreed ? 1 : 0);
            Prefs.Save();
            dismissed(null);
        });
    }

    public void Reset()
    {
        // After this, ShowFormIfRequired opens no form until an Update succeeds.
        statusWithoutAnswer = ConsentStatus.Unknown;
        Prefs.Delete(AnswerKey);
        Prefs.Save();
    }
}
