/*
 * Gives each distinct art a page and a region when built, and makes the pages' pixels later. The
 * constructor offers art to the shared pages in turn, and Page.TryAdd both tests for room and
 * places it. PlaceOf then returns the region without its border, and Deflated returns a page's
 * compressed pixels. Items keep the order in which they were added, on which both the recorded
 * places and the cache key rest.
 */
using System.Runtime.InteropServices;

namespace Kivo.Tools.Bundles;

/// <summary>Packs a bundle's art onto as few pages as it can. Backdrops and repeating textures get pages of their own.</summary>
sealed class Atlas
{
    public const int LargestPage = 4096;

    const int SharedWidth = 2048;
    const int LargestSharedArea = 1 << 20;

    // Each sprite's edge is repeated once all round, so that filtering never reads a neighbour.
    const int Border = 1;

    readonly Dictionary<string, (int Page, Rect Region)> places = [];

    public Atlas(IEnumerable<(Art Art, bool Repeats)> arts)
    {
        // Tall art first wastes less height, and the key settles ties, so the layout does not hang
        // on the order of the input.
        var tallestFirst = arts.DistinctBy(item => item.Art.Key)
            .OrderByDescending(item => item.Art.Pixels.Height).ThenBy(item => item.Art.Key, StringComparer.Ordinal);
        foreach ((Art art, bool repeats) in tallestFirst)
        {
            (int width, int height) = (art.Pixels.Width, art.Pixels.Height);
            // With its border, shared art may be at most 2048 wide or high: 2046 pixels fit, 2047
            // do not.
            bool alone = repeats || width * height > LargestSharedArea || Math.Max(width, height) + 2 * Border > SharedWidth;
            Page? page = alone ? null : Pages.Find(p => p.IsShared && p.TryAdd(art));
            if (page is null)
            {
                Pages.Add(page = new Page(alone ? width : SharedWidth, alone ? 0 : Border, repeats));
                page.TryAdd(art);
            }
            places[art.Key] = (Pages.IndexOf(page), new Rect(page.Items[^1].X, page.Items[^1].Y, width, height));
        }
    }

    public List<Page> Pages { get; } = [];

    public (int Page, Rect Region) PlaceOf(Art art) => places[art.Key];

    /// <summary>One texture. Each sprite goes to the lowest place on its skyline.</summary>
    public sealed class Page(int fullWidth, int border, bool repeats)
    {
        readonly int[] skyline = new int[fullWidth];

        public List<(Art Art, int X, int Y)> Items { get; } = [];

        public int Width => Items.Max(item => item.X + item.Art.Pixels.Width) + border;

        public int Height => skyline.Max();

        public bool IsShared => border > 0;

        public bool Repeats => repeats;

        public bool TryAdd(Art art)
        {
            (int width, int height) = (art.Pixels.Width + 2 * border, art.Pixels.Height + 2 * border);
            (int bestX, int bestY) = (0, int.MaxValue);
            for (int x = 0; x + width <= fullWidth; x++)
            {
                bool startsLedge = x == 0 || skyline[x] != skyline[x - 1];
                // Art rests on the highest column beneath it. With a skyline of 10, 10, 4, 4, 4
                // and a width of 3, x = 0 gives 10 and x = 2 gives 4, which wins; on a tie the
                // leftmost stays.
                if (startsLedge && skyline[x] < bestY && skyline[x..(x + width)].Max() is var y && y < bestY)
                    (bestX, bestY) = (x, y);
            }
            if (bestY + height > LargestPage)
                return false;
            // Any gaps below the art are given up, since only the top of each column is kept.
            skyline.AsSpan(bestX, width).Fill(bestY + height);
            Items.Add((art, bestX + border, bestY + border));
            return true;
        }

        /// <summary>
        /// A page that is not shared holds one art without a border, so that art's own compressed
        /// pixels serve as they are.
        /// </summary>
        public byte[] Deflated(BuildCache cache) => IsShared
            ? cache.GetOrMake(BuildCache.KeyOf(string.Concat(Items.Select(item => item.Art.Key))), Compose)
            : Items[0].Art.Pixels.Deflated;

        byte[] Compose()
        {
            int pageWidth = Width;
            var page = new uint[pageWidth * Height];
            foreach ((Art art, int left, int top) in Items)
            {
                (int width, int height) = (art.Pixels.Width, art.Pixels.Height);
                ReadOnlySpan<uint> source = MemoryMarshal.Cast<byte, uint>(art.Pixels.Inflate().AsSpan());
                // Rows -1 and height repeat the first and last row, which fills the border above
                // and below, corners included.
                for (int y = -1; y <= height; y++)
                {
                    ReadOnlySpan<uint> row = source.Slice(Math.Clamp(y, 0, height - 1) * width, width);
                    int start = (top + y) * pageWidth + left;
                    row.CopyTo(page.AsSpan(start));
                    (page[start - 1], page[start + width]) = (row[0], row[^1]);
                }
            }
            return BundleFile.Deflate(MemoryMarshal.AsBytes(page.AsSpan()));
        }
    }
}
