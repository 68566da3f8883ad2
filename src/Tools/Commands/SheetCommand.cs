/*
 * Draws the contents of one content folder onto a single picture for looking over. Run finds the
 * folder's drawings, CellsOf turns them into cells, Arrange gives each cell a corner and yields
 * the sheet's height, and Draw paints art, marks and caption there. The surface can only be made
 * after Arrange, because its height depends on the rows. Node coordinates have y upwards and the
 * sheet has it downwards, so the matrices flip on the way.
 */
using SkiaSharp;

namespace Kivo.Tools.Commands;

/// <summary>
/// Lays out every template and picture of a folder on one sheet, named, with its marks and points drawn over it.
/// </summary>
static class SheetCommand
{
    const int SheetWidth = 1920;
    const int Gap = 16;
    const int CaptionHeight = 26;
    const int CaptionBaseline = 20;
    const int CaptionSize = 17;
    const int PointRadius = 4;
    const int PointNameSize = 11;
    const int NarrowestCell = 140;

    /// <summary>
    /// Bigger cells shrink to this. Two of the widest fit in a row: 16 + 2 * (920 + 16) = 1888,
    /// within 1920.
    /// </summary>
    static readonly Vector2 LargestCell = new(920, 560);
    static readonly Vector2 PointNameOffset = new(6, 4);
    static readonly SKColor Paper = new(0xE8, 0xE2, 0xDA);

