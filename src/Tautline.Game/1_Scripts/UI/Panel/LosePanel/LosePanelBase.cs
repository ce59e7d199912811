namespace Tautline.Game;

/// <summary>What the lose screens of all modes share: the content comes first, the button that declines last.</summary>
public abstract class LosePanelBase : ResultPanelBase
{
    /// <summary>Seconds before the content, seconds from that to the decline button, and that button's size.</summary>
    protected virtual (float Content, float Decline, float DeclineScale) Intro => (0, 2.5f, 0.9f);

    /// <summary>Gives up and leaves; it comes in last.</summary>
    protected abstract Button DeclineButton { get; }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameManager.instance.SetUpTimeScale_Swift();
        DeclineButton.Object.Scale = 0;
    }

    /// <summary>Readies what the next load will show to a player who gives up.</summary>
    protected virtual void Decline() { }

    /// <summary>Lets the fall be seen, brings the content in, and only later the button that declines.</summary>
    protected IEnumerator<Wait> Mourn()
    {
        yield return Wait.Seconds(Intro.Content);
        Present("Lose", SoundList.Failed);
        ScaleIn();
        yield return Wait.Seconds(Intro.Decline);
        DeclineButton.Object.TweenScale(Intro.DeclineScale, ScaleInSeconds);
    }

    protected void GiveUp()
    {
        Click();
        if (!Settle())
            return;
        Decline();
        LoadMode(GameMode.None);
        ShowInterstitial("NoThankAds");
    }
}
