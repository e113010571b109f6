/*
 * Builds a small interface of two screens and two popups from templates made in code. The
 * templates go into lists, the lists into a screen and a popup manager on layers of their own, and
 * these into the HUD that the UIManager uses. UIFlowExample then shows the first screen, and from
 * there the screens and popups lead to each other through buttons and keys.
 */
namespace Varnel.Samples;

/// <summary>The scene of screens and popups.</summary>
static class ScreenScene
{
    public static void Build(Stage stage)
    {
        var home = ScreenTemplate<HomeUIExample>("picture/logo");
        home.PushButton("Play", 0, -250, home.StartIngame);
        var ingame = ScreenTemplate<IngameUIExample>("picture/loading");
        ingame.PushButton("Home", 0, -250, ingame.BackHome);
        // Registers a function and not a popup, so the template is made when the path is loaded.
        // The other popup is listed below, as it is shown by type without a path.
        Resources.Register(IngameUIExample.WinPopupPath, () => PopupTemplate<WinPopupExample>("You win!", "picture/win", 760));

        var screens = new ListUIScreenSO { _uiScreens = [home, ingame] };
        var popups = new ListUIPopupSO { _popups = [PopupTemplate<PopupResExample>("Your reward", "shop/coins_5", 560)] };
        var hud = stage.With(new HUD
        {
            _screenManager = Layer("Screens").With(new ScreenManager { _listUIPopupSo = screens }),
            _popupManager = Layer("Popups").With(new PopupManager { _listUIPopupSo = popups }),
        });
        // The UIManager goes on first, because UIFlowExample asks for a screen as soon as it
        // starts.
        stage.With(new UIManager { _hud = hud }).With<UIFlowExample>();
        stage.OnKey(Key.Space, "In play: win").OnKey(Key.B, "Won: the reward").OnKey(Key.D, "Won: delete popup");

        RectTransform Layer(string name) => stage.Board.Area(name, 0, 0, 0, 0).Stretch();
    }

    static T ScreenTemplate<T>(string picture) where T : UIScreen, new()
    {
        // Named after its type, so each screen type has a template name of its own.
        var screen = SceneObject.RectTemplate(typeof(T).Name).Add<T>();
        screen.Picture(picture, 0, 130, 912, 528);
        return screen;
    }

    static T PopupTemplate<T>(string title, string picture, float size) where T : Popup, new()
    {
        var popup = SceneObject.RectTemplate(typeof(T).Name).Add<T>();
        var panel = popup.Picture("ui/panel", 0, 0, size, size);
        // Sizes follow the panel's: 760 gives a paper of 700 by 630 and a picture of 600 by 500. A
        // size of 260 or less would leave the picture no height.
        panel.Picture("ui/paper", 0, -20, size - 60, size - 130).Picture(picture, 0, 0, size - 160, size - 260);
        // For a size of 760 the ribbon's centre is at 360, 20 below the panel's upper edge, so 60
        // of its 160 units stand out above.
        panel.Picture("ui/ribbon_red", 0, size / 2 - 20, size, 160).Headline(title, 0, 18, size - 160, 64);
        popup.With<CanvasGroup>();
        // The transition's content is the panel, not the popup's root; it opens by scale and
        // closes by fade.
        popup.With(new UITransition
        {
            contentUI = panel.RectTransform,
            _openingTweenSettings = { transition = TransitionType.Scale, useEase = true, ease = Ease.OutBack },
            _closingTweenSettings = { transition = TransitionType.Fade },
        });
        return popup;
    }
}
