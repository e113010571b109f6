/*
 * Exercises popups through the UI manager and its popup manager: order, history, overlays, closing
 * and transitions. The callback given to HubApp supplies three popup templates built by Template,
 * while Unlisted stays out of the list for the lookups that must fail. Opening and closing take
 * time, so the tests run the app's clock between a call and the state they expect. Win counts its
 * Hide calls, which reveals how often the history closed it.
 */
namespace Varnel.Tests;

public sealed class PopupTests : IDisposable
{
    readonly HubApp app = new(hub => hub.Get<UIManager>()!._hud._popupManager._listUIPopupSo = new ListUIPopupSO
    {
        _popups = [Template<Toast>(isOverlay: true), Template<Win>(), Template<Shop>()],
    });

    static UIManager UI => Main.UI;
    static PopupManager Manager => UI._hud.GetPopupManager;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Popups_load_closed_with_the_overlays_in_front()
    {
        // Toast is first in the list but comes last here, because overlays are placed after the
        // ordinary popups, and later siblings are in front.
        Assert.Equal(["Win", "Shop", "Toast"], Manager.Transform.Children.Select(child => child.Name));
        Assert.All(UI.GetAllPopups(), popup => Assert.False(popup.IsShowing || popup.SceneObject.IsActive));
        Assert.Null(UI.ShowPopup<Unlisted>());
    }

