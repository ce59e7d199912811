namespace Tautline.Game;

public enum OpenModePanel
{
    Open_First_Event,
    Open_First_Special,
    Open_Level_Event,
    Open_Level_Special,
}

/// <summary>Announces, once, a mode that has just been unlocked, and offers its first level.</summary>
public sealed class NotificationModeGameNewPanelController : PanelBaseController
{
    public OpenModePanel openModePanel;
    public required SceneObject posScale;
    public required Button btnBack;
    public required Button btnOpenMode;
    public required Image bgMode;
    public required Label textMode;

    /// <summary>The picture, the figures in it and the promise of the missions, then of the special levels.</summary>
    public required (Sprite Picture, SceneObject Cast, string Promise)[] sprites;

    private bool IsEvent => openModePanel is OpenModePanel.Open_First_Event or OpenModePanel.Open_Level_Event;

    protected override void OnEnable()
    {
        Data.isNotificationPanelMode = false;
        Player.instance.SavePlayer();
        base.OnEnable();
        btnBack.OnClick(ButtonBack);
        btnOpenMode.OnClick(OpenPanelMode);
        posScale.Scale = 0;
        posScale.TweenScale(1, 0.25f);
        if (MainLevel == SideMode.Event.UnlockLevel(1))
            openModePanel = OpenModePanel.Open_First_Event;
        else if (MainLevel == SideMode.Special.UnlockLevel(1))
            openModePanel = OpenModePanel.Open_First_Special;
        if (openModePanel is OpenModePanel.Open_Level_Event or OpenModePanel.Open_Level_Special)
            return;
        (bgMode.Sprite, SceneObject shown, textMode.Text) = sprites[IsEvent ? 0 : 1];
        foreach ((_, SceneObject cast, _) in sprites)
            cast.SetActive(cast == shown);
    }

    private void ButtonBack()
    {
        Click();
        Close();
    }

    private void OpenPanelMode()
    {
        ButtonBack();
        if (openModePanel is OpenModePanel.Open_Level_Event or OpenModePanel.Open_Level_Special)
        {
            (IsEvent ? (PanelBaseController)Screens.selectLevelEventPanelController : Screens.selectLevelSpecialPanelController)
                .Open();
            return;
        }

        // The cover goes up at once, although the scene is loaded at the end of this very frame.
        Screens.loadingScreenController.Open();
        SideMode mode = IsEvent ? SideMode.Event : SideMode.Special;
        mode.PlayMusic();
        mode.SpendPlay(1);
    }
}
