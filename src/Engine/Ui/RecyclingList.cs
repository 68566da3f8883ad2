namespace Kivo.Engine;

/// <summary>A grid that scrolls vertically and has cells only for the rows in view.</summary>
public sealed class RecyclingList : ScrollView
{
    readonly Dictionary<int, RectNode> shown = [];
    readonly Stack<RectNode> spare = new();
    Action<Node, int>? fill;
    int count;

    public RecyclingList() => (Horizontal, Vertical) = (false, true);

    /// <summary>The inactive node of which the cells are copies.</summary>
    public RectNode Cell { get; set; } = null!;

    public int Columns { get; set; } = 1;

    public Vector2 Spacing { get; set; }

    Vector2 Pitch => Cell.Size + Spacing;

    /// <summary>Sets what is called whenever a cell comes into view, with its place in the list counted from 1.</summary>
    public void Init(Action<Node, int> fillCell) => fill = fillCell;

    /// <summary>Shows so many cells, scrolled to the top.</summary>
    public void ShowList(int cells)
    {
        count = cells;
        var topCentre = new Vector2(0.5f, 1);
        Content.SetLayout(topCentre, topCentre, topCentre, Pitch * new Vector2(Columns, (cells + Columns - 1) / Columns));
        Content.AnchoredPosition = Vector2.Zero;
        ReleaseOutside(0, 0);
        Refresh();
    }

    protected internal override void LateUpdate()
    {
        base.LateUpdate();
        Refresh();
    }

    void Refresh()
    {
        float scrolled = Content.AnchoredPosition.Y;
        int first = Math.Max(0, (int)MathF.Floor(scrolled / Pitch.Y) * Columns);
        int end = Math.Min(count, (int)MathF.Ceiling((scrolled + View.Size.Y) / Pitch.Y) * Columns);
        ReleaseOutside(first, end);
        for (int index = first; index < end; index++)
        {
            if (!shown.ContainsKey(index))
                Show(index);
        }
    }

    void Show(int index)
    {
        RectNode cell = shown[index] = spare.Count > 0 ? spare.Pop() : (RectNode)Cell.Instantiate(Content);
        Vector2 centre = Pitch * new Vector2(index % Columns - (Columns - 1) / 2f, -(index / Columns + 0.5f));
        (cell.LocalPosition, cell.Active) = ((centre - cell.Rect.Center).WithZ(), true);
        fill?.Invoke(cell, index + 1);
    }

    void ReleaseOutside(int first, int end)
    {
        foreach ((int index, RectNode cell) in shown)
        {
            if (index >= first && index < end)
                continue;
            shown.Remove(index);
            cell.Active = false;
            spare.Push(cell);
        }
    }
}
