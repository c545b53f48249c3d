namespace Rivuzav.Core;

/// <summary>What travels over <see cref="EventMgr"/>. A type without a <see cref="PayloadAttribute"/> carries nothing.</summary>
public enum EventType
{
    /// <summary>Layout texts and images are applied again.</summary>
    REFRESH_LANGUAGE = 0,

    /// <summary>Seconds of infinite energy left: every frame while it runs, and 0 at its end.</summary>
    [Payload(typeof(int))]
    UPDATE_INFIENERGY = 1,

    /// <summary>The level starts after its target intro.</summary>
    START_GAME = 2,

    /// <summary>A dish is served: its station (null for loose food), the dish, the node that flies.</summary>
    [Payload(typeof(FSMSystem), typeof(Food), typeof(Node))]
    SEND_FOOD_TO_CUSTOMER = 3,

    /// <summary>The same, served by the auto-feed boost.</summary>
    [Payload(typeof(FSMSystem), typeof(Food), typeof(Node))]
    AUTO_SEND_FOOD_TO_CUSTOMER = 4,

    /// <summary>Customers still to arrive.</summary>
    [Payload(typeof(int))]
    GAME_CURRENT_CUSTOMER = 5,

    /// <summary>Asks the customer manager whether every customer of the level is done.</summary>
    GAME_CHECK_CUSTOMER_OVER = 6,

    /// <summary>Coins earned from a served customer.</summary>
    [Payload(typeof(int))]
    GAME_GET_COINS = 7,

    /// <summary>A dish of an order was served: its icon, and a callback that is told the combo count.</summary>
    [Payload(typeof(Node), typeof(Action<int>))]
    GAME_GET_DISH = 8,

    /// <summary>A like earned (all dishes of a customer served).</summary>
    GAME_GET_LIKE = 9,

    /// <summary>True pauses the level, false resumes it.</summary>
    [Payload(typeof(bool))]
    GAME_PAUSE_COUNTINUE = 10,

    /// <summary>A customer left angry.</summary>
    [Payload(typeof(Node))]
    GAME_LEAVE = 11,

    /// <summary>The station whose food burnt.</summary>
    [Payload(typeof(Node))]
    GAME_OVERCOOK = 12,

    /// <summary>The place where food was thrown away.</summary>
    [Payload(typeof(Node))]
    GAME_DISCARD_FOOD = 13,

    /// <summary>Every customer is done: the level ends.</summary>
    GAMEOVER_CUSTOMER = 14,

    /// <summary>Stations drop all their food (after extra customers or time were granted).</summary>
    CLEAR_ALL_FOODS = 15,

    /// <summary>Stations drop burnt food (continue after a loss).</summary>
    CLEAR_ALL_OVERCOOK_FOOD = 16,

    /// <summary>Waiting customers' patience refilled (continue after a loss).</summary>
    FILL_ALL_CUSTOMER_PROGRESS = 17,

    /// <summary>Burn timers of finished food reset (continue after a loss).</summary>
    FILL_ALL_COMPLETE_FOOD_PROGRESS = 18,

    /// <summary>Extra customers granted by a continue.</summary>
    [Payload(typeof(int))]
    ADD_CUSTOMER = 19,

    /// <summary>Extra seconds granted by a continue.</summary>
    [Payload(typeof(int))]
    ADD_TIME = 20,

    /// <summary>One extra chance granted by a continue.</summary>
    ADD_CHANCE = 21,

    /// <summary>The figure of a customer who walked out goes back to the pool.</summary>
    [Payload(typeof(RigData))]
    RECYCLE_CHARACTER_ANIM = 22,

    /// <summary>A restaurant's key box is opened from its level item.</summary>
    LEVEL_OPEN_BOX = 23,

    /// <summary>A food was upgraded.</summary>
    [Payload(typeof(int))]
    REFRESH_FOOD = 24,

    /// <summary>A machine was upgraded.</summary>
    [Payload(typeof(int))]
    REFRESH_MECHINE = 25,

    /// <summary>Scroll the level page to the current level.</summary>
    FIND_LEVEL = 26,

    /// <summary>Coins, diamonds or energy changed: counters refresh.</summary>
    REFRESH_ACCOUNT = 27,

    /// <summary>Ultra-cooker boost switched on or off in the level.</summary>
    REFRESH_ULTRACOOK_STATE = 28,

    /// <summary>Instant-cook boost switched on or off in the level.</summary>
    REFRESH_INSTANTCOOK_STATE = 29,

    /// <summary>Combo-twist boost changed the combo window.</summary>
    REFRESH_COMBO_TIME = 30,

    /// <summary>Boosts added in the pause screen, to show and apply.</summary>
    [Payload(typeof(BoostInfo))]
    ADD_BOOSTS = 31,

