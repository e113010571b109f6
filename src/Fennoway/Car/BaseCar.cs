namespace Fennoway;

/// <summary>The piece that the player taps. This file sets a car up and keeps its looks.</summary>
public partial class BaseCar : BaseObject, MaskCarObj
{
    /// <summary>The gate id of a car that is not on a belt.</summary>
    public const int NoGate = -1;

    Tween? tween;

    public SpriteRenderer spriteRenderer = null!;

    /// <summary>The arrow, or the question mark of a hidden car.</summary>
    public SpriteRenderer directDisplay = null!;

    /// <summary>Its up axis is the direction of every ray that the car casts.</summary>
    public Transform directArrow = null!;

    public Outline polygonCollider = null!, colliderTouch = null!;
    public Sway sway = null!;
    public Vector2[] posSit = [];

    /// <summary>The guests that took a seat, seated or still on their way, in seat order.</summary>
    public List<BaseObject> listGuest = [];

    /// <summary>The entrance of the space that the car drove to.</summary>
    public Transform? posDoneMove;

    /// <summary>Where the car was set up, or where its garage exit took it.</summary>
    public Vector2 startPos;

    public int color, size, dirDefault;
    public bool isMystery;
    public int IDGate = NoGate;

    public Vector2 Place => Transform.Position.XY();
    public bool IsOnBelt => IDGate > NoGate;

    static CarData Art => CarData.Instance!;

    /// <summary>Sets up a car that was just taken from the pool and placed.</summary>
    public void Init(int color, int size, int dir, int idGate, bool isMystery)
    {
        if (CarData.Instance is null) return;
        StopMoving();
        (this.color, this.size, this.isMystery, dirDefault, IDGate) = (color, size, isMystery, dir, idGate);
        directDisplay.SceneObject.SetActive(true);
        SetDirect(dir);
        if (isMystery) (spriteRenderer.Sprite, directDisplay.Sprite) = (Art.GetSpriteMystery(size, dir), Art.GetQuest(dir));

        StandAt(Place);
        posSit = Art.GetPosSit(size);
        listGuest.Clear();
        Transform.LocalScale = new Vector3(CarShape.Scale);
        polygonCollider.Points = Art.GetColliderDirect(size, dir);
        colliderTouch.Points = Art.GetColliderTouch(size, dir);
        SetEnableCollier(true);
    }

    /// <summary>Turns the art and the rays. The outlines keep the direction of the set-up.</summary>
    public void SetDirect(int dir)
    {
        if (CarData.Instance is null)
        {
            Log.Warning("CarData.Instance NULL");
            return;
        }

        spriteRenderer.Sprite = Art.GetSpriteDirect(color, size, dir);
        spriteRenderer.FlipX = Headings.IsMirrored(dir);
        directDisplay.Sprite = Art.GetArrow(dir);
        directDisplay.Transform.LocalPosition = Art.GetPosDirect(size, dir).XYZ();
        directArrow.LocalRotation = Rotations.AboutZ(Art.GetRotDirect(dir));
    }

    /// <summary>The direction from the car toward a point.</summary>
    public int CheckDirect(float x, float y) => Headings.Toward(new Vector2(x, y) - Place);

    public void CheckDirectMove(float x, float y) => SetDirect(CheckDirect(x, y));

    public void ChangeColor(int color)
    {
        this.color = color;
        SetColorDefault();
    }

    public void SetColorDefault() => ShowColor(color);

    /// <summary>Shows some colour without taking it on.</summary>
    public void ShuffleColor() => ShowColor(Rng.Range(0, CarShape.ColorCount));

    public void SetEnableCollier(bool isEnable) => polygonCollider.Enabled = colliderTouch.Enabled = isEnable;

    public virtual void SetupCar(BaseCar car) { }

    // A car that goes back to the pool takes its movement along, or it would arrive in a later level.
    protected override void OnDisable() => tween?.Kill();

    void StopMoving()
    {
        tween?.Kill();
        sway.Settle();
    }

    void ShowColor(int shown)
    {
        if (!isMystery) spriteRenderer.Sprite = Art.GetSpriteDirect(shown, size, dirDefault);
    }

    void StandAt(Vector2 place)
    {
        startPos = place;
        SetOrder(DrawOrder.Standing(place.Y));
    }

    void SetOrder(int order) => (spriteRenderer.SortingOrder, directDisplay.SortingOrder) = (order, order + 1);
}
