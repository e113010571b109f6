using Base;

namespace Services;

/// <summary>Gathers the player's consent to advertising, and says whether advertisements may be requested.</summary>
public sealed class UMP : Component
{
    public const string TAG = "UMP ";

    /// <summary>
    /// How long the service may take to say whether a form is needed. The player may take as long as they like.
    /// </summary>
    const float UpdateTimeOut = 10;

    const float ResetNoticeSeconds = 3;

    static readonly RunInstance<UMP> latest = new();
    static readonly RunLocal<bool> hasError = new(), checking = new();

    public DebugGeography debugGeography;
    public List<string> testDeviceIds = [];
    public Button? buttonReset;

    public static UMP? instance => latest.Value;

    /// <summary>The consent flow failed or was skipped. It stays so for the run.</summary>
    public static bool HasError { get => hasError.Value; private set => hasError.Value = value; }

    public static bool isChecking { get => checking.Value; private set => checking.Value = value; }
    public static bool CanRequestAds => HasError || Client.CanRequestAds;

    static IConsentClient Client => Clients.Consent;
    static string StatusTag => TAG + Client.Status.Upper();

    /// <summary>Asks the service, and through it the player where that is required. Ends when the status is known.</summary>
    /// <exception cref="InvalidOperationException">There is no consent component.</exception>
    public static IEnumerator<Wait> DOGatherConsent(bool reset)
    {
        var settings = instance ?? throw new InvalidOperationException($"{TAG} NULL");
        if (ATTHelper.status == ATTStatus.DENIED)
        {
            Log.Error($"{TAG}ATT DENIED --> RETURN");
            HasError = true;
            yield break;
        }

        if (isChecking)
        {
            Log.Error($"{StatusTag} CHECKING --> RETURN");
            yield break;
        }

        isChecking = true;
        if (reset) ResetConsentInformation();
        FirebaseManager.LogEvent(reset ? "ump_check_again" : "ump_check");
        Log.Info($"{StatusTag} --> UPDATE");
        settings.RequestUpdate();
        Log.Info($"{StatusTag} --> WAIT!");
        yield return Wait.Until(static () => !isChecking || Client.Status is ConsentStatus.Obtained or ConsentStatus.NotRequired);

        FirebaseManager.LogEvent($"ump_status_{Client.Status}");
        FirebaseManager.LogEvent($"ump_can_request_{CanRequestAds}", Circumstances());
        Log.Info(StatusTag);
    }

    public static void ResetConsentInformation()
    {
        AdsToast.ShowNotice("Ooop...! \"We\" want asks for your consent to improve the best experience!", ResetNoticeSeconds);
        FirebaseManager.LogEvent("ump_reset");
        Client.Reset();
    }

    /// <summary>Lets the player change their answer. The callback gets an error message, or none.</summary>
    public static void ShowPrivacyOptionsForm(Button? privacyButton, Action<string?>? onComplete)
    {
        const string Showing = TAG + "Showing privacy options form";
        Log.Info($"{Showing}...");
        FirebaseManager.LogEvent("ump_option_show");
        Client.ShowPrivacyOptions(error =>
        {
            if (error is not null)
            {
                Log.Error($"{Showing} - ERROR {error}");
                onComplete?.Invoke(error);
                FirebaseManager.LogEvent("ump_option_show_error", new() { ["error"] = error });
                return;
            }

            privacyButton?.IsInteractable = Client.ArePrivacyOptionsRequired;
            Log.Info($"{Showing} - SUCCESS");
            onComplete?.Invoke(null);
            FirebaseManager.LogEvent("ump_option_show_success");
        });
    }

    protected override void OnWake()
    {
        latest.Value = this;
        buttonReset?.Clicked += ResetConsentInformation;
    }

    static Dictionary<string, object?> Circumstances(string? error = null) => new()
    {
        ["errordescription"] = error,
        ["internet"] = AdsManager.InternetStatus,
        ["status"] = Client.Status.ToString(),
    };

    static void OnUpdated(string? error)
    {
        if (error is not null)
        {
            Fail($"ump_update_error_{Client.Status}", error);
        }
        else if (CanRequestAds)
        {
            Log.Info($"{TAG}Update {Client.Status.Upper()} -- Consent has already been gathered or not required");
            Succeed($"ump_update_success_{Client.Status}");
        }
        else
        {
            Log.Info($"{StatusTag} --> LOAD AND SHOW ConsentForm If Required");
            FirebaseManager.LogEvent("ump_loadshow");
            Client.ShowFormIfRequired(OnFormDismissed);
        }
    }

    static void OnFormDismissed(string? error)
    {
        if (error is not null)
        {
            Fail("ump_loadshow_error", error);
            return;
        }

        Log.Info($"{StatusTag} --> LOAD AND SHOW SUCCESS");
        Succeed("ump_loadshow_success");
    }

    static void Succeed(string eventName)
    {
        FirebaseManager.LogEvent(eventName);
        isChecking = false;
    }

    static void Fail(string eventName, string error)
    {
        Log.Error($"{StatusTag} --> {error}");
        FirebaseManager.LogEvent(eventName, Circumstances(error));
        (HasError, isChecking) = (true, false);
    }

    // The start-up waits for this answer, so silence counts as an error, and an answer that comes later is dropped.
    void RequestUpdate()
    {
        var deadline = Tweens.Delay(UpdateTimeOut, () => OnUpdated("The consent service did not answer."), this).InRealTime();
        Client.Update(new ConsentRequest(IsUnderAge: false, debugGeography, testDeviceIds), error =>
        {
            if (!deadline.IsActive) return;
            deadline.Kill();
            OnUpdated(error);
        });
    }
}
