namespace Tautline.Game;

// The badge that cheers kills which follow each other closely.
public sealed partial class PlayingPanelController
{
    private const float timeLimit = 4;
    private const int ShortestCombo = 2;
    private const float BadgeSeconds = 0.25f;

    public required Image iconContinuousAttack;
    public required Label textContinuousAttack;

    /// <summary>The badge and its word for two kills, for three, and so on.</summary>
    public required (Sprite Burst, string Cheer)[] spritesContinuousAttack;

    private int killCount;
    private float lastKillTime;

    /// <summary>False while a badge is showing.</summary>
    private bool isCkeckUpdate = true;

    /// <summary>True once a badge has ended after the win; none follows it.</summary>
    private bool isCkeckUpdateWin;

    /// <summary>Which badges this streak has shown.</summary>
    private bool[] continuousAttackSetUp => field ??= new bool[spritesContinuousAttack.Length];

    protected override void Update()
    {
        if (!isCkeckUpdate || isCkeckUpdateWin || Mode == GameMode.Special)
            return;
        int step = killCount - ShortestCombo;
        if (Time.Now - lastKillTime > timeLimit)
        {
            killCount = 0;
            Array.Clear(continuousAttackSetUp);
        }
        else if (step >= spritesContinuousAttack.Length)
        {
            SetUpContinuousAttack(spritesContinuousAttack.Length - 1);
        }
        else if (step >= 0 && !continuousAttackSetUp[step])
        {
            continuousAttackSetUp[step] = true;
            SoundManager.Instance.PlaySound(SoundList.Combo_Main_ + killCount.ToText());
            SetUpContinuousAttack(step);
        }
    }

    private void CountKill()
    {
        killCount++;
        lastKillTime = Time.Now;
    }

    private void SetUpContinuousAttack(int step)
    {
        isCkeckUpdate = false;
        (iconContinuousAttack.Sprite, textContinuousAttack.Text) = spritesContinuousAttack[step];
        iconContinuousAttack.SetNativeSize();
        SceneObject badge = iconContinuousAttack.Object.SetActive(true);
        badge.Scale = 0.6f;
        badge.TweenScale(1.3f, BadgeSeconds).OnComplete(() => this.DelayedCall(BadgeSeconds, HideBadge));
    }

    private void HideBadge()
    {
        iconContinuousAttack.Object.Scale = 0;
        isCkeckUpdate = true;
        isCkeckUpdateWin = GameManager.instance.state == GameState.Win;
    }
}
