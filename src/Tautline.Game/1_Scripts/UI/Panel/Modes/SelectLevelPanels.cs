/*
 * Fills a scrollable page with one card per level of a side mode and leads back to the home panel.
 * The base class does the work with the mode and card prefab path that its two sealed classes pass
 * in. OnEnable switches the music and clears the request that opened the list, while Start creates
 * the cards.
 */
namespace Tautline.Game;

/// <summary>The list of a mode's ten levels.</summary>
public abstract class SelectLevelPanel(SideMode mode, string cardPath) : PanelBaseController
{
    public readonly List<ItemLevelController> listItemSelectClone = [];
    public Button btnBack = null!;
    public SceneObject posItemSelect = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        mode.PlayMusic();
        mode.ShowsList = false;
        btnBack.OnClick(Btn_Back);
    }

    protected override void Start()
    {
        // Levels count from 1 to 10, as the card uses the number itself as index into the saved
        // lists and the number minus one for its emblem.
        for (int level = 1; level <= SideMode.Levels; level++)
        {
            listItemSelectClone.Add(
                SceneObject.Instantiate(cardPath, posItemSelect.Position, posItemSelect).Require<ItemLevelController>());
            listItemSelectClone[^1].SetUpItemLevel(level);
        }
    }

    private void Btn_Back()
    {
        Click();
        Close();
        SoundManager.Instance.PlayMusic(SoundList.BackGroundMusic);
        Screens.homePanelController.Open();
    }
}

public sealed class SelectLevelEventPanelController() : SelectLevelPanel(SideMode.Event, Paths.ItemLevelEvent);

public sealed class SelectLevelSpecialPanelController() : SelectLevelPanel(SideMode.Special, Paths.ItemLevelSpecial);
