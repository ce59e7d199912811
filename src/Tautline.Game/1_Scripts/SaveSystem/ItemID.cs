namespace Tautline.Game;

/// <summary>The keys of the saved counters. The numbers are in the save file and must never change.</summary>
public enum ItemID
{
    level = 0,
    gold = 1,

    /// <summary>How many new skins the win screen has revealed.</summary>
    indexUpgradeNewSkin = 2,

    /// <summary>Duels left before an advert is asked for.</summary>
    numberOfPlayPvP = 3,
    numberBonusSkind_1 = 4,
    numberBonusSkind_2 = 5,
    levelModeEvent = 6,
    levelModeSpecial = 7,

    /// <summary>Reserved; no record holds it.</summary>
    zombiesKilled = 200,

    /// <summary>Builds of the current level since the last win or skip. Above 0, enemies draw random skins.</summary>
    indexStartRandomSkinEnemy = 201,

    /// <summary>The number of the skin that the hero wears.</summary>
    usingSkill = 202,

    /// <summary>The map that is being replayed, once every main level has been won.</summary>
    indexLevelRandom = 203,

    /// <summary>The next free slot of <see cref="PlayerData.listIndexRandomLevel"/>.</summary>
    indexCkeckLevel = 204,
}
