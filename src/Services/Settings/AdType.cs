namespace Services;

/// <summary>The formats of advertisements. The names are parts of analytics events.</summary>
public enum AdType
{
    Inter = 0,
    Reward = 1,
    Banner = 2,
    AppOpen = 3,
    Mrec = 4,
    RewardInter = 5,
    InGame = 6,
    Native = 7,
    NativeOverlay = 8,
}

public static class AdTypes
{
    /// <summary>Only these formats count for pacing and for the success totals.</summary>
    public static bool IsFullScreen(this AdType type) => type is AdType.Inter or AdType.AppOpen || type.IsRewarded();

    public static bool IsRewarded(this AdType type) => type is AdType.Reward or AdType.RewardInter;
}
