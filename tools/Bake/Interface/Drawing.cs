using System.Xml.Linq;

namespace Bake.Interface;

/// <summary>
/// An SVG source of the interface, which may use the paints, the shapes of the kit and a few attributes of our own.
/// They are listed in <c>docs/art.md</c>.
/// </summary>
sealed class Drawing
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    const string Kit = "Interface/Kit";

    readonly XElement _root;

    Drawing(string text)
    {
        _root = XElement.Parse(text);
        var gradients = string.Concat(Paint.All.Select(paint => paint.Gradient));
        var paints = XElement.Parse($"""<defs xmlns="{Svg}">{gradients}</defs>""");
        var kit = NamesIn(Kit).Select(name => XElement.Parse(SvgArt.Read($"{Kit}/{name}")));
        _root.AddFirst(paints, kit.Elements());
    }

    /// <summary>Draws everything in a folder under <c>Art</c>. A sprite's name is its file's path within that folder.</summary>
    public static Sprite[] LoadAll(Oven oven, string folder) =>
        oven.Each(NamesIn(folder), name => Load($"{folder}/{name}", name));

    /// <summary>Draws <c>Art/{source}.svg</c>, with the given texts in place of its <c>{placeholders}</c>.</summary>
    public static Sprite Load(string source, string name, params (string Placeholder, string Text)[] values)
    {
        var text = values.Aggregate(SvgArt.Read(source), (svg, value) => svg.Replace($"{{{value.Placeholder}}}", value.Text));
        return new Drawing(text).ToSprite(name);
    }

    static IEnumerable<string> NamesIn(string folder)
    {
        var root = Path.Combine(Folders.Art, folder);
        return Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'));
    }

    Sprite ToSprite(string name)
    {
        InlineShapes();
        foreach (var text in All("text")) text.ReplaceWith(Lettering(text));
        foreach (var element in _root.Descendants().Reverse().ToArray()) InkOutline.Apply(element);
        SeparateFilters();

        var density = (float?)_root.Attribute("data-density") ?? 1;
        foreach (var image in All("image")) Cast.Develop(image, density);

        var picture = SvgArt.Render(_root.ToString(), density);
        var edges = _root.Attribute("data-border")?.Value.Split(' ')
            .Select(edge => (int)(int.Parse(edge, null) * density))
            .ToArray();
        return new Sprite(name, picture, density)
        {
            Border = edges is [var left, var bottom, var right, var top] ? new Border(left, bottom, right, top) : null,
            Extrude = (bool?)_root.Attribute("data-extrude") ?? false,
        };
    }

    /// <summary>Replaces each use of a shape by a copy, which the outline of a group around it can then follow.</summary>
    void InlineShapes()
    {
        var shapes = _root.Elements(Svg + "defs").Elements(Svg + "g").ToDictionary(shape => $"#{shape.Attribute("id")?.Value}");
        foreach (var shape in shapes.Values) shape.Remove();
        while (All("use") is { Length: > 0 } uses)
        {
            foreach (var use in uses)
            {
                var copy = new XElement(shapes[use.Attribute("href")!.Value]);
                copy.SetAttributeValue("id", null);
                use.ReplaceWith(new XElement(Svg + "g", Except(use, "href"), copy));
            }
        }
    }

    /// <summary>Two shapes of one size that share a filter would both be drawn in the colours of the first.</summary>
    void SeparateFilters()
    {
        var filters = All("filter").ToDictionary(filter => $"url(#{filter.Attribute("id")?.Value})");
        foreach (var (index, reference) in _root.Descendants().Attributes("filter").ToArray().Index())
        {
            var copy = new XElement(filters[reference.Value]);
            copy.SetAttributeValue("id", $"filter-{index}");
            reference.Value = $"url(#filter-{index})";
            _root.AddFirst(copy);
        }
    }

    /// <summary>A text as the outline of the game's typeface, centred on its x.</summary>
    static XElement Lettering(XElement text)
    {
        using var path = Typeface.Outline(text.Value, (float)text.Attribute("font-size")!);
        path.Offset(((float?)text.Attribute("x") ?? 0) - path.Bounds.MidX, (float?)text.Attribute("y") ?? 0);
        return new XElement(Svg + "path", Except(text, "x", "y", "font-size"), new XAttribute("d", path.ToSvgPathData()));
    }

    static IEnumerable<XAttribute> Except(XElement element, params string[] names) =>
        element.Attributes().Where(attribute => !names.Contains(attribute.Name.LocalName));

    XElement[] All(string tag) => [.. _root.Descendants(Svg + tag)];
}
