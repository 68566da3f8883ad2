using System.Reflection;

namespace com.fernwick.apps;

/// <summary>The game's fixed values.</summary>
public static class GameConfig
{
    public const string DATETIME_FORMAT = "yyyy-MM-dd HH:mm:ss";
    public const string ASSETBUNDLE_COMMON_ROOT = "Assets/GameResources/";
    public const string DRAGONBONE_RESOURCE_ROOT = "dragonbones";
    public const string BINDATA_FOLDER_NAME = "binconfigdata";

    public const string UICANVAS_TAG = "UICanvas";
    public const string UICAMERA_TAG = "UICamera";
    public const string BASECAMERA_TAG = "BaseCamera";
    public const string MAINCAMERA_TAG = "MainCamera";
    public const string HIDEALL_CANVAS_NAME = "HideAllCav";
    public const string NORMAL_CANVAS_NAME = "NormalCav";
    public const string POPUP_CANVAS_NAME = "PopupCav";
    public const string LONGLAST_CANVAS_NAME = "LonglastCav";

    public const float COMMON_DAYTIME_CHANGE_ANIM_DURATION = 0.8f;
    public const int COMMON_GENERATE_NUMBER = 20;
    public const float UNIT_HANHELD_SCALE_RATIO = 0.7f;
    public const float HORIZONTAL_MOVE_VELOCITY = 10;
    public const float VERTIVAL_DROP_VELOCITY = 8;
    public const float VERTIVAL_BOUNCING_RATIO = 0.2f;
    public const float COMMON_CURTAINDOOR_OPEN_POS = 10.4f;
    public const float COMMON_CURTAINDOOR_ANIM_DURATION = 2;
    public const float STANDARD_SCREEN_RATE = 16f / 9;
    public const int KIVO_ROLE_UI_BASE_ORDER = 1001;

    /// <summary>Where a carried villager's drawing orders begin: above the role bar, everyone in it and its switch.</summary>
    public const int KIVO_ROLE_CARRIED_ORDER = 1_000_000;
    public const float MAP_ROLE_MOVE_VELOCITY = 0.1f;
    public const float NPC_MOVE_RATIO = 0.5f;
    public const float GIFT_RATE_DECREASE_NUM_THRESHOULD = 0.75f;
    public const int RAYCAST_MAX_NUMBER = 10;
    public const float DRAG_UNIT_SCALE_RATIO = 1.1f;
    public const float DRAG_UNIT_SCALE_DURATION = 0.1f;

    /// <summary>A unit's `defaultSortOrder` is its depth in the room times this, plus its place in the room's list.</summary>
    public const int UNIT_ORDERS_PER_DEPTH = 1000;

    public const int GAME_START_BGM_ID = SoundIds.MusicTitle;
    public const int COMMON_UI_CLICK_AUDIO_ID = SoundIds.ButtonClick;
    public const int CHANGE_CLOTHES_AUDIO_ID = SoundIds.DressUp;
    public const int DAYTIME_CHANGE_AUDIO_ID = SoundIds.DayAndNight;
    public const int EAT_AUDIO_ID = SoundIds.Eat;
    public const int DUSTBIN_AUDIO_ID = SoundIds.Dustbin;
    public const int UI_CLOSE_AUDIO_ID = SoundIds.PanelClose;

    public static readonly Vector2 HOLD_ITEM_COMMON_OFFSET = new Vector2(0, 50) / 108;
    public static readonly Vector2 HideUIPanelPos = new(10000, 0);
    public static readonly Vector2 ShowUIPanelPos = Vector2.Zero;
    public static readonly Vector3 HideUIPanelScale = Vector3.Zero;
    public static readonly Vector3 ShowUIPanelScale = Vector3.One;
    public static readonly Vector3 COMMON_ITEM_DRAG_OFFSET = Vector3.UnitY;
    public static readonly Vector3 COMMON_ROLE_DRAG_OFFSET = Vector3.Zero;
    public static readonly Vector2 StandardScreenResolution = new(1920, 1080);
    public static readonly DKValue<int, int> GIFT_DECREASE_NEW_GIFT_RATE_RANGE = new(1, 8);
    public static readonly DKValue<Vector2, Vector2> BigMapCamMoveRect = new(new Vector2(0, 40.95f), new Vector2(0, 38.4f));

    /// <summary>The sounds of which one answers every touch in a room.</summary>
    public static readonly int[] ClickAudioIds = [SoundIds.Tap1, SoundIds.Tap2, SoundIds.Tap3, SoundIds.Tap4];

    /// <summary>The weights of what comes of bumping into a tree: 0 is nothing, 1 a gift.</summary>
    public static readonly Dictionary<int, int> CollideTreeRateDict = new() { [0] = 1, [1] = 1 };

    /// <summary>The loading picture of each room: one per house.</summary>
    public static readonly Dictionary<int, int> KivoSceneLoadingDict = new()
    {
        [11] = 4, [12] = 4,
        [13] = 1, [14] = 1, [15] = 1, [16] = 1,
        [17] = 2, [18] = 2,
        [19] = 3, [20] = 3,
        [21] = 0, [22] = 0,
    };

    public static int PLATFORM_ID => Settings.Current.StoreId;
    public static int FAKE_PLATFORM_ID => PLATFORM_ID;
    public static string BUNDLE_ID => Settings.Current.ApplicationId;

    /// <summary>The column of the voice lines for the language of this run.</summary>
    public static FieldInfo T_Language => field ??= typeof(localizationAudioItem).GetField(GameCore.LanguageInfoCfg.languageKey)
        ?? throw new MissingContentException($"there is no language '{GameCore.LanguageInfoCfg.languageKey}'");
}
