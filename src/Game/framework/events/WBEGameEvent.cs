namespace com.fernwick.apps.Events;

/// <summary>
/// The events of the gadgets and the map, numbered on from <see cref="EGameEvent"/>. Beside each stands the data it
/// carries.
/// </summary>
public enum WBEGameEvent
{
    TRY_TO_SOWING_FIELD = 109, // Collider
    TRY_TO_WATERING_FIELD = 110, // Collider
    TRY_TO_FULLFILL_WATER_CONTAINER = 111, // DKValue<List<int>, Collider, int>
    TRY_TO_EMPTY_WATER_CONTIANER = 112, // DKValue<List<int>, Collider, int>
    CLICK_FIELD_COLLIDER = 113, // Collider
    TRY_DRAG_START_FOISON_CORP = 114, // KivoGesture
    TRY_DRAGGING_FOISON_CORP = 115, // KivoGesture
    TRY_DRAG_END_FOISON_CORP = 116, // KivoGesture
    MAP_TRIGGER_ENTER = 117, // DKValue<Collider, Collider>
    MAP_PLAYER_COLLIDE_OTHER_OBJ = 118, // MapIndex
    MAP_GET_GIFT_PROCESS = 119,
    BAG_GET_NEW_ITEM = 120, // int
    UPDATE_MAP_PLAYER_MOVE_INPUT = 121, // Vector2
    MAP_PLAYER_END_MOVE = 122,
    UPDATE_NPC_MOVE = 123, // DKValue<Node, Vector2>
    MAP_NPC_END_MOVE = 124, // Node
    INIT_BIGMAP_CAMERA_STATE = 125,
    STOP_PLAYER_INPUT = 126,
    SUSPEND_BIGMAP = 127,
    AWAKE_BIGMAP = 128,
    CLEAR_ALL_NPC = 129,
    REGENERATE_NEW_NPC = 130,
    KIVOSCENE_DOOR_STATE = 131, // DKValue<kivoClickableBehaviourItem, KivoClickableDoorStateBroadcast.EDoorState>
    CREATE_NEW_PHOTO = 132, // DKValue<KivoIndex, Sprite, Texture>
    INIT_PHOTOGRAPH_STATE = 133,
    TRIGGER_PHOTOGRAPH = 134,
    SYNCRONIZE_TIME = 135,
    DRAWINGROOM_BELL_IS_RING = 136,
    BELL_GHOST_IS_DISAPPEAR = 137,
    BLACK_CAT_SLEEP = 138,
    BLACK_CAT_AWAKEN = 139,
    CHANGE_FIREPLACE_FIRE_COLOR = 140, // int
    BURNUP_PLACEFIRE = 141,
    CHANGE_MEDICINE_POT_COLOR = 142, // int
    TRY_TO_GENERATE_NEW_UNIT_MEDICINEPOT = 143,
    TRY_TO_GENERATE_NEW_HERBSOUP = 144,
    PROCESS_THE_HERB = 145, // int
    CHECK_TO_SHOW_PENTACLE_EFFECT = 146,
    UPDATE_DIVINEROOM_STORAGEBOX_STATE = 147, // bool
    SHOW_ANIMAL_CT_IMAGE = 148,
    SET_ANIMAL_ON_MACHINE = 149,
    PICKUP_ANIMAL_FROM_MACHINE = 150,
    START_DRAG_RAINBOWHORSE = 151,
    TRY_TO_ADD_FRUIT_TO_MIXER = 152, // int
    CHANGE_JUICEBOTTLE_FRUIT = 153, // int
    KITCHEN_STOPCOCK_HAS_WATER = 154,
    WIPE_KITCHEN_WATER_DIRT = 155,
    KITCHEN_STOPCOCK_DRY = 156,
    GENERATE_MIXER_KIVOFOOD = 157, // DKValue<KivoIndex, kivoFoodItem>
    ADD_INGREDIENT_TO_MIXER_FOOD = 158, // DKValue<KivoIndex, kivoFoodItem>
    GENERATE_CUSTOM_CLOTHES = 159, // DKValue<clothesCutItem, Texture>
    GENERATE_CLOTH_BLOCK = 160, // DKValue<KivoIndex, clothesCutItem>
    GENERATE_GIFT_SAVE_ORIGIN_UNIT = 161, // DKValue<KivoIndex, KivoIndex>
    CHANGE_GIFT_OUTFIT = 162, // KivoIndex
    SET_CUSTOM_CLOTHES = 163, // DKValue<IKivoView, Texture>
    UPDATE_SEWINGMACHINE_FLARE_STATE = 164, // bool
    RESET_BIGMAP_ROLE_HOUSE_POS = 165, // Vector3
    SYNC_BIGMAP_CAMERA_POS = 166,
    DEFAULT_GIFT_RESET_STATE = 167, // KivoIndex
    UPDATE_MM_FIRE_STATE = 168, // bool
    UPDATE_MM_FIRE_SPEED = 169, // bool
    BIGMAP_TRIGGER_ROLE_DIALOGUE = 170, // int
    UPDATE_PLAYER_IF_FIRST_ENTER_SCENE = 171,
}
