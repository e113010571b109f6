/*
 * Build places the fixed sprites through Put, PutAll and Strip, whose orders count from
 * DrawOrder.Ground: a lower number lies further back. Paving, Park and Platform use stage
 * coordinates, while Verge uses those of a child object that is shifted to suit the screen. Many
 * numbers depend on each other, or on the parking row, the road and the queue, so move matching
 * pieces together.
 */
namespace Fennoway.Staging;

/// <summary>Everything on the stage that only stands there, back to front. It fills every screen from 3:4 to 9:21.</summary>
static class Scenery
{
    /// <summary>
    /// Strips are centred on x = 0, so they reach 10.5 to either side.
    /// </summary>
    const float Width = 21;

    /// <summary>The camera size that the verge is laid out for.</summary>
    const float VergeCameraSize = 13;

    /// <summary>
    /// The verge moves by 13 less the camera size: nothing at 13, and 1.5 down at 14.5.
    /// </summary>
    public static void Build(SceneObject stage)
    {
        Paving(stage);
        Park(stage);
        Platform(stage);

        // A taller screen lowers the bottom lane, and the verge with it.
        Verge(stage.Spot("Verge", new Vector2(0, VergeCameraSize - GamePlay.CameraSizeFor(Screen.Size))));
    }

    /// <summary>
    /// Neighbouring areas overlap slightly or have their joint covered. The row ends at 5.55 + 1.6
    /// = 7.15 and the pavement starts at 8.5 - 1.2 = 7.3; the kerb, from 7.1 to 7.4, hides the gap.
    /// The lot reaches 2.3, just past the asphalt's lower edge at 2.28.
    /// </summary>
    static void Paving(SceneObject stage)
    {
        stage.Strip("lawn", -100, y: 12.55f, height: 5.9f);
        stage.Strip("pavement", -100, y: 8.5f, height: 2.4f);
        stage.Strip("row", -100, y: 5.55f, height: 3.2f);
        stage.Strip("asphalt", -100, y: 3.13f, height: 1.7f);
        stage.Strip("asphalt", -100, y: -10.58f, height: 4.2f);
        stage.Put("lot", -99, (0, -3.1f)).Tiled(13.2f, 10.8f);
        stage.Put("lot_end", -98, (0, 2.05f)).Sized(SpriteDrawMode.Sliced, 13.6f, 0.9f);
        // The lower end is the upper one turned over by a negative height scale.
        stage.Put("lot_end", -98, (0, -8.25f)).Sized(SpriteDrawMode.Sliced, 13.6f, 0.9f).Transform.LocalScale = new(1, -1, 1);
        stage.Strip("road_dash", -98, y: 3.2f, height: 0.16f);
        stage.Strip("road_dash", -98, y: -10.4f, height: 0.16f);
        stage.Strip("kerb", -98, y: 7.25f, height: 0.3f);
        // At the place of the VIP space in ParkingRow, and far enough back to lie under it.
        stage.Put("space_reserved", -98, (-5.6f, 5.55f));
        foreach (var side in (int[])[-1, 1])
        {
            stage.Put("asphalt", -100, (8.55f * side, -3.1f)).Tiled(3.95f, 10.9f);
            // Centred on the lot's edge at 6.6 to cover the joint with the asphalt. It spans about
            // -7.81 to 1.61, which just meets the lot ends at -7.8 and 1.6. The art faces one way,
            // so the right side is flipped.
            stage.Put("lot_side", -98, (6.6f * side, -3.1f)).Sized(SpriteDrawMode.Sliced, 0.4f, 9.42f).FlipX = side > 0;
            stage.Put("road_arrow", -98, (5.2f * side, -9.15f)).FlipX = side < 0;
            stage.Put("island", -98, (8.95f * side, 5.55f)).Sized(SpriteDrawMode.Sliced, 4.8f, 2.9f);
            stage.Put("flowers", -97, (8.9f * side, 4.8f));
            stage.Put("tree_blossom", -93, (8.9f * side, 5.6f));
            stage.PutAll("bush_flowering", -91, (7.35f * side, 5.95f), (7.35f * side, 4.7f));
            stage.Put("bush", -90, (9.9f * side, 4.6f));
        }
    }

