namespace Services;

public sealed partial class AdsManager
{
    /// <summary>The gap between interstitials grows with each of the player's first advertisements, up to this many.</summary>
    const int AdsThatWidenTheGap = 2;

    /// <summary>The pacing clock begins this far back, so that the first interstitial of a run is not held up.</summary>
    const int HeadStartSeconds = 600;

    /// <summary>The last success or close of a full-screen advertisement, in universal time.</summary>
    public static ref DateTime LastTimeShowAd => ref Shared.lastTimeShowAd;

    public static bool isTimeToShowAds => Shared.WasTimeForAd;
    public static bool isTimeToShowAdOpen => Shared.WasTimeForAppOpen;

    public static bool IsTimeToShowAds => Shared.WasTimeForAd = HasGapPassed(
        "timePlayToShowAds: ",
        GameConfig.timePlayToShowAd + GameConfig.timePlayToShowAdReduce * Math.Min(UserData.adTotal, AdsThatWidenTheGap));

    public static bool IsTimeToShowAdOpen =>
        Shared.WasTimeForAppOpen = HasGapPassed("isTimeToShowAdOpen:  ", GameConfig.timePlayToShowOpenAd);

    static bool IsAdInFlight => LastAdEvent is AdEvent.ShowRequest or AdEvent.Show or AdEvent.ShowSuccess or AdEvent.Close;

    static bool HasGapPassed(string label, float gap)
    {
        var elapsed = (Time.UtcNow - LastTimeShowAd).TotalSeconds;
        var hasPassed = gap <= Math.Truncate(elapsed) && !IsAdInFlight;
        Engine.Log.Warning($"{Refusal}{label}{hasPassed} - totalTimePlay: {elapsed.Format("#0.0")}"
            + $" - timePlayToShowAds: {gap.Format()} is {LastAdType} is {LastAdEvent} --> return {hasPassed.Upper()}");
        return hasPassed;
    }

    sealed partial class State
    {
        public DateTime lastTimeShowAd = Time.UtcNow.AddSeconds(-HeadStartSeconds);
        public bool WasTimeForAd = true, WasTimeForAppOpen = true;
    }
}
