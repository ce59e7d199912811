using Tautline.Game.Services;

namespace Tautline.Game;

/// <summary>
/// A win or lose screen. The player makes one choice on it, however often he presses and however late a reward comes.
/// </summary>
public abstract class ResultPanelBase : PanelBaseController
{
    protected const float ScaleInSeconds = 0.5f;

    /// <summary>The content, which scales in once the level has been seen to end.</summary>
    public SceneObject posScale = null!;

    /// <summary>True once the choice has been made.</summary>
    protected bool Settled { get; private set; }

    /// <summary>Raises the main level and readies the next one, as a win and a skip both do.</summary>
    protected static void PassMainLevel()
    {
        Data.item[ItemID.level]++;
        Data.item[ItemID.indexStartRandomSkinEnemy] = 0;
        Data.isRandomLevel = Data.isNotificationPanelMode = true;
        Player.instance.SavePlayer();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Settled = false;
        posScale.Scale = 0;
        Screens.playingPanelController.SetUpOnBtnPlaying(false);
    }

    /// <summary>Claims the one choice; false when it has been made already or the screen is gone.</summary>
    protected bool Settle() => IsLive && !Settled && (Settled = true);

    /// <summary>Shows a rewarded advert whose reward is this screen's one choice.</summary>
    protected void SettleByAdvert(string placement, Action reward)
    {
        Click();
        if (Settled)
            return;
        AdsManager.Instance.ShowRewarded(
            () =>
            {
                if (Settle())
                    reward();
            },
            placement);
    }

    /// <summary>
    /// Takes over from the playing screen; <paramref name="outcome"/> is "Win" or "Lose", and <paramref name="heard"/> runs
    /// once the jingle has begun.
    /// </summary>
    protected void Present(string outcome, string jingle, Action? heard = null)
    {
        DirectAdsManager.Instance.ShowBanner();
        SoundManager.Instance.PlayJingle(jingle);
        heard?.Invoke();
        Screens.playingPanelController.Close();
        AnalyticsManager.Instance.LogEvent(
            $"Level_{outcome}_Game{Mode}", $"{outcome}_Level_Game{Mode}_", GameManager.instance.LevelNumber.ToText());
    }

    protected Tween ScaleIn() => posScale.TweenScale(1, ScaleInSeconds);
}
