using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Bake.Interface;

/// <summary>Puts the house outline behind an element marked <c>data-ink="width"</c>: round-joined, and heavier below.</summary>
static partial class InkOutline
{
    /// <summary>How much further the outline reaches below a shape, as a share of its width.</summary>
    const float Drop = 0.55f;

    const float Thinning = 0.7f;

    public static void Apply(XElement element)
    {
        if (element.Attribute("data-ink") is not { } mark) return;
        mark.Remove();

        // An enlarged shape keeps nearly the line of its neighbours.
        var width = (float)mark / MathF.Pow(MathF.Max(1, Enlargement(element)), Thinning);
        var color = element.Attribute("data-ink-color")?.Value ?? Paint.Ink;
        var silhouette = new XElement(element);
        silhouette.Descendants().Where(IsSurfaceDetail).Remove();
        Fatten(silhouette, color, width, 0);

        var dropped = new XElement(silhouette);
        dropped.SetAttributeValue("transform", $"{element.Attribute("transform")?.Value} translate(0 {width * Drop})".Trim());
        element.AddBeforeSelf(Group(dropped, silhouette));
    }

    static float Enlargement(XElement element) => element.AncestorsAndSelf().Attributes("transform")
        .SelectMany(transform => Scale().Matches(transform.Value))
        .Aggregate(1f, (product, scale) => product * float.Parse(scale.Groups[1].Value, null));

    [GeneratedRegex(@"scale\(-?([\d.]+)")]
    private static partial Regex Scale();

    /// <summary>Glints, shading and the outlines of inner pieces do not add to the silhouette.</summary>
    static bool IsSurfaceDetail(XElement element) =>
        element.Attribute("opacity") is not null || element.Attribute("data-outline") is not null;

    static void Fatten(XElement element, string color, float width, float ownStroke)
    {
        ownStroke = (float?)element.Attribute("stroke-width") ?? ownStroke;
        if (element.Attribute("fill") is { Value: not "none" }) element.SetAttributeValue("fill", color);
        element.SetAttributeValue("filter", null);
        element.SetAttributeValue("stroke", color);
        element.SetAttributeValue("stroke-width", ownStroke + 2 * width);
        foreach (var child in element.Elements()) Fatten(child, color, width, ownStroke);
    }

    static XElement Group(params XElement[] layers) =>
        new(Drawing.Svg + "g", new XAttribute("data-outline", true), new XAttribute("stroke-linejoin", "round"),
            new XAttribute("stroke-linecap", "round"), layers);
}
