/*
 * Flies a ball in a straight line until a contact turns it into a burst. Launch starts each
 * flight, and Blast ends it, calling the subclass's Burst when the look changes and Faded 0.3
 * seconds later. isCheckStop gates both movement and contact.
 */
namespace Tautline.Game;

/// <summary>A slow, humming ball that passes through enemies and swells into a burst on anything else.</summary>
public abstract class BossOrb(float pace, float flightRadius, float burstRadius) : CollideBase
{
    private const float BurstSeconds = 0.3f;

    public CircleCollider circleCollider2 = null!;

    /// <summary>The look in flight, and the look of the burst.</summary>
    public SceneObject fx_1 = null!;
    public SceneObject fx_2 = null!;
    public AudioSource audioSource = null!;

    private Vector2 directionPlayer;

    /// <summary>True while it <em>flies</em>.</summary>
    private bool isCheckStop;

    protected void Launch(Vector2 from, Vector2 direction)
    {
        (Position, directionPlayer) = (from, direction);
        SetLoose();
        Show(flying: true);
        if (GameManager.instance.state != GameState.Free)
            SoundManager.Instance.PlayOwn(audioSource);
    }

    protected abstract void Burst();

    protected abstract void Faded();

    protected override void Update()
    {
        // The direction is not normalised, so its length counts toward the speed: pace 0.5 with
        // direction (2, -0.6) moves 1 across and 0.3 down per second.
        if (isCheckStop)
            Position += directionPlayer * pace * Time.Delta;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Blocks are passed through as well as enemies. Show clears the flag, so the wider burst
        // circle starts no second blast.
        if (isCheckStop && other.Tag is not (Tags.Block or Tags.Enemy))
            StartRoutine(Blast());
        base.OnTriggerEnter(other);
    }

    private void Show(bool flying)
    {
        isCheckStop = flying;
        circleCollider2.Radius = flying ? flightRadius : burstRadius;
        fx_1.SetActive(flying);
        fx_2.SetActive(!flying);
    }

    private IEnumerator<Wait> Blast()
    {
        Show(flying: false);
        audioSource.Stop();
        Burst();
        yield return Wait.Seconds(BurstSeconds);
        Faded();
    }
}
