namespace com.fernwick.apps.Bigmap;

/// <summary>A talk on the map, one line for each tap, with the speaker's portrait and babble.</summary>
public sealed class UIDialogue : UIBase
{
    const string ROLE_IMG_AB_NAME = "images/ui/uidialogue";
    const string ROLE_NAME_COMMON_PREFIX = "name/";

    /// <summary>
    /// Seconds that a line is up before a press on it turns to the next. A press that lands sooner was meant for what was there
    /// before, such as the walk that led into the talk, or is the second half of a double tap.
    /// </summary>
    public const float LINE_READ_TIME = 0.5f;

    DDialogue WinData;
    int NextDialogueId;
    int? unsaidExtra;
    AudioClipBase? voice;
    float lineShownAt, pressedAt;

    public override UIPanelID WindowID => UIPanelID.Dialogue;

    DialogueItem left => field ??= new DialogueItem(Node.Child("l"));

    DialogueItem right => field ??= new DialogueItem(Node.Child("r"));

    public override void OnInit()
    {
        UUIEventMultListener listener = UUIEventMultListener.Get(Node, ifPlayCommonAudio: false);
        listener.OnDown = _ => pressedAt = Time.Realtime;
        listener.OnClick = _ =>
        {
            if (pressedAt - lineShownAt >= LINE_READ_TIME)
                ShowNextLine();
        };
    }

    public override void OnShow(object[] args)
    {
        base.OnShow(args);
        if (args is not [DDialogue talk, ..])
            return;
        (WinData, NextDialogueId, unsaidExtra) = (talk, talk.dialogueId, talk.ifExtra);
        ShowNextLine();
    }

    public override void OnClose()
    {
        base.OnClose();
        Sound.Stop(voice);
    }

    void ShowNextLine()
    {
        if ((NextDialogueId != 0 ? NextDialogueId : unsaidExtra) is { } lineId)
        {
            Say(DataManager.Instance.p_dialogue[lineId]);
            return;
        }
        Close();
        WinData.dialogueFinHandle?.Invoke();
        Sound.Play(SoundIds.DialogueEnd);
    }

    void Say(dialogueItem line)
    {
        if (line.id == unsaidExtra)
            unsaidExtra = null;
        NextDialogueId = line.nextDialogue;
        lineShownAt = Time.Realtime;
        npcItem? speaker = line.roleCutScene == 0 ? null : DataManager.Instance.p_npc[line.roleCutScene];
        (DialogueItem speaking, DialogueItem silent) = line.roleDir == 0 ? (left, right) : (right, left);
        silent.Hide();
        speaking.Show(line, speaker);
        Sound.Play(SoundIds.DialogueNext);
        Sound.Stop(voice);
        voice = Sound.PlayAny((speaker ?? WinData.npcCfg)?.soundIds ?? []);
    }

    /// <summary>A talk's first line, a line to add after its last, what to do afterwards, and the villager who was met.</summary>
    public readonly record struct DDialogue(int dialogueId, int? ifExtra, Action? dialogueFinHandle, npcItem? npcCfg);

    /// <summary>One side of the panel.</summary>
    sealed class DialogueItem
    {
        readonly Node Root;
        readonly Text txt;

        public DialogueItem(Node root)
        {
            (Root, txt) = (root, root.Require<Text>("txt"));
            localizationItem language = GameCore.LanguageInfoCfg;
            (txt.Font, txt.FontSize) = (Modules.Assets.Require<Font>(language.dialogueTxtFont), language.dialogueTxtSize);
        }

        /// <summary>A line without a speaker keeps the portrait that this side showed last.</summary>
        public void Show(dialogueItem line, npcItem? speaker)
        {
            if (speaker is not null)
            {
                SetImage("name", ROLE_NAME_COMMON_PREFIX + Localized.Text(speaker.nameDialoguePath));
                SetImage("role", speaker.cutscenePath);
            }
            txt.Value = Localized.Text(line.dialogueText);
            Root.Active = true;
        }

        public void Hide() => Root.Active = false;

        void SetImage(string child, string picture) =>
            Root.Require<Image>(child).ShowNative(Modules.Assets.Require<Sprite>(ROLE_IMG_AB_NAME, picture));
    }
}
