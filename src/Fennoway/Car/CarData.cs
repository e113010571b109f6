namespace Fennoway;

/// <summary>The table that cars and guests take their art and measures from. Colours run from 0 to 7 here.</summary>
public sealed class CarData : Component
{
    static readonly RunLocal<CarData?> instance = new();

    // Every car that a belt brings round asks for its arrow, in a frame that should allocate nothing.
    static readonly string[] ArrowPaths = [.. Enumerable.Range(0, Headings.Count).Select(dir => $"Data/Sprites/Arrows/{dir}")];

    public AnimationSet[] guestAnimators = [];
    public CarSprites[] listCarSprites = [];
    public CarCollider[] sizeCarColliders = [];

    /// <summary>The label under a garage's counter.</summary>
    public Sprite[] spriteBgTxt = [];

    /// <summary>The tint of the board beside the queue.</summary>
    public Color[] colorsBoard = [];

    /// <summary>The first one that woke.</summary>
    public static CarData? Instance => instance.Value is { IsAlive: true } data ? data : null;

    public Sprite GetSpriteDirect(int color, int size, int dir) => listCarSprites[color].sizeCarSprites[size].GetDirect(dir);

    public Sprite GetSpriteOpen(int color, int size) => listCarSprites[color].sizeCarSprites[size].spriteOpen;

    public Sprite GetSpriteMystery(int size, int dir) =>
        Resources.Require<Sprite>($"Data/Sprites/MysteryCar/Size{size}/{Headings.Fold(dir)}");

    public Sprite GetArrow(int dir) => Resources.Require<Sprite>(ArrowPaths[dir]);

    public Sprite GetQuest(int dir) => Resources.Require<Sprite>($"Data/Sprites/Questions/{dir}");

    public Vector2[] GetColliderDirect(int size, int dir) => sizeCarColliders[size].colliderDirect[dir].carColliders;

    public Vector2[] GetColliderTouch(int size, int dir) => sizeCarColliders[size].colliderTouch[dir].carColliders;

    public Vector2[] GetPosSit(int size) => sizeCarColliders[size].posSit;

    public Vector2 GetPosDirect(int size, int dir) => sizeCarColliders[size].listPosArrow[dir];

    public float GetRotDirect(int dir) => Headings.Degrees(dir);

    protected override void OnWake() => instance.Value = Instance ?? this;
}
