using static Services.AdMediation;
using static Services.AdType;

namespace Services;

/// <summary>
/// A format that a request may be served by, with the log line and the end of the event's name that tell of it.
/// </summary>
sealed record Rung(AdMediation Network, AdType Format, string? Line = null, string? Event = null);

/// <summary>
/// The formats that one kind of request tries in turn under one default network, and the line for finding none ready.
/// </summary>
sealed record Ladder(AdMediation Network, AdType Request, Rung[] Rungs, string Exhausted)
{
    static readonly Ladder[] All =
    [
        new(IRON, Inter,
        [
            new(IRON, Inter, "IRON Show"),
            new(MAX, Inter, "IRON --> MAX Show", "iron_max"),
            new(ADMOB, Inter, "IRON --> ADMOB Show Inter", "iron_admob_inter"),
            new(ADMOB, RewardInter, "IRON --> ADMOB Show Reward Inter", "iron_admob_reward_inter"),
            new(IRON, Reward, "IRON --> IRON Reward", "Reward"),
        ], "IRON --> NOT AVAIABLE --> Try init AdUseBackup") { RewardInterLabel = "InterReward" },
        new(MAX, Inter,
        [
            new(MAX, Inter, "MAX Show"),
            new(IRON, Inter, "MAX --> IRON Show", "max_iron"),
            new(ADMOB, Inter, "MAX --> ADMOB Show", "max_admob_reward"),
            new(ADMOB, RewardInter, "MAX --> ADMOB Show", "max_admob_reward_inter"),
            new(MAX, Reward, "MAX --> MAX Reward", "Reward"),
        ], "MAX --> NOT AVAIABLE --> Try init AdUseBackup"),
        new(ADMOB, Inter,
        [
            new(ADMOB, Inter, "ADMOB show"),
            new(ADMOB, RewardInter, "ADMOB --> ADMOB Show", "admob_reward_inter"),
            new(ADMOB, Reward, "ADMOB Inter --> ADMOB Reward", "Reward"),
        ], "ADMOB Inter --> NOT AVAIABLE --> Try call show again"),
        new(IRON, Reward,
        [
            new(IRON, Reward),
            new(MAX, Reward, "IRON --> MAX", "iron_max"),
            new(ADMOB, Reward, "IRON --> ADMOB", "iron_admob_reward"),
            new(ADMOB, RewardInter, "IRON --> ADMOB", "iron_admob_reward_inter"),
        ], "IRON --> NOT AVAIABLE --> Try init AdUseBackup"),
        new(MAX, Reward,
        [
            new(MAX, Reward),
            new(IRON, Reward, "MAX --> IRON", "max_iron"),
            new(ADMOB, Reward, "MAX --> ADMOB", "max_admob_reward"),
            new(ADMOB, RewardInter, "MAX --> ADMOB RewardInter", "max_admob_reward_inter"),
        ], "MAX Inter --> NOT AVAIABLE --> Try init AdUseBackup"),
        new(ADMOB, Reward,
        [
            new(ADMOB, Reward, "ADMOB Show"),
            new(ADMOB, RewardInter, "ADMOB --> ADMOB RewardInter", "iron_admob_reward_inter"),
        ], "ADMOB --> NOT AVAIABLE --> Try call show again"),
    ];

    /// <summary>What the line about starting the rewarded interstitial calls it.</summary>
    public string RewardInterLabel { get; private init; } = "Reward Inter";

    /// <summary>The default network is a mediation network, with AdMob as its reserve.</summary>
    public bool IsMediated => Network != ADMOB;

    public static Ladder? Of(AdMediation network, AdType request) =>
        Array.Find(All, ladder => ladder.Network == network && ladder.Request == request);

    /// <summary>Whether a rung is the mediation network's own format, before any fallback.</summary>
    public bool IsFirstChoice(Rung rung) => IsMediated && rung == Rungs[0];
}
