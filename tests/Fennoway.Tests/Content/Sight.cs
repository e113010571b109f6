/*
 * Turns pixels into CIELAB as a given kind of sight sees them and measures how far apart two such
 * colours look. Lab makes the channels linear, passes them through the sight's matrix in Seen, and
 * converts the result by way of XYZ. Ciede2000 is static and takes finished Lab values, so a
 * caller comparing many pairs can convert each colour once, while Distance does both steps for a
 * single pair.
 */
namespace Fennoway.Tests;

/// <summary>
/// One kind of colour sight: normal, or a full loss of the long, middle or short cones. A loss acts on linear sRGB by the
/// matrices of Machado, Oliveira and Fernandes (2009) at severity 1, and colours are compared in CIELAB under D65 by
/// CIEDE2000.
/// </summary>
sealed class Sight(string name, double[] matrix)
{
    /// <summary>
    /// A matrix is nine numbers, row by row. Its rows add up to 1, so greys stay grey. Normal sight
    /// must stay first, because BakedContentTests sorts by lightness with All[0].
    /// </summary>
    public static readonly Sight[] All =
    [
        new("normal", [1, 0, 0, 0, 1, 0, 0, 0, 1]),
        new("protan", [0.152286, 1.052583, -0.204868, 0.114503, 0.786281, 0.099216, -0.003882, -0.048116, 1.051998]),
        new("deutan", [0.367322, 0.860646, -0.227968, 0.280085, 0.672501, 0.047413, -0.011820, 0.042940, 0.968881]),
        new("tritan", [1.255528, -0.076749, -0.178779, -0.078411, 0.930809, 0.147602, 0.004733, 0.691367, 0.303900]),
    ];

    /// <summary>How far apart two opaque pixels look.</summary>
    public double Distance(Pixel a, Pixel b) => Ciede2000(Lab(a), Lab(b));

    /// <summary>CIELAB under D65, as this sight sees the pixel.</summary>
    public Vector3 Lab(Pixel pixel)
    {
        var seen = Seen(new Vector3(Linear(pixel.R), Linear(pixel.G), Linear(pixel.B)));
        // Dividing by the D65 white point makes white come out as 1, 1, 1, hence L = 100 and a = b
        // = 0. The middle row already adds up to 1 and needs no division.
        var xyz = new Vector3(
            Vector3.Dot(seen, new(0.4124564f, 0.3575761f, 0.1804375f)) / 0.95047f,
            Vector3.Dot(seen, new(0.2126729f, 0.7151522f, 0.0721750f)),
            Vector3.Dot(seen, new(0.0193339f, 0.1191920f, 0.9503041f)) / 1.08883f);
        var (x, y, z) = (Cube(xyz.X), Cube(xyz.Y), Cube(xyz.Z));
        return new(116 * y - 16, 500 * (x - y), 200 * (y - z));
    }

    public override string ToString() => name;

    /// <summary>
    /// A matrix can leave the range: for protan, pure green gives a red of 1.05 and pure blue one
    /// of -0.20. The clamp keeps such values displayable.
    /// </summary>
    Vector3 Seen(Vector3 rgb) => Vector3.Clamp(new(
        (float)(matrix[0] * rgb.X + matrix[1] * rgb.Y + matrix[2] * rgb.Z),
        (float)(matrix[3] * rgb.X + matrix[4] * rgb.Y + matrix[5] * rgb.Z),
        (float)(matrix[6] * rgb.X + matrix[7] * rgb.Y + matrix[8] * rgb.Z)), Vector3.Zero, Vector3.One);

    /// <summary>
    /// The pattern always matches and only names the value for both branches. Level 10 (0.039)
    /// takes the straight part, level 11 (0.043) the curve.
    /// </summary>
    static float Linear(byte level) =>
        level / 255f is var c && c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    /// <summary>
    /// Both branches give 6/29 at the threshold, so there is no jump.
    /// </summary>
    static float Cube(float t) => t > 216 / 24389f ? MathF.Cbrt(t) : (24389 / 27f * t + 16) / 116;

    /// <summary>The CIEDE2000 difference, with the parametric factors at 1.</summary>
    public static double Ciede2000(Vector3 first, Vector3 second)
    {
        var (l1, a1, b1, l2, a2, b2) = ((double)first.X, (double)first.Y, (double)first.Z, (double)second.X, second.Y, second.Z);
        var meanC = (Math.Sqrt(a1 * a1 + b1 * b1) + Math.Sqrt(a2 * a2 + b2 * b2)) / 2;
        // Stretches a for dull colours, by 1.5 at zero chroma and hardly at all at high chroma.
        var g = 0.5 * (1 - Seventh(meanC));
        var (p1, p2) = ((1 + g) * a1, (1 + g) * a2);
        var (c1, c2) = (Math.Sqrt(p1 * p1 + b1 * b1), Math.Sqrt(p2 * p2 + b2 * b2));
        var (h1, h2) = (Hue(b1, p1), Hue(b2, p2));
        // A colour without chroma has no hue. Hue returns 0 for it, so the sum used for meanH is
        // simply the other colour's hue.
        var grey = c1 * c2 == 0;

        // Takes the short way round the circle: from 350 to 10 is -340, which becomes 20.
        var dh = grey ? 0 : h2 - h1 > 180 ? h2 - h1 - 360 : h2 - h1 < -180 ? h2 - h1 + 360 : h2 - h1;
        var (dL, dC, dH) = (l2 - l1, c2 - c1, 2 * Math.Sqrt(c1 * c2) * Math.Sin(Radians(dh / 2)));

        var (meanL, meanCp) = ((l1 + l2) / 2, (c1 + c2) / 2);
        // Hues more than 180 apart are averaged across zero: 300 and 10 give (310 + 360) / 2 =
        // 335, not 155.
        var meanH = grey ? h1 + h2 : Math.Abs(h1 - h2) <= 180 ? (h1 + h2) / 2 : (h1 + h2 + (h1 + h2 < 360 ? 360 : -360)) / 2;
        var t = 1 - 0.17 * Math.Cos(Radians(meanH - 30)) + 0.24 * Math.Cos(Radians(2 * meanH))
                + 0.32 * Math.Cos(Radians(3 * meanH + 6)) - 0.20 * Math.Cos(Radians(4 * meanH - 63));
        var sL = 1 + 0.015 * (meanL - 50) * (meanL - 50) / Math.Sqrt(20 + (meanL - 50) * (meanL - 50));
        var (sC, sH) = (1 + 0.045 * meanCp, 1 + 0.015 * meanCp * t);
        // Counts mainly for blues, where the mean hue is near 275, and ties the chroma and hue
        // differences together.
        var rT = -Math.Sin(Radians(60 * Math.Exp(-Math.Pow((meanH - 275) / 25, 2)))) * 2 * Seventh(meanCp);

        var (l, c, h) = (dL / sL, dC / sC, dH / sH);
        return Math.Sqrt(l * l + c * c + h * h + rT * c * h);
    }

    static double Seventh(double chroma) => Math.Sqrt(Math.Pow(chroma, 7) / (Math.Pow(chroma, 7) + Math.Pow(25, 7)));

    static double Hue(double b, double a) => a == 0 && b == 0 ? 0 : (Math.Atan2(b, a) * 180 / Math.PI + 360) % 360;

    static double Radians(double degrees) => degrees * Math.PI / 180;
}
