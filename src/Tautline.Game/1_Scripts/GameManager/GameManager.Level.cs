/*
 * Picks the template for the mode and level number, instantiates it and fills the fields that the
 * rest of the manager reads. BuildLevel runs from OnEnable, before Start opens the first screen.
 * Past LastPreparedLevel the map comes from ReplayedMap, which keeps its choice in the save, so
 * that a retry meets the same map.
 */
namespace Tautline.Game;

// Choosing and building the level of this load.
public sealed partial class GameManager
{
    public const int LastPreparedLevel = 40;

    private const int FirstRandomMap = 10;
    private const int RememberedMaps = 5;

    public readonly List<EnemyBase> enemyList = [];
    public readonly List<EnemyBase> enemyNoneList = [];
    public readonly List<EnemyBase> enemyBossList = [];
    /// <summary>
    /// Side walls add their corner points here through GameManager.instance when they are enabled.
    /// </summary>
    public readonly List<Vector2> listVectorLimit_Left = [];
    public readonly List<Vector2> listVectorLimit_Right = [];
    public SceneObject levelClone = null!;
    public LevelController levelController = null!;
    public CharacterBase characterBase = null!;
    public Vector2 posSetUpStartGame;

    /// <summary>The enemies still to beat.</summary>
    public int totalEnemy;

    private static int RandomMap()
    {
        // Ends because the range is far wider than the few remembered maps.
        int map;
        do
            map = Rng.Between(FirstRandomMap, LastPreparedLevel);
        while (Player.instance.playerData.listIndexRandomLevel.Contains(map));
        return map;
    }

    /// <summary>Past the prepared maps an earlier one is replayed; only a win or a skip draws another.</summary>
    private static int ReplayedMap()
    {
        PlayerData data = Player.instance.playerData;
        if (!data.isRandomLevel)
            return data.item[ItemID.indexLevelRandom];

        int map = data.item[ItemID.indexLevelRandom] = RandomMap();
        data.isRandomLevel = false;
        // Slots 0 to 4 fill first; the sixth draw finds the index at 5, clears the list and takes
        // slot 0. That map was drawn before the clearing, so it still differs from the five. Zeros
        // bar nothing, as draws start at 10.
        if (data.item[ItemID.indexCkeckLevel] >= RememberedMaps)
        {
            data.listIndexRandomLevel = [.. data.listIndexRandomLevel.Select(_ => 0)];
            data.item[ItemID.indexCkeckLevel] = 0;
        }

        data.listIndexRandomLevel[data.item[ItemID.indexCkeckLevel]++] = map;
        Player.instance.SavePlayer();
        return map;
    }

    private void BuildLevel()
    {
        // Must come first: ChooseTemplate and LevelNumber both go by modeGame.
        modeGame = Player.instance.gameMode;
        levelClone = SceneObject.Instantiate(ChooseTemplate(), Position);
        levelController = levelClone.Require<LevelController>();
        characterBase = levelController.playerCharacterBase;
        posSetUpStartGame = characterBase.Position;
        CountEnemies();
        spawnController.Spawn(characterBase);
        Player.instance.playerData.item[ItemID.indexStartRandomSkinEnemy]++;
    }

    /// <summary>
    /// Level 40 takes its own map, level 41 a replayed one. That last case may draw a map and save
    /// the player.
    /// </summary>
    private Template ChooseTemplate() => modeGame switch
    {
        GameMode.PvP => levelSetUp.level_Map_PVP,
        GameMode.Event => levelSetUp.levelMapEvent[LevelNumber],
        GameMode.Special => levelSetUp.levelMapSpecial[LevelNumber],
        _ => levelSetUp.levelMap[LevelNumber <= LastPreparedLevel ? LevelNumber : ReplayedMap()],
    };

    private void CountEnemies()
    {
        // Opponents of a duel count towards the win but enter none of the enemy lists.
        totalEnemy += levelController.listEnemyPVP.Count;
        foreach (EnemyBase enemy in levelController.enemyListLevel)
        {
            totalEnemy++;
            enemyList.Add(enemy);
            (enemy.IsBoss ? enemyBossList : enemyNoneList).Add(enemy);
        }
    }
}
