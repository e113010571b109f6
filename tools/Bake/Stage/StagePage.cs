/*
 * Turns each SVG drawing in the stage folder into a sprite and hands them to the oven as one page.
 * Bake derives names from relative paths, and Draw reads each drawing, renders it and takes the
 * sprite's settings from attributes on the SVG's root.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Bake.Stage;

/// <summary>Scenery, belts, effects and emoji: a sprite for each drawing under <c>Art/stage</c>.</summary>
static class StagePage
{
    const string Page = "stage";
    const string SharedDefinitions = "_shared";
    const float DrawingUnitsPerUnit = 100;

    public static void Bake(Oven oven)
    {
        var folder = Path.Combine(Folders.Art, Page);
        var drawings = Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
            .Where(name => name != SharedDefinitions);
        oven.WritePage(Page, oven.Each(drawings, Draw), maxHeight: 1024);
    }

    static Sprite Draw(string name)
    {
        var svg = Read(name);
        // The shared elements go into every drawing before rendering, so that it can refer to them
        // by id.
        svg.AddFirst(Read(SharedDefinitions).Elements());
        var density = (float?)svg.Attribute("data-density") ?? DrawingUnitsPerUnit;
        // A data-density of 200 renders at twice the size; without the attribute the scale is 1.
        var scale = density / DrawingUnitsPerUnit;
        var picture = SvgArt.Render(svg.ToString(), scale);
        var box = Numbers(svg, "viewBox");

        // A drawing in a subfolder keeps its path as its name, while "tree" becomes "stage/tree".
        // The origin is where the drawing's point 0,0 lands: a viewBox of "-50 -80 100 100" puts
        // it at 0.5, 0.8 of the picture's size.
        return new Sprite(name.Contains('/') ? name : $"{Page}/{name}", picture, density)
        {
            Origin = -new Vector2(box[0], box[1]) / new Vector2(box[2], box[3]) * picture.Size,
            Extrude = (bool?)svg.Attribute("data-extrude") ?? false,
            Border = Array.ConvertAll(Numbers(svg, "data-border"), edge => (int)MathF.Round(edge * scale))
                is [var left, var bottom, var right, var top] ? new Border(left, bottom, right, top) : null,
        };
    }

    static XElement Read(string name) => XElement.Parse(SvgArt.Read($"{Page}/{name}"));

    /// <summary>
    /// A missing attribute gives an empty array, which leaves Border null. Numbers must be parted
    /// by single spaces.
    /// </summary>
    static float[] Numbers(XElement svg, string attribute) =>
        [.. svg.Attribute(attribute)?.Value.Split(' ').Select(word => float.Parse(word, CultureInfo.InvariantCulture)) ?? []];
}
