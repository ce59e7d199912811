/*
 * Opens a duel and gives its opponents their skins and turns. SetUpCameraStartPvP plays the
 * countdown, whose last step calls StartLevel, and that lets opponent 0 swing after
 * FirstSwingDelay. The opponents come from levelController, so the level must be built first, and
 * the countdown and the skins index entries 0 and 1 directly.
 */
namespace Tautline.Game;

// The duel's opponents: their skins, the countdown that shows them, and whose turn it is.
public sealed partial class GameManager
{
    private const float Beat = 0.5f;
    private const float FirstSwingDelay = 0.5f;

    public int randomSkinEnemyPvP_1;
    public int randomSkinEnemyPvP_2;

    private List<EnemyPVPController> Opponents => levelController.listEnemyPVP;

    public void SetUpCameraStartPvP()
    {
        PlayingPanelController hud = Screens.playingPanelController;
        SceneObject count = hud.textTimeStartPvP.Object;
        SceneObject name = levelController.textNameUser!.Object.SetActive(false);
        SoundManager.Instance.PlayJingle(SoundList.FightStartGame);
        hud.SetUpOnBtnPlaying(false);
        // The steps add up to 4.25 seconds. The hero's name shows once "3" has shrunk back, and
        // fades after "Start".
        new Sequence(
            () => Count("3", Opponents[0].Position, (5, 3)),
            () => Settle(1, Beat).OnComplete(() => name.SetActive(true)),
            () => Count("2", Opponents[1].Position, null),
            () => Settle(1, 0.75f),
            () => Count("1", Vector2.Zero, (3, 5)),
            () => Settle(0, Beat).OnComplete(() => hud.textTimeStartPvP.Text = "Start"),
            () => Settle(1.5f, Beat).OnComplete(() => name.TweenScale(0, Beat)),
            () => count.TweenScale(0, Beat).OnComplete(Begin)).Play();

        // The step lasts as long as the returned camera move; the number grows alongside it.
        Tween Count(string number, Vector2 to, (float, float)? zoom)
        {
            hud.textTimeStartPvP.Text = number;
            count.TweenScale(2.5f, Beat);
            return MoveCamera(to, Beat, zoom);
        }

        // Only the pause sets the length of the step. With 0.75 the number shrinks for 0.5
        // seconds, then rests for 0.25.
        Tween Settle(float scale, float seconds)
        {
            count.TweenScale(scale, Beat);
            return this.Pause(seconds);
        }

        // StartLevel must come before RingPhone, which stays silent while the state is Free.
        void Begin()
        {
            name.Destroy();
            count.Destroy();
            StartLevel();
            RingPhone();
            hud.SetUpOnBtnPlaying(true);
        }
    }

    public void SetUpRandomSkinEnemyPvP()
    {
        randomSkinEnemyPvP_1 = RandomSkinEnemyPvP();
        // RandomSkinEnemyPvP doesn't look at the first skin, so the loop does. It takes two rounds
        // at most: after a clash randomSkinEnemyPvP_2 holds the first skin, which the next draw
        // rejects.
        do
            randomSkinEnemyPvP_2 = RandomSkinEnemyPvP();
        while (randomSkinEnemyPvP_2 == randomSkinEnemyPvP_1);
        (Opponents[0].skinStartGame, Opponents[1].skinStartGame) = (randomSkinEnemyPvP_1, randomSkinEnemyPvP_2);
        Opponents.ForEach(opponent => opponent.SetUpNameSkin());
        // Replaced only after both draws, which still have to read the last duel's pair.
        Player.instance.playerData.listRandomEnemyPvP = [randomSkinEnemyPvP_1, randomSkinEnemyPvP_2];
        Player.instance.SavePlayer();
    }

    /// <summary>A skin that is not the hero's, nor that of either opponent in the last duel.</summary>
    public int RandomSkinEnemyPvP()
    {
        PlayerData data = Player.instance.playerData;
        int skin;
        // Ends only if a skin is left over. The worn skin, randomSkinEnemyPvP_2 and a remembered
        // pair bar up to four numbers.
        do
            skin = Rng.Between(0, Screens.listNameSkin.Count - 1);
        while (skin == data.item[ItemID.usingSkill] || skin == randomSkinEnemyPvP_2 || data.listRandomEnemyPvP.Contains(skin));
        return skin;
    }

    /// <summary>
    /// Does nothing for an index out of range or an opponent in mid-swing. Otherwise the opponent's
    /// ID gets the other index: 1 for opponent 0, and 0 for opponent 1.
    /// </summary>
    public void SetUpMovingEnemyPVP(int id)
    {
        if (Opponents.ElementAtOrDefault(id) is not { characterState: not CharacterState.Swing } opponent)
            return;
        opponent.CheckingSwing();
        opponent.ID = 1 - id;
    }

    /// <summary>With one opponent dead, the other takes every turn.</summary>
    public void AutoSwingEnemyPvP_Die()
    {
        // Unlike SetUpMovingEnemyPVP, this checks for no swing under way and leaves ID alone.
        foreach (EnemyPVPController opponent in Opponents.Where(opponent => opponent.Exists()))
            opponent.CheckingSwing();
    }
}
