/*
 * Checks whether the pointer counts as being over the interface, and how points are converted
 * between world, canvas and rectangles. Each test runs on its own hub app, which xUnit disposes
 * after it.
 */
using Varnel.Utils;

namespace Varnel.Tests;

public sealed class CanvasUtilsTests : IDisposable
{
    readonly HubApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_tap_stays_on_the_interface_when_it_removes_the_button_under_it()
    {
        var button = new SceneObject("Close", HubApp.CanvasRoot).Add<Image>().SceneObject.Add<Button>();
        button.Clicked += () => button.SceneObject.SetActive(false);
        app.TapScreen(Vector2.One);
        Assert.False(CanvasUtils.IsPointerOverUI());

        app.Tap(button);
        // The click handler has already hidden the button here. The first answer still holds for
        // the tap, while the second finds no object any more.
        Assert.Equal((true, false), (CanvasUtils.IsPointerOverUI(), CanvasUtils.IsPointerOverUIObject()));
    }

    [Fact]
    public void Points_are_carried_from_the_world_to_a_scaled_canvas_and_between_rectangles()
    {
        var canvas = SceneObject.CreateRect("Scaled");
        canvas.Add(new CanvasScaler { ReferenceSize = Screen.Size / 2 });
        canvas.Add<Canvas>();
        var (rect, camera) = (canvas.RectTransform, Camera.Main!);
        var car = new SceneObject("Car", new SceneObject("Board").Transform).Transform;
        car.Position = Vector3.UnitY * camera.OrthographicSize;

        // The car is at the top edge of the view. The canvas is half the screen's 1920 pixels
        // high, so the edge is 960 / 2 = 480 above its centre; the overload below answers in
        // screen pixels instead.
        Assert.Equal(new Vector2(0, 480), CanvasUtils.WorldToCanvasPosition(rect, camera, car.Position));
        Assert.Equal(new Vector3(540, 1920, 0), CanvasUtils.WorldToCanvasPosition(rect, camera, car));

        var from = canvas.AddChild("From").RectTransform.Place(Anchor.Center, 30, 40, 10, 10);
        var to = canvas.AddChild("To").RectTransform.Place(Anchor.Center, 10, 10, 50, 50);
        // Both share the centre anchor, so the result is (30, 40) - (10, 10), whatever their
        // sizes.
        Assert.Equal(new Vector2(20, 30), CanvasUtils.SwitchToRectTransform(from, to));
    }
}
