namespace Fennoway.Staging;

/// <summary>The builders of things in the world. Places are local to the parent.</summary>
static class Props
{
    public static Sprite SpriteAt(string path) => Resources.Require<Sprite>(path);

    /// <summary>An empty child: a group, or a marked point.</summary>
    public static SceneObject Spot(this SceneObject parent, string name, Vector2 place = default)
    {
        var child = parent.AddChild(name);
        child.Transform.LocalPosition = place.XYZ();
        return child;
    }

    public static SpriteRenderer Prop(this SceneObject parent, string sprite, int order = 0, Vector2 place = default) =>
        parent.Spot(sprite, place).Add(new SpriteRenderer { Sprite = SpriteAt(sprite), SortingOrder = order });

    /// <summary>Covers an area with repeats of the sprite.</summary>
    public static SpriteRenderer Tiled(this SpriteRenderer prop, float width, float height) =>
        prop.Sized(SpriteDrawMode.Tiled, width, height);

    public static SpriteRenderer Sized(this SpriteRenderer prop, SpriteDrawMode mode, float width, float height)
    {
        (prop.DrawMode, prop.Size) = (mode, new Vector2(width, height));
        return prop;
    }

    /// <summary>A white number with an ink outline, which shrinks to stay within a width.</summary>
    public static WorldText Number(this SceneObject parent, float size, float width, int order = 0, Vector2 place = default) =>
        parent.Spot("Number", place)
            .Add(new WorldText { FontSize = size, MaxWidth = width, OutlineColor = Theme.Ink, SortingOrder = order });

    public static SceneObject OnLayer(this SceneObject thing, string layer)
    {
        thing.Layer = Layers.Number(layer);
        return thing;
    }
}
