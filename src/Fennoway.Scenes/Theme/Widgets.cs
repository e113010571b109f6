namespace Fennoway.Staging;

/// <summary>Builds surfaces, pictures and texts, each as a new child of a parent. Only a cover takes the pointer.</summary>
public static class Widgets
{
    const float TextShadow = 0.06f, BarHeight = 64, BarInset = 10, RibbonHeight = 160, RibbonEnd = 84;

    extension(Component parent)
    {
        /// <summary>An empty rectangle that fills its parent.</summary>
        public RectTransform Box(string name) => SceneObject.CreateRect(name, parent.Transform).RectTransform.Stretch();

        /// <summary>A sprite that fills its parent, sliced when it has a border.</summary>
        public Image Surface(string sprite, Color? tint = null) => parent.Box(sprite).SceneObject.Add(
            new Image { Sprite = Theme.Sprite(sprite), Color = tint ?? Color.White, TakesPointer = false });

        /// <summary>A colour over the whole parent that keeps the pointer from everything behind it.</summary>
        public Image Cover(Color color) => parent.Box("Cover").SceneObject.Add(new Image { Color = color });

        /// <summary>A sprite in its own proportions, at its own height unless one is given.</summary>
        public Image Icon(string sprite, float? height = null)
        {
            var icon = parent.Surface(sprite).At(0, 0);
            var size = icon.Sprite!.Size * (height / icon.Sprite.Size.Y ?? 1);
            icon.KeepsAspect = true;
            return icon.Sized(size.X, size.Y);
        }

        /// <summary>One line in white with an ink outline, for any ground. It fills its parent and shrinks to fit.</summary>
        public Text Label(string text, float size = Theme.ButtonTextSize) => parent.Box("Label").SceneObject.Add(
            new Text { Value = text, FontSize = size, OutlineColor = Theme.Ink, Shadow = TextShadow, Wraps = false });

        /// <summary>Running text in ink, for paper. It fills its parent and shrinks to fit.</summary>
        public Text Prose(string text, float size = Theme.BodySize, Color? color = null) =>
            parent.Box("Prose").SceneObject.Add(new Text { Value = text, FontSize = size, Color = color ?? Theme.Ink });

        /// <summary>A title on a ribbon.</summary>
        public Image Title(string text, Ribbon ribbon, float width)
        {
            var band = parent.Box("Title").At(0, 0).Sized(width, RibbonHeight).SceneObject.Add(
                new Image { Sprite = Theme.Sprite(ribbon), TakesPointer = false });
            band.Label(text, Theme.TitleSize).Stretched(RibbonEnd, 40, RibbonEnd, 4);
            return band;
        }

        /// <summary>A progress bar: the track to place, and the image to fill.</summary>
        public (Image Track, Image Fill) Bar(float width)
        {
            var track = parent.Surface("ui/progress_track").At(0, 0).Sized(width, BarHeight);
            var fill = track.Surface("ui/progress_fill").Stretched(BarInset);
            fill.Fill = 0;
            return (track, fill);
        }
    }

    /// <summary>Makes a text as wide as its words, so that a row can centre it together with its neighbours.</summary>
    public static Text Snug(this Text text) => text.With(new ContentFitter { FitsWidth = true, FitsHeight = true });

    public static Text Aligned(this Text text, Vector2 alignment)
    {
        text.Alignment = alignment;
        return text;
    }
}
