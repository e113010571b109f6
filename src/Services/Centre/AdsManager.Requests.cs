/*
 * Takes the game's requests for full-screen advertisements and decides whether each may go ahead.
 * An interstitial must pass MayShowInterstitial and may then be turned into a rewarded request by
 * IsRewardedAdDue. Both kinds end in Serve, which queues the ShowRequest status and sends the
 * request down the ladder of the default network. A request refused as ShowNotTime is answered to
 * the callback without a status, so it leaves LastAdEvent alone.
 */
using Base;

namespace Services;

public sealed partial class AdsManager
{
    const string Refusal = Tag + "----------------> ";

    /// <summary>An interstitial request may end on a rewarded advertisement.</summary>
    public static bool interToReward => Shared.InterToReward;

    /// <summary>
    /// Asks for an interstitial. After too many of them the request becomes a rewarded one, and answers as such.
    /// </summary>
    /// <param name="forceToShow">Lifts the level gate and the pacing, but not the player's freedom from advertisements.</param>
    public static void ShowInterstitial(
        Action<AdEvent, AdType>? callback,
        string placementName = Texts.Default, string itemName = Texts.Default, bool forceToShow = false)
    {
        var request = new AdRequest(callback, placementName, itemName);
        try
        {
            Init(initBanner: true);
            // Copied from the configuration at each interstitial request; Applies reads the copy
            // when it decides on rewarded rungs.
            Shared.InterToReward = GameConfig.forceInterToReward;
            CheckInstance().LogReadiness(AdType.Inter, "ADMOB", request);
            // The gate comes first, so a request refused here is never turned into a rewarded one.
            if (!MayShowInterstitial(forceToShow)) request.Answer(AdEvent.ShowNotTime, AdType.Inter);
            else if (IsRewardedAdDue()) ShowVideoReward(callback, placementName, itemName);
            else CheckInstance().Serve(AdType.Inter, request);
        }
        catch (Exception failure)
        {
            LogException(failure);
            request.Answer(AdEvent.ShowFailed, AdType.Inter);
        }
    }

    /// <summary>
    /// Asks for a rewarded advertisement. The reward is due when the callback hears <see cref="AdEvent.ShowSuccess"/>.
    /// </summary>
    public static void ShowVideoReward(
        Action<AdEvent, AdType>? callback, string placementName = Texts.Default, string itemName = Texts.Default)
    {
        var request = new AdRequest(callback, placementName, itemName);
        // Unlike ShowInterstitial this does not make a centre; without one the caller is answered
        // at once.
        if (instance is not { } centre)
        {
            LogError(Tag + MissingCentre);
            request.Answer(AdEvent.ShowNotAvailable, AdType.Reward);
            return;
        }

        try
        {
            Init(initBanner: true);
            // The && binds before the ||: an open ShowRequest of any full-screen format refuses,
            // but Show refuses only when the last type was rewarded.
            if (LastAdEvent == AdEvent.ShowRequest || LastAdEvent == AdEvent.Show && LastAdType.IsRewarded())
            {
                Engine.Log.Warning($"{Tag}ShowVideoReward - is ShowRequest --> RETURN");
                request.Answer(AdEvent.ShowNotTime, AdType.Reward);
                return;
            }

            centre.LogReadiness(AdType.Reward, "ADMOB Reward", request);
            centre.Serve(AdType.Reward, request);
        }
        catch (Exception failure)
        {
            LogException(failure);
            request.Answer(AdEvent.Exception, AdType.Reward);
        }
    }

    static bool MayShowInterstitial(bool isForced)
    {
        if (IsNotShowAds || DataManager.InReview)
        {
            Engine.Log.Warning($"{Refusal}IsNotShowAds: isVIP: {UserData.isVIP} isRemovedAds: {UserData.isRemovedAds}"
                + " isTimeToShowAdOpen --> return FALSE");
            return false;
        }

        if (isForced) return true;
        // With adShowFromLevel at 3, a player at 2 is refused and one at 3 goes on to the pacing
        // test. Reading IsTimeToShowAds also stores its result, which a forced request leaves
        // unchanged.
        if (UserData.totalComplete >= GameConfig.adShowFromLevel) return IsTimeToShowAds;
        Engine.Log.Warning($"{Refusal}totalComplete/adShowFromLevel {UserData.totalComplete}/{GameConfig.adShowFromLevel}"
            + " --> return FALSE --> Please make sure UserData.totalComplete >= GameConfig.adShowFromLevel");
        return false;
    }

    static bool IsRewardedAdDue()
    {
        // With a limit of 3, three interstitial successes and no rewarded one give 3.001 / 1, so a
        // rewarded one is due. After it succeeds, 3.001 / 2 is 1.5, and six interstitials are
        // needed. Adding 1 avoids a division by zero.
        var (ratio, limit) = ((TotalInterSuccess + 0.001) / (TotalRewardSuccess + 1), SettingsAds.ratioInterPerReward);
        // A limit of zero or less turns the conversion off.
        if (limit <= 0 || ratio < limit) return false;
        Log($"{Tag}ShowInterstitial RatioInterPerReward {ratio.Format()}/{limit.Format()}");
        return true;
    }

    static string LinePrefix(AdType type) => Tag + (type == AdType.Inter ? nameof(ShowInterstitial) : nameof(ShowVideoReward));

    void LogReadiness(AdType type, string admobLabel, AdRequest request) => Engine.Log.Warning(
        $"{LinePrefix(type)} IRON {iron.IsReady(type)} MAX {max.IsReady(type)} {admobLabel} {admob.IsReady(type)}"
        + $" ADMOB InterReward {admob.RewardInterIsReady} LastAdEvent {LastAdEvent}"
        + $" Placement {request.Placement} Item {request.Item}");

    void Serve(AdType type, AdRequest request)
    {
        // Queued before anything is shown, so that statuses reported during the show call come
        // after it and replace it.
        SetStatus(DefaultMediation, type, AdEvent.ShowRequest, request.Placement, request.Item);
        request = request with { Placement = request.Placement.Or(Texts.Default), Item = request.Item.Or(Texts.Default) };
        if (Ladder.Of(DefaultMediation, type) is { } ladder)
        {
            Descend(ladder, request);
            return;
        }

        LogError($"{LinePrefix(type)}{(type == AdType.Inter ? " Show" : "")} --> NOT AVAIABLE {new string('-', 30)}");
        // The status replaces the open ShowRequest and tells the listeners; the callback needs its
        // own answer.
        SetStatus(DefaultMediation, type, AdEvent.ShowNotAvailable, request.Placement, request.Item);
        request.Answer(AdEvent.ShowNotAvailable, type);
    }

    sealed partial class State
    {
        public bool InterToReward;
    }
}
