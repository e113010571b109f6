/*
 * Exercises the screen manager and the elements within a screen. The callback given to HubApp
 * lists a Menu and a Map template; Unlisted is left out. Showing a screen hides the one before,
 * and the tests follow this through the manager's two events and the active flags.
 */
namespace Varnel.Tests;

public sealed class ScreenTests : IDisposable
{
    readonly HubApp app = new(hub => hub.Get<UIManager>()!._hud._screenManager._listUIPopupSo = new ListUIScreenSO
    {
        _uiScreens = [SceneObject.RectTemplate("Menu").Add<Menu>(), SceneObject.RectTemplate("Map").Add<Map>()],
    });

    public void Dispose() => app.Dispose();

    [Fact]
    public void Screens_load_hidden_and_replace_each_other()
    {
        var (manager, reports) = (Main.UI._hud.GetScreenManager, new List<string>());
        manager.OnSwitchingScreens += (old, next) => reports.Add($"{old.Name}>{next.Name}");
        manager.OnShowingScreen += screen => reports.Add(screen.Name);
        Assert.All(Main.UI.GetAllScreens(), screen => Assert.False(screen.IsShowing || screen.SceneObject.IsActive));

        var menu = Main.UI.ShowScreen<Menu>()!;
        Main.UI.ShowScreen<Map>();
        var map = Main.UI.ShowScreen<Map>()!;
        Assert.Null(Main.UI.ShowScreen<Unlisted>());

        // The first screen replaces none, so it reports no switch. Showing Map again counts as a
        // switch from Map to itself, and the failed request for Unlisted reports nothing.
        Assert.Equal(["Menu", "Menu>Map", "Map", "Map>Map", "Map"], reports);
        Assert.Equal((false, true), (menu.SceneObject.IsActive, Main.UI.IsScreenShowing(map)));
        Assert.Same(map, manager.CurrentScreen);
    }

    [Fact]
    public void A_screen_shows_its_first_element_of_a_type()
    {
        var menu = Main.UI.ShowScreen<Menu>()!;
        // This Map was never given an element, so the call logs a message and returns null.
        Assert.Null(new Map().ShowElement<ElementUI>());
        Assert.Equal("[ElementUIList] No element exists in List", app.LogLines[^1]);

        Assert.Same(menu.ShowElement<ElementUI>(), menu.currentElementUI);
        Assert.Equal([true, false], menu.elementUIList.Select(element => element.IsRunning));
    }

    sealed class Menu : UIScreen
    {
        public override void Initialize()
        {
            for (var i = 0; i < 2; i++)
            {
                var element = SceneObject.AddChild("Element").Add<ElementUI>();
                // Both elements start hidden, so the one found running later is the one that
                // ShowElement picked.
                element.Hide();
                AddElementToList(element);
                // Adding an element again has no effect: the test finds two entries, not four.
                AddElementToList(element);
            }
        }
    }

    class Map : UIScreen
    {
        public override void Initialize() { }
    }

    /// <summary>
    /// It derives from Map, so a request for Unlisted must not be met with the listed Map.
    /// </summary>
    sealed class Unlisted : Map;
}
