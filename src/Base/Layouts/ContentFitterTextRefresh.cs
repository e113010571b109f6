/*
 * Rebuilds the groups and fitters on and below this object when it is enabled and each time
 * contentText reports a change. Children come before their parent, because a parent's size can
 * depend on theirs.
 */
namespace Base;

/// <summary>Lays nested groups and fitters out the moment a text changes, innermost first.</summary>
public class ContentFitterTextRefresh : Component
{
    public Text? contentText;

    RectTransform? rectTransform => Transform as RectTransform;

    public void RefreshContentFitters() => RefreshContentFitter(rectTransform);

    public void RefreshContentFitter(RectTransform? rect)
    {
        // A dead or inactive child ends the walk here, so nothing beneath it is rebuilt either.
        if (rect is not { IsAlive: true, SceneObject.IsActive: true }) return;
        foreach (var child in rect.Children) RefreshContentFitter(child as RectTransform);
        if (rect.Get<LayoutGroup>() is not null || rect.Get<ContentFitter>() is not null) Layout.Rebuild(rect);
    }

    protected override void OnEnable() => RefreshContentFitters();

    protected override void OnStart() => contentText?.Changed += RefreshContentFitters;

    protected override void OnDestroy() => contentText?.Changed -= RefreshContentFitters;
}

/// <inheritdoc/>
public sealed class ContentFitterRefresh : ContentFitterTextRefresh;
