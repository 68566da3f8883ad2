/*
 * Compares a new list with the last one and makes, drops or rebinds child nodes to match. Both
 * Init overloads check their callback and templates, record the mode and go on to Reload, which
 * destroys views at once and leaves making and binding to the CreationPass coroutine. The code
 * relies on the views, the last list and the keys agreeing by position. Init does not set the
 * adapter type, so it has to be chosen before a keyed list is loaded.
 */
namespace BaseAdapt;

public delegate void ViewDataBindingCallback(Node go, object obj, int position);

public delegate void ViewDataBindingMultiCallback(string key, Node go, object obj, int position);

/// <summary>Keeps one child of its node for each item of a list. The panel fills the children and lays them out.</summary>
public sealed class BaseAdapter : Component
{
    readonly List<Node> views = [];
    List<object> lastDataList = [];
    /// <summary>
    /// One key for each item, by position. The pass indexes it directly, so too few keys would
    /// throw.
    /// </summary>
    List<string> objKeys = [];

    /// <summary>The template of a single-template adapter. It may be inactive; its copies are not.</summary>
    public Node? adaptView { get; set; }

    public string[] adapterKeys { get; set; } = [];
    public Node?[] adapterValues { get; set; } = [];
    public CreateType type { get; set; } = CreateType.Immediately;
    public AdapterType aType { get; set; } = AdapterType.Single;

    /// <summary>How many views a frame are made <see cref="CreateType.Constantly"/>.</summary>
    public int rate { get; set; } = 10;

    public AdapterReloadType reloadType { get; set; } = AdapterReloadType.Clear;
    public ViewDataBindingCallback? callback { get; set; }
    public ViewDataBindingMultiCallback? multiCallback { get; set; }

    /// <summary>Called at the end of the frame in which a reload has finished.</summary>
    public Action? CreateInstanceFinishHandle { get; set; }

    public IReadOnlyList<Node> viewList => views;

    public void Init<T>(IEnumerable<T>? objList, AdapterReloadType _reloadType) where T : notnull
    {
        if (callback is null || adaptView is null)
            return;
        reloadType = _reloadType;
        Reload(objList);
    }

    public void Init<T>(IEnumerable<T>? objList, IEnumerable<string>? keys, AdapterReloadType _reloadType) where T : notnull
    {
        if (multiCallback is null || keys.isEmpty() || adapterKeys.Length == 0 || adapterKeys.Length != adapterValues.Length)
            return;
        (objKeys, reloadType) = ([.. keys], _reloadType);
        Reload(objList);
    }

    public void Reload<T>(IEnumerable<T>? newDataList) where T : notnull
    {
        // Null changes nothing, whereas an empty list in mode Clear takes away all views.
        if (newDataList is null)
            return;
        (List<object> old, List<object> items) = (lastDataList, [.. newDataList.Cast<object>()]);
        lastDataList = items;
        ClearView(reloadType);
        if (reloadType == AdapterReloadType.Remove)
            DestroyViews(position => position < old.Count && !items.Contains(old[position]));
        // Only these entries are made or bound again. From A, C to A, B, C, Add picks B at index
        // 1; from A, B to A, C, D, Modify picks C alone, since D has no view. Remove picks none,
        // but its pass still renames the views and calls the finish handler.
        List<(int Index, object Item)> modifyList = [.. items.Index().Where(entry => reloadType switch
        {
            AdapterReloadType.Clear => true,
            AdapterReloadType.Add => !old.Contains(entry.Item),
            AdapterReloadType.Modify => entry.Index < views.Count && !entry.Item.Equals(old.ElementAtOrDefault(entry.Index)),
            _ => false,
        })];
        StartCoroutine(CreationPass(modifyList, reloadType));
    }

    public void ClearView(AdapterReloadType loadType)
    {
        reloadType = loadType;
        // A panel may destroy a view itself, and then adds to what is left.
        if (loadType is AdapterReloadType.Clear or AdapterReloadType.Add)
            DestroyViews(position => loadType == AdapterReloadType.Clear || !views[position].IsAlive);
    }

    public void ResortItemName()
    {
        foreach ((int index, Node child) in Node.Children.Where(views.Contains).Index())
            child.Name = NameAt(index);
    }

    public void CreateOneInstance(int index, object t)
    {
        if (MakeView(adaptView, index) is { } view)
            callback?.Invoke(view, t, index);
    }

    public void CreateOneInstance(string key, int index, object t)
    {
        // An unknown key is found at -1, which yields no template, so there is neither a view nor
        // a callback.
        if (MakeView(adapterValues.ElementAtOrDefault(Array.IndexOf(adapterKeys, key)), index) is { } view)
            multiCallback?.Invoke(key, view, t, index);
    }

    static string NameAt(int index) => $"item_{index}";

    IEnumerator CreationPass(List<(int Index, object Item)> modifyList, AdapterReloadType mode)
    {
        bool keyed = aType == AdapterType.Multiple;
        foreach ((int index, object item) in modifyList)
        {
            switch (mode)
            {
                case AdapterReloadType.Modify when keyed: multiCallback?.Invoke(objKeys[index], views[index], item, index); break;
                case AdapterReloadType.Modify: callback?.Invoke(views[index], item, index); break;
                case var _ when keyed: CreateOneInstance(objKeys[index], index, item); break;
                default: CreateOneInstance(index, item); break;
            }
            // The count follows the index only for Clear. At rate 10 a constant pass pauses after
            // index 8, then after index 18; Add stays at 0 and pauses only at rate 1. The rate
            // must not be 0 in such a pass.
            int made = mode == AdapterReloadType.Clear ? index + 1 : 0;
            if (type == CreateType.Constantly && mode != AdapterReloadType.Modify && made % rate == rate - 1)
                yield return null;
        }
        // When B has been inserted between item_0 and item_1, two views are called item_1 until
        // this numbers them in sibling order.
        ResortItemName();
        yield return WaitForEndOfFrame.Instance;
        CreateInstanceFinishHandle?.Invoke();
    }

    Node? MakeView(Node? template, int index)
    {
        if (template?.Instantiate(Node) is not { } view)
            return null;
        // The index can exceed the number of views, as when an earlier item had no template, so it
        // is held to the end of the list.
        views.Insert(Math.Min(index, views.Count), view);
        (view.Name, view.SiblingIndex, view.LocalPosition, view.LocalScale) = (NameAt(index), index, Vector3.Zero, Vector3.One);
        view.Active = true;
        return view;
    }

    // At once, so that positions stay exact within the frame.
    void DestroyViews(Predicate<int> atPosition)
    {
        // Backwards, so that a removal does not shift the positions still to be tested.
        for (int position = views.Count - 1; position >= 0; position--)
        {
            if (!atPosition(position))
                continue;
            views[position].DestroyImmediate();
            views.RemoveAt(position);
        }
    }
}
