namespace Tautline.Game;

/// <summary>
/// What the win screens of all modes share: the intro, the sweeping multiplier, and the coins that fly to the counter.
/// </summary>
public abstract class WinPanelBase : ResultPanelBase
{
    public ArrowController arrowController = null!;

    /// <summary>The confetti.</summary>
    public SceneObject fx = null!;
    public SceneObject[] posSpawnerCoin = [];
    public SceneObject posCoinTo = null!;

    private int goldBefore;

    /// <summary>The sum that the arrow multiplies.</summary>
    public abstract int BaseCoins { get; }

    protected virtual float DeclineScale => 0.9f;

    /// <summary>Claims the multiplied coins by an advert.</summary>
    protected abstract Button ClaimButton { get; }

    /// <summary>Takes the plain sum, and comes in last.</summary>
    protected abstract Button PlainButton { get; }

    protected override void Update() => arrowController.SetUpRotationBonus(BaseCoins);

    /// <summary>Lets the last blow be seen, brings the content in, and only later the button that declines the advert.</summary>
    protected IEnumerator<Wait> Celebrate(float contentDelay, float declineDelay, Action? presented = null)
    {
        PlainButton.Object.Scale = 0;
        yield return Wait.Seconds(contentDelay);
        Present("Win", SoundList.Win, GameEvent.OnPlayerWin.Raise);
        presented?.Invoke();
        ScaleIn().OnComplete(() => fx.SetActive(true));
        yield return Wait.Seconds(declineDelay);
        PlainButton.Object.TweenScale(DeclineScale, ScaleInSeconds);
    }

    /// <summary>Records the win, with the coins already added, and readies the next load.</summary>
    protected abstract void GoToNextLevel();

    /// <summary>Keeps both buttons from being pressed while the coins fly.</summary>
    protected abstract void LockChoice();

    protected void ButtonClaim()
    {
        arrowController.isArrow = false;
        SettleByAdvert("Claim_X_Coin", () =>
        {
            Pay(arrowController.Sum);
            GoToNextLevel();
            LockChoice();
            StartRoutine(DelayMoveCoin());
        });
    }

    protected void TakePlainSum()
    {
        Click();
        if (!Settle())
            return;
        Pay(BaseCoins);
        GoToNextLevel();
        Screens.loadingScreenController.Open();
        ShowInterstitial("Enought coin");
    }

    private void Pay(int coins)
    {
        arrowController.isArrow = false;
        goldBefore = Data.item[ItemID.gold];
        Data.item[ItemID.gold] = (int)Math.Min((long)goldBefore + coins, SaveLimits.Plenty);
    }

    private IEnumerator<Wait> DelayMoveCoin()
    {
        SoundManager.Instance.PlaySound(SoundList.Coin_Collected);
        List<CoinController> listCoinControllers = [];
        foreach (SceneObject spawner in posSpawnerCoin)
        {
            listCoinControllers.Add(SceneObject.Instantiate(Paths.CoinUi, spawner.Position, spawner).Require<CoinController>());
            yield return Wait.Seconds(0.04f);
        }

        yield return Wait.Seconds(0.4f);
        this.TweenCount(goldBefore, Data.item[ItemID.gold], 1.2f, gold => textGold?.Text = gold.ToText()).SetEase(Ease.Linear);
        foreach (CoinController coin in listCoinControllers)
        {
            coin.CoinJump(posCoinTo, 0.3f);
            yield return Wait.Seconds(0.15f);
        }

        listCoinControllers.ForEach(coin => coin.Object.Destroy());
        yield return Wait.Seconds(0.8f);
        Close();
        Screens.loadingScreenController.Open();
    }
}
