namespace Tautline.Game;

/// <summary>
/// What the win screens of all modes share: the intro, the sweeping multiplier, and the coins that fly to the counter.
/// </summary>
public abstract class WinPanelBase : ResultPanelBase
{
    /// <summary>Claims the multiplied coins by an advert.</summary>
    public Button ADSBtn = null!;

    /// <summary>Takes the plain sum.</summary>
    public Button noADSBtn = null!;
    public ArrowController arrowController = null!;

    /// <summary>The confetti.</summary>
    public SceneObject fx = null!;
    public SceneObject[] posSpawnerCoin = [];
    public SceneObject posCoinTo = null!;

    private int goldBefore;

    /// <summary>The sum that the arrow multiplies.</summary>
    public abstract int BaseCoins { get; }

    protected virtual float DeclineScale => 0.9f;

    protected bool OffersCoins
    {
        set => ADSBtn.Interactable = noADSBtn.Interactable = value;
    }

    protected override void Update() => arrowController.SetUpRotationBonus(BaseCoins);

    /// <summary>Lets the last blow be seen, brings the content in, and only later the button that declines the advert.</summary>
    protected IEnumerator<Wait> Delaye_OnWinPanel(float contentDelay, float declineDelay, Action? presented = null)
    {
        OffersCoins = true;
        fx.SetActive(false);
        noADSBtn.Object.Scale = 0;
        yield return Wait.Seconds(contentDelay);
        GameEvent.OnPlayerWin.Raise();
        Present("Win", SoundList.Win).OnComplete(() => fx.SetActive(true));
        presented?.Invoke();
        yield return Wait.Seconds(declineDelay);
        noADSBtn.Object.TweenScale(DeclineScale, ScaleInSeconds);
    }

    /// <summary>Records the win, with the coins already added, and readies the next load.</summary>
    protected abstract void GoToNextLevel();

    protected void ButtonClaim()
    {
        arrowController.isArrow = false;
        SettleByAdvert("Claim_X_Coin", () =>
        {
            Pay(arrowController.Sum);
            GoToNextLevel();
            StartRoutine(DelayMoveCoin());
        });
    }

    protected void TakePlainSum()
    {
        Click();
        if (!Settle())
            return;
        Pay(BaseCoins);
        Leave("Enought coin");
    }

    protected void Leave(string placement)
    {
        GoToNextLevel();
        Screens.loadingScreenController.Open();
        ShowInterstitial(placement);
    }

    private void Pay(int coins)
    {
        arrowController.isArrow = false;
        goldBefore = Data.item[ItemID.gold];
        Data.item[ItemID.gold] = (int)Math.Min((long)goldBefore + coins, int.MaxValue);
    }

    private IEnumerator<Wait> DelayMoveCoin()
    {
        OffersCoins = false;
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
