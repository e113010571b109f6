namespace Engine;

/// <summary>Turns draw lists into pixels, blending with premultiplied alpha.</summary>
public interface IRenderer
{
    /// <summary>Draws into a texture, which later lists may show, or to the screen.</summary>
    void Draw(DrawList list, Texture? target);

    /// <summary>Makes what was drawn into a texture readable through its <see cref="Texture.Pixels"/>.</summary>
    void ReadBack(Texture target);
}
