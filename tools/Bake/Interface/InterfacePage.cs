namespace Bake.Interface;

/// <summary>The page that the whole game screen is drawn from: panels, buttons, icons and glyphs.</summary>
internal static class InterfacePage
{
    public static void Bake(Oven oven)
    {
        var white = new Sprite("ui/white", Picture.Generate(16, 16, (_, _) => Vector4.One)) { Extrude = true };
        oven.WritePage("interface", [white], maxHeight: 1280);
    }
}
