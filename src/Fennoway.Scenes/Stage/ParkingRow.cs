/*
 * Build lays the spaces out from left to right and hands them to a ParkingCtrl. Number 0 is the
 * VIP space, which gets a pulsing cover; the others get a lock from WithLock.
 */
namespace Fennoway.Staging;

/// <summary>The VIP space and the seven spaces beside it, above the road.</summary>
static class ParkingRow
{
    const int SpaceCount = 7;
    const float FirstX = -5.6f, Pitch = 1.6f, Y = 5.55f, Depth = 2.8f;

    public static ParkingCtrl Build(SceneObject stage, float roadY)
    {
        var row = stage.AddChild("Parking row");
        var cover = row.Put("vip_cover", -67, (FirstX, Y)).SceneObject;
        cover.Add<Pulse>();
        return row.Add(new ParkingCtrl
        {
            vipParkingSpace = Space(0, "space_vip"),
            parkingSpaces = [.. Enumerable.Range(1, SpaceCount).Select(number => WithLock(Space(number, "space_open")))],
            parkingCover = cover,
        });

        // Number 0 stands at x = -5.6, number 1 at -4 and number 7 at 5.6, so the row is centred
        // on the stage. The entrance is local to the space: 3.2 - 5.55 = -2.35 puts it down on the
        // road.
        ParkingSpace Space(int number, string sprite)
        {
            var space = row.Spot($"Space {number}", new Vector2(FirstX + Pitch * number, Y));
            space.Spot("Entrance", new Vector2(0, roadY - Y));
            space.Put(sprite, -70);
            return space.Add<ParkingSpace>();
        }
    }

    /// <summary>
    /// The mark groups the lock's picture and its tap box, so hiding LockTf's object takes away
    /// both. The box is as wide as the pitch and leaves no gap between neighbours.
    /// </summary>
    static ParkingSpace WithLock(ParkingSpace space)
    {
        var mark = space.SceneObject.Put("space_locked", -69).SceneObject;
        mark.Put("lock", -68);
        mark.Add(Outline.Box(Rect.Around(Vector2.Zero, new Vector2(Pitch, Depth))));
        mark.Add(new ParkCollider { parkingSpace = space });
        space.LockTf = mark.Transform;
        return space;
    }
}
