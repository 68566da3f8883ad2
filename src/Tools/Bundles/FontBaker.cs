/*
 * Collects the characters the game may show, draws each as a sprite of the resources bundle and
 * stores the glyph table as the default font, linked under Reference. Characters come from
 * printable ASCII, the build's texts and the string literals in the game's assembly. Bake drives
 * it all; GlyphArt draws one character when its pixels are asked for.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Kivo.Tools.Bundles;

/// <summary>Bakes a glyph for every character that the game can show, so that it needs no font when it runs.</summary>
static class FontBaker
{
    /// <summary>The font's name among the bundles.</summary>
    public const string Reference = "fonts|Body";

    const float Size = 56;
    /// <summary>
    /// Stands for a glyph that has an advance but nothing to draw, such as the space.
    /// </summary>
    const int NoSprite = -1;

    /// <summary>
    /// Order is preference: the first family with the character supplies its glyph.
    /// </summary>
    static readonly string[] Families = ["Quicksand", "LXGW WenKai"];

    public static void Bake(ContentBuild build, BuildCache cache)
    {
        SKTypeface[] faces = [.. Families.Select(family => SKTypeface.FromFamilyName(family, SKFontStyle.Bold))];
        IEnumerable<char> ascii = Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code);
        BundleBuilder resources = build.Assets.Bundle(Resources.Name);
        JsonArray glyphs = [];
        IEnumerable<char> wanted = ascii.Concat(build.Texts.Characters).Concat(LiteralsOfTheGame());
        // Drops control characters such as line breaks. Sorting keeps glyphs and sprite numbers
        // independent of the order in which the sources give their characters.
        foreach (char character in wanted.Where(c => c >= ' ').Distinct().Order())
        {
            // The system's fonts are the last resort; a character that they lack too gets no
            // glyph.
            SKTypeface? face = Array.Find(faces, f => Has(f, character)) ?? SKFontManager.Default.MatchCharacter(character);
            if (face is null)
                continue;
            // Faces that are not bold are thickened artificially. The font is disposed at the end
            // of each pass, and SpriteNumber reads the glyph's pixels before that.
            using var font = new SKFont(face, Size) { Hinting = SKFontHinting.None, Subpixel = true, Embolden = !face.IsBold };
            float advance = font.MeasureText(character.ToString());
            int sprite = resources.SpriteNumber(new GlyphArt(cache, font, character)) ?? NoSprite;
            glyphs.Add(Json.Numbers(character, sprite, advance));
        }
        var place = new SourcePlace(build.Folder);
        var entry = new JsonObject { ["size"] = Size, ["glyphs"] = glyphs };
        string home = resources.Add(AssetKind.Font, Font.DefaultName, place, entry);
        build.Assets.Link(AssetKind.Font, Reference, home, place);
    }

    static bool Has(SKTypeface face, char character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    static List<char> LiteralsOfTheGame()
    {
        using var assembly = new PEReader(File.OpenRead(ContentBuild.Game.Location));
        MetadataReader metadata = assembly.GetMetadataReader();
        List<char> characters = [];
        // Walks the heap of string literals. Offset 0 holds the empty entry, so the walk starts at
        // 1 and ends at the nil handle.
        for (UserStringHandle text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            characters.AddRange(metadata.GetUserString(text));
        return characters;
    }

    sealed class GlyphArt(BuildCache cache, SKFont font, char character)
        : Art(cache, $"{font.Typeface.FamilyName}{font.Size}{character}")
    {
        /// <summary>
        /// The area painted around the baseline's start, with y downwards: from 56 left to 112
        /// right, and from 112 above to 56 below.
        /// </summary>
        static readonly SKRect Reach = new(-Size, -2 * Size, 2 * Size, Size);

        protected override Pixels Render() => Pixels.Paint(Reach, resolution: 1, whole: false, canvas =>
        {
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawText(character.ToString(), 0, 0, SKTextAlign.Left, font, white);
        });
    }
}
