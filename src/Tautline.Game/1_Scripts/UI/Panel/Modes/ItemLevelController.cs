using Tautline.Game.Services;

namespace Tautline.Game;

/// <summary>The card of one mission or special level: locked, new, tried or won.</summary>
public abstract class ItemLevelController(SideMode mode) : Component
{
    public SceneObject Gr_Unlock = null!;
    public SceneObject Gr_Lock = null!;

    /// <summary>The buttons of a retry, and of a level that has been won.</summary>
    public SceneObject Gr_Defeat = null!;
    public SceneObject Gr_Complete = null!;
    public Image emblem = null!;
    public Sprite[] emblems = [];

    /// <summary>On the retry button: a ticket while a free play is left, then the sign of an advert.</summary>
    public Image iconNumberPlayItemEvent = null!;
    public Sprite[] icon = [];
    public Label textLevel_UL = null!;
    public Label textLevel_L = null!;
    public Label textLevel_Lock = null!;
    public Label textGold = null!;

    /// <summary>Marks a level that has not been won yet.</summary>
    public SceneObject ob = null!;
    public SceneObject notificationNew = null!;

    private int Id;

    /// <summary>The button of a first attempt.</summary>
    protected abstract SceneObject FirstAttempt { get; }

    public void SetUpItemLevel(int id)
    {
        Id = id;
        (bool unlocked, bool started, bool complete) = (mode.IsUnlocked(id), mode.Started[id], mode.Complete[id]);
        textLevel_UL.Text = textLevel_L.Text = mode.Caption + id.ToText();
        textLevel_Lock.Text = "Reach Lv." + mode.UnlockLevel(id).ToText();
        textGold.Text = SideMode.WinCoins.ToText();
        emblem.Sprite = emblems[id - 1];
        iconNumberPlayItemEvent.Sprite = icon[mode.PlaysLeft[id] > 0 ? 0 : 1];
        Gr_Lock.SetActive(!unlocked);
        Gr_Unlock.SetActive(unlocked);
        FirstAttempt.SetActive(!complete && !started);
        Gr_Defeat.SetActive(!complete && started);
        Gr_Complete.SetActive(complete);
        ob.SetActive(!complete);
        notificationNew.SetActive(!started);
        ShowPlaysLeft(!complete && started ? mode.PlaysLeft[id] : null);
    }

    public void SeclectItemBounty()
    {
        SoundManager.Instance.PlayClickSound();
        mode.SpendPlay(Id);
    }

    public void SeclectItemDefeat()
    {
        if (mode.PlaysLeft[Id] > 0)
            SeclectItemBounty();
        else
            EnterWithAdvert(nameof(SeclectItemDefeat));
    }

    public void SeclectItemComplete() => EnterWithAdvert(nameof(SeclectItemComplete));

    /// <summary>Shows what a retry costs; null on a card that offers no retry.</summary>
    protected virtual void ShowPlaysLeft(int? plays) { }

    protected override void OnDisable()
    {
        if (!mode.ShowsNewBadge[Id])
            notificationNew.SetActive(false);
    }

    private void EnterWithAdvert(string placement)
    {
        SoundManager.Instance.PlayClickSound();
        mode.Enter(Id);
        AdsManager.Instance.ShowInterstitial(() => { }, placement, false);
    }
}

public sealed class ItemLevelEventController() : ItemLevelController(SideMode.Event)
{
    public SceneObject Gr_Bounty = null!;

    protected override SceneObject FirstAttempt => Gr_Bounty;
}

public sealed class ItemLevelSpecialController() : ItemLevelController(SideMode.Special)
{
    public SceneObject Gr_Reward = null!;

    /// <summary>Tells that a retry has to be paid for with an advert.</summary>
    public SceneObject textReward = null!;

    protected override SceneObject FirstAttempt => Gr_Reward;

    protected override void ShowPlaysLeft(int? plays) => textReward.SetActive(plays == 0);
}
