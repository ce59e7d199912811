/*
 * Settles each meeting with an enemy by comparing health. A strike delivered in flight goes
 * straight to Absorb, while a touch goes through OnTriggerEnter to Meet, which absorbs an enemy
 * that is not stronger and otherwise freezes the hero until he is hit. The plate that shows his
 * number moves with the way he clings and is hidden when he dies.
 */
namespace Tautline.Game;

/// <summary>The hero of the special levels, who absorbs every number no greater than his own and falls to the rest.</summary>
public sealed class Player3Controller : ContactStriker
{
    private const float AbsorbTimeScale = 0.5f;

    /// <summary>Longer than any counter-attack takes, in case the enemy never gets to finish it.</summary>
    private const float DoomSeconds = 1;

    private const float PlateOnFloor = 0.45f;
    private const float PlateOnWall = 0.65f;

    /// <summary>What the number's plate hangs from.</summary>
    public SceneObject plate = null!;

    private bool isAttackSpecialBox;
    private bool isAttackSpecialNoneBox;

    public override void EnterClingWall()
    {
        base.EnterClingWall();
        plate.LocalPosition = new Vector2(0, characterClingState == CharacterClingState.Down ? PlateOnFloor : PlateOnWall);
        // With no enemy left, the plate waits 0.25 seconds and then shrinks away over 0.5 seconds.
        if (GameManager.instance.totalEnemy <= 0)
            this.DelayedCall(0.25f, () => plate.TweenScale(0, 0.5f));
    }

    public override void EnterDie()
    {
        base.EnterDie();
        plate.SetActive(false);
    }

    protected override void Start()
    {
        base.Start();
        text_Health!.Text = health.ToText();
    }

    /// <summary>
    /// Returned by reference, so the base class can set the flag kept here as well as read it.
    /// </summary>
    protected override ref bool ApproachMayStrike => ref isAttackSpecialBox;

    protected override ref bool TouchMayStrike => ref isAttackSpecialNoneBox;

    protected override (float Reach, float Strike) StrikeRange(EnemyBase target) =>
        target.enemyType == EnemyType.EnemyPushShield ? (0.85f, 0.6f) : (4, 0.7f);

    protected override void DeliverStrike(EnemyBase target)
    {
        AnimCheckSwingContine();
        Absorb(target);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsDead || characterState == CharacterState.DieHealth)
            return;
        if (HittableEnemy(other) is { } enemy)
        {
            Meet(enemy, other.ClosestPoint(Position));
        }
        else if (other.Tag == Tags.GiftBox && other.Object.Require<GiftBoxGameSpecialController>() is var gift)
        {
            ChangeText(gift.health);
            gift.GetHitDame();
        }
    }

    private void Meet(EnemyBase enemy, Vector2 point)
    {
        // Equal numbers count as a win: with 5 he absorbs a 5, but a 6 goes on to the
        // counter-attack below.
        if (enemy.health <= health)
        {
            if (StrikesOnContact(enemy))
                ChangeState(new CharacterAttackSkinSpecialState(this));
            SoundManager.Instance.PlayVariant(SoundList.AttackGameSpecial, SoundList.AttackGameSpecialCount);
            enemy.Bleed();
            Absorb(enemy);
            GameManager.instance.SetUpTimeScale_Slow(AbsorbTimeScale);
            return;
        }

        // The counter-attack would hold him for a blow that may not fall yet.
        if (IsSpared)
            return;
        AbortStrike();
        Freeze();
        // The lambda reads health when the delay ends, not now, so the blow matches whatever he
        // has at that moment.
        this.Invoke(DoomSeconds, () => GetHit(health, point));
        enemy.ChangeAttack(point);
    }

    private void Absorb(EnemyBase enemy)
    {
        // The enemy's number is passed on before the hit is dealt, so the hit cannot change what
        // he gains from it.
        ChangeText(enemy.health);
        enemy.GetHit(enemy.health);
    }
}
