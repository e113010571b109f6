namespace Fennoway.Staging;

/// <summary>The colour of a button.</summary>
public enum Face { Blue, Green, Gold, Red, Pink, Purple, Grey }

/// <summary>The colour of a panel's title.</summary>
public enum Ribbon { Gold, Red, Purple }

/// <summary>The interface's colours and sizes, in the units of a canvas of 1080 x 1920.</summary>
public static class Theme
{
    public const float TitleSize = 76, ButtonTextSize = 60, BodySize = 44, NoteSize = 32;
    public const float ButtonHeight = 144, Gap = 28;

    /// <summary>The strip at the foot of the screen that is kept free for the banner.</summary>
    public const float BannerHeight = 160;

    public static Color Ink => Color.Hex(0x22305C);
    public static Color SoftInk => Color.Hex(0x6A6C86);
    public static Color Sky => Color.Hex(0x2F8BEF);
    public static Color Paper => Color.Hex(0xFFF6E4);
    public static Color Gold => Color.Hex(0xFFA51F);
    public static Color Sunlight => Color.Hex(0xFFD95A);
    public static Color Dim => Color.Hex(0x111936, 0.8f);

    public static Sprite Sprite(string name) => Resources.Require<Sprite>(name);

    public static Sprite Sprite(Face face) => Sprite("ui/button_" + face.ToString().ToLowerInvariant());

    public static Sprite Sprite(Ribbon ribbon) => Sprite("ui/ribbon_" + ribbon.ToString().ToLowerInvariant());

    /// <summary>A canvas that shows at least 1080 x 1920 units on any screen. Higher orders lie in front.</summary>
    public static Canvas Canvas(string name, int order = 0, Transform? parent = null) =>
        AddCanvas(SceneObject.CreateRect(name, parent), order);

    /// <summary>The same as a template.</summary>
    public static Canvas CanvasTemplate(string name, int order) => AddCanvas(SceneObject.RectTemplate(name), order);

    static Canvas AddCanvas(SceneObject root, int order)
    {
        root.Add(new CanvasScaler { ShowsWholeReference = true });
        return root.Add(new Canvas { SortingOrder = order });
    }
}
