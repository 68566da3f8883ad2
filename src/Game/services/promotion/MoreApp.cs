/*
 * Fetches the list of promoted applications once and fills either two side lists or one scrolling
 * list with icon cells. Awake hands Bind to all three adapters; Start runs Load, which waits for
 * the list and, if wanted, the badge before LoadIcons picks the layout. Fill then creates the
 * AppItems, and Bind ties each to its cell and starts its icon's download. The layout options are
 * read only when the answer has come, so later changes have no effect.
 */
namespace com.fernwick.apps.Promotion;

/// <summary>Icons of the maker's other applications down the sides of a panel, or in one scrolling list. It loads once.</summary>
public sealed partial class MoreApp : Component
{
    const string TIME_FORMAT = "hhmmss";
    const int IconsOnPhones = 4, IconsOnTablets = 5;
    const float BadgeRetryPause = 5;

    /// <summary>
    /// Every item made by Fill, kept so that OnDestroy can stop its download and free its icon's
    /// texture.
    /// </summary>
    readonly List<AppItem> items = [];

    public enum EAppIconLayout
    {
        /// <summary>A fixed number of icons.</summary>
        Default = 0,

        /// <summary>As many as fit between two margins.</summary>
        ConstraitBetweenWidgets = 1,
    }

    public static bool ifPad { get; private set; }
    public static string CACHE { get; private set; } = "";
    public static string PLATFORM => PromotionHost.Platform;

    /// <summary>Whether every icon wears the badge. Nothing shows until that has arrived.</summary>
    public bool m_ifShowMoreAppIcon { get; set; }

    public bool m_ifShowAdTxt { get; set; }

    /// <summary>Whether the scrolling list takes the place of the side lists.</summary>
    public bool m_ifChristmas { get; set; }

    public Vector2 m_defChristSize { get; set; } = new(207, 1061);
    public EAppIconLayout m_christmasLayout { get; set; }

    /// <summary>The margins above (x) and below (y), as for the side lists.</summary>
    public Vector2 m_christborderRange { get; set; }

    public bool m_ifRightFirst { get; set; } = true;
    public bool m_ifShowSubList { get; set; } = true;
    public EAppIconLayout m_llayout { get; set; } = EAppIconLayout.ConstraitBetweenWidgets;
    /// <summary>
    /// Margins above (x) and below (y), read only when the left layout is ConstraitBetweenWidgets.
    /// </summary>
    public Vector2 m_lborderRange { get; set; }
    public EAppIconLayout m_rlayout { get; set; }
    public Vector2 m_rborderRange { get; set; }

    public ServerData? serverData { get; private set; }

    BaseAdapter ba_l => Node.Require<BaseAdapter>("l");
    BaseAdapter ba_r => Node.Require<BaseAdapter>("r");
    BaseAdapter ba_christmas => rts_chiristas.Require<BaseAdapter>("Viewport/Content");
    RectNode rts_chiristas => Node.ChildRect("ChristmasSV");
    Node txt_ad => rts_chiristas.Child("ad");

    protected override void Awake() => ba_l.callback = ba_r.callback = ba_christmas.callback = Bind;

    protected override void Start() => StartCoroutine(Load());

    protected override void OnDestroy() => items.ForEach(item => item.Dispose());

    static void Bind(Node cell, object item, int position)
    {
        var shown = (AppItem)item;
        shown.Init(cell, position);
        shown.LoadData();
    }

    /// <summary>Moves a list to the middle of what its margins leave of the screen, and tells how high that is.</summary>
    static float PlaceBetween(RectNode list, Vector2 margins)
    {
        // Half the difference of the margins shifts a centred list: 200 above and 100 below move
        // it down by 50, and a screen 1000 high leaves 700.
        list.AnchoredPosition = new Vector2(0, (margins.Y - margins.X) / 2);
        return Modules.Gui.CurAdaptedScreenSize.Y - margins.X - margins.Y;
    }

