/*
 * Lists the scenes that can be started by name and boots the chosen one. The program looks a name
 * up with Find, prints All as its help, and hands Open to the host. Open registers the scene with
 * a callback, and only that callback raises a Stage and passes it to Build.
 */
namespace Varnel.Samples;

/// <summary>A scene that shows one module of the framework in use.</summary>
public sealed record Sample(string Name, string Summary, Action<Stage> Build)
{
    /// <summary>
    /// The order here is the order of the printed list. A new scene needs a name of its own, since
    /// Find returns the first match and a second one would never be reached.
    /// </summary>
    public static IReadOnlyList<Sample> All { get; } =
    [
        new("abilities", "An ability is switched on and off.", AbilityScenes.Abilities),
        new("skills", "A part of an entity uses an ability.", AbilityScenes.Skills),
        new("stats", "Modifiers raise a stat, which is saved.", AbilityScenes.Stats),
        new("commands", "Moves that can be taken back.", PatternScenes.Commands),
        new("entities", "Entities are made and found by name.", PatternScenes.Entities),
        new("events", "Typed messages on the event bus.", PatternScenes.Events),
        new("observer", "Topics with untyped callbacks.", PatternScenes.Topics),
        new("bot", "A bot's states.", PatternScenes.Bot),
        new("flow", "A game's flow as a group of states.", PatternScenes.Flow),
        new("pools", "Objects come from pools and go back.", ServiceScenes.Pools),
        new("stores", "One record in three stores.", ServiceScenes.Stores),
        new("timers", "A timer that ticks five times.", ServiceScenes.Timers),
        new("loading", "A scene loads and reports its progress.", ServiceScenes.Loading),
        new("screens", "Two screens and two popups.", ScreenScene.Build),
        new("motion", "Components that move what carries them.", MotionScenes.Motion),
        new("shine", "A gleam on a sprite and on an image.", MotionScenes.Gleams),
        new("texts", "Texts that wobble, count, fly and speak.", TextScene.Build),
        new("painter", "Paint with the pointer and save the screen.", ViewScenes.Painting),
        new("pixels", "A camera that draws in large pixels.", ViewScenes.Pixels),
        new("scrolling", "Rows that scroll inside a scrolling list.", ViewScenes.Scrolling),
        new("guides", "A flight path, hit points and wire shapes.", GuideScene.Build),
    ];

    /// <summary>
    /// The match is exact and minds the case: "bot" finds a sample, while "Bot" gives null and
    /// leads the program to its usage text.
    /// </summary>
    public static Sample? Find(string name) => All.FirstOrDefault(sample => sample.Name == name);

    /// <summary>
    /// Boots the current run with this scene. The framework's logger is on, so that the modules tell what they do.
    /// </summary>
    public void Open()
    {
        Logg.isLogEnabled = true;
        // Registration has to come before the load, which asks for the same index, 0. The stage is
        // raised inside the callback, so it is made when the scene is built and not when it is
        // registered.
        Scenes.Register(0, Name, () => Build(Stage.Raise(this)));
        Scenes.Load(0);
    }
}
