/*
 * Each method builds one template and wires its parts into the component that drives it; GameScene
 * passes the results to the level loader. Pictures are mostly kept on children, apart from the
 * outlines used for collisions, so that they can move or scale without shifting the outline.
 */
namespace Fennoway.Staging;

/// <summary>The templates of what a level spawns.</summary>
static class Pieces
{
    const int BeltSegments = 12;

    public static BaseCar Car()
    {
        var car = SceneObject.Template("Car").OnLayer(GameLayers.CarObstacle);
        // Only the body and the sign hang under Looks, which is what Sway is given. The outline,
        // the heading and the tap area stay with the car itself.
        var looks = car.AddChild("Looks");
        var body = looks.AddChild("Body").Add<SpriteRenderer>();
        return car.Add(new BaseCar
        {
            spriteRenderer = body,
            directDisplay = looks.AddChild("Sign").Add<SpriteRenderer>(),
            directArrow = car.AddChild("Heading").Transform,
            polygonCollider = car.Add<Outline>(),
            colliderTouch = car.AddChild("Tap area").OnLayer(GameLayers.Touch).Add(new Outline { DrawnAs = body }),
            sway = car.Add(new Sway { Looks = looks.Transform }),
        });
    }

    /// <summary>
    /// The animator draws its frames through the same renderer that the guest holds.
    /// </summary>
    public static Guest Guest()
    {
        var guest = SceneObject.Template("Guest");
        var figure = guest.Add<SpriteRenderer>();
        return guest.Add(new Guest { spriteRenderer = figure, animator = guest.Add(new FrameAnimator { Target = figure }) });
    }

    /// <summary>
    /// The template number names the art, garage/0 for the first shape, so it must follow the order
    /// of the shapes.
    /// </summary>
    public static Garage Garage(GarageShape shape, int template)
    {
        var garage = SceneObject.Template($"Garage {template}").OnLayer(GameLayers.CarObstacle);
        var looks = garage.AddChild("Looks");
        garage.Add(new Outline { Points = shape.Body });
        garage.Add(new Sway { Looks = looks.Transform });

        var spawn = garage.Spot("Spawn", shape.Spawn);
        // Shapes give probes relative to the garage, but these are children of the spawn point, so
        // its place is taken off. With the spawn at (1, 2), a probe at (1, 3) becomes (0, 1).
        foreach (var probe in shape.Probes) spawn.Spot("Probe", probe - shape.Spawn);
        return garage.Add(new Garage
        {
            building = looks.Prop($"garage/{template}"),
            bgTxt = looks.Prop("garage/label/0", place: shape.Label),
            carCountTxt = looks.Number(size: 0.46f, width: 0.52f, place: shape.Label),
            spawnPonit = spawn.Transform,
            entrances = [.. shape.Entrances.Select(place => garage.Spot("Entrance", place).Transform)],
        });
    }

    public static ConveyorBelt Belt()
    {
        var belt = SceneObject.Template("Belt");
        var lane = belt.Spot("Lane", new Vector2(0, -BeltLayout.LaneDrop));
        // One pass for each side: the rails lie below and above the lane, the hoods at its left
        // and right ends.
        foreach (var side in (int[])[-1, 1])
        {
            lane.Prop("belt/rail", DrawOrder.Ground - 59, new Vector2(0, BeltLayout.HalfWidth * side)).Tiled(13, 0.36f);
            var hood = lane.Prop("belt/hood", DrawOrder.BeltHood, new Vector2(BeltLayout.HoodEdge * side, 0));
            // A scale of -1 mirrors the left hood together with its outline. The box runs 20
            // outward from the hood's edge, so the one rectangle serves both ends.
            hood.Transform.LocalScale = new Vector3(side, 1, 1);
            hood.SceneObject.OnLayer(GameLayers.ConveyorBelt).Add(Outline.Box(new Rect(0, -1.45f, 20, 3.1f)));
        }

        return belt.Add(new ConveyorBelt { belts = [.. Enumerable.Range(1, BeltSegments).Select(Segment)] });

        Transform Segment(int number)
        {
            // Numbers run from 1 to 12, so the first segment is a twelfth of the span in from the
            // end and the last a whole span away. None stands on SurfaceEnd itself, which would
            // double the last one if the belt wraps by a span.
            var x = BeltLayout.SurfaceEnd - BeltLayout.SurfaceSpan * number / BeltSegments;
            return lane.Prop("belt/segment", DrawOrder.Ground - 60, new Vector2(x, 0)).Transform;
        }
    }

    public static BaseTutorial Hand()
    {
        // One period for the ring and the hand, so that they keep the same rhythm.
        const float Beat = 0.9f;
        var hand = SceneObject.Template("Tutorial hand");
        hand.Add(Effects.Ripple(Theme.Gold, size: 2.4f, Beat)).Loops = true;
        // The pulse sits on the hand's picture, a child, so its scaling leaves the ripple on the
        // parent alone.
        hand.Prop("tutorial/hand", DrawOrder.TutorialHand).SceneObject.Add(new Pulse { Growth = 0.16f, Period = Beat });
        return hand.Add<BaseTutorial>();
    }
}
