namespace Tautline.Game;

/// <summary>What the lose screens of all modes share: the content comes first, the button that declines last.</summary>
public abstract class LosePanelBase : ResultPanelBase
{
    public Button btnNoThanks = null!;

    /// <summary>Seconds before the content, seconds from that to the decline button, and that button's size.</summary>
    protected virtual (float Content, float Decline, float DeclineScale) Intro => (0, 2.5f, 0.9f);

    protected override void OnEnable()
    {
        base.OnEnable();
        GameManager.instance.SetUpTimeScale_Swift();
        btnNoThanks.OnClick(ButtonNoThanks).Object.Scale = 0;
        StartRoutine(SetUpUiLosePvP());
    }

    /// <summary>Readies what the next load will show to a player who gives up.</summary>
    protected virtual void Decline() { }

    private IEnumerator<Wait> SetUpUiLosePvP()
    {
        yield return Wait.Seconds(Intro.Content);
        Present("Lose", SoundList.Failed);
        yield return Wait.Seconds(Intro.Decline);
        btnNoThanks.Object.TweenScale(Intro.DeclineScale, ScaleInSeconds);
    }

    private void ButtonNoThanks()
    {
        Click();
        if (!Settle())
            return;
        Decline();
        LoadMode(GameMode.None);
        ShowInterstitial("NoThankAds");
    }
}
