namespace Tautline.Game;

/// <summary>The strongman of the special levels, who answers a weaker hero with his mallet.</summary>
public sealed class EnemyControllerType11() : NumberEnemy("attack", "attack")
{
    private const float TumbleSeconds = 2;

    protected override string DeathSound => SoundList.EnemyDieGameSpecial;

    protected override IEnumerator<Wait> DelayDestroy()
    {
        GameManager.instance.SetUpTimeScale_Swift();
        yield return Wait.Seconds(TumbleSeconds);
        Object.Destroy();
    }
}
