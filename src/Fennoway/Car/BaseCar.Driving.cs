namespace Fennoway;

// A car's journey: out of its garage, into a space, filled seat by seat, and away. Each movement ends the one before.
public partial class BaseCar
{
    const float DriveSpeed = 20, GarageExitTime = 0.1f, LeaveTime = 1, LeaveX = 30;
    const float PulseScale = 0.38f, PulseOutTime = 0.05f, PulseBackTime = 0.02f;

    /// <param name="cb">Runs as the car sets off, not when it stops.</param>
    public void MoveFromGarage(float x, float y, Action cb)
    {
        StopMoving();
        StandAt(new Vector2(x, y));
        tween = Transform.TweenPosition(startPos.XYZ(), GarageExitTime).WithEase(Ease.Linear);
        cb();
    }

    /// <param name="path">Ends in the space.</param>
    public void MoveToPark(Vector3[] path, ParkingSpace parkTarget, Action cb)
    {
        StopMoving();
        isMystery = false;
        posDoneMove = parkTarget.Entrance;
        directDisplay.SceneObject.SetActive(false);
        SetOrder(DrawOrder.DrivingCar);
        tween = Transform.Travel(path, DriveSpeed, Steer).OnComplete(() => SetOrder(DrawOrder.ParkedCar)).OnComplete(cb);

        void Steer(int next)
        {
            CheckDirectMove(path[next].X, path[next].Y);
            if (next == path.Length - 1) (spriteRenderer.Sprite, spriteRenderer.FlipX) = (Art.GetSpriteOpen(color, size), false);
        }
    }

    /// <summary>The space that the car drove to.</summary>
    public ParkingSpace GetPark() => posDoneMove!.Parent!.Get<ParkingSpace>()!;

    /// <summary>Reserves the next seat for a guest, and answers its local position.</summary>
    public Vector2 GetPosSit(BaseObject guest)
    {
        listGuest.Add(guest);
        StopMoving();
        tween = Transform.TweenScale(PulseScale, PulseOutTime).WithEase(Ease.Linear)
            .OnComplete(() => tween = Transform.TweenScale(CarShape.Scale, PulseBackTime).WithEase(Ease.Linear));
        return posSit[listGuest.Count - 1];
    }

    public int GetNumSlotAvailable() => posSit.Length - listGuest.Count;

    /// <summary>Every seat is reserved, although its guest may still be on the way.</summary>
    public bool CheckAllPosSit() => GetNumSlotAvailable() <= 0;

    /// <summary>Closes the roof over the guests, backs out of the space and leaves to the right, into the pool.</summary>
    public void MoveFinish(Action cb)
    {
        var level = GamePlay.Instance.levelCtrl;
        foreach (var guest in listGuest) level.DespawnObj(guest);

        StopMoving();
        Transform.LocalScale = new Vector3(CarShape.Scale);
        SetDirect(Headings.Up);
        SetOrder(DrawOrder.DrivingCar);
        var entrance = posDoneMove!.Position;
        tween = Transform.TweenPath([entrance, new Vector3(LeaveX, entrance.Y, 0)], LeaveTime)
            .OnWaypoint(reached =>
            {
                if (reached == 1) CheckDirectMove(LeaveX, entrance.Y);
            })
            .WithEase(Ease.InSine)
            .OnComplete(() => level.DespawnObj(this))
            .OnComplete(cb);
    }
}
