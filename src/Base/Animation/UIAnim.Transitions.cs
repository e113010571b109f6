/*
 * Moves a panel through its states: Show goes by IsShowing to IsShow, Hide by IsHiding to IsHide.
 * Both first finish a running tween, then set the passing state and start a new tween, whose end
 * calls CompleteShow or CompleteHide. Child panels come in after this one has arrived, but leave
 * as soon as its own way out starts.
 */
namespace Base;

public partial class UIAnim
{
    /// <summary>
    /// An active panel may turn back while hiding, but not once it is shown; an inactive one may be
    /// shown again from IsShow. A peer still coming in also refuses the call, which is dropped, not
    /// queued.
    /// </summary>
    bool RefusesShow => status == UIAnimStatus.IsShowing
        || status == (SceneObject.IsActive ? UIAnimStatus.IsShow : UIAnimStatus.IsHiding)
        || Peers?.Exists(peer => peer.status == UIAnimStatus.IsShowing) == true;

    public void SetShow() => Show();

    public void SetHide(bool force) => Hide(force: force);

    /// <param name="actionOnHideCompleted">Runs once, at the end of the next hide.</param>
    public void Show(Action? actionOnShowStart = null, Action? actionOnShowCompleted = null, Action? actionOnHideCompleted = null)
    {
        if (RefusesShow)
        {
            Log.Warning($"{Name} Show {status}");
            return;
        }

        FinishTransition();
        // Set before the object is switched on, because OnStart switches off a panel that is still
        // IsHide.
        status = UIAnimStatus.IsShowing;
        if (Peers is { } peers && !peers.Contains(this)) peers.Add(this);
        SetActive(true);
        canvasGroup?.Alpha = 0;
        rectTransform.AnchoredPosition = UIAnimManager.GetPosBy(rectTransform, positionStart);
        // Stored only now, because finishing an interrupted hide above runs and clears this field,
        // and would have used up the new callback.
        this.actionOnHideCompleted = actionOnHideCompleted;

        var tween = canvasGroup?.TweenAlpha(1, timeAnimationIn)
            ?? rectTransform.TweenAnchoredPosition(Vector2.Zero, timeAnimationIn);
        tween.InRealTime().WithDelay(timeDelayIn).WithEase(easeIn)
            .OnStart(actionOnShowStart)
            .OnStart(() => onShowStart?.Invoke())
            .OnComplete(() => CompleteShow(actionOnShowCompleted));
    }

    /// <param name="force">Hides also a panel that is hidden or hiding.</param>
    public void Hide(Action? onCompleted = null, bool force = false, bool destroyOnDone = false)
    {
        if (!force && status is not (UIAnimStatus.IsShowing or UIAnimStatus.IsShow)) return;
        // Cutting a show short still completes it: its children are shown and its callbacks run
        // before the hide begins.
        FinishTransition();
        status = UIAnimStatus.IsHiding;

        var tween = canvasGroup?.TweenAlpha(0, timeAnimationOut)
            ?? rectTransform.TweenAnchoredPosition(UIAnimManager.GetPosBy(rectTransform, positionOut), timeAnimationOut);
        tween.InRealTime().WithDelay(timeDelayOut).WithEase(easeOut)
            .OnStart(HideChilds)
            .OnComplete(() => CompleteHide(onCompleted, destroyOnDone));
    }

    // Comes first, because the end of the old transition sets the status and may switch the panel off.
    void FinishTransition()
    {
        Tweens.Complete(rectTransform);
        if (canvasGroup is not null) Tweens.Complete(canvasGroup);
    }

    void CompleteShow(Action? onCompleted)
    {
        ShowChilds();
        status = UIAnimStatus.IsShow;
        onCompleted?.Invoke();
        onShowCompleted?.Invoke();
    }

    void CompleteHide(Action? onCompleted, bool destroyOnDone)
    {
        // Cleared before it runs, so a callback that shows the panel again can leave a new action
        // for the next hide.
        var promised = actionOnHideCompleted;
        actionOnHideCompleted = null;
        status = UIAnimStatus.IsHide;
        promised?.Invoke();
        onHideCompleted?.Invoke();
        onCompleted?.Invoke();

        // One of those may have shown the panel again.
        if (status != UIAnimStatus.IsHide) return;
        SetActive(false);
        if (destroyOnDone || destroyOnHide) Destroy();
    }
}
