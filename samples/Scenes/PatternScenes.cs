/*
 * Puts each pattern example on a stage and shows its state as text. The examples do the work and
 * listen to the keys themselves, so the hints given here carry no action. The texts are functions
 * that read the example or its manager again, which is how they follow changes made elsewhere.
 */
namespace Varnel.Samples;

/// <summary>The scenes of commands, entities, events and states.</summary>
static class PatternScenes
{
    public static void Commands(Stage stage)
    {
        var player = Kit.Prop("guest/1/idle/0", -4, -4.5f, 2).Add<PlayerCommandExample>();
        stage.OnKey(Key.W, "Move").OnKey(Key.Z, "Undo").With(new GameCommandExample { _player = player });
    }

    public static void Entities(Stage stage)
    {
        stage.With<EntityDemo>();
        for (var i = 0; i < 5; i++)
        {
            // A for loop has one variable that all its lambdas would share. Without this copy, the
            // five labels would all ask for index 5 once the loop is over and stay empty.
            var place = i;
            Kit.Prop($"guest/{i + 1}/idle/0", -2.5f, 2.9f - i * 1.8f, 1.5f);
            // Shows an empty text while there is no entity at that index. The labels step down by
            // 173, from 340 to -352, beside the guests.
            stage.Watch(() => Main.Entity.GetAll().ElementAtOrDefault(place)?.sceneObject.Name ?? "", y: 340 - i * 173);
        }
    }

    public static void Events(Stage stage)
    {
        var example = stage.OnKey(Key.Digit1, "Publish a point").With<EventBusExample>();
        // Passes a function rather than the number, which would be copied once and stay at its
        // first value.
        ShowScore(stage, () => example.score);
    }

    public static void Topics(Stage stage)
    {
        var example = stage.OnKey(Key.Digit0, "Notify a point").With<ObserverExample>();
        ShowScore(stage, () => example.score);
    }

    public static void Bot(Stage stage)
    {
        stage.OnKey(Key.Z, "Attack").OnKey(Key.X, "Die").With<BotStateExample>();
        ShowState(stage, BotStateExample.Group, "picture/continue");
    }

    public static void Flow(Stage stage)
    {
        stage.OnKey(Key.A, "Pause").OnKey(Key.S, "Play").OnKey(Key.D, "Menu").OnKey(Key.E, "Remove the group");
        ShowState(stage, stage.With<FlowgameExample>().groupName, "picture/replay");
    }

    static void ShowScore(Stage stage, Func<int> score)
    {
        stage.Board.Picture("icon/trophy", 0, 120, 200, 200);
        stage.Watch(() => $"Score {score()}", y: -70);
    }

    static void ShowState(Stage stage, string group, string picture)
    {
        stage.Board.Picture(picture, 0, 130, 560, 336);
        // A missing group, or one without a current state, gives null along the chain and so the
        // text "No group", as after the group is removed.
        stage.Watch(() => Main.State.GetGroup(group)?.CurrentState?.StateName ?? "No group", y: -130);
    }
}
