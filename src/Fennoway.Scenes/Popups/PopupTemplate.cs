using Varnel;

namespace Fennoway.Staging;

/// <summary>The frames that popups come in. A template's name is its class's, and serves as its advertising placement.</summary>
static class PopupTemplate
{
    /// <summary>A panel that springs open over the dimmed board.</summary>
    public static T Dialog<T>(string title, Ribbon ribbon, Action<T, Panel> fill, float width = Panel.UsualWidth)
        where T : Popup, new()
    {
        var (popup, transition) = Blank<T>();
        popup.Cover(Theme.Dim).With(new Backdrop { Popup = popup });

        // Centred in what the banner leaves free.
        var panel = new Panel(popup.Box("Room").Stretched(0, Theme.BannerHeight / 2, 0, 0), title, ribbon, width);
        transition.contentUI = panel.Frame;
        transition._openingTweenSettings = Eased(TransitionType.Scale, 0.35f, Ease.OutBack);
        transition._closingTweenSettings = Eased(TransitionType.Scale, 0.2f, Ease.InBack);
        fill(popup, panel);
        return popup;
    }

    /// <summary>A popup that fades in and out as a whole.</summary>
    public static T Fading<T>(Action<T> fill) where T : Popup, new()
    {
        var (popup, transition) = Blank<T>();
        transition._openingTweenSettings = transition._closingTweenSettings = Eased(TransitionType.Fade, 0.2f, Ease.OutQuad);
        fill(popup);
        return popup;
    }

    static (T, UITransition) Blank<T>() where T : Popup, new()
    {
        var root = SceneObject.RectTemplate(typeof(T).Name);
        root.RectTransform.Stretch();
        root.Add<CanvasGroup>();
        return (root.Add<T>(), root.Add<UITransition>());
    }

    static TweenSettings Eased(TransitionType type, float seconds, Ease ease) =>
        new() { transition = type, time = seconds, useEase = true, ease = ease, initScale = 0.5f };
}