    [Fact]
    public void A_popup_comes_in_front_of_those_up_when_it_is_shown_but_not_of_the_overlays()
    {
        UI.ShowPopupAny<Toast>();
        UI.ShowPopup<Shop>();
        UI.ShowPopup<Win>(isHidePrevPopup: false);
        // Win was loaded before Shop; showing it moved it past Shop but not past the overlay.
        Assert.Equal(["Shop", "Win", "Toast"], Manager.Transform.Children.Select(child => child.Name));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_close_runs_once_whoever_asks_for_it(bool closesItself)
    {
        var (win, events) = (UI.GetPopup<Win>()!, new List<string>());
        win._beforeOpened += () => events.Add("opening");
        win._afterOpened += () => events.Add("open");
        win._beforeClosed += () => events.Add("closing");
        win._afterClosed += () => events.Add("closed");
        UI.ShowPopup<Win>();
        app.RunFor(1);

        if (closesItself) win.Hide();
        else UI.HidePopup(win);
        // Once hidden, the popup no longer counts as showing, but it keeps running until its
        // closing transition ends.
        Assert.Equal((false, true), (win.IsShowing, win.IsRunning));
        app.RunFor(1);
        // Whichever way the popup was closed, it has to be out of the history by now, or this
        // would hide it a second time and Hides would be 2.
        Manager.RemoveAll();

        Assert.Equal(["opening", "open", "closing", "closed"], events);
        Assert.Equal((1, false), (win.Hides, win.IsRunning));
    }

    [Fact]
    public void A_popup_that_is_up_is_not_shown_again_but_enters_the_history_twice()
    {
        var win = UI.ShowPopup<Win>()!;
        Assert.Null(UI.ShowPopup<Win>());
        Assert.True(UI.IsPopupShowing(win));

        // RemoveAll hides once for each history entry, and the refused second show left one too,
        // hence two hides of the same popup.
        Manager.RemoveAll();
        Assert.Equal(2, win.Hides);
    }

    [Fact]
    public void Only_the_top_of_the_history_can_be_hidden_and_the_one_below_can_return()
    {
        var win = UI.ShowPopup<Win>()!;
        var shop = UI.ShowPopup<Shop>(isHidePrevPopup: false)!;
        // Shop is on top of the history, so this request for the popup below it does nothing.
        UI.HidePopup(win);
        Assert.True(win.IsShowing);

        UI.ShowPopup<Toast>(isHidePrevPopup: true);
        app.RunFor(1);
        Assert.False(shop.IsRunning);

        // Takes Toast off the history and brings back Shop, which Toast had hidden. Win was up all
        // along.
        Manager.Remove(true);
        Assert.Equal(["Win", "Shop"], UI.GetAllPopups().Where(popup => popup.IsShowing).Select(popup => popup.Name));
    }

    [Fact]
    public void A_popup_shown_while_it_closes_stays_up()
    {
        var toast = UI.ShowPopupAny<Toast>()!;
        toast.Hide();
        // Stops in the middle of the closing transition, so that showing the popup again has to
        // cancel the rest of the close.
        app.RunFor(0.1);
        UI.ShowPopupAny<Toast>();
        app.RunFor(1);
        // ShowPopupAny makes no history entry, so clearing the history leaves the toast up.
        Manager.RemoveAll();

        Assert.Equal((true, true, 1), (toast.IsShowing, toast.IsRunning, toast.Get<CanvasGroup>()!.Alpha));
    }

    [Fact]
    public void Popups_can_come_from_a_resource()
    {
        var failure = Assert.Throws<InvalidOperationException>(() => UI.ShowPopup<Unlisted>("extra"));
        Assert.Equal("[Popup] Can't find popup with path: extra", failure.Message);

        Resources.Register("extra", () => Template<Unlisted>());
        // An overlay loaded from a path isn't entered among the known popups, so GetPopup finds
        // none, unlike after the ShowPopup below.
        var overlay = UI.ShowOverlayPopup<Unlisted>("extra");
        Assert.Equal((true, null), (overlay.IsShowing, UI.GetPopup<Unlisted>()));

        var loaded = UI.ShowPopup<Unlisted>("extra")!;
        Assert.Same(loaded, UI.GetPopup<Unlisted>());
        UI.DeletePopup(loaded);
        app.Step();
        Assert.Equal((false, null), (loaded.IsAlive, UI.GetPopup<Unlisted>()));
    }

    /// <summary>
    /// Values are for a content of 400 by 200, a quarter into a linear second. Scale opens from
    /// 0.8, giving 0.8 + 0.2 * 0.25 = 0.85, but closes towards 0, giving 0.75. SlideRight enters
    /// from -400, which leaves -300, and goes out towards 400, which gives 100. The vertical slides
    /// do the same with the height of 200.
    /// </summary>
    [Theory]
    [InlineData(TransitionType.Fade, "alpha 0.25", "alpha 0.75")]
    [InlineData(TransitionType.Scale, "scale 0.85", "scale 0.75")]
    [InlineData(TransitionType.SlideRight, "x -300", "x 100")]
    [InlineData(TransitionType.SlideLeft, "x 300", "x -100")]
    [InlineData(TransitionType.SlideUp, "y -150", "y 50")]
    [InlineData(TransitionType.SlideDown, "y 150", "y -50")]
    [InlineData(TransitionType.None, "", "")]
    public void A_quarter_through_a_transition(TransitionType type, string opening, string closing)
    {
        var win = UI.GetPopup<Win>()!;
        var transition = win.Get<UITransition>()!;
        var content = win.SceneObject.AddChild("Content").RectTransform.Place(Anchor.Center, 0, 0, 400, 200);
        transition.contentUI = content;
        transition._openingTweenSettings = transition._closingTweenSettings =
            new TweenSettings { transition = type, time = 1, initScale = 0.8f };

        win.Show();
        app.RunFor(0.25);
        Assert.Equal(opening, OffRest());
        // The opening is only a quarter done, yet the close starts from the full resting state:
        // alpha is then 0.75, not something below 0.25.
        win.Hide();
        app.RunFor(0.25);
        Assert.Equal(closing, OffRest());
        app.RunFor(0.75);
        // When the close ends, the moved values are back at rest, ready for the next opening, and
        // the popup has stopped.
        Assert.Equal(("", false), (OffRest(), win.IsRunning));

        // Names each property that is away from its resting value. The parts are joined without a
        // separator, so a second moved property would also break the comparison.
        string OffRest() =>
            Off("alpha", win.Get<CanvasGroup>()!.Alpha, 1) + Off("scale", content.LocalScale.X, 1)
            + Off("x", content.AnchoredPosition.X, 0) + Off("y", content.AnchoredPosition.Y, 0);

        // The comparison is exact, so a value that returns only nearly to rest is still listed.
        static string Off(string name, float value, float rest) =>
            value == rest ? "" : FormattableString.Invariant($"{name} {value:0.##}");
    }

    /// <summary>
    /// The root is named after the popup's type, and the tests on order and history compare those
    /// names.
    /// </summary>
    static T Template<T>(bool isOverlay = false) where T : Popup, new()
    {
        var root = SceneObject.RectTemplate(typeof(T).Name);
        var fade = new TweenSettings { transition = TransitionType.Fade };
        root.Add<CanvasGroup>();
        root.Add(new UITransition { _openingTweenSettings = fade, _closingTweenSettings = fade });
        return root.Add(new T { isOverlay = isOverlay });
    }

    sealed class Win : Popup
    {
        public int Hides;

        public override void Hide()
        {
            // Counts before calling the base, so a call that the base might ignore is counted as
            // well.
            Hides++;
            base.Hide();
        }
    }

    sealed class Shop : Popup;

    sealed class Toast : Popup;

    sealed class Unlisted : Popup;
}
