namespace Engine;

/// <summary>Shows a material on the one mesh that a flat world needs: the unit square.</summary>
public sealed class MeshRenderer : Renderer
{
    [NonSerialized] Material? ownCopy;

    public Material SharedMaterial = new();

    /// <summary>Gives the renderer a copy of its material that nothing else shares, and answers it.</summary>
    public Material OwnMaterial() => SharedMaterial = ownCopy = SharedMaterial == ownCopy ? ownCopy : SharedMaterial.Copy();

    protected internal override void Paint(in Brush brush)
    {
        var square = Rect.Around(Vector2.Zero, Vector2.One);
        var uv = new Rect(SharedMaterial.GetTextureOffset(Material.MainTexture), Vector2.One);
        if (SharedMaterial.Texture is { } texture) brush.Paint(texture, square, uv, SharedMaterial.Color);
        else brush.Paint(Sprite.White, square, SharedMaterial.Color);
    }
}
