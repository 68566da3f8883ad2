namespace com.fernwick.apps.Panels;

/// <summary>
/// Hands the presses and drags on a panel's node to callbacks, and can pass presses on to a listener behind it.
/// </summary>
public sealed class UUIEventMultListener : Component, IPointerHandler, IDragHandler
{
    public Action<Node>? OnClick, OnDown, OnUp, OnDragBegin, OnDragging, OnDragEnd;
    public Action<Node, PointerEventData>? OnClickRetData, OnDownWithData, OnBeginDragWithData, OnDragWithData, OnDragEndWithData;

    // Only the node that was touched passes a press on, so that two listeners never hand it back and forth.
    static bool passing;

    /// <summary>The kinds of press that can be passed on.</summary>
    public enum TouchType
    {
        Click = 0,
        Down = 1,
        Up = 2,
        ClickRetData = 3,
    }

    /// <summary>Through how many targets a press goes, this one included; below 1, through any number.</summary>
    public int layerNum { get; set; }

    /// <summary>When set, a press is passed only to a node of one of these names.</summary>
    public List<string>? layerNames { get; set; }

    public bool ifPlayCommonAudio { get; set; } = true;

    /// <summary>The node's listener. One that is already there keeps its settings.</summary>
    public static UUIEventMultListener Get(Node go, int num = 1, bool ifPlayCommonAudio = true) =>
        go.GetComponent<UUIEventMultListener>()
        ?? go.Add(new UUIEventMultListener { layerNum = num, ifPlayCommonAudio = ifPlayCommonAudio });

    /// <inheritdoc cref="Get(Node, int, bool)"/>
    public static UUIEventMultListener Get(Node go, List<string> names) =>
        go.GetComponent<UUIEventMultListener>() ?? go.Add(new UUIEventMultListener { layerNum = -1, layerNames = names });

    public void OnPointerClick(PointerEventData eventData)
    {
        bool sounds = OnClick is not null && ifPlayCommonAudio;
        Press(OnClick is null ? TouchType.ClickRetData : TouchType.Click, OnClick, OnClickRetData, eventData);
        if (sounds)
            Sound.Play(GameConfig.COMMON_UI_CLICK_AUDIO_ID);
    }

    public void OnPointerDown(PointerEventData eventData) => Press(TouchType.Down, OnDown, OnDownWithData, eventData);

    public void OnPointerUp(PointerEventData eventData) => Press(TouchType.Up, OnUp, null, eventData);

    public void OnBeginDrag(PointerEventData eventData) => Call(OnDragBegin, OnBeginDragWithData, eventData);

    public void OnDrag(PointerEventData eventData) => Call(OnDragging, OnDragWithData, eventData);

    public void OnEndDrag(PointerEventData eventData) => Call(OnDragEnd, OnDragEndWithData, eventData);

    /// <summary>The other targets under the pointer that an event may reach, front to back.</summary>
    internal static IEnumerable<Node> TargetsBehind(PointerEventData eventData, int layerNum) =>
        Canvas.TargetsAt(eventData.Position)
            .Where(hit => hit != eventData.Target)
            .Take(layerNum > 0 ? layerNum - 1 : int.MaxValue);

    void Call(Action<Node>? plain, Action<Node, PointerEventData>? withData, PointerEventData eventData)
    {
        plain?.Invoke(Node);
        withData?.Invoke(Node, eventData);
    }

    void Press(TouchType type, Action<Node>? plain, Action<Node, PointerEventData>? withData, PointerEventData eventData)
    {
        Call(plain, withData, eventData);
        if (passing || (plain is null && withData is null) || NextListener(eventData) is not { } next)
            return;
        passing = true;
        try
        {
            switch (type)
            {
                case TouchType.Down: next.OnPointerDown(eventData); break;
                case TouchType.Up: next.OnPointerUp(eventData); break;
                default: next.OnPointerClick(eventData); break;
            }
        }
        finally
        {
            passing = false;
        }
    }

    UUIEventMultListener? NextListener(PointerEventData eventData) => TargetsBehind(eventData, layerNames is null ? layerNum : -1)
        .Where(hit => hit != Node && layerNames?.Contains(hit.Name) != false)
        .Select(hit => hit.GetComponent<UUIEventMultListener>())
        .FirstOrDefault(listener => listener is not null);
}
