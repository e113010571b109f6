namespace Engine;

/// <summary>An orthographic view of the world along z, filling the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize = 5;

    public Color Background = Color.Black;

    /// <summary>The layers it shows; see <see cref="Layers"/>.</summary>
    public int LayerMask = Layers.All;

    public bool IsMain = true;

    /// <summary>How far the view volume reaches along z, before and behind the camera.</summary>
    public float Depth = 1000;

    /// <summary>While set, the camera draws into this texture instead of onto the screen.</summary>
    public Texture? Target;

    public static IReadOnlyList<Camera> All => Roster<Camera>.Members;
    public static Camera? Main => Roster<Camera>.Members.Find(static camera => camera.IsMain);

    public float Aspect => Screen.Width / (float)Screen.Height;

    /// <summary>The part of the world that it sees.</summary>
    public Rect View => Rect.Around(Transform.Position.XY(), new Vector2(Aspect, 1) * 2 * OrthographicSize);

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(Screen.Size / View.Size);

    /// <summary>From (0, 0) at the view's bottom left corner to (1, 1) at its top right.</summary>
    public Vector2 WorldToViewport(Vector3 world) => (world.XY() - View.Min) / View.Size;

    public Vector2 WorldToScreen(Vector3 world) => WorldToViewport(world) * Screen.Size;

    public Vector2 ScreenToWorld(Vector2 screen) => View.PointAt(screen / Screen.Size);

    public Ray ScreenRay(Vector2 screen) => new(ScreenToWorld(screen).XYZ(Transform.Position.Z), Vector3.UnitZ);

    /// <summary>The six faces of the view volume, with their normals pointing inward.</summary>
    public Plane[] ViewPlanes() =>
    [
        new(Vector3.UnitX, -View.X), new(-Vector3.UnitX, View.XMax),
        new(Vector3.UnitY, -View.Y), new(-Vector3.UnitY, View.YMax),
        new(Vector3.UnitZ, Depth - Transform.Position.Z), new(-Vector3.UnitZ, Depth + Transform.Position.Z),
    ];

    /// <summary>What this camera sees, without the interface, as a new texture.</summary>
    public Texture Render(int width, int height)
    {
        var list = new DrawList();
        list.Begin(Screen.Size, Background);
        Run.Current.Composer.PaintWorld(this, list);
        return Texture.Render(list, width, height);
    }

    private protected override void OnRunningChanged() => Roster<Camera>.Track(this);
}
