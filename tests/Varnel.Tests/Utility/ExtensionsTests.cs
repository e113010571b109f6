/*
 * Checks the extension methods for angles, texts, colours and families of scene objects. Tests
 * that log or need a scene start an app of their own.
 */
namespace Varnel.Tests;

public class ExtensionsTests
{
    /// <summary>
    /// Exactly 180 stays, and 541 - 360 = 181 goes on to -179. Negative angles are left as they
    /// are, even below -180.
    /// </summary>
    [Theory]
    [InlineData(540, 180)]
    [InlineData(541, -179)]
    [InlineData(-270, -270)]
    public void Angles_wrap_above_a_half_turn(float angle, float wrapped) => Assert.Equal(wrapped, angle.WrapAngle());

    [Fact]
    public void Texts_that_cannot_be_read_fall_back()
    {
        using var app = new TestApp();
        // Spaces are taken out before reading, which is why the log below quotes 'xy'.
        Assert.Equal((12, -1), (" 1 2 ".ConvertExcelToInt(), "x y".ConvertExcelToInt()));
        Assert.Equal(["Unable to convert 'xy' to an integer."], app.LogLines);

        var image = new Image();
        image.SetColorHex("#F00");
        Assert.Equal(Color.Red, image.Color);
        image.SetColorHex("#F0X");
        Assert.Equal(Color.White, image.Color);
    }

    [Fact]
    public void A_family_of_objects_is_ordered_layered_destroyed_and_pruned()
    {
        using var app = new TestApp();
        var parent = new SceneObject("Parent");
        var (first, second) = (parent.AddChild("First"), parent.AddChild("Second"));
        var grandchild = first.AddChild("Grandchild");
        first.Transform.SetTopSibling();
        parent.Transform.SetTopSibling();
        // SetTopSibling moves First to the end of the list. The call on the parent, which was
        // given no parent itself, changes nothing here.
        Assert.Equal([second.Transform, first.Transform], parent.Transform.Children);

        parent.SetLayerAllChildren("Cars");
        // Set after the children's layer, this shows that SetLayer stops at the object itself.
        parent.SetLayer("Default");
        Assert.Equal((0, Layers.Number("Cars")), (parent.Layer, grandchild.Layer));

        List<SceneObject?> family = [first, null, parent, grandchild];
        parent.Transform.DestroyAllChildren();
        app.Step();
        // Nulls and destroyed objects both go; the grandchild was destroyed along with First.
        family.RefreshList();
        Assert.Equal([parent], family);
    }
}
