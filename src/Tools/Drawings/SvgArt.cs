using SkiaSharp;
using Svg.Skia;

namespace Kivo.Tools.Drawings;

/// <summary>A run of SVG shapes, rendered at some pixels to the pixel and perhaps cut to a rectangle.</summary>
sealed class SvgArt(
    BuildCache cache, string definitions, string shapes, SourcePlace place, float resolution, Rect? cut, bool whole)
    : Art(cache, $"{definitions}{shapes}{resolution}{cut}{whole}")
{
    // Shapes may lie this far from their origin.
    const int Reach = 8192;

    protected override Pixels Render()
    {
        using var svg = new SKSvg();
        string document =
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{2 * Reach}" height="{2 * Reach}"><defs>{definitions}</defs>"""
            + $"""<g transform="translate({Reach} {Reach})">{shapes}</g></svg>""";
        using SKPicture picture = Measured(svg.FromSvg(document) ?? throw place.Error("these shapes cannot be read"));
        SKRect area = picture.CullRect;
        if (cut?.Transform(SvgSyntax.FlipY) is { } frame)
        {
            var limit = SKRect.Create(frame.X, frame.Y, frame.Width, frame.Height);
            area = whole ? limit : SKRect.Intersect(area, limit);
        }
        if (Math.Max(area.Width, area.Height) * resolution > Atlas.LargestPage)
        {
            string size = $"{area.Width:0} x {area.Height:0} px";
            throw place.Error($"a sprite of {size} is larger than {Atlas.LargestPage}; give its node a frame");
        }
        return Pixels.Paint(area, resolution, whole, canvas => canvas.DrawPicture(picture));
    }

    /// <summary>Recorded again with a bounding hierarchy, a picture knows how far its shapes reach.</summary>
    static SKPicture Measured(SKPicture picture)
    {
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true);
        canvas.Translate(-Reach, -Reach);
        picture.Playback(canvas);
        return recorder.EndRecording();
    }
}
