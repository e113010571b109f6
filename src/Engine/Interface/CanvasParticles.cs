namespace Engine;

/// <summary>Shows the <see cref="ParticleEmitter"/> of its object on the canvas instead of in the world.</summary>
public sealed class CanvasParticles : Graphic
{
    protected internal override void Paint(in Brush brush) => Get<ParticleEmitter>()?.Paint(brush);
}
