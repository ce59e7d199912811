namespace Tolo.Rate;

/// <summary>Opens the rating popup, a sheet that slides up from the bottom of the screen.</summary>
public sealed class ToloRate(Template popup, SceneObject parent) : Component
{
    public void CallRatePopup() => SceneObject.Instantiate(popup, parent.Position, parent).Require<RateManager>().ShowPopup();
}
