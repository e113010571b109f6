namespace Services.Local;

/// <summary>Something that does not exist, to advertise.</summary>
public sealed record Product(string Id, string Name, string Slogan, string CallToAction, Color Ground, float Stars)
{
    public static IReadOnlyList<Product> All { get; } =
    [
        new("soda", "Moonburp Soda", "Bubbles with no gravity.", "Take a sip", Color.Hex(0xEE5DB7), 4.5f),
        new("cactus", "Prickle Knits", "At last, a cactus you can hug.", "Get cosy", Color.Hex(0xFFBF35), 5),
        new("toast", "Toastronaut", "Breakfast has lift-off.", "Launch it", Color.Hex(0x45A5F8), 4),
    ];

    public Sprite Picture => Resources.Require<Sprite>($"ad/{Id}/picture");
    public Sprite Icon => Resources.Require<Sprite>($"ad/{Id}/icon");
}

/// <summary>
/// Deals out the products in turn, each format going round the whole shelf on its own: with one turn for all, formats that
/// take theirs in a steady rhythm would each meet the same product every time. With the player's consent, every other one
/// is the one they last tapped.
/// </summary>
public sealed class ProductShelf(LocalConsent consent)
{
    readonly Dictionary<AdType, int> turns = [];
    bool wasFavourite;

    public Product? LastTapped { get; set; }

    public Product Next(AdType format)
    {
        wasFavourite = !wasFavourite && consent.AllowsPersonalAds && LastTapped is not null;
        if (wasFavourite) return LastTapped!;
        var turn = turns.GetValueOrDefault(format);
        turns[format] = turn + 1;
        return Product.All[turn % Product.All.Count];
    }
}
