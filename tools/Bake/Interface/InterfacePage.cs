namespace Bake.Interface;

/// <summary>The page that the whole game screen is drawn from: panels, buttons, icons and glyphs.</summary>
static class InterfacePage
{
    const int MaxHeight = 1280;
    const int WhiteSide = 16;

    /// <summary>The car colours of the race's entrants, the player first.</summary>
    static readonly int[] RacerColours = [0, 5, 3, 2, 7];

    /// <summary>Drawings that come in several paints: the source, the sprite's name before the paint's, and the paints.</summary>
    static readonly (string Source, string Prefix, IEnumerable<Paint> Paints)[] Families =
    [
        ("button", "ui/button_", Paint.All),
        ("ribbon", "ui/ribbon_", [Paint.Named("gold"), Paint.Named("red"), Paint.Named("purple")]),
    ];

    public static void Bake(Oven oven)
    {
        var white = new Sprite("ui/white", Picture.Generate(WhiteSide, WhiteSide, (_, _) => Vector4.One)) { Extrude = true };
        var drawings = Drawing.LoadAll(oven, "Interface/Sprites");
        var painted =
            from family in Families
            from paint in family.Paints
            select Drawing.Load($"Interface/{family.Source}", family.Prefix + paint.Name,
                ("paint", paint.Name), ("light", paint.Light), ("deep", paint.Deep), ("lip", paint.Lip));
        var racers = oven.Each(RacerColours.Index(), racer =>
            Drawing.Load("Interface/racer", $"race/car/{racer.Index}", ("colour", $"{racer.Item}")));
        var glyphs = oven.Each(Glyphs.Visible, Glyphs.Draw).SelectMany(layers => layers);

        oven.WritePage("interface", [white, .. drawings, .. painted, .. racers, .. glyphs], maxHeight: MaxHeight);
        oven.WriteJson("fonts/main.json", FontMetrics.Measure());
    }
}
