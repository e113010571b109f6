using Base;
using Services;

namespace Fennoway.Staging;

/// <summary>The testers' panel. While the debug switch is on, a ladybird at the screen's edge folds it out.</summary>
static class DebugPanel
{
    const float ButtonHeight = 108;

    // The panel comes before the game scene, and asking for the single instance then would make an empty controller.
    static GamePlay? Game => Scenes.FindFirst<GamePlay>();

    public static void Build()
    {
        var canvas = Theme.Canvas("Debug panel", CanvasOrder.Debug);
        var backdrop = canvas.Surface("ui/white", Color.Black.Fade(0)).Hidden().With(new AdsBannerArea());
        var body = new Panel(backdrop, "Debug", Ribbon.Red);
        body.Frame.Hidden();

        var levels = body.Row(ButtonHeight, "Levels").LinedUp(Axis.Horizontal, 16);
        levels.Button("Level", Face.Blue, 242, ButtonHeight, "icon/arrow_left").Clicked += () => Game?.PrevLevel();
        levels.Button("Level", Face.Blue, 242, ButtonHeight, "icon/arrow_right").Clicked += () => Game?.NextLevel();
        levels.Button("99999", Face.Gold, 242, ButtonHeight, "icon/coin").Clicked += FillPurse;

        Toggle Switch(string text) => body.Row(88).Toggle(text, body.RowWidth);
        canvas.With(new DebugMode { slowMotionToggle = Switch("Slow motion"), showHideToggle = Ladybird(backdrop) });
        canvas.With(new HideUIManager { toggle = Switch("Hide the game screen") });
        AdsSwitchboard.Build(body);

        var listener = canvas.SceneObject.Add<DebugModeListenner>();
        listener.debugIsOn += () => backdrop.SceneObject.SetActive(true);
        listener.debugIsOff += () => backdrop.SceneObject.SetActive(false);
    }

    static Toggle Ladybird(Component parent)
    {
        var icon = parent.Icon("icon/debug", 88).At(Anchor.Right, -48, 300).With(new PlainPress());
        icon.TakesPointer = true;
        return icon.SceneObject.Add<Toggle>();
    }

    static void FillPurse()
    {
        Game?.AddCoin();
        Scenes.FindFirst<CoinUI>()?.RefreshData();
    }
}
