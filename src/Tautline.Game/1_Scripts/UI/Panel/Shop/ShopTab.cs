namespace Tautline.Game;

/// <summary>One tab of the shop: its button, the page of cards that it shows, and the stage behind the preview.</summary>
public sealed record ShopTab(Button Button, Sprite Plain, Sprite Chosen, Sprite Stage, SceneObject Page, SceneObject Cards)
{
    public void Show(bool shown)
    {
        Image look = Button.Face!.Require<Image>();
        look.Sprite = shown ? Chosen : Plain;
        look.SetNativeSize();
        Page.SetActive(shown);
        Cards.Require<UiRect>().AnchoredY = -Screen.Height;
    }
}
