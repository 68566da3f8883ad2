/*
 * Fills two dropdowns with ids from the villager and house tables whenever the panel is shown, and
 * opens the conversation whose id is picked. OnInit hooks up the handlers and hides both buttons;
 * OnShow refills the lists and sets each current id to the first of its list, or 0. A pick
 * overwrites that id before the matching panel is shown with it.
 */
namespace com.fernwick.apps.DevTools;

/// <summary>Opens any of the villagers' random talks, or any house's conversation, without playing up to it.</summary>
public sealed class UIAllDialogue : UIBase
{
    public override UIPanelID WindowID => UIPanelID.AllDialogue;

    public int curDialogueId { get; private set; }
    public int curHouseDilogueId { get; private set; }

    Dropdown dd1 => Node.Require<Dropdown>("dialogue1");
    Dropdown dd2 => Node.Require<Dropdown>("dialogue2");
    Node btn1 => Node.Child("btn1");
    Node btn2 => Node.Child("btn2");

    public override void OnInit() => InitUI();

    public override void OnShow(object[] args)
    {
        base.OnShow(args);
        LoadWinData();
    }

    public void Btn1ClickHandle(Node pressed) => Modules.Gui.ShowPanel(UIPanelID.Dialogue);

    public void Btn2ClickHandle(Node pressed) => ShowHouseDialogue();

    /// <summary>Fills a list and tells its first id, or 0 if it has none.</summary>
    static int Fill(Dropdown list, IReadOnlyCollection<int> ids)
    {
        list.SetOptions(ids.Select(id => id.ToString()));
        return ids.FirstOrDefault();
    }

    void InitUI()
    {
        btn1.Active = btn2.Active = false;
        dd1.ValueChanged += OnDD1ValueChanged;
        dd2.ValueChanged += OnDD2ValueChanged;
    }

    void LoadWinData()
    {
        curHouseDilogueId = Fill(dd2, DataManager.Instance.p_houseDialogue.Dict.Keys);
        IEnumerable<npcItem> villagers = DataManager.Instance.p_npc.Dict.Values;
        // The ids of all villagers run into one list, so an id that two villagers share appears
        // twice.
        curDialogueId = Fill(dd1, [.. villagers.SelectMany(villager => villager.bigmapRandomDialogueIds)]);
    }

    void OnDD1ValueChanged(int ind)
    {
        // An option's text is the id itself, so with the options "7" and "12", index 1 gives 12.
        curDialogueId = int.Parse(dd1.Options[ind]);
        Modules.Gui.ShowPanel(UIPanelID.Dialogue, new UIDialogue.DDialogue { dialogueId = curDialogueId });
    }

    void OnDD2ValueChanged(int ind)
    {
        curHouseDilogueId = int.Parse(dd2.Options[ind]);
        ShowHouseDialogue();
    }

    void ShowHouseDialogue() =>
        Modules.Gui.ShowPanel(UIPanelID.HouseDialogue, new UIHouseDialogue.DHouseDialouge(curHouseDilogueId));
}
