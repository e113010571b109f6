/*
 * Build creates the objects of the scene once, in an order that matters: the race and the car art
 * exist before the controller that relies on them. GamePlay is then given references to the
 * parking row, the level loader, the queue, the emojis and the sign. Loader supplies the templates
 * from which levels are spawned.
 */
namespace Fennoway.Staging;

/// <summary>The scene of the puzzle: the camera, the stage and the controller. It is added to the main scene.</summary>
static class GameScene
{
    /// <summary>
    /// Shared by the parking entrances and the road of the bound map, so cars are led to one line.
    /// Scenery draws its dashes at the same height with a number of its own.
    /// </summary>
    const float RoadY = 3.2f;

    public static void Build(LaunchOptions options)
    {
        var camera = new SceneObject("Camera").Add(new Camera { Background = Theme.Ink });
        camera.Transform.Position = new Vector3(0, -1, -10);

        var stage = new SceneObject("Stage");
        stage.AddChild("Ground").OnLayer(GameLayers.Ground).Add(new Ground { Size = new Vector2(400) });
        Scenery.Build(stage);
        // Holds both the colour board and the guest count, which move with it. Their orders, -79
        // and -78, keep them in front of the frame at -80.
        var sign = stage.Put("board_frame", -80, (-2.35f, 8.8f)).SceneObject;

        // The race starts first: the controller's start may open its board.
        new SceneObject("Race").Add(new RankingManager { _carSprites = Resources.LoadFrames("race/car") });
        new SceneObject("Car art").Add(CarArt.Table());

        var game = new SceneObject("Game");
        // The argument is evaluated before the outer Add, so the loader, emojis, queue and bounds
        // are already on the object when GamePlay joins it.
        game.Add(new GamePlay
        {
            parkingCtrl = ParkingRow.Build(stage, RoadY),
            levelCtrl = game.Add(Loader(options.EasyLevels)),
            emojiCtrl = game.Add(new EmojiCtrl
            {
                badEmojisPref = Effects.Emojis("bad"),
                goodEmojisPref = Effects.Emojis("good"),
            }),
            pointSpawnGuest = game.Add(Queue()),
            colorBoard = sign.Put("board_face", -79),
            guestCount = sign.Add(new GuestCount
            {
                _guestCountTxt = sign.Number(size: 0.74f, width: 1.3f, DrawOrder.Ground - 78, new Vector2(0, 0.04f)),
            }),
            boundMap = game.Add(new BoundMap { road = stage.Spot("Road", new Vector2(0, RoadY)).Transform }),
        });
    }

    /// <summary>
    /// Select passes Pieces.Garage the index along with the shape, so a garage's place in this list
    /// is also the number of its art.
    /// </summary>
    static LevelsController Loader(bool easy) => new()
    {
        carPref = Pieces.Car(),
        garagePrefs = [.. BoardGeometry.Current.Garages.Select(Pieces.Garage)],
        guestPref = Pieces.Guest(),
        conveyorPref = Pieces.Belt(),
        coinEffectPref = Effects.Coins(),
        effectColliePref = Effects.Hit(),
        tapScreenPref = Effects.Tap(),
        Tutorial = Pieces.Hand(),
        easyLevel = easy,
    };

    // Guests appear inside the station, and come down through its doorway.
    static PointSpawnGuest Queue() => new()
    {
        path = [new(4.6f, 9.7f, 0), new(4.6f, 7.9f, 0), new(-0.9f, 7.9f, 0)],
        posSpawnGuest = new Vector2(4.6f, 10.85f),
    };
}
