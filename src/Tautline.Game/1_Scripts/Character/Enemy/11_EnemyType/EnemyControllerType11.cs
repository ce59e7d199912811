namespace Tautline.Game;

/// <summary>The strongman of the special levels, who answers a weaker hero with his mallet.</summary>
public sealed class EnemyControllerType11() : NumberEnemy("attack", "attack")
{
    private const float WeaponSeconds = 0.7f;
    private const float ShrinkSeconds = 0.2f;
    private const float TumbleSeconds = 1.3f;

    protected override string DeathSound => SoundList.EnemyDieGameSpecial;

    protected override IEnumerator<Wait> DelayDestroy()
    {
        GameManager.instance.SetUpTimeScale_Swift();
        yield return Wait.Seconds(WeaponSeconds);
        ragDoll2DController._WeaponBoneFollower?.Object.TweenScale(0, ShrinkSeconds);
        yield return Wait.Seconds(TumbleSeconds);
        Object.Destroy();
    }
}
