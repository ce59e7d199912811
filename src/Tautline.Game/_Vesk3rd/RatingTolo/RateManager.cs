/*
 * Runs the rating popup from its opening slide to the player's choice of star. ShowPopup resets
 * the stars and slides the panel in, while Start asks the store for its review info ahead of time.
 * OnStarClick then either turns the same panel into a feedback view or launches the review and
 * closes. Two tweens carry the motion, one for the panel and one for the feedback view, and each
 * is killed before its successor starts.
 */
using Tautline.Game.Services;

namespace Tolo.Rate;

/// <summary>The rating popup: five stars lead to the store's review, fewer to a word of thanks.</summary>
public sealed class RateManager : Component
{
    private const string RatedKey = "RateManager_IsRated";
    private const string AskedKey = "RateManager_IsCallShowRate";
    /// <summary>
    /// Stars are counted from zero, so index 4 is the fifth.
    /// </summary>
    private const int FiveStars = 4;

    public required List<SceneObject> starsOn;
    public required UiRect starRow;
    public required UiRect container;
    public required SceneObject feedbackObj;
    public required SceneObject titleObject;
    public required SceneObject objSubmitGray;
    public required SceneObject objSubmitGreen;
    public required Vector2 topPoint;
    public required SceneObject canvas;
    public required UiRect canvasGroup;
    public required Button btnBackdrop;
    public float effectTime = 0.2f;
    public float panelHeight = 852;

    private Tween? sequence1;
    private Tween? sequence2;
    private InAppReview _reviewManager = null!;
    private Operation<ReviewInfo>? _storeReviewInfo;
    private bool showFB;

    public void ShowPopup()
    {
        LightStars(upTo: -1);
        showFB = false;
        canvas.SetActive(true);
        btnBackdrop.Interactable = false;
        // The backdrop takes taps only once the panel is fully open, so a tap cannot close it
        // halfway through the slide.
        Slide(from: 0, to: 1).OnComplete(() => btnBackdrop.OnClick(HidePopup).Interactable = true);
        ServiceStore.Values.Set(AskedKey, 1);
    }

    public void HidePopup()
    {
        btnBackdrop.Interactable = false;
        Slide(from: 1, to: 0).OnComplete(() =>
        {
            canvas.SetActive(false);
            AdsManager.Instance.ShowInterstitial(() => { }, "Rate_Close", ignoreCapping: false);
        });
    }

    public bool ShowPopupWithLevelCondition(int curLevel, int intervalLevelShow)
    {
        // Counts from the remotely configured first level. With a first level of 5 and an interval
        // of 3, level 8 gives 3 and is due, while level 9 gives 4 and is not.
        long levelsSinceFirst = curLevel - RemoteConfigControl.Instance.GetLong(EnumRemoteVarible.level_show_rate);
        bool isDue = ServiceStore.Values.Get(RatedKey, 0) != 1 && IsMultiple(levelsSinceFirst, intervalLevelShow);
        if (isDue)
            ShowPopup();
        return isDue;
    }

    /// <summary>Zero is the only multiple of zero, where the remainder would throw.</summary>
    private static bool IsMultiple(long number, int of) => of == 0 ? number == 0 : number % of == 0;

    public void OnStarClick(int value)
    {
        LightStars(upTo: value);
        if (value < FiveStars)
        {
            ShowFeedback();
            return;
        }

        // If no review info is at hand, null is passed and RequestReview asks the store for it
        // before launching.
        StartRoutine(_reviewManager.RequestReview(_storeReviewInfo?.Result));
        // The info is used for one launch; a later five-star click passes null and has
        // RequestReview fetch its own.
        _storeReviewInfo = null;
        HidePopup();
        ServiceStore.Values.Set(RatedKey, 1);
    }

    protected override void Start()
    {
        _reviewManager = InAppReview.Instance;
        _storeReviewInfo = _reviewManager.Prepare();
    }

    /// <summary>
    /// Lights the stars up to and including the given index: 2 lights the first three, and -1
    /// lights none and shows the grey submit button.
    /// </summary>
    private void LightStars(int upTo)
    {
        objSubmitGray.SetActive(upTo < 0);
        objSubmitGreen.SetActive(upTo >= 0);
        for (int star = 0; star < starsOn.Count; star++)
            starsOn[star].SetActive(star <= upTo);
    }

    private void ShowFeedback()
    {
        // Another low star only changes which stars are lit; the move to the feedback view must
        // not start over.
        if (showFB)
            return;
        showFB = true;
        titleObject.SetActive(false);
        feedbackObj.SetActive(true).LocalScale = Vector2.Zero;
        Vector2 rowStart = starRow.AnchoredPosition;
        sequence2?.Kill();
        sequence2 = new Tween(this, effectTime, progress =>
        {
            starRow.AnchoredPosition = Vector2.Lerp(rowStart, topPoint, progress);
            feedbackObj.LocalScale = new Vector2(progress);
        }).SetEase(Ease.Linear);
    }

    private Tween Slide(float from, float to)
    {
        // The start state is set at once, so the panel does not show at its old place before the
        // tween's first step.
        SetOpenness(from);
        sequence1?.Kill();
        return sequence1 = this.TweenValue(from, to, effectTime, SetOpenness).SetEase(Ease.Linear);
    }

    private void SetOpenness(float openness)
    {
        canvasGroup.Alpha = openness;
        // Closed (0) puts the sheet one panel height down, at -852 by default; open (1) puts it at
        // 0.
        container.AnchoredY = (openness - 1) * panelHeight;
    }
}
