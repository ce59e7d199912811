namespace Tautline.Game;

/// <summary>The player's whole progress. Entry i of a list belongs to skin, enemy, mission or level number i.</summary>
[Serializable]
public sealed class PlayerData
{
    public const int Slots = 13;
    public const int RandomLevelSlots = 5;
    public const int DuelOpponents = 2;

    public Dictionary<ItemID, int> item = [];

    /// <summary>The name of each skin that is owned, and "" for the others.</summary>
    public List<string> nameSkin = [];

    /// <summary>The maps replayed lately; 0 is an empty slot.</summary>
    public List<int> listIndexRandomLevel = [];
    public List<int> listIndexSkinEnemy = [];

    /// <summary>True while the player may still be asked for a rating.</summary>
    public bool isRate;

    /// <summary>True while the tutorial is still to come.</summary>
    public bool isTutorial;
    public bool isTutorialSkind_1;
    public bool isTutorialSkind_2;

    /// <summary>True when the next replayed map is yet to be drawn.</summary>
    public bool isRandomLevel;

    /// <summary>True when vibration is allowed.</summary>
    public bool isRingPhone;
    public List<bool> listCompleteEvent = [];

    /// <summary>Which missions have been started at least once.</summary>
    public List<bool> listSelecBountyEvent = [];

    /// <summary>Plays of each mission left before an interstitial.</summary>
    public List<int> listNumberOfPlayItemEvent = [];
    public List<bool> listCompleteSpecial = [];
    public List<bool> listSelecBountySpecial = [];
    public List<int> listNumberOfPlayItemSpecial = [];

    /// <summary>True when a new mode may be announced.</summary>
    public bool isNotificationPanelMode;

    /// <summary>Which missions still wear their "new" badge.</summary>
    public List<bool> listIsNotificationItemLevelSelectEvent = [];
    public List<bool> listIsNotificationItemLevelSelectSpecial = [];

    /// <summary>The skins of the last duel's opponents.</summary>
    public List<int> listRandomEnemyPvP = [];

    /// <summary>The record of someone who has never played.</summary>
    public static PlayerData FirstRun() => new()
    {
        item = new()
        {
            [ItemID.level] = 1,
            [ItemID.gold] = 0,
            [ItemID.indexUpgradeNewSkin] = 0,
            [ItemID.numberOfPlayPvP] = 2,
            [ItemID.numberBonusSkind_1] = 2,
            [ItemID.numberBonusSkind_2] = 2,
            [ItemID.levelModeEvent] = 1,
            [ItemID.levelModeSpecial] = 1,
            [ItemID.indexStartRandomSkinEnemy] = 0,
            [ItemID.usingSkill] = 0,
            [ItemID.indexLevelRandom] = 0,
            [ItemID.indexCkeckLevel] = 0,
        },
        nameSkin = ["skin_0", .. Filled("", Slots - 1)],
        listIndexRandomLevel = Filled(0, RandomLevelSlots),
        listIndexSkinEnemy = Filled(0),
        isRate = true,
        isTutorial = true,
        isTutorialSkind_1 = true,
        isTutorialSkind_2 = true,
        isRandomLevel = true,
        isRingPhone = true,
        listCompleteEvent = Filled(false),
        listSelecBountyEvent = Filled(false),
        listNumberOfPlayItemEvent = Filled(1),
        listCompleteSpecial = Filled(false),
        listSelecBountySpecial = Filled(false),
        listNumberOfPlayItemSpecial = Filled(1),
        isNotificationPanelMode = true,
        listIsNotificationItemLevelSelectEvent = Filled(true),
        listIsNotificationItemLevelSelectSpecial = Filled(true),
        listRandomEnemyPvP = Filled(0, DuelOpponents),
    };

    private static List<T> Filled<T>(T value, int count = Slots) => [.. Enumerable.Repeat(value, count)];
}
