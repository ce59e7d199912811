namespace Tautline.Game;

/// <summary>
/// The win screen of a mode other than the main levels. It leads to the mode's next level if that is unlocked, else home.
/// </summary>
public abstract class ModeWinPanel(SideMode? mode, int coins) : WinPanelBase
{
    private const float ContentDelay = 3;
    private const float DeclineDelay = 2.5f;

    /// <summary>Claims the multiplied coins by an advert.</summary>
    public Button btnClaim = null!;

    /// <summary>Takes the plain sum.</summary>
    public Button btnEnough = null!;

    public override int BaseCoins => coins;

    protected override float DeclineScale => 1;

    protected override Button ClaimButton => btnClaim;

    protected override Button PlainButton => btnEnough;

    protected override void OnEnable()
    {
        base.OnEnable();
        btnClaim.OnClick(ButtonClaim);
        btnEnough.OnClick(BtnEnough);
    }

    /// <summary>These screens open once in a load, so their intro plays from the first opening alone.</summary>
    protected override void Start() => StartRoutine(Delaye_OnWinPanelPvP());

    protected override void GoToNextLevel()
    {
        bool goesOn = mode?.IsUnlocked(mode.Current + 1) == true;
        mode?.Complete[mode.Current] = true;
        if (goesOn)
            mode!.MarkFirstAttempt(mode.Current + 1);
        Player.instance.SavePlayer();
        Player.instance.gameMode = GameMode.None;
        if (mode is null)
            return;
        mode.ShowsList = true;
        if (goesOn)
            (mode.Current, Player.instance.gameMode) = (mode.Current + 1, mode.Mode);
    }

    protected override void LockChoice() => btnClaim.Enabled = btnEnough.Enabled = false;

    private IEnumerator<Wait> Delaye_OnWinPanelPvP() => Celebrate(ContentDelay, DeclineDelay);

    private void BtnEnough() => TakePlainSum();
}

public sealed class WinPanelPvPController() : ModeWinPanel(mode: null, coins: 50);

public sealed class WinPanelEventController() : ModeWinPanel(SideMode.Event, coins: SideMode.WinCoins);

public sealed class WinPanelSpecialController() : ModeWinPanel(SideMode.Special, coins: SideMode.WinCoins);