    /// <summary>A reward popup has gone: what it credited, and whether the items flew to the top bar.</summary>
    [Payload(typeof(Dictionary<RewardType, int>), typeof(bool))]
    ON_GET_REWARD = 32,

    /// <summary>Top bar back to its default look.</summary>
    TOP_SHOW_DEFAULT = 33,

    /// <summary>Top bar hidden.</summary>
    TOP_HIDE_ALL = 34,

    /// <summary>Top bar in its shop look.</summary>
    TOP_SHOW_SHOP = 35,

    /// <summary>Top bar shows the experience bar.</summary>
    TOP_SHOW_EXP = 36,

    /// <summary>Top bar shows coins only.</summary>
    TOP_SHOW_COIN = 37,

    /// <summary>The top bar shows coins and diamonds.</summary>
    TOP_SHOW_COIN_AND_DIAMOND = 38,

    /// <summary>Top bar shows energy and hides diamonds.</summary>
    TOP_SHOWENERGY_HIDEDIAMOND = 39,

    /// <summary>Reserved.</summary>
    UNLOCK_RESTAURANT = 40,

    /// <summary>Time is up: all customers leave.</summary>
    GAMEOVER_LEAVE_ALL_CUSTOMERS = 41,

    /// <summary>A restaurant's last box was opened: the next restaurant's index within the map.</summary>
    [Payload(typeof(int))]
    CLICK_RESTAURANT = 42,

    /// <summary>Tutorial wait: a station finished cooking.</summary>
    WAIT_COOK_COMPLETE = 43,

    /// <summary>Tutorial wait: a customer is now waiting.</summary>
    [Payload(typeof(Node))]
    WAIT_CUSTOMER_WAIT = 44,

    /// <summary>Show again the popups hidden while an upgrade or sale popup was open.</summary>
    SHOW_HIDED_POPUP = 45,

    /// <summary>Opens the hub of the restaurant with this total index.</summary>
    [Payload(typeof(int))]
    SHOW_LEVEL_POPUP = 46,

    /// <summary>Piggy-bank content changed.</summary>
    REFRESH_BANK = 47,

    /// <summary>The player acted: restart the idle finger hint.</summary>
    RESET_FINGER_TIP = 48,

    /// <summary>A station or customer changed state: recompute the finger hint.</summary>
    REFRESH_FINGER_TIP = 49,

    /// <summary>Play the trash-can animation.</summary>
    SHOW_DISCARD_ANIM = 50,

    /// <summary>One formatted line of the diagnostic log, on the thread that wrote it.</summary>
    [Payload(typeof(string))]
    DEBUG_ADD_LOG = 51,

    /// <summary>Auto-feed boost: serve waiting customers from ready plates.</summary>
    CHECK_AUTO_FEED = 52,

    /// <summary>Reserved.</summary>
    UPDATE_MAP_VIEW = 53,

    /// <summary>Bonus coins of a combo.</summary>
    [Payload(typeof(int))]
    ON_GET_COMBO_COINS = 54,

    /// <summary>Coin icons follow the selected map.</summary>
    REFRESH_COIN_ICON = 55,

    /// <summary>Whether the developer test tool's pass button may be used.</summary>
    [Payload(typeof(bool))]
    CAN_PRESS_PASS = 56,

    /// <summary>Developer test tool: win the level at once.</summary>
    Fast_Win_Game = 57,

    /// <summary>The target scene's root panel is ready: the loading screen removes itself.</summary>
    Hide_Scene_Loading = 58,

    /// <summary>Name of the animation to play on the table decoration.</summary>
    [Payload(typeof(string))]
    TABLE_SHOW_ANIM = 59,

    /// <summary>The language table switched language: labels refresh.</summary>
    ON_CHANGE_LANGUAGE = 60,

    /// <summary>Free lives offered by the player's team.</summary>
    [Payload(typeof(int))]
    UpdateFreeLiveNum = 61,

    /// <summary>Home screen: go straight to the next level.</summary>
    Quick_Start = 62,

    /// <summary>An unlimited-time boost ran out.</summary>
    UNLIMITBOOST_OVER = 63,

    /// <summary>A dinner-peak dish was collected in the level.</summary>
    ADD_DSIH_COLLECT = 64,

    /// <summary>The level page was set: goal tips close.</summary>
    SET_LEVEL_PAGE = 65,

    /// <summary>The restaurant hub switches to its level tab.</summary>
    CHANGE_LEVEL_TOG = 66,

    /// <summary>The restaurant hub switches to its food tab.</summary>
    CHANGE_FOOD_TOG = 67,

    /// <summary>The restaurant hub switches to its machine tab.</summary>
    CHANGE_MECHINE_TOG = 68,
}
