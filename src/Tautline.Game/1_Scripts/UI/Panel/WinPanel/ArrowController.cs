namespace Tautline.Game;

/// <summary>The arrow that sweeps over the bonus zones of a win screen and picks what the coins are multiplied by.</summary>
public sealed class ArrowController : Component
{
    /// <summary>A zone reaches this far to the left of its own position.</summary>
    public const float ZoneWidth = 60.5f;

    private const float speed = 300;
    private const float LabelRestScale = 0.7f;
    private const float LabelPopSeconds = 0.2f;

    /// <summary>The sum that a claim pays.</summary>
    public required Label textCoinBonus;
    public required int setUpLimitArrow;

    /// <summary>The zones, each named after its multiplier.</summary>
    public required List<UiRect> listBonus;

    /// <summary>True while the arrow sweeps.</summary>
    public bool isArrow;

    private UiRect rectTransform = null!;

    /// <summary>True while moving left.</summary>
    private bool limitArrow;

    public int Sum => textCoinBonus.Text.ToInt();

    public void SetUpRotationBonus(int numberCoinBonus)
    {
        if (!isArrow)
            return;
        float x = rectTransform.AnchoredX;
        limitArrow &= x > -setUpLimitArrow;
        if (limitArrow)
            x -= speed * Time.Delta;
        else if (x < setUpLimitArrow)
            x += speed * Time.Delta;
        else
            limitArrow = true;
        rectTransform.AnchoredX = x;

        foreach (UiRect zone in listBonus)
        {
            if (zone.AnchoredX - ZoneWidth < x && x < zone.AnchoredX)
            {
                Offer(zone, numberCoinBonus);
                return;
            }
        }
    }

    protected override void OnEnable()
    {
        rectTransform = Object.Require<UiRect>();
        isArrow = limitArrow = true;
    }

    /// <summary>The label swells while the arrow is in a zone, and settles once the arrow has left it.</summary>
    private void Offer(UiRect zone, int numberCoinBonus)
    {
        textCoinBonus.Text = (numberCoinBonus * zone.Object.Name.ToInt()).ToText();
        textCoinBonus.Object.TweenScale(1, LabelPopSeconds).OnComplete(() => textCoinBonus.Object.Scale = LabelRestScale);
    }
}
