/*
 * Ties one skin index to a shop card and works out whether it is locked, owned or for sale from
 * the player's data each time it is asked. SetUp_Btn_Ui has to run first, since it supplies the
 * index, level and shop that the rest relies on. A tap hands the card to the shop's Select, and
 * Refresh does the redrawing.
 */
namespace Tautline.Game;

/// <summary>The card of one skin in the shop.</summary>
public sealed class UiSkinController : Component
{
    private const float SelectedScale = 1.3f;
    private const float ScaleSeconds = 0.3f;

    public int skinId;
    public int numberGoldBtn;
    public required Button btnIteam;
    public required Image iconUnLock;
    public required SceneObject groupLockLevel;
    public required Label textLevel;

    /// <summary>The frame of the selected card.</summary>
    public required SceneObject ob_KhungVien;

    /// <summary>The background of a skin that is not owned.</summary>
    public required SceneObject ob_BGLock;

    private int levelUnLock;
    private ShopPanelController shopPanelController = null!;

    /// <summary>
    /// The comparison is strict: with levelUnLock 5, a stored level of 5 keeps the card locked and
    /// 6 opens it.
    /// </summary>
    public bool IsUnlocked => Player.instance.playerData.item[ItemID.level] > levelUnLock;

    /// <summary>
    /// Ownership is a name match at this skin's index, so it depends on the name that SetUp_Btn_Ui
    /// gives the object.
    /// </summary>
    public bool IsOwned => Player.instance.playerData.nameSkin[skinId] == Object.Name;

    public bool IsForSale => IsUnlocked && !IsOwned;

    public void SetUp_Btn_Ui(int i, int numberGold, int levelUnlock, ShopPanelController shop)
    {
        (skinId, numberGoldBtn, levelUnLock, shopPanelController) = (i, numberGold, levelUnlock, shop);
        Object.Name = CanvasManager.instance.listNameSkin[i];
        textLevel.Text = "LEVEL " + levelUnlock.ToText();
        iconUnLock.Sprite = CanvasManager.instance.listSpriteSkin[i];
        btnIteam.OnClick(ClickBtnItemShop);
    }

    public void BtnUiSkin() => shopPanelController.Select(this);

    public void Refresh(bool selected)
    {
        Object.TweenScale(selected ? SelectedScale : 1, ScaleSeconds);
        ob_KhungVien.SetActive(selected);
        ob_BGLock.SetActive(!IsOwned);
        groupLockLevel.SetActive(!IsUnlocked);
    }

    private void ClickBtnItemShop()
    {
        SoundManager.Instance.PlayClickSound();
        BtnUiSkin();
    }
}
