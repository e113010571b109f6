/*
 * Chooses which format answers a request by walking a ladder of rungs in order. Descend takes the
 * first rung that passes Applies, announces it and shows it. When none passes, it calls the first
 * rung anyway, has PrepareForNextTime start what was missing, and closes the request if no answer
 * came. Serve calls Descend after it has queued the ShowRequest status.
 */
using Base;

namespace Services;

public sealed partial class AdsManager
{
    static void Tell(Ladder ladder, string line) => Engine.Log.Warning($"{LinePrefix(ladder.Request)} {line}");

    static void Announce(Ladder ladder, Rung rung, AdRequest request)
    {
        // A rung without a line stays silent altogether: its event is not logged either.
        if (rung.Line is null) return;
        if (ladder.IsFirstChoice(rung)) Engine.Log.Info($"{LinePrefix(ladder.Request)} {rung.Line}");
        else Tell(ladder, rung.Line);

        if (rung.Event is null) return;
        var parameters = ParamsBase(AdType.Inter, request.Placement, request.Item, rung.Network, "none");
        LogEvent(AdType.Inter, $"ad_{ladder.Request}_{rung.Event}", parameters);
    }

    // A network with nothing to show may report nothing, and a request that stayed open would refuse every later one.
    static void CloseUnansweredRequest() => MainThreadDispatcher.Enqueue(() =>
    {
        // This is queued after the statuses from Serve and from the show call, so a ShowRequest
        // still standing here means that nothing has been reported since.
        if (LastAdEvent == AdEvent.ShowRequest) LastAdEvent = AdEvent.None;
    });

    /// <summary>Shows the first format that is ready. Without one, the default network reports its own failure.</summary>
    void Descend(Ladder ladder, AdRequest request)
    {
        if (Array.Find(ladder.Rungs, rung => Applies(ladder, rung)) is { } ready)
        {
            Announce(ladder, ready, request);
            Show(ready, request);
            return;
        }

        // The two tests exclude each other: a mediated ladder prepares only after the show call,
        // any other before it.
        if (!ladder.IsMediated) PrepareForNextTime(ladder);
        Tell(ladder, ladder.Exhausted);
        Show(ladder.Rungs[0], request);
        if (ladder.IsMediated) PrepareForNextTime(ladder);
        CloseUnansweredRequest();
    }

    bool Applies(Ladder ladder, Rung rung)
    {
        if (TestForceBackup && ladder.IsFirstChoice(rung)) return false;
        // This switch holds back plain rewarded rungs only; a rewarded interstitial may still
        // answer.
        if (!interToReward && ladder.Request == AdType.Inter && rung.Format == AdType.Reward) return false;
        // Membership is tested first, because the result of NetworkOf is then used without a null
        // check.
        return AdsNetwork.Contains(rung.Network) && NetworkOf(rung.Network)!.IsReady(rung.Format);
    }

    void Show(Rung rung, AdRequest request)
    {
        var (network, (callback, placement, item)) = (NetworkOf(rung.Network)!, request);
        // The last branch goes to AdMob whatever network the rung names.
        if (rung.Format == AdType.Inter) network.ShowInterstitial(callback, placement, item);
        else if (rung.Format == AdType.Reward) network.ShowVideoRewarded(callback, placement, item);
        else admob.ShowRewardedInterstitial(callback, placement, item);
    }

    /// <summary>Asks for consent again where that is what is missing, or starts the next AdMob format that never was.</summary>
    void PrepareForNextTime(Ladder ladder)
    {
        var network = ladder.Network;
        // A load under way needs no help, so this branch only logs. It covers just the
        // interstitials of a mediated ladder.
        if (ladder is { IsMediated: true, Request: AdType.Inter } && NetworkOf(network)!.StatusInter == AdEvent.LoadRequest)
        {
            Tell(ladder, $"{network} Inter --> IS LOADING");
        }
        else if (!UMP.CanRequestAds)
        {
            Tell(ladder, $"{network} --> {(ladder.IsMediated ? "ADMOB --> " : "")}CanRequestAds: FALSE --> RESET");
            MainThreadDispatcher.Enqueue(UMP.DOGatherConsent(reset: true));
        }
        else if (AdsNetwork.Contains(AdMediation.ADMOB) && admob.NextToStart(ladder.Request) is { Slot.IsInit: false } format)
        {
            var label = format.Slot.Type == AdType.RewardInter ? ladder.RewardInterLabel : $"{ladder.Request}";
            Tell(ladder, $"{network} --> NOT AVAIABLE --> ADMOB Init {label}");
            StartAdmobFormat(() => format);
        }
    }
}
