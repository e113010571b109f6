namespace Engine.Tests;

public sealed class CastTests : EngineTest
{
    // The mover is the square from (0, 0) to (2, 2), and slides 10 to the right.
    [Theory]
    [InlineData(5, -4, 1, 10, 3f)] // A wall, which the mover's corners strike.
    [InlineData(5, 0.9f, 1, 0.2f, 3f)] // A pin, which passes between them.
    [InlineData(0.9f, -4, 0.2f, 10, 0f)] // A bar across the mover, with no corner inside it.
    [InlineData(0.5f, 0.5f, 1, 1, 0f)]
    [InlineData(5, 3, 1, 1, null)]
    [InlineData(-3, 0, 1, 1, null)]
    [InlineData(13, 0, 1, 1, null)]
    public void A_cast_meets_what_lies_in_the_whole_outlines_way(float x, float y, float width, float height, float? distance)
    {
        var mover = new SceneObject("Mover").Add(Outline.Box(new Rect(0, 0, 2, 2)));
        new SceneObject("Obstacle").Add(Outline.Box(new Rect(x, y, width, height)));

        var hits = mover.Cast(new Vector2(7, 0), 10, Layers.All, hitsTriggers: false);

        Assert.Equal(distance, hits.Select(hit => (float?)hit.Distance).SingleOrDefault());
    }
}
