namespace Fennoway;

// What a car sees in front of it: the way-out test with its bump, and the reveal of a hidden car.
public partial class BaseCar
{
    const float BumpTime = 0.15f;

    /// <summary>How far a bumping car's nose sinks into what it strikes.</summary>
    const float BumpDepth = 0.3f;

    /// <summary>The centre ray's hit wins over a side hit that is less than this much nearer.</summary>
    const float CentreBonus = 0.5f;

    /// <summary>Whether the way out is free. If so the outlines stay off, for the car is about to drive.</summary>
    /// <param name="isShuffle">Only asks: a blocked car does not bump.</param>
    public bool CheckMove(bool isShuffle)
    {
        SetEnableCollier(false);
        if (FindObstacle() is not { } hit) return true;
        if (!isShuffle) Bump(hit);
        if (!IsOnBelt) SetEnableCollier(true);
        return false;
    }

    /// <summary>Reveals a hidden car whose way is clear. A car never asks for another.</summary>
    public virtual bool CheckGenCar()
    {
        if (!isMystery) return false;
        SetEnableCollier(false);
        isMystery = CarRays.Corners(polygonCollider.Points).Any(corner => Cast(corner) is not null);
        SetEnableCollier(true);
        if (!isMystery) SetDirect(dirDefault);
        return false;
    }

    RayHit? Cast(Vector2 offset) =>
        Physics2D.Raycast(Place + offset, directArrow.Up.XY(), CarRays.Length, Layers.Mask(GameLayers.CarObstacle));

    RayHit? FindObstacle()
    {
        var side = CarRays.Sides(polygonCollider.Points).Select(Cast).MinBy(hit => hit?.Distance);
        var centre = Cast(Vector2.Zero);
        return side is null || centre?.Distance - side.Value.Distance < CentreBonus ? centre : side;
    }

    void Bump(RayHit hit)
    {
        // A car that is still inside its garage strikes it at no distance, and then has no direction to bump in.
        var direction = (directArrow.Up.XY() * hit.Distance).Direction();
        var nose = (polygonCollider.Points[0] * CarShape.Scale).Length() - BumpDepth;
        sway.Swing(direction * (hit.Distance - nose), BumpTime, () => Strike(hit, direction), IsOnBelt ? ReleaseBelts : null);
        if (IsOnBelt) GamePlay.Instance.StopAllConveyor(false);
    }

    static void Strike(RayHit hit, Vector2 direction)
    {
        Sounds.Play(Sounds.CarBlocked);
        GamePlay.Instance.levelCtrl.SpawnCollieFx(hit.Point.X, hit.Point.Y);

        // An obstacle whose outline is off has driven away meanwhile.
        if (hit.Outline.IsRunning) hit.Outline.Get<Sway>()?.Nudge(direction);
    }

    void ReleaseBelts()
    {
        SetEnableCollier(true);
        GamePlay.Instance.StopAllConveyor(true);
    }
}
