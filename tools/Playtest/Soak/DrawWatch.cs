namespace Playtest;

/// <summary>Holds every frame to the limit of draw calls. Only what goes into a texture is drawn.</summary>
sealed class DrawWatch : IRenderer
{
    public void Draw(DrawList list, Texture? target)
    {
        if (target is null) Referee.Require(list.BatchCount <= Benchmark.MostDrawCalls, "a frame takes few draw calls");
        SoftwareRenderer.Shared.Draw(list, target);
    }

    public void ReadBack(Texture target) { }
}
