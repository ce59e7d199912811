/*
 * Shakes the camera, vibrates the phone and dresses the hero. RingScreenBoss and RingPhone check
 * their conditions first, so callers need not. StartLevel calls ChangeSkinPlayerController, so the
 * saved skin is put on at each start of play, revives included.
 */
namespace Tautline.Game;

// Shakes, vibration and the hero's skin.
public sealed partial class GameManager
{
    public void RingScreen() => _camera.Object.TweenShake(seconds: 1, strength: 0.2f, vibrato: 10, randomness: 90);

    public void RingScreenBoss(EnemyBase enemyBase)
    {
        if (enemyBase.IsInView() && enemyBase.IsBoss && enemyBase.enemyState is not (EnemyState.Win or EnemyState.Die))
            RingScreen();
    }

    public void RingPhone()
    {
        if (Player.instance.playerData.isRingPhone && state != GameState.Free)
            World.Current.Vibrate();
    }

    public void ChangeSkinPlayerController()
    {
        PlayerData data = Player.instance.playerData;
        int worn = data.item[ItemID.usingSkill];
        characterBase.skeleton.Skin = data.nameSkin[worn];
        // Numbers without a case, such as 3, still change the skeleton's skin but give None here.
        characterBase.skinPlayer = worn switch
        {
            1 => SkinPlayer.Skin_10_,
            2 => SkinPlayer.Skin_11_,
            4 => SkinPlayer.Skin_12_,
            _ => SkinPlayer.None,
        };
    }
}