    public static int Run(string contentFolder, string outputFolder, string folder, string pictureFile)
    {
        var mistakes = new Mistakes();
        var drawings = new DrawingSet(contentFolder, ContentCompiler.CacheFor(outputFolder), mistakes);
        // A folder that exists as given from the current directory wins; otherwise the name is
        // taken as relative to the content folder.
        string fullPath = Path.GetFullPath(folder, Directory.Exists(folder) ? Environment.CurrentDirectory : contentFolder);
        string wanted = Path.TrimEndingDirectorySeparator(Path.GetRelativePath(contentFolder, fullPath)).Replace('\\', '/');
        // Sorting by height puts cells of like height in the same row, which wastes less paper.
        List<Cell> cells = [.. drawings.All.Where(d => d.Folder == wanted).SelectMany(CellsOf).OrderBy(cell => cell.Size.Y)];
        if (mistakes.Any || cells.Count == 0)
        {
            Console.Error.WriteLine(mistakes.Any ? string.Join('\n', mistakes.Messages) : $"there are no drawings in {folder}");
            return 1;
        }

        List<Vector2> corners = Arrange(cells, out int height);
        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, height));
        surface.Canvas.Clear(Paper);
        foreach ((Cell cell, Vector2 corner) in cells.Zip(corners))
            Draw(surface.Canvas, cell, corner);
        using SKImage sheet = surface.Snapshot();
        File.WriteAllBytes(pictureFile, sheet.Encode().ToArray());
        return 0;
    }

    static IEnumerable<Cell> CellsOf(Drawing drawing)
    {
        // A root with neither art nor children has nothing to show as a template, but its pictures
        // may still get cells below.
        if (drawing.Root is not { Art: null, Children: [] })
            yield return new Cell(Path.GetFileName(drawing.Path), drawing.Root, drawing.ViewBox);
        foreach (Picture picture in drawing.Pictures)
        {
            // The drawing's own picture is already in the cell above, and empty pixels have no
            // bounds to scale.
            if (picture.Path == drawing.Path || picture.Art.Pixels.IsEmpty)
                continue;
            var node = new NodeData("", drawing.Root.Place) { Art = picture.Art };
            yield return new Cell(Path.GetFileName(picture.Path), node, picture.Art.Pixels.Bounds);
        }
    }

    static List<Vector2> Arrange(List<Cell> cells, out int height)
    {
        List<Vector2> corners = [];
        (var pen, height) = (new Vector2(Gap), 0);
        // Height is the bottom of everything placed so far, and so the top of the next row. A cell
        // 100 by 100 takes 140 + 16 = 156 across, so twelve fit; the first row starts at 16 and
        // ends at 16 + 100 + 26 + 16 = 158.
        foreach (Cell cell in cells)
        {
            float width = MathF.Max(cell.Size.X, NarrowestCell) + Gap;
            if (pen.X + width > SheetWidth)
                pen = new Vector2(Gap, height);
            corners.Add(pen);
            pen.X += width;
            height = Math.Max(height, (int)(pen.Y + cell.Size.Y) + CaptionHeight + Gap);
        }
        return corners;
    }

    static void Draw(SKCanvas canvas, Cell cell, Vector2 corner)
    {
        // The negative height maps the area's lowest y to the bottom of the cell.
        Matrix3x2 toSheet = cell.Area.MapTo(new Rect(corner.X, corner.Y + cell.Size.Y, cell.Size.X, -cell.Size.Y));
        foreach ((NodeData node, _, Matrix3x2 toRoot) in cell.Root.Subtree(includeInactive: false))
        {
            if (node.Art is { Pixels: { IsEmpty: false } pixels } && !node.Components.ContainsKey("mask"))
                DrawArt(canvas, pixels, node.Opacity, toRoot * toSheet);
        }
        // A second pass, so that no art covers the marks.
        foreach ((NodeData node, _, Matrix3x2 toRoot) in cell.Root.Subtree())
            DrawMarks(canvas, node, toRoot * toSheet);
        // DrawMarks may leave a node's matrix set, while the caption is placed in sheet pixels.
        canvas.ResetMatrix();
        Write(canvas, cell.Name, corner + new Vector2(0, cell.Size.Y + CaptionBaseline), CaptionSize, SKColors.Black);
    }

    static void DrawArt(SKCanvas canvas, Pixels pixels, float opacity, Matrix3x2 toSheet)
    {
        var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, pixels.Inflate());
        using var paint = new SKPaint { ColorF = new SKColorF(1, 1, 1, opacity) };
        // Pixel rows run downwards from 0, so the flipped rectangle sends row 0 to the top of the
        // bounds.
        SetMatrix(canvas, new Rect(0, pixels.Height, pixels.Width, -pixels.Height).MapTo(pixels.Bounds) * toSheet);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    static void DrawMarks(SKCanvas canvas, NodeData node, Matrix3x2 toSheet)
    {
        // With no stroke width set, Skia draws a hairline, one pixel wide at whatever scale the
        // matrix has.
        using var line = new SKPaint { Color = SKColors.Magenta, IsStroke = true, IsAntialias = true };
        SetMatrix(canvas, toSheet);
        foreach (Mark mark in node.Marks)
        {
            var box = SKRect.Create(mark.Bounds.X, mark.Bounds.Y, mark.Bounds.Width, mark.Bounds.Height);
            // Polygon mode leaves the line open, so the first point is added again at the end. For
            // a circle, the oversized corner radii are cut down by Skia until the box becomes an
            // oval.
            if (mark.Points is { } points)
                canvas.DrawPoints(SKPointMode.Polygon, [.. points.Append(points[0]).Select(p => new SKPoint(p.X, p.Y))], line);
            else
                canvas.DrawRoundRect(box, mark.IsCircle ? box.Size : SKSize.Empty, line);
        }
        // Only a node without art, sprite, children or marks is shown as a named point.
        if (node is not { Art: null, SpriteName: null, Children: [], Marks: [] })
            return;
        // Without the cell's matrix, the dot and name keep their size however far the drawing is
        // shrunk.
        canvas.ResetMatrix();
        canvas.DrawCircle(toSheet.M31, toSheet.M32, PointRadius, line);
        Write(canvas, node.Name, toSheet.Translation + PointNameOffset, PointNameSize, SKColors.DarkMagenta);
    }

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so M21 and M12 change places.
    /// </summary>
    static void SetMatrix(SKCanvas canvas, Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    static void Write(SKCanvas canvas, string text, Vector2 at, float size, SKColor color)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold), size);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawText(text, at.X, at.Y, SKTextAlign.Left, font, paint);
    }

    sealed record Cell(string Name, NodeData Root, Rect Area)
    {
        /// <summary>
        /// Scales down only, keeping the proportions: an area of 1840 by 560 gets the factor 0.5
        /// and becomes 920 by 280.
        /// </summary>
        public Vector2 Size => Area.Size * MathF.Min(1, MathF.Min(LargestCell.X / Area.Width, LargestCell.Y / Area.Height));
    }
}
