namespace Base;

/// <summary>Tunes a canvas's scaler to the shape of the screen, and tells the scene which class of shape that is.</summary>
public sealed partial class ScreenUtils : Component
{
    const int ShortSide = 9;
    const float NoticeableSquaredChange = 1e-10f;

    static readonly RunLocal<ScreenOrientation> orientation = new();
    static readonly RunLocal<UIScreenRect> screenRect = new();

    public RectTransform? uiRectTransform;
    public Canvas? canvas;
    public CanvasScaler? canvasScaler;

    /// <summary>In rising order of ratio. Left empty, it gets the usual rows.</summary>
    public List<DeviceScreenRatioScale> deviceScreenRatioScales = [];

    Rect uiRect;

    public event Action<Vector2>? onSizeChanged;

    /// <summary>One of these follows each change, with the scale that suits content on such a screen.</summary>
    public event Action<float>? is129, is159, is189, is219;

    public static ScreenOrientation currentOrientation => orientation.Value;
    public static UIScreenRect uiScreenRect => screenRect.Value;

    /// <summary>The long side over the short one.</summary>
    public float screenRatio { get; private set; } = 1.78f;

    /// <summary>The same as N:9.</summary>
    public (int X, int Y) ratio { get; private set; }

    public int factor { get; private set; }

    /// <summary>The screen's width and height in lowest terms.</summary>
    public (int X, int Y) factorScreen { get; private set; }

    /// <summary>The greatest common divisor.</summary>
    public static int Factor(int a, int b) => b == 0 ? a : Factor(b, a % b);

    protected override void OnStart()
    {
        FindCamera();
        uiRectTransform ??= SceneObject.GetInChildren<RectTransform>();
        if (deviceScreenRatioScales.Count == 0) deviceScreenRatioScales.AddRange(DeviceScreenRatioScale.Usual());
        foreach (var row in deviceScreenRatioScales) row.name = $"{row.ratio.X}:{row.ratio.Y}";
    }

    protected override void OnLateUpdate()
    {
        FindCamera();
        if (uiRectTransform?.Rect is not { } now || !(Differ(now.Size, uiRect.Size) || Differ(now.Min, uiRect.Min))) return;
        uiRect = now;
        if (uiRect is { Width: > 0, Height: > 0 }) RefreshScreenData();
    }

    static bool Differ(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) >= NoticeableSquaredChange;

    static float ToHundredths(float value) => MathF.Round(value, 2);

    void FindCamera()
    {
        if (canvas is { Camera: null or { IsAlive: false } } && Camera.All is [var first, ..]) canvas.Camera = first;
    }

    void RefreshScreenData()
    {
        factor = Math.Max(1, Factor(Screen.Width, Screen.Height));
        factorScreen = (Screen.Width / factor, Screen.Height / factor);
        screenRect.Value = new UIScreenRect(uiRect.Size, uiRect.Min, new Vector2(factorScreen.X, factorScreen.Y));
        orientation.Value = uiRect.Width > uiRect.Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;
        screenRatio = ToHundredths(Math.Max(uiRect.Width, uiRect.Height) / Math.Min(uiRect.Width, uiRect.Height));
        ratio = ((int)(screenRatio * ShortSide), ShortSide);
        CheckScale();
        onSizeChanged?.Invoke(uiRect.Size);
    }

    void CheckScale()
    {
        var row = deviceScreenRatioScales.FindLast(row => row.ratio.X <= ratio.X) ?? deviceScreenRatioScales[0];
        canvasScaler?.MatchWidthOrHeight = row.scale;
        Log.Info($"Screen {currentOrientation} scaleRatio {row.ratioScale} screenRatio {screenRatio}");

        var (shapeEvent, contentScale) = screenRatio switch
        {
            <= 1.44f => (is129, 1.12f),
            <= 1.79f => (is159, 1),
            <= 2.07f => (is189, 0.95f),
            _ => (is219, 0.9f),
        };
        shapeEvent?.Invoke(contentScale);
    }
}
