/*
 * Holds the glyphs, kerning and line measures that text is laid out with, and reads them from a
 * JSON file. FromFile fills the two dictionaries once, pairing each advance with the sprites that
 * the caller's function finds; afterwards the font is only looked up, mostly through Main.
 */
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>A character's white face and its fattened outline, around the pen; a blank has neither.</summary>
public sealed record Glyph(float Advance, Sprite? Fill, Sprite? Outline);

/// <summary>A baked typeface. All measures are in ems.</summary>
public sealed class Font : Asset
{
    static readonly Glyph Missing = new(0.6f, null, null);
    /// <summary>
    /// When the main font can't be loaded, an empty one takes its place: its characters all resolve
    /// to Missing, which advances 0.6 em and draws nothing.
    /// </summary>
    static readonly RunLocal<Font> main = new(() => Resources.Load<Font>("fonts/main") ?? new Font());

    readonly Dictionary<char, Glyph> glyphs = [];
    readonly Dictionary<(char, char), float> kerning = [];

    public static Font Main => main.Value;

    public float CapHeight { get; private init; } = 0.7f;
    public float LineHeight { get; private init; } = 1.2f;

    /// <summary>A character that the font lacks shows as a question mark.</summary>
    public Glyph this[char character] => glyphs.GetValueOrDefault(character) ?? glyphs.GetValueOrDefault('?', Missing);

    /// <summary>
    /// A pair without an entry gives 0, so it needs no special case when letters are set.
    /// </summary>
    public float Kerning(char left, char right) => kerning.GetValueOrDefault((left, right));

    internal static Font FromFile(string file, Func<string, Sprite?> findSprite)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(file));
        var root = document.RootElement;
        var font = new Font
        {
            CapHeight = root.GetProperty("capHeight").GetSingle(),
            LineHeight = root.GetProperty("lineHeight").GetSingle(),
        };
        foreach (var entry in root.GetProperty("advances").EnumerateObject())
        {
            var (fill, outline) = (findSprite("font/fill/" + entry.Name), findSprite("font/outline/" + entry.Name));
            // Entries are named by decimal character code, so "65" is stored under 'A'. The sprite
            // names use the same number.
            var character = (char)int.Parse(entry.Name, CultureInfo.InvariantCulture);
            font.glyphs[character] = new Glyph(entry.Value.GetSingle(), fill, outline);
        }

        // Each entry is a triple: left code, right code, and the adjustment in ems.
        foreach (var pair in root.GetProperty("kerning").EnumerateArray())
            font.kerning[((char)pair[0].GetInt32(), (char)pair[1].GetInt32())] = pair[2].GetSingle();
        return font;
    }
}
