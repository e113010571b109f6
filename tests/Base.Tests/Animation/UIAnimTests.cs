/*
 * Drives UIAnim panels through showing and hiding on simulated time and checks their callbacks,
 * positions, manager lists and lifetime. The fixture holds a TestApp and a root that carries the
 * UIAnimManager, and Panel hangs a configured panel under that root. RunFor moves the clock, so an
 * assertion made before it sees only what the call itself did at once.
 */
namespace Base.Tests;

public sealed class UIAnimTests : IDisposable
{
    readonly TestApp app = new();
    /// <summary>
    /// Field initialisers run in textual order, so the app exists before the root is built.
    /// </summary>
    readonly SceneObject root = NewRoot();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_panel_slides_in_and_out_with_its_children_while_the_game_is_paused()
    {
        var panel = Panel(new UIAnim());
        var child = panel.SceneObject.AddChild("Child").Add<UIAnim>();
        var heard = new List<string>();
        panel.OnAnimStatusChanged += status => heard.Add($"{status}");
        Time.Scale = 0;

        panel.Show(() => heard.Add("begun"), () => heard.Add("shown"), () => heard.Add("promised"));
        // No time has passed yet: Show itself has already moved the panel to where its slide
        // begins.
        Assert.Equal(new Vector2(0, -1010), panel.RectTransform.AnchoredPosition);
        app.RunFor(0.25);
        Assert.Equal((Vector2.Zero, UIAnimStatus.IsShowing), (panel.RectTransform.AnchoredPosition, child.status));

        panel.Hide(() => heard.Add("hidden"));
        app.RunFor(0.2);
        // The third callback given to Show is held back until the later hide has ended, and then
        // comes before that hide's own callback.
        Assert.Equal(["IsShowing", "begun", "IsShow", "shown", "IsHiding", "IsHide", "promised", "hidden"], heard);
        Assert.False(panel.SceneObject.IsActive || child.SceneObject.IsActive);
    }

    [Fact]
    public void A_popup_is_refused_only_while_another_is_coming_in()
    {
        var first = Panel(new UIAnim { navigation = NavigationType.Popup });
        var second = Panel(new UIAnim { navigation = NavigationType.Popup });
        app.Step();

        first.SetShow();
        second.SetShow();
        Assert.Equal(["Panel Show IsHide"], app.LogLines);

        // The first popup has finished coming in after this, so the same request succeeds and both
        // are listed in the order of their showing.
        app.RunFor(0.25);
        second.SetShow();
        Assert.Equal([first, second], UIAnimManager.PopupList);
    }

    [Theory, InlineData(AnimType.SlideIn, true), InlineData(AnimType.FadeIn, true), InlineData(AnimType.SlideIn, false)]
    public void A_show_that_interrupts_or_follows_a_hide_ends_with_the_panel_visible(AnimType kind, bool interrupts)
    {
        var panel = Panel(new UIAnim { animationIn = kind });
        panel.SetShow();
        // Without an interruption the hide calls SetShow when it ends. With one, SetShow comes
        // further down, while the status is still IsHiding.
        panel.Hide(interrupts ? null : panel.SetShow);
        Assert.Equal(UIAnimStatus.IsHiding, panel.status);

        if (interrupts) panel.SetShow();
        app.RunFor(0.5);

        Assert.Equal((UIAnimStatus.IsShow, true, 1f), (panel.status, panel.SceneObject.IsActive, panel.canvasGroup?.Alpha ?? 1));
    }

    [Fact]
    public void A_panel_for_one_use_is_destroyed_soon_after_its_hide()
    {
        var panel = Panel(new UIAnim { navigation = NavigationType.Screen, playAnimAtStart = true, destroyOnHide = true });
        app.RunFor(0.3);
        panel.SetHide(force: false);

        // Destruction comes some time after SetHide: the panel still lives 0.5 s later and is gone
        // by 0.7 s.
        app.RunFor(0.5);
        Assert.True(panel.IsAlive);
        app.RunFor(0.2);
        Assert.False(panel.IsAlive);
        Assert.Empty(UIAnimManager.ScreenList);
    }

    [Fact]
    public void A_newer_manager_takes_over_the_root()
    {
        var newer = NewRoot();
        var panel = newer.AddChild("Panel").RectTransform;
        app.Step();

        Assert.Equal((false, newer.RectTransform), (root.IsAlive, UIAnimManager.RootRectTransform));
        Assert.Equal(new Vector2(-590, 0), UIAnimManager.GetPosBy(panel, MovePosition.LeftScreenEdge));
    }

    static SceneObject NewRoot()
    {
        var made = SceneObject.CreateRect("Root");
        made.RectTransform.Size = Screen.Size;
        return made.Add<UIAnimManager>().SceneObject;
    }

    UIAnim Panel(UIAnim settings) => root.AddChild("Panel").Add(settings);
}
