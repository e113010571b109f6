using Base;
using Varnel;

namespace Fennoway.Staging;

/// <summary>The game's canvas. From back to front: the screen, the popups, the flying coins.</summary>
static class HudLayout
{
    public static HUD Build(Transform parent)
    {
        var canvas = Theme.Canvas("HUD", CanvasOrder.Game, parent);
        canvas.Camera = new SceneObject("Interface camera", parent).Add(new Camera { IsMain = false, LayerMask = 0 });
        AdLayouts.MeasureBanner(canvas);
        var screens = new ScreenManager { _listUIPopupSo = new ListUIScreenSO { _uiScreens = [GameScreen.Build()] } };
        return canvas.SceneObject.Add(new HUD
        {
            _canvas = canvas,
            _uiCamera = canvas.Camera,
            _screenManager = canvas.Box("Screens").With(new SafeArea()).SceneObject.Add(screens),
            _popupManager = canvas.Box("Popups").SceneObject.Add(new PopupManager { _listUIPopupSo = PopupCatalogue.Build() }),
            _uiMoveEffect = FlyingCoins(canvas),
        });
    }

    // A burst of twenty stays visible for two seconds after its delay. Even at 20 frames a second the last coin has
    // appeared after one, and so it is seen to land.
    static UIMoveEffect FlyingCoins(Canvas canvas)
    {
        var home = canvas.Box("Flying coins");
        return home.SceneObject.Add(new UIMoveEffect
        {
            canvas = canvas,
            iconClones = [home.Icon("icon/coin", 84).Hidden().SceneObject],
            numberOfCoins = 20,
            randomX = new Vector2(-190, 190),
            randomY = new Vector2(-110, 150),
            timeDrop = 0.3f,
            speedDrop = 0.008f,
            delayMove = 0.35f,
            timeFly = 0.6f,
            jumpPower = 90,
            ease = Ease.InQuad,
        });
    }
}
