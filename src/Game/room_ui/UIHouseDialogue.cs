namespace com.fernwick.apps.Panels;

/// <summary>A conversation of two villagers in their house, one line for each tap, with a marker under whoever speaks.</summary>
public sealed class UIHouseDialogue : UIBase
{
    public const string HOUSE_DIALOGEU_BUDNLE_NAME = "images/ui/uihousedialogue";

    /// <summary>Names the same backdrop at night, where the house has one, after the backdrop's own name.</summary>
    public const string NightSuffix = "-night";

    const float MarkerY = -238.1f;

    /// <summary>The layout of each conversation's backdrop.</summary>
    static readonly Dictionary<int, int> DialoguePosDict = new()
    {
        [101] = 3, [102] = 3, [103] = 3,
        [104] = 5, [105] = 5, [106] = 5,
        [107] = 2, [108] = 2, [109] = 2,
        [110] = 1, [111] = 1, [112] = 1,
        [113] = 4, [114] = 4, [115] = 4,
    };

    /// <summary>The x of the left and the right marker in each layout.</summary>
    static readonly Dictionary<int, (float Left, float Right)> AnchorPosDict = new()
    {
        [1] = (-43.91f, 424.2f),
        [2] = (-406.02f, 424.2f),
        [3] = (-274, 290.1f),
        [4] = (-235.63f, 328.47f),
        [5] = (-350.68f, 360.5f),
    };

    /// <summary>The voices of the left speaker, then those of the right one.</summary>
    List<int>[] RoleDialogueDict = [];
    int NextDialogueId;
    AudioClipBase? voiceClip;

    public override UIPanelID WindowID => UIPanelID.HouseDialogue;

    RectNode rts_l => Node.ChildRect("l");

    RectNode rts_r => Node.ChildRect("r");

    public static bool HasLayout(int dialogueId) => DialoguePosDict.ContainsKey(dialogueId);

    public override void OnInit()
    {
        rts_l.Active = rts_r.Active = false;
        OnTap("", ShowNextDialogue);
    }

    public override void OnShow(object[] args)
    {
        base.OnShow(args);
        if (args is [DHouseDialouge data, ..])
            LoadWinData(DataManager.Instance.p_houseDialogue[data.dialogueId]);
    }

    public override void OnClose()
    {
        base.OnClose();
        Sound.Stop(voiceClip);
    }

    void LoadWinData(houseDialogueItem talk)
    {
        NextDialogueId = talk.firstDialogueId;
        IEnumerable<int> speakers = talk.sceneRoleIdPos.Split('|').Take(2).Select(int.Parse);
        RoleDialogueDict = [.. speakers.Select(id => DataManager.Instance.p_kivoRole[id].houseDialogueVoice)];
        Node.Require<Image>("bg").ShowNative(Backdrop(talk.bgPath));
        (float left, float right) = AnchorPosDict[DialoguePosDict[talk.id]];
        (rts_l.AnchoredPosition, rts_r.AnchoredPosition) = (new Vector2(left, MarkerY), new Vector2(right, MarkerY));
        ShowNextDialogue();
    }

    // Its window shows the time of day that the village has.
    static Sprite Backdrop(string name) =>
        (PlayerManager.Instance.playerData.IsDay
            ? null
            : Modules.Assets.LoadAssetFromBundle<Sprite>(HOUSE_DIALOGEU_BUDNLE_NAME, name + NightSuffix))
        ?? Modules.Assets.Require<Sprite>(HOUSE_DIALOGEU_BUDNLE_NAME, name);

    void ShowNextDialogue()
    {
        if (NextDialogueId == 0)
        {
            Close(EUIpanelCloseType.Dispose);
            return;
        }
        dialogueItem line = DataManager.Instance.p_dialogue[NextDialogueId];
        NextDialogueId = line.nextDialogue;
        Node.Require<Text>("txt_dialogue").Value = Localized.Text(line.dialogueText);
        (rts_l.Active, rts_r.Active) = (line.roleDir == 0, line.roleDir == 1);
        Sound.Stop(voiceClip);
        voiceClip = Sound.PlayAny(RoleDialogueDict[line.roleDir]);
    }

    public readonly record struct DHouseDialouge(int dialogueId);
}
