/*
 * Checks a whole record against fixed rules and returns the first fault as a sentence, or null.
 * SaveReader applies it to what it has decoded and SaveSystem applies it before writing, so a
 * record that could not be loaded is not saved either. The checks run in a fixed order, because
 * the later ones index lists and counters without testing them and rely on the earlier ones having
 * passed.
 */
namespace Tautline.Game;

/// <summary>What a record must satisfy for the game to use it without further checks.</summary>
public static class SaveLimits
{
    /// <summary>
    /// Serves twice: MapFault looks only at levels above it, and indexLevelRandom may not exceed
    /// it.
    /// </summary>
    private const int LastMainMap = 40;
    private const int FirstReplayedMap = 10;
    private const int LastModeLevel = 10;
    private const int LastSkin = PlayerData.Slots - 1;

    /// <summary>The most that a counter may hold, coins included: far beyond anything that play can reach.</summary>
    public const int Plenty = 2_000_000_000;

    /// <summary>
    /// Both bounds are inclusive, and a key added here becomes compulsory: a save without it is
    /// refused.
    /// </summary>
    private static readonly (ItemID Key, int Least, int Most)[] Counters =
    [
        (ItemID.level, 1, Plenty),
        (ItemID.gold, 0, Plenty),
        (ItemID.indexUpgradeNewSkin, 0, Plenty),
        (ItemID.numberOfPlayPvP, -Plenty, Plenty),
        (ItemID.numberBonusSkind_1, -Plenty, Plenty),
        (ItemID.numberBonusSkind_2, -Plenty, Plenty),
        (ItemID.levelModeEvent, 1, LastModeLevel),
        (ItemID.levelModeSpecial, 1, LastModeLevel),
        (ItemID.indexStartRandomSkinEnemy, 0, Plenty),
        (ItemID.usingSkill, 0, LastSkin),
        (ItemID.indexLevelRandom, 0, LastMainMap),
        (ItemID.indexCkeckLevel, 0, PlayerData.RandomLevelSlots),
    ];

    /// <summary>Says what is wrong with the record, or gives null when nothing is.</summary>
    public static string? FindFault(PlayerData data) =>
        CounterFault(data) ?? LengthFault(data) ?? SkinFault(data) ?? MapFault(data);

    /// <summary>
    /// Keys that the table does not list are ignored.
    /// </summary>
    private static string? CounterFault(PlayerData data)
    {
        foreach ((ItemID key, int least, int most) in Counters)
        {
            if (!data.item.TryGetValue(key, out int value) || value < least || value > most)
                return $"the counter {key} is missing or out of range";
        }

        return null;
    }

    private static string? LengthFault(PlayerData data)
    {
        ReadOnlySpan<int> lengths =
        [
            data.nameSkin.Count, data.listIndexSkinEnemy.Count,
            data.listCompleteEvent.Count, data.listSelecBountyEvent.Count, data.listNumberOfPlayItemEvent.Count,
            data.listCompleteSpecial.Count, data.listSelecBountySpecial.Count, data.listNumberOfPlayItemSpecial.Count,
            data.listIsNotificationItemLevelSelectEvent.Count, data.listIsNotificationItemLevelSelectSpecial.Count,
        ];
        // Ten lists must have exactly 13 entries, while listIndexRandomLevel may have from 5 to
        // 13.
        bool sound = !lengths.ContainsAnyExcept(PlayerData.Slots)
            && data.listRandomEnemyPvP.Count == PlayerData.DuelOpponents
            && data.listIndexRandomLevel.Count is >= PlayerData.RandomLevelSlots and <= PlayerData.Slots;
        return sound ? null : "a list has the wrong length";
    }

    /// <summary>
    /// Needs 13 names and a usingSkill from 0 to 12, which the two checks before it establish.
    /// Entry 4 may be "" or "skin_4", but "skin_3" there is a fault.
    /// </summary>
    private static string? SkinFault(PlayerData data)
    {
        for (int skin = 0; skin <= LastSkin; skin++)
        {
            if (data.nameSkin[skin] != "" && data.nameSkin[skin] != $"skin_{skin}")
                return $"skin {skin} has a foreign name";
        }

        return data.nameSkin[data.item[ItemID.usingSkill]] == "" ? "the skin in use is not owned" : null;
    }

    /// <summary>
    /// The map counts only past level 40 and once one has been drawn. At level 41 with
    /// isRandomLevel false, map 9 is a fault and map 10 passes; with isRandomLevel true, even 0
    /// passes. The upper end is already held by Counters.
    /// </summary>
    private static string? MapFault(PlayerData data) =>
        data.item[ItemID.level] > LastMainMap && !data.isRandomLevel && data.item[ItemID.indexLevelRandom] < FirstReplayedMap
            ? "the map being replayed is out of range"
            : null;
}
