namespace Bake.Models;

/// <summary>Something to render: pieces that stand on the ground at Z = 0 and face along Y, in world units.</summary>
sealed record Model(params Piece[] Pieces)
{
    /// <summary>The width of the dark line around the model and around whatever stands out in front of it.</summary>
    public float Outline { get; init; } = 0.026f;

    /// <summary>The patch of ground that the model darkens, if any.</summary>
    public Shape? Shadow { get; init; }

    /// <summary>The camera's angle above the ground in degrees.</summary>
    public float Pitch { get; init; } = View.BoardPitch;

    public Model Place(Matrix4x4 motion) => this with
    {
        Pieces = [.. Pieces.Select(piece => piece.Place(motion))],
        Shadow = Shadow?.Place(motion),
    };

    /// <summary>The distance to the nearest surface, or <paramref name="limit"/> when none is nearer.</summary>
    public float Distance(Vector3 point, float limit)
    {
        foreach (var piece in Pieces)
        {
            if (piece.Shape.Bounds.Distance(point) > MathF.Max(limit, 0)) continue;
            limit = MathF.Min(limit, piece.Shape.Distance(point));
        }

        return limit;
    }

    /// <summary>Renders the model once, ready to be coloured any number of times.</summary>
    /// <param name="heading">Degrees anticlockwise from facing up the screen; 45 for each of the game's directions.</param>
    /// <param name="pixelsPerUnit">Pixels per world unit.</param>
    public Rendering Render(float heading, float pixelsPerUnit) => new Renderer(this, new(heading, Pitch), pixelsPerUnit).Run();
}
