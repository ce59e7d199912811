namespace Tautline.Game;

/// <summary>A thrown bomb. It bursts on the first thing it touches, but a hero in flight knocks it back.</summary>
public sealed class BoomEnemyType2Controller : CollideBase
{
    public const float BlastRadius = 0.5f;

    private const float ThrownSpeed = 6;
    private const float ReturnedSpeed = 13;
    private const float LiveSeconds = 0.2f;
    private const float FadeSeconds = 0.3f;

    public required SceneObject fx;
    public required Skeleton skeleton;
    public required CircleCollider circleCollider;

    /// <summary>0 in the main levels; any other value follows the numbers of the special levels.</summary>
    public int type;

    private EnemyBase enemyBase = null!;

    /// <summary>The point that it flies to.</summary>
    private Vector2 direction;
    private float speed = ThrownSpeed;

    /// <summary>True while it <em>flies</em>.</summary>
    private bool isCheckStop = true;

    /// <summary>True once it has been knocked back.</summary>
    private bool isBoomFeedback;

    public void SetUpBoom(Vector2 directionRocket, EnemyBase thrower)
    {
        (direction, enemyBase) = (directionRocket, thrower);
        fx.SetActive(false);
    }

    /// <summary>The bomb of the main levels spins with its fuse alight; that of the special levels holds still.</summary>
    protected override void Start()
    {
        if (type == 0)
            skeleton.Loop("animation");
    }

    protected override void Update()
    {
        if (!isCheckStop || !enemyBase.Exists() || Position == direction)
            return;
        Object.Right = direction - Position;
        Position = Position.MoveTowards(direction, speed * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Block || (other.Object == enemyBase.Object && !isBoomFeedback))
            return;
        if (other.Tag == Tags.Hero && other.Object.Require<CharacterBase>() is var hero)
        {
            if (IsKnockedBackBy(hero))
            {
                (direction, speed, isBoomFeedback) = (enemyBase.Exists() ? enemyBase.Position : Position, ReturnedSpeed, true);
                if (enemyBase.Exists())
                    return;
            }
            else
            {
                hero.GetHit(type == 0 ? 0 : hero.health, other.ClosestPoint(Position));
            }
        }
        else if (other.Tag == Tags.Enemy && other.Object.Get<EnemyBase>() is { } enemy)
        {
            Strike(enemy);
        }

        SoundManager.Instance.PlayVariant(SoundList.Bomb_Explosion, SoundList.BoomCount);
        if (isCheckStop)
            StartRoutine(Blast());
    }

    private bool IsKnockedBackBy(CharacterBase hero) =>
        hero.characterState != CharacterState.ClingWall && (type == 0 || hero.health >= enemyBase.health);

    private void Strike(EnemyBase enemy)
    {
        if (type == 0)
        {
            enemy.GetHit(0);
        }
        else if (isBoomFeedback)
        {
            SoundManager.Instance.PlaySound(SoundList.EarnGif);
            enemy.targetCharacter.ChangeText(enemy.health);
            enemy.GetHit(enemy.health);
        }
    }

    private IEnumerator<Wait> Blast()
    {
        // It swells only now: at this size a bomb knocked back along a floor would burst on the floor at once.
        circleCollider.Radius = BlastRadius;
        isCheckStop = false;
        fx.SetActive(true);
        skeleton.Object.SetActive(false);
        yield return Wait.Seconds(LiveSeconds);
        circleCollider.Enabled = false;
        Object.Destroy(FadeSeconds);
    }
}
