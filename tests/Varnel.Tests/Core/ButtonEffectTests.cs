/*
 * Presses and releases a button through simulated pointer input and checks what ButtonEffect does
 * to its face. The constructor builds the button in a HubApp, because the effect's click sound is
 * counted in Main.Sound. The usable and the unusable button go through the same steps, and only
 * the first may react.
 */
namespace Varnel.Tests;

public sealed class ButtonEffectTests : IDisposable
{
    readonly HubApp app = new();
    readonly ButtonEffect effect;
    readonly RectTransform face;

    public ButtonEffectTests()
    {
        var button = new SceneObject("Button", HubApp.CanvasRoot).Add<Image>().SceneObject;
        button.RectTransform.Place(Anchor.Center, 200, 300, 100, 100);
        button.Add<Button>();
        face = button.AddChild("Face").RectTransform;
        effect = button.Add(new ButtonEffect { rootAppear = face, _isRotator = true, _isShaker = true });
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(true, 1, 0.9, 10)]
    [InlineData(false, 0, 1, 0)]
    public void A_usable_button_clicks_gives_way_and_returns_to_rest(bool isUsable, int clicks, double scale, double tilt)
    {
        effect.Get<Button>()!.IsInteractable = isUsable;
        var point = effect.Transform.Position.XY();
        app.Run.Input.PressPointer(point);
        app.RunFor(0.3);
        Assert.Equal((isUsable, clicks), (effect.IsPressed, Main.Sound.musicInfos.Count));
        Assert.Equal(scale, face.LocalScale.X, 0.001);
        Assert.Equal(tilt, face.EulerAngles.Z, 0.001);

        app.Run.Input.ReleasePointer(point);
        app.RunFor(0.3);
        Assert.False(effect.IsPressed);
        // Compared without a tolerance: the effect has to end on the exact rest values, not merely
        // come close to them.
        Assert.Equal((Vector3.One, Quaternion.Identity, Vector3.Zero), (face.LocalScale, face.Rotation, face.LocalPosition));
    }
}
