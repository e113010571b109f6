namespace Varnel;

/// <summary>Cuts textures up. It needs no scene object.</summary>
public sealed class TextureUtils : Component
{
    /// <summary>The four quarters: lower left, lower right, upper left, upper right. An odd last row or column is lost.</summary>
    public static Texture[] SplitTexture(Texture sourceTexture)
    {
        var (width, height) = (sourceTexture.Width / 2, sourceTexture.Height / 2);
        return [Quarter(0, 0), Quarter(width, 0), Quarter(0, height), Quarter(width, height)];

        Texture Quarter(int left, int bottom)
        {
            var quarter = new Texture(width, height);
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++) quarter.SetPixel(x, y, sourceTexture.GetPixel(left + x, bottom + y));
            }

            quarter.Apply();
            return quarter;
        }
    }
}
