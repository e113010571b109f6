namespace Bake.Models;

/// <summary>A shape of one material, with patches of others painted on it.</summary>
sealed record Piece(Shape Shape, Material Material)
{
    (Shape Region, Material Material)[] Patches { get; init; } = [];

    /// <summary>Paints the surface that lies inside <paramref name="region"/>, over any earlier patch.</summary>
    public Piece With(Material material, Shape region) => this with { Patches = [(region, material), .. Patches] };

    public Piece Place(Matrix4x4 motion) => this with
    {
        Shape = Shape.Place(motion),
        Patches = [.. Patches.Select(patch => (patch.Region.Place(motion), patch.Material))],
    };

    public Material MaterialAt(Vector3 point)
    {
        foreach (var (region, material) in Patches)
        {
            if (region.Distance(point) < 0) return material;
        }

        return Material;
    }
}
