namespace Varnel.Samples;

/// <summary>Builds the samples' props from the game's art. Interface places count from the middle of the parent.</summary>
static class Kit
{
    public static Color Ink => Color.Hex(0x22305C);

    public static Sprite Art(string name) => Resources.Require<Sprite>(name);

    /// <summary>A sprite in the world, scaled to a height.</summary>
    public static SceneObject Prop(string sprite, float x, float y, float height) =>
        Dress(new SceneObject(sprite) { Transform = { Position = new Vector3(x, y, 0) } }, sprite, height);

    public static SceneObject PropTemplate(string sprite, float height) => Dress(SceneObject.Template(sprite), sprite, height);

    /// <summary>A repeating chequerboard of two colours.</summary>
    public static Texture Chequers(Color a, Color b)
    {
        var texture = new Texture(2, 2) { Repeats = true, IsPointFiltered = true };
        for (var i = 0; i < 4; i++) texture.SetPixel(i % 2, i / 2, i is 0 or 3 ? a : b);
        return texture;
    }

    extension(Component parent)
    {
        public RectTransform Area(string name, float x, float y, float width, float height) =>
            SceneObject.CreateRect(name, parent.Transform).RectTransform.Place(Anchor.Center, x, y, width, height);

        /// <summary>A sprite with a border fills the rectangle; any other keeps its proportions.</summary>
        public Image Picture(string sprite, float x, float y, float width, float height, Color? tint = null) =>
            parent.Area(sprite, x, y, width, height).SceneObject.Add(
                new Image { Sprite = Art(sprite), KeepsAspect = Art(sprite).Border == default, Color = tint ?? Color.White });

        /// <summary>Ink, for paper.</summary>
        public Text Caption(string text, float x, float y, float width, float size) =>
            parent.Area("Text", x, y, width, size * 1.5f).With(new Text { Value = text, FontSize = size, Color = Ink });

        /// <summary>White with an outline, for any ground.</summary>
        public Text Headline(string text, float x, float y, float width, float size)
        {
            var headline = parent.Caption(text, x, y, width, size);
            (headline.Color, headline.OutlineColor, headline.Shadow, headline.Wraps) = (Color.White, Ink, 0.05f, false);
            return headline;
        }

        public Button PushButton(string text, float x, float y, Action clicked)
        {
            var face = parent.Picture("ui/button_gold", x, y, 420, 130);
            face.Name = text;
            face.Headline(text, 0, 6, 360, 52);
            face.With<ButtonEffect>();
            var button = face.SceneObject.Add<Button>();
            button.Clicked += clicked;
            return button;
        }

        /// <summary>Adds a component beside this one.</summary>
        public T With<T>(T? component = null) where T : Component, new() => parent.SceneObject.Add(component ?? new T());
    }

    static SceneObject Dress(SceneObject prop, string sprite, float height)
    {
        prop.Add(new SpriteRenderer { Sprite = Art(sprite) });
        prop.Transform.LocalScale = new Vector3(height / Art(sprite).Size.Y);
        return prop;
    }
}
