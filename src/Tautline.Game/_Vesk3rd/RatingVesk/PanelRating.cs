/*
 * Runs a two-step rating panel: choosing a star, then a second view once the store's review has
 * been started. OnCreate wires the buttons, and a chosen star starts a routine that lights the row
 * and only then offers the rate button. OnRate sends four or five stars to InAppReview and treats
 * fewer like "later". The stored rated flag decides whether the conditional Show methods open the
 * panel again; both a high rating and a refusal set it, while "later" leaves it alone.
 */
namespace Tautline.Game.Services;

/// <summary>Asks for one to five stars; four or five lead on to the store's review.</summary>
public sealed class PanelRating : Component
{
    private const string RatedKey = "PanelRating_IsRated";
    private const string AskedKey = "PanelRating_IsCallShowRate";
    /// <summary>
    /// Compared with the star's index, which starts at zero: 3 is the fourth star.
    /// </summary>
    private const int FourStars = 3;
    private const float StarPause = 0.05f;
    private const float ReviewPausePerStar = 0.1f;
    private const float DimmedAlpha = 0.4f;

    public required SceneObject _step1;
    public required SceneObject _step2;
    public required Button[] _btnArray;
    public required Sprite _goldStar;
    public required Sprite _silverStar;
    public required Button _btnRate;
    public required Button _btnLater;
    public required Button _btnNever;
    public required Button _btnNoThanks;
    public required Button _btnGiveFeedback;

    /// <summary>The index of the chosen star, so one less than the rating.</summary>
    private int _rateCount;
    private Routine? lighting;

    public static bool IsCallShowRate
    {
        get => ServiceStore.Values.Get(AskedKey, false);
        private set => ServiceStore.Values.Set(AskedKey, value);
    }

    /// <summary>True once the player has rated or declined for good.</summary>
    public bool IsRated
    {
        get => ServiceStore.Values.Get(RatedKey, false);
        private set => ServiceStore.Values.Set(RatedKey, value);
    }

    /// <summary>
    /// Records that the panel was called for even if it is not opened. The result tells whether the
    /// player may still be asked, not whether the panel is now on screen.
    /// </summary>
    public bool ShowIfSatisfiedCondition(bool isShowImmediate)
    {
        IsCallShowRate = true;
        if (!IsRated && isShowImmediate)
            Show();
        return !IsRated;
    }

    /// <summary>
    /// Below the configured level the second half is not evaluated, so the call is not recorded
    /// either.
    /// </summary>
    public bool ShowIfSatisfiedCondition(int level, bool isShowImmediate) =>
        level >= RemoteConfigControl.Instance.GetLong(EnumRemoteVarible.level_show_rate)
        && ShowIfSatisfiedCondition(isShowImmediate);

    public void Show()
    {
        Object.SetActive(true);
        OnShow();
    }

    public void Hide() => Object.SetActive(false);

    public void OnChooseStar(int star)
    {
        _rateCount = star;
        // A routine still lighting an earlier choice would go on painting stars beside the new
        // one, so it is stopped first.
        lighting?.Stop();
        lighting = StartRoutine(LightStars());
    }

    /// <summary>
    /// Starts the review and closes the panel after a short pause, but does not mark the player as
    /// having rated; OnRate does that.
    /// </summary>
    public void RateForUs(int rateCount)
    {
        if (rateCount < FourStars)
            return;

        // The review runs on the services, since this panel closes before the store has answered.
        InAppReview.Instance.StartRequestReview();
        ShowStep(_step2);
        // The pause grows with the star's index: 0.3 seconds for four stars (index 3), 0.4 for
        // five.
        this.Invoke(rateCount * ReviewPausePerStar, Hide);
    }

    protected override void OnCreate()
    {
        GameManager.instance.showBannerCollapsibleGameFree = ShowBannerCollapsibleGameFree.Show;
        foreach ((int star, Button button) in _btnArray.Index())
            button.OnClick(() => OnChooseStar(star));
        _btnRate.OnClick(OnRate);
        _btnLater.OnClick(OnLater);
        _btnNever.OnClick(OnDecline);
        _btnNoThanks.OnClick(OnDecline);
        _btnGiveFeedback.OnClick(OnDecline);
    }

    protected override void OnEnable() => DirectAdsManager.Instance.ShowBanner();

    private void OnShow()
    {
        DimStars();
        // Nothing has been chosen yet, so the rate button stays dimmed until LightStars has run
        // through.
        OfferRate(false);
        ShowStep(_step1);
    }

    /// <summary>
    /// Lights the row one star at a time. For index 3 that is four pauses of 0.05 seconds, then
    /// another 0.15 before the buttons work again, 0.35 in all.
    /// </summary>
    private IEnumerator<Wait> LightStars()
    {
        // Rate and later are both off while the stars light up, so neither can act on a choice
        // still being shown. A routine that replaces this one turns them off again and restores
        // them at its own end.
        _btnRate.Enabled = _btnLater.Enabled = false;
        DimStars();
        for (int star = 0; star <= _rateCount; star++)
        {
            SetSprite(_btnArray[star], _goldStar);
            yield return Wait.Seconds(StarPause);
        }

        OfferRate(true);
        yield return Wait.Seconds(_rateCount * StarPause);
        _btnRate.Enabled = _btnLater.Enabled = true;
    }

    private void OnRate()
    {
        // One to three stars close the panel without setting the rated flag, so the player can be
        // asked again.
        if (_rateCount < FourStars)
        {
            OnLater();
            return;
        }

        GameManager.instance.showBannerCollapsibleGameFree = ShowBannerCollapsibleGameFree.None;
        RateForUs(_rateCount);
        // Set as soon as the review is started, whatever the store answers later.
        IsRated = true;
        Player.instance.playerData.isRate = false;
        Player.instance.SavePlayer();
    }

    private void OnLater()
    {
        GameManager.instance.showBannerCollapsibleGameFree = ShowBannerCollapsibleGameFree.None;
        Hide();
    }

    private void OnDecline()
    {
        // A refusal is stored in the same flag as a rating, which keeps ShowIfSatisfiedCondition
        // from opening the panel again.
        IsRated = true;
        Hide();
    }

    private void OfferRate(bool offered) => (_btnRate.Interactable, _btnRate.Rect.Alpha) = (offered, offered ? 1 : DimmedAlpha);

    private void ShowStep(SceneObject step)
    {
        _step1.SetActive(step == _step1);
        _step2.SetActive(step == _step2);
    }

    private void DimStars() => Array.ForEach(_btnArray, star => SetSprite(star, _silverStar));

    private static void SetSprite(Button star, Sprite sprite) => star.Face!.Require<Image>().Sprite = sprite;
}