    IEnumerator Load()
    {
        (ifPad, CACHE) = (PromotionHost.IsTablet, Time.Now.ToString(TIME_FORMAT));
        // Without a good answer serverData stays null and the routine ends with no icons made.
        yield return PromotionHost.FetchList<ServerData>(PLATFORM, CACHE, (list, _) => serverData = list);
        if (serverData is not { } answer)
            yield break;
        // Cells look for the badge just once, when bound, so it must be there first. It is static,
        // so a later panel finds it and skips the download.
        while (m_ifShowMoreAppIcon && AppItem.MoreAppSprite is null)
        {
            yield return PromotionHost.FetchPicture(answer.baseUrl + answer.more, badge => AppItem.MoreAppSprite = badge);
            if (AppItem.MoreAppSprite is null)
                yield return new WaitForSeconds(BadgeRetryPause);
        }
        LoadIcons(answer);
    }

    void LoadIcons(ServerData answer)
    {
        ba_l.Node.Active = ba_r.Node.Active = !m_ifChristmas;
        (rts_chiristas.Active, txt_ad.Active) = (m_ifChristmas, m_ifShowAdTxt);
        if (m_ifChristmas)
        {
            FillScrollingList(answer);
            return;
        }
        (Side left, Side right) = (new(ba_l, m_llayout, m_lborderRange), new(ba_r, m_rlayout, m_rborderRange));
        (Side main, Side sub) = m_ifRightFirst ? (right, left) : (left, right);
        FillSide(main, answer, first: 0);
        // The second list goes on where the first ended, so the first must be filled already. With
        // 6 applications and 4 shown, it starts at index 4; with only 3, it starts at index 2 and
        // repeats the last one.
        if (m_ifShowSubList)
            FillSide(sub, answer, first: Math.Min(main.List.viewList.Count, answer.apps.Count - 1));
    }

    void FillSide(Side side, ServerData answer, int first)
    {
        RectNode list = side.List.Node.ChildRect("");
        list.AnchoredPosition = Vector2.Zero;
        // The bounded layout also moves the list while measuring it. A room of 700 holds 3 icons
        // of 215, the fraction being cut off; margins that leave no room give a count of zero or
        // less, and Take then yields nothing.
        int count = side.Layout switch
        {
            EAppIconLayout.Default => ifPad ? IconsOnTablets : IconsOnPhones,
            EAppIconLayout.ConstraitBetweenWidgets => (int)(PlaceBetween(list, side.Margins) / AppItem.ICON_SIZE.Y),
            _ => 0,
        };
        Fill(side.List, answer, answer.apps.Skip(first).Take(count));
    }

    void FillScrollingList(ServerData answer)
    {
        // This sizes the visible window; Fill sets the height of the content that scrolls in it.
        rts_chiristas.Size = m_christmasLayout == EAppIconLayout.ConstraitBetweenWidgets
            ? rts_chiristas.Size with { Y = PlaceBetween(rts_chiristas, m_christborderRange) }
            : m_defChristSize;
        Fill(ba_christmas, answer, answer.apps);
    }

    /// <summary>Makes a list as high as its icons, and stacks them in it from the top.</summary>
    void Fill(BaseAdapter adapter, ServerData answer, IEnumerable<app> apps)
    {
        // Made into a list at once, so that items and the adapter share the same objects; a lazy
        // query would create new ones on each pass.
        List<AppItem> added = [.. apps.Select(entry => new AppItem(answer, entry, m_ifChristmas, m_ifShowMoreAppIcon))];
        items.AddRange(added);
        RectNode list = adapter.Node.ChildRect("");
        list.Size = list.Size with { Y = added.Count * AppItem.ICON_SIZE.Y };
        adapter.Init(added, AdapterReloadType.Clear);
        // The half step puts each cell's centre in its slot: 107.5, 322.5 and 537.5 below the top
        // for the first three.
        foreach ((int position, Node cell) in adapter.viewList.Index())
            cell.LocalPosition = new Vector3(list.Rect.Center.X, list.Rect.Max.Y - (position + 0.5f) * AppItem.ICON_SIZE.Y, 0);
    }

    public sealed class ServerData : AppList<app>;

    public sealed class app : PromotedApp;

    readonly record struct Side(BaseAdapter List, EAppIconLayout Layout, Vector2 Margins);
}
