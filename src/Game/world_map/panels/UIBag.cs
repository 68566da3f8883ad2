/*
 * Fills a recycling list with one cell per bag id, taking counts from the player's data and icons
 * from the item table. The list calls FillCell whenever a cell needs content, and the BagItem kept
 * for that cell is pointed at the new id. A tap on a found item opens UIBagItemInfo with that id.
 */
namespace com.fernwick.apps.Bigmap;

/// <summary>The whole collection: what has been found, how many of each, and a question mark for the rest.</summary>
public sealed class UIBag() : MapPopUp("tr/btn_close")
{
    const string BAGITEM_ABNAME = "images/bagitem";

    readonly Dictionary<Node, BagItem> BagViewDict = [];
    int StartUnitKey;

    public override UIPanelID WindowID => UIPanelID.Bag;

    public static Sprite IconOf(bagUnitItem item) => Modules.Assets.Require<Sprite>(BAGITEM_ABNAME, item.icon);

    public override void OnShow(object[] args)
    {
        base.OnShow(args);
        IReadOnlyList<int> ids = BigmapManager.Instance.AllBagUnitIds;
        // Needs at least one id, and the ids must run on without gaps, because FillCell counts up
        // from this one.
        StartUnitKey = ids[0];
        var bagView = Node.Require<RecyclingList>("bagSV");
        bagView.Init(FillCell);
        bagView.ShowList(ids.Count);
    }

    void FillCell(Node cell, int index)
    {
        // A reused cell gets its old BagItem back; building another would add a second click
        // handler to the same button.
        if (!BagViewDict.TryGetValue(cell, out BagItem? view))
            BagViewDict[cell] = view = new BagItem(cell);
        // Index 1 gives the first id: if ids start at 101, index 3 shows 103.
        view.Show(index + StartUnitKey - 1);
    }

    sealed class BagItem
    {
        const float MaxIconSize = 80;

        readonly Text txtNum;
        readonly Image img_icon;
        readonly Node badge;
        int CurShowNumber, CurBagUnitId;

        public BagItem(Node cell)
        {
            (txtNum, img_icon, badge) = (cell.Require<Text>("Text"), cell.Require<Image>("icon"), cell.Child("badge"));
            cell.Require<Button>().Clicked += OpenDetails;
        }

        public void Show(int id)
        {
            (CurBagUnitId, CurShowNumber) = (id, PlayerManager.Instance.playerData.Bag[id]);
            badge.Active = CurShowNumber > 0;
            if (CurShowNumber > 0)
            {
                Sprite icon = img_icon.Sprite = IconOf(DataManager.Instance.p_bagUnit[id]);
                // Scales the longer side to 80 and keeps the proportions: a 160 by 40 icon becomes
                // 80 by 20.
                img_icon.RectNode.Size = icon.Size * MaxIconSize / MathF.Max(icon.Size.X, icon.Size.Y);
                txtNum.Value = $"{CurShowNumber}";
            }
            else
            {
                img_icon.ShowNative(Modules.Assets.Require<Sprite>("images/ui/uibag", "Beibao_10.png"));
                txtNum.Value = "";
            }
        }

        void OpenDetails()
        {
            if (CurShowNumber > 0)
                Modules.Gui.ShowPanel(UIPanelID.BagItemInfo, new UIBagItemInfo.DBagItem(CurBagUnitId));
        }
    }
}
