/*
 * Wires the home screen's buttons each time it is enabled and shows those that the mode and the
 * main level allow. Start then either turns the screen into the duel's lobby or, at certain
 * levels, opens the notice of a new mode. From there a tap leads on: playing and the level lists
 * close this panel first, the shop and the settings open without closing it, and the duel goes
 * through LoadMode. The count of duel plays lives in the player's data, which the lobby spends
 * from and an advert refills.
 */
using Tautline.Game.Services;

namespace Tautline.Game;

/// <summary>Shown while a level waits for the player: tap to start, or go to the shop, the settings or another mode.</summary>
public sealed partial class HomePanelController : PanelBaseController
{
    private const int FirstDuelLevel = 2;
    private const int FirstEventLevel = 3;
    private const int FirstSpecialLevel = 4;
    private const int PlaysPerAdvert = 2;
    private const float StartDelay = 0.01f;

    public required Button btnBackGround;
    public required Button btnSetting;
    public required Button btnSkin;
    public required Button btnPvP;
    public required Button btnTapToStart;
    public required Button btnEvent;
    public required Button btnSpecial;

    /// <summary>The duel plays left; its parent is their badge.</summary>
    public required Label textNumberOfPlayPvP;

    /// <summary>Takes the badge's place when no play is left.</summary>
    public required SceneObject iconAdvertPvP;
    public required Skeleton pvpButtonFigure;
    public required ToBossController toBossController;

    private SceneObject[]? header;
    private SceneObject[]? menu;

    /// <summary>
    /// Built on the first read and kept, so the fields it draws on must be set by then. The gold is
    /// listed by its label's parent, not by the label alone.
    /// </summary>
    public override ReadOnlySpan<SceneObject> Header =>
        header ??= [textLevelUser!.Object, textGold!.Object.Parent!, toBossController.Object, btnSetting.Object];

    public override ReadOnlySpan<SceneObject> Menu =>
        menu ??= [btnTapToStart.Object, btnSkin.Object, btnEvent.Object, btnSpecial.Object, btnPvP.Object, btnFight.Object];

    protected override void OnEnable()
    {
        base.OnEnable();
        btnBackGround.OnClick(ButtonPlaying);
        btnTapToStart.OnClick(ButtonPlaying);
        btnSetting.OnClick(ButtonSetting);
        btnSkin.OnClick(ButtonSkins);
        btnFight.OnClick(ButtonFight);

        // Outside the main mode these buttons stay hidden whatever the level. In it they come one
        // by one: at level 3, say, the duel and the event show, but the special levels do not.
        bool main = Mode == GameMode.None;
        btnPvP.OnClick(ButtonPVP).Object.SetActive(main && MainLevel >= FirstDuelLevel);
        btnEvent.OnClick(Btn_Event).Object.SetActive(main && MainLevel >= FirstEventLevel);
        btnSpecial.OnClick(Btn_Special).Object.SetActive(main && MainLevel >= FirstSpecialLevel);
        toBossController.Object.SetActive(main && MainLevel <= GameManager.LastPreparedLevel);
        ShowDuelPlays();
        StartRoutine(AnimateDuelButton());
    }

    protected override void Start()
    {
        btnSetting.Face!.Children[0].Require<Image>().Sprite = sprites[Mode == GameMode.PvP ? 1 : 0];
        // In the last condition "or" belongs to the pattern: the level must be 3 or 4, and the
        // mode and the notification flag must hold for both. Other levels open nothing.
        if (Mode == GameMode.PvP)
            OpenLobby();
        else if (Mode == GameMode.None && MainLevel is FirstEventLevel or FirstSpecialLevel && Data.isNotificationPanelMode)
            Screens.notificationModeGameNewPanelController.Open();
    }

    private void ButtonPlaying()
    {
        Click();
        StartRoutine(Delaye_Playing());
    }

    private IEnumerator<Wait> Delaye_Playing()
    {
        yield return Wait.Seconds(StartDelay);
        Close();
        // ShowsIntro is asked only once the panel has been opened; when it is true, StartLevel is
        // left to the tutorial.
        Screens.playingPanelController.Open();

        // On the first run it is the tutorial's card that starts the level.
        if (!Screens.playingPanelController.ShowsIntro)
            GameManager.instance.StartLevel();
    }

    private void ButtonSetting()
    {
        Click();
        if (Mode == GameMode.PvP)
            LoadMode(GameMode.None);
        else
            Screens.settingPanelController.Open();
    }

    private void ButtonSkins()
    {
        Click();
        Screens.shopPanelController.Open();
    }

    private void Btn_Event() => GoToList(Screens.selectLevelEventPanelController);

    private void Btn_Special() => GoToList(Screens.selectLevelSpecialPanelController);

    /// <summary>
    /// Closes the home screen before the list opens, unlike ButtonSkins and ButtonSetting, which
    /// leave it open underneath.
    /// </summary>
    private void GoToList(PanelBaseController list)
    {
        Click();
        Close();
        list.Open();
    }

    /// <summary>The duel opens whatever becomes of the advert.</summary>
    private void ButtonPVP()
    {
        Click();
        // LoadMode below does not wait for the advert's callback, so RefillDuelPlays may run when
        // this panel is already gone; that is why it checks Exists before touching the labels.
        if (Data.item[ItemID.numberOfPlayPvP] <= 0)
            AdsManager.Instance.ShowRewarded(RefillDuelPlays, "Playing_PvP");
        LoadMode(GameMode.PvP);
    }

    private void RefillDuelPlays()
    {
        // Sets the count rather than adding to it, so -1 becomes 2 as 0 does.
        Data.item[ItemID.numberOfPlayPvP] = PlaysPerAdvert;
        Player.instance.SavePlayer();
        if (this.Exists())
            ShowDuelPlays();
    }

    private void ShowDuelPlays()
    {
        int plays = Data.item[ItemID.numberOfPlayPvP];
        textNumberOfPlayPvP.Text = plays.ToText();
        textNumberOfPlayPvP.Object.Parent!.SetActive(plays > 0);
        iconAdvertPvP.SetActive(plays <= 0);
    }

    /// <summary>
    /// Runs without end, 3.9 seconds a round: 1.3 of idling, then 2.6 for the special pose.
    /// </summary>
    private IEnumerator<Wait> AnimateDuelButton()
    {
        while (true)
        {
            pvpButtonFigure.Loop("idle");
            yield return Wait.Seconds(1.3f);
            pvpButtonFigure.Play("special");
            yield return Wait.Seconds(2.6f);
        }
    }
}
