namespace Varnel.Samples;

/// <summary>
/// What every sample stands in: the hub, a lawn under a camera, a title, and a panel with the keys and the latest log
/// lines. All of it survives scene loads. The world's origin is the middle of <see cref="Board"/>.
/// </summary>
public sealed class Stage : Component
{
    const float PanelHeight = 700, BoardHeight = 980, BoardCentre = 1210, PixelsPerUnit = 96;
    const float KeyRowHeight = 76, KeyColumnWidth = 480;

    readonly List<(Key Key, Action? Action)> bindings = [];
    RectTransform keyList = null!;
    Text noKeys = null!;

    /// <summary>The free part of the interface, between the title and the panel.</summary>
    public RectTransform Board { get; private set; } = null!;

    public IEnumerable<Key> Keys => bindings.Select(binding => binding.Key);

    public Camera Camera { get; private set; } = null!;

    public static Stage Raise(Sample sample)
    {
        var hub = new SceneObject("Stage");
        hub.Add(new Main { isDestroyingOnLoad = true });
        Component[] managers =
        [
            new Observer(), new EventBus(), new StateMachine(), new PoolManager(), new CommandManager(), new SceneManager(),
            new SaveManager(), new EntityManager(), new TimeManager(), new AbilityManager(),
        ];
        foreach (var manager in managers) hub.Add(manager);

        var stage = hub.Add<Stage>();
        stage.AddWorld();
        stage.AddInterface(sample);
        return stage;
    }

    /// <summary>Lists a key on the panel. Without an action, a component of the scene listens for it.</summary>
    public Stage OnKey(Key key, string meaning, Action? action = null)
    {
        var (row, column) = Math.DivRem(bindings.Count, 2);
        var (x, y) = (column * KeyColumnWidth, -(row + 0.5f) * KeyRowHeight);
        var cap = keyList.Picture("ui/button_blue", 0, 0, 120, 70);
        cap.RectTransform.Place(Anchor.TopLeft, x + 60, y, 120, 70);
        cap.Headline(key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", ""), 0, 5, 100, 34);

        var caption = keyList.Caption(meaning, 0, 0, 0, 32);
        caption.RectTransform.Place(Anchor.TopLeft, x + 305, y, 330, KeyRowHeight);
        caption.Alignment = Anchor.Left;
        noKeys.Enabled = false;
        bindings.Add((key, action));
        return this;
    }

    /// <summary>Shows something that changes, in the middle of the board unless told otherwise.</summary>
    public void Watch(Func<string> read, float y = 0) =>
        Board.Headline("", 0, y, 960, 72).SceneObject.Add(new Readout { Read = read });

    protected override void OnUpdate()
    {
        foreach (var (key, action) in bindings)
        {
            if (Input.KeyWentDown(key)) action?.Invoke();
        }
    }

    void AddWorld()
    {
        Camera = SceneObject.AddChild("Camera").Add(new Camera { OrthographicSize = Screen.Height / PixelsPerUnit / 2 });
        Camera.Transform.Position = new Vector3(0, (Screen.Height / 2f - BoardCentre) / PixelsPerUnit, 0);
        SceneObject.AddChild("Lawn").Add(new SpriteRenderer
        {
            Sprite = Kit.Art("stage/lawn"),
            DrawMode = SpriteDrawMode.Tiled,
            Size = new Vector2(14, 28),
            SortingOrder = -100,
        });
    }

    void AddInterface(Sample sample)
    {
        var canvas = SceneObject.CreateRect("Canvas", Transform).Add<Canvas>();
        Board = canvas.Area("Board", 0, BoardCentre - Screen.Height / 2f, 1040, BoardHeight);
        var title = char.ToUpperInvariant(sample.Name[0]) + sample.Name[1..];
        canvas.Picture("ui/ribbon_gold", 0, 860, 700, 160).Headline(title, 0, 18, 540, 72);
        canvas.Headline(sample.Summary, 0, 762, 1000, 40);

        var panel = canvas.Picture("ui/panel", 0, (PanelHeight - Screen.Height) / 2 + 10, 1060, PanelHeight);
        keyList = panel.Picture("ui/paper", 0, 220, 1004, 200).Area("Keys", 0, 0, 2 * KeyColumnWidth - 10, 2 * KeyRowHeight);
        noKeys = keyList.Caption("This sample needs no keys.", 0, 0, 900, 36);
        var lines = panel.Picture("ui/rounded", 0, -98, 1004, 416, Kit.Ink).Caption("", 0, 0, 950, 26);
        lines.RectTransform.SetSize(Axis.Vertical, 384);
        (lines.Color, lines.Alignment, lines.Wraps) = (Color.White, Anchor.TopLeft, false);

        // Listening from now on catches what the scene logs as it wakes.
        Run.Current.Logged += lines.With<LogView>().Hear;
    }
}
