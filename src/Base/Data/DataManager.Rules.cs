namespace Base;

public sealed partial class DataManager
{
    const int ShortestVersionText = 3;
    const int RewardWithoutUser = 500;
    const int MaxRewardFactor = 5;

    /// <summary>The build is newer than any that the remote configuration knows.</summary>
    public static bool InReview
    {
        get
        {
            if (GameConfig is not { } config || config.bundleVersion >= BundleVersion) return false;
            Log.Warning($"!!! -------- GameConfig.bundleVersion: {config.bundleVersion} - {BundleVersion} !!!");
            return true;
        }
    }

    /// <summary>The configuration demands a later version than this one. When that cannot be told, it does not.</summary>
    public static bool IsForceUpdate
    {
        get
        {
            if (GameConfig is { inAppUpdate: false, forceVersion: null or { Length: < ShortestVersionText } }) return false;
            var demand = GameConfig?.forceVersion;
            if (!Version.TryParse(demand, out var forced) || !Version.TryParse(Application.Version, out var running))
            {
                Log.Error($"IsForceUpdate: cannot compare '{Application.Version}' with '{demand}'.");
                return false;
            }

            Log.Info($"IsForceUpdate: {running} --> {forced}");
            return forced > running;
        }
    }

    /// <summary>The reward for an advertisement, which grows with the number already watched.</summary>
    public static int SoftCurrencyByReward
    {
        get
        {
            if (GameConfig is not { } config || UserData is not { } user) return RewardWithoutUser;
            var factor = Math.Clamp(user.adTotal * config.rewardLevelScale + 1, 1, MaxRewardFactor);
            return (int)MathF.Floor(factor * config.rewardByAd);
        }
    }
}
