using System.Xml.Linq;
using Bake.Models;
using static Bake.Models.Shape;

namespace Bake.Interface;

/// <summary>The game's cars and guests in drawings, rendered for each appearance from the board's models.</summary>
static class Cast
{
    /// <summary>Rendered larger than needed, since the drawing resamples it.</summary>
    const float Sharpness = 1.5f;

    static readonly Dictionary<string, Func<Model>> Members = new()
    {
        ["car"] = () => Cars.Closed[0],
        ["van"] = () => Cars.Closed[1],
        ["bus"] = () => Cars.Closed[2],
        ["racer"] = Racer,
        ["guest"] = () => Guests.Idle(0),
        ["fan"] = Guests.Cheer,
        ["runner"] = () => Guests.Run(0.25f),
    };

    /// <summary>Fills in an image marked <c>data-model="name colour heading pitch size"</c>, standing on x and y.</summary>
    public static void Develop(XElement image, float density)
    {
        var words = image.Attribute("data-model")!.Value.Split(' ');
        if (words[1..].Select(word => int.Parse(word, null)).ToArray() is not [var colour, var heading, var pitch, var size])
            throw new InvalidDataException($"A model needs a colour, a heading, a pitch and a size: {image}");

        var pixelsPerUnit = density * Sharpness;
        var model = Members[words[0]]() with { Pitch = pitch };
        var sprite = model.Render(heading, size * pixelsPerUnit).ToSprite(words[0], Tint.All[colour]);
        image.SetAttributeValue("x", ((float?)image.Attribute("x") ?? 0) - sprite.Origin.X / pixelsPerUnit);
        image.SetAttributeValue("y", ((float?)image.Attribute("y") ?? 0) - sprite.Origin.Y / pixelsPerUnit);
        image.SetAttributeValue("width", sprite.Picture.Width / pixelsPerUnit);
        image.SetAttributeValue("height", sprite.Picture.Height / pixelsPerUnit);
        image.SetAttributeValue("href", "data:image/png;base64," + Convert.ToBase64String(sprite.Picture.ToPng()));
    }

    /// <summary>The small car with a wing on its tail and a roundel on its door.</summary>
    static Model Racer()
    {
        var car = Cars.Closed[0];
        var struts = Capsule(new(0.2f, -0.58f, 0.4f), new(0.2f, -0.66f, 0.55f), 0.03f).BothSides();
        var wing = Box(0.7f, 0.3f, 0.05f, round: 0.024f).Turn(Vector3.UnitX, -14).At(0, -0.68f, 0.58f);
        var roundel = Wheel(0.095f, 2).At(0, 0, 0.28f);
        return car with
        {
            Pieces =
            [
                .. car.Pieces.Select(piece => piece.With(Material.White, roundel)),
                new(struts, Material.Rubber),
                new(wing, Material.LightPaint),
            ],
        };
    }
}
