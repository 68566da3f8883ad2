/*
 * Keeps the options and the chosen index, and shows the choice in a caption label made in Awake. A
 * tap builds a panel of recycled rows under the box, and a further tap on the box destroys it. A
 * tap on a row reaches Choose through Row, which closes the panel, stores the index and raises
 * ValueChanged. SetOptions writes to the caption, so Awake must have run before it.
 */
namespace Kivo.Engine;

/// <summary>A box that shows one of its options and, when tapped, opens a scrolling list of them all below itself.</summary>
public sealed class Dropdown : Component, IPointerHandler
{
    const int RowsInView = 8;

    static readonly Color Paper = new(0.98f, 0.91f, 0.78f);

    IReadOnlyList<string> options = [];
    Text caption = null!;
    /// <summary>
    /// Null while the list is closed, which is how a tap tells whether to open or close.
    /// </summary>
    Node? list;

    /// <summary>Raised with the option's index when another one is chosen.</summary>
    public event Action<int>? ValueChanged;

    public IReadOnlyList<string> Options => options;

    public int Value { get; private set; }

    RectNode Box => (RectNode)Node;

    /// <summary>Replaces the options and shows the first, without reporting a change.</summary>
    public void SetOptions(IEnumerable<string> texts)
    {
        (options, Value) = ([.. texts], 0);
        caption.Value = options.Count > 0 ? options[0] : "";
        Close();
    }

    public void Choose(int index)
    {
        Close();
        // Picking the current option again closes the list but raises no event.
        if (index == Value)
            return;
        (Value, caption.Value) = (index, options[index]);
        ValueChanged?.Invoke(index);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (list is null)
            Open();
        else
            Close();
    }

    protected override void Awake() => caption = AddLabel(Box);

    static Text AddLabel(RectNode box)
    {
        var label = new RectNode("label", box);
        label.Stretch();
        return label.Add(new Text { FontSize = box.Size.Y * 0.55f, RaycastTarget = true });
    }

    void Open()
    {
        var view = new RectNode("list", Box);
        // Three options make the list three boxes high; twenty make it eight, and the rest are
        // reached by scrolling.
        Vector2 bottomEdge = new(0.5f, 0), size = Box.Size * new Vector2(1, Math.Min(options.Count, RowsInView));
        view.SetLayout(bottomEdge, bottomEdge, new Vector2(0.5f, 1), size);
        view.AnchoredPosition = Vector2.Zero;
        view.Add(new Image { Sprite = Sprite.White, Color = Paper });
        // The inactive template for the cells, so its label and Row must be in place before
        // ShowList makes copies.
        var row = new RectNode("row", view) { Size = Box.Size, Active = false };
        AddLabel(row);
        row.Add(new Row { Owner = this });
        RecyclingList rows = view.Add(new RecyclingList { Content = new RectNode("rows", view), Cell = row });
        // Cells are reused while scrolling, so both index and text are set each time. Places count
        // from 1: place 1 shows options[0].
        rows.Init((cell, place) =>
            (cell.Require<Row>().Index, cell.Require<Text>("label").Value) = (place - 1, options[place - 1]));
        rows.ShowList(options.Count);
        list = view;
    }

    void Close()
    {
        list?.Destroy();
        list = null;
    }

    sealed class Row : Component, IPointerHandler
    {
        public Dropdown Owner { get; set; } = null!;

        public int Index { get; set; }

        public void OnPointerClick(PointerEventData eventData) => Owner.Choose(Index);
    }
}
