namespace Tautline.Game;

/// <summary>
/// The win screen of a mode other than the main levels. It leads to the mode's next level if that is unlocked, else home.
/// </summary>
public abstract class ModeWinPanel(SideMode? mode, int coins) : WinPanelBase
{
    private const float ContentDelay = 3;
    private const float DeclineDelay = 2.5f;

    public override int BaseCoins => coins;

    protected override float DeclineScale => 1;

    protected override void OnEnable()
    {
        base.OnEnable();
        ADSBtn.OnClick(ButtonClaim);
        noADSBtn.OnClick(BtnEnough);
        StartRoutine(Delaye_OnWinPanelPvP());
    }

    protected override void GoToNextLevel()
    {
        mode?.Complete[mode.Current] = true;
        Player.instance.SavePlayer();
        Player.instance.gameMode = GameMode.None;
        if (mode is null)
            return;
        mode.ShowsList = true;
        if (mode.IsUnlocked(mode.Current + 1))
            (mode.Current, Player.instance.gameMode) = (mode.Current + 1, mode.Mode);
    }

    private IEnumerator<Wait> Delaye_OnWinPanelPvP() => Delaye_OnWinPanel(ContentDelay, DeclineDelay);

    private void BtnEnough() => TakePlainSum();
}

public sealed class WinPanelPvPController() : ModeWinPanel(mode: null, coins: 50);

public sealed class WinPanelEventController() : ModeWinPanel(SideMode.Event, coins: 100);

public sealed class WinPanelSpecialController() : ModeWinPanel(SideMode.Special, coins: 100);
