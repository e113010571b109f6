namespace Bake.Interface;

/// <summary>One of the interface's colours, in the four shades that make a surface look moulded.</summary>
sealed record Paint(string Name, string Light, string Face, string Deep, string Lip)
{
    public const string Ink = "#22305C";

    public static IReadOnlyList<Paint> All { get; } =
    [
        new("blue", "#7CCBFF", "#45A5F8", "#2F8BEF", "#1C5FC2"),
        new("green", "#9DEB66", "#62CE3C", "#46B82E", "#2A8420"),
        new("gold", "#FFE27A", "#FFBF35", "#FFA51F", "#CC6E0A"),
        new("red", "#FF9486", "#F75C4E", "#EB4038", "#AC2028"),
        new("pink", "#FFB4E4", "#FA80CC", "#EE5DB7", "#B5338A"),
        new("purple", "#CBA2FF", "#A26DF5", "#8850E4", "#5A2CAE"),
        new("grey", "#DCE2EE", "#B4BDD0", "#9BA5BC", "#69738F"),
    ];

    public static Paint Named(string name) => All.Single(paint => paint.Name == name);

    /// <summary>
    /// A gradient from light to deep, under the paint's name. It is level in the middle, so that a sliced sprite may stretch or
    /// shrink there without showing a band.
    /// </summary>
    public string Gradient => $"""
        <linearGradient id="{Name}" x2="0" y2="1">
          <stop stop-color="{Light}"/><stop offset=".46" stop-color="{Face}"/>
          <stop offset=".58" stop-color="{Face}"/><stop offset="1" stop-color="{Deep}"/>
        </linearGradient>
        """;
}