    /// <summary>
    /// The orders give the park its depth: trees at -96 stand behind the train at -95, those at -94
    /// and -93 before it, and the hedge in front of them.
    /// </summary>
    static void Park(SceneObject stage)
    {
        stage.Strip("railway", -98, y: 12.9f, height: 0.8f);
        stage.Put("pond", -98, (-2.95f, 11.35f));
        stage.PutAll("flowers", -98, (-1, 10.8f), (-0.9f, 11.9f), (-3.4f, 14.2f), (3.6f, 14.4f));
        stage.PutAll("pine", -96, (-6.3f, 13.7f), (-0.9f, 13.9f), (5.2f, 13.8f), (6.5f, 13.6f));
        stage.PutAll("tree", -96, (-4.8f, 13.8f), (2, 13.7f));
        stage.Put("locomotive", -95, (-4.4f, 12.72f));
        stage.PutAll("carriage", -95, (-2.4f, 12.72f), (-0.42f, 12.72f));
        stage.PutAll("tree", -94, (-7, 10.25f), (0.5f, 10.3f), (9.2f, 10.3f));
        stage.PutAll("pine", -94, (-9.9f, 10.4f), (7.9f, 10.6f));
        stage.PutAll("tree_blossom", -93, (-8.5f, 10.15f), (-5.45f, 10.35f));
        stage.Put("hedge", -92, (-4.2f, 9.95f)).Tiled(12.6f, 1);
        // The hedges run from -10.5 to 2.1 and from 7.2 to 10.5, leaving an opening for the
        // station at 4.6.
        stage.Put("hedge", -92, (8.85f, 9.95f)).Tiled(3.3f, 1);
    }

    /// <summary>
    /// The path, hall and station share x = 4.6 with the queue's spawn point in GameScene. The hall
    /// is ordered from the ground, but the station in the same place takes DrawOrder.Station, so
    /// that things can be drawn between the two.
    /// </summary>
    static void Platform(SceneObject stage)
    {
        stage.Put("queue_path", -98, (4.6f, 7.9f));
        stage.Put("station_hall", -97, (4.6f, 9.3f));
        stage.PutAll("bench", -91, (0.4f, 9.2f), (-8.9f, 9.2f), (8.9f, 9.2f));
        stage.PutAll("lamp", -90, (-7.7f, 8.9f), (7.7f, 8.9f));
        stage.Put("planter", -90, (6.15f, 7.75f));
        stage.Prop("stage/station", DrawOrder.Station, new Vector2(4.6f, 9.3f));
    }

    /// <summary>
    /// Places are local to the shifted object. The lawn's top, at -10, is hidden by the kerb, which
    /// spans -10.05 to -9.75. Lowering the verge uncovers more of the bottom asphalt, which ends at
    /// -12.68, so a shift beyond about 2.68 would open a gap.
    /// </summary>
    static void Verge(SceneObject verge)
    {
        verge.Strip("lawn", -97, y: -12.4f, height: 4.8f);
        verge.Strip("kerb", -96, y: -9.9f, height: 0.3f);
        verge.PutAll("flowers", -95, (-5.2f, -10.7f), (5.3f, -10.8f), (-2.6f, -12.4f), (2.2f, -13));
        verge.PutAll("flowers", -95, (-8.6f, -12.6f), (8.4f, -12.9f));
        verge.PutAll("bush_flowering", -94, (-6.8f, -11), (6.9f, -11.1f), (-4.4f, -13.5f), (0, -13.8f), (4.6f, -13.4f));
        verge.PutAll("bush", -94, (-7.9f, -11.5f), (8, -11.6f));
        verge.PutAll("tree", -93, (-9.4f, -12.3f), (9.4f, -12.4f), (-6.5f, -14), (6.6f, -14.1f));
    }

    /// <summary>A sprite of the stage, at an order counted from the ground.</summary>
    public static SpriteRenderer Put(this SceneObject parent, string name, int order, (float X, float Y) place = default) =>
        parent.Prop("stage/" + name, DrawOrder.Ground + order, new Vector2(place.X, place.Y));

    /// <summary>
    /// The copies share one order, so pieces that must overlap in a set way need separate calls.
    /// </summary>
    static void PutAll(this SceneObject parent, string name, int order, params (float, float)[] places)
    {
        foreach (var place in places) parent.Put(name, order, place);
    }

    /// <summary>
    /// The y is the strip's middle, not its edge: 12.55 with a height of 5.9 covers 9.6 to 15.5.
    /// </summary>
    static void Strip(this SceneObject parent, string name, int order, float y, float height) =>
        parent.Put(name, order, (0, y)).Tiled(Width, height);
}
