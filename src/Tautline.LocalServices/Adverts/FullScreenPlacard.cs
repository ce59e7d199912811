namespace Tautline.LocalServices;

/// <summary>Holds the world still while a placard covers it, and counts down to the reward if there is one.</summary>
public sealed class FullScreenPlacard : Component
{
    private SceneObject? covered;

    /// <summary>The cross in the corner, which works from the first moment.</summary>
    public required Button Cross { get; init; }

    /// <summary>The button that takes the countdown's place.</summary>
    public required Button Continue { get; init; }

    public required Label Countdown { get; init; }

    public required int SecondsLeft { get; set; }

    /// <summary>Is told whether the countdown had ended.</summary>
    public required Action<bool> OnClosed { get; init; }

    protected override void OnCreate()
    {
        covered = World.Current.Modal;
        World.Current.Modal = Object;
        Cross.OnClick(Close);
        Continue.OnClick(Close);
        StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        Continue.Object.SetActive(false);
        for (; SecondsLeft > 0; SecondsLeft--)
        {
            Countdown.Text = "REWARD IN " + SecondsLeft.ToText();
            yield return Wait.RealSeconds(1);
        }

        Countdown.Object.SetActive(false);
        Continue.Object.SetActive(true);
    }

    private void Close()
    {
        World.Current.Modal = covered;
        Object.SetActive(false).Destroy();
        OnClosed(SecondsLeft == 0);
    }
}
