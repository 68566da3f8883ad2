namespace com.fernwick.apps.KivoInteract;

/// <summary>Hands out sorting orders. Each operation takes the last order used and returns the new last one.</summary>
public static class DrawingOrder
{
    public static int Number(int last, params ReadOnlySpan<Sortable> renderers)
    {
        foreach (Sortable renderer in renderers)
            renderer.SortingOrder = ++last;
        return last;
    }

    public static int Number(int last, IEnumerable<IKivoUnit> units)
    {
        foreach (IKivoUnit unit in units)
            last = Number(last, unit);
        return last;
    }

    public static int Number(int last, IKivoUnit? unit) => unit is null ? last : Chain(last, unit.Outermost());

    /// <summary>Lets each sorter start where the one before it has ended.</summary>
    public static int Chain(int last, params ReadOnlySpan<IKivoSorter> sorters)
    {
        foreach (IKivoSorter sorter in sorters)
        {
            sorter.ReOrder(last, true);
            last = sorter.RenderOrder.OrderMax;
        }
        return last;
    }

    /// <summary>
    /// Numbers the renderers on and below a node, parents first. An armature takes one order for all that is below it,
    /// and other units are left to their containers: where the walk meets the gap, it lets the caller number those.
    /// </summary>
    public static int Walk(int last, Node node, Node? gap = null, Func<int, int>? fillGap = null)
    {
        if (node == gap && fillGap is not null)
            return fillGap(last);
        if (node.GetComponent<Armature>() is { } armature)
            return Number(last, armature);
        if (node.GetComponent<Renderer>() is { } renderer)
            last = Number(last, renderer);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Tag != AbsKivoView.UnitTag)
                last = Walk(last, node.Children[i], gap, fillGap);
        }
        return last;
    }

    /// <summary>
    /// The shapes of a unit that <see cref="Walk"/> numbers after a gap, where what the unit holds is drawn: its front, drawn
    /// over what it holds.
    /// </summary>
    public static List<Node> ShapesAfter(Node root, Node gap)
    {
        List<Node> front = [];
        bool passed = false;
        Collect(root);
        return front;

        void Collect(Node node)
        {
            if (node == gap)
            {
                passed = true;
                return;
            }
            if (passed && node.GetComponent<Renderer>() is not null)
                front.Add(node);
            foreach (Node child in node.Children)
            {
                if (child.Tag != AbsKivoView.UnitTag)
                    Collect(child);
            }
        }
    }

    /// <summary>The end of every <see cref="IKivoSorter.ReOrder"/>: keeps the range that was used, if asked to.</summary>
    public static void SaveOrder(this IKivoSorter sorter, int baseOrder, int last, bool ifSaveOrder)
    {
        if (ifSaveOrder)
            sorter.RenderOrder = new KivoRenderOrder(baseOrder + 1, last);
    }
}
