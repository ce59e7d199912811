/*
 * Shows a banner or rectangle once two things have come together, in either order: a call to Show
 * and a loaded poster. Show builds the placard if a poster is there, and Take replaces the old
 * placard and calls Show again if the view is meant to be visible. Hide only switches the placard
 * off, so it can come back without a new load. Position and MoveTo can be set at any time, since
 * Place does nothing until there is a placard.
 */
namespace Tautline.LocalServices;

/// <summary>A banner or a medium rectangle. It is on screen while it has been told to show and has something to show.</summary>
internal sealed class LocalAdView(AdSource source, AdFormat format, string unitId) : LocalAd(source, format, unitId), IAdView
{
    private const float RefreshSeconds = 30;

    private Poster? poster;
    private SceneObject? placard;
    private bool shows;
    private Vector2? topLeft;

    public required AdPosition Position
    {
        get;
        // A named position cancels an earlier MoveTo; the later of the two wins.
        set
        {
            (field, topLeft) = (value, null);
            Place();
        }
    }

    public float Width { get; set; } = Screen.Width;

    public Color Background { get; set; } = new(0x000000);

    public IDictionary<string, string> Extras { get; } = new Dictionary<string, string>();

    /// <summary>Loads now, and again some time after each impression or failure.</summary>
    public LocalAdView KeptFresh()
    {
        // The next load follows an impression, so a poster that arrives while the view is hidden
        // waits, and no further load is booked until Show puts it on screen. After Destroy a load
        // still booked does nothing.
        Paid += _ => Source.Desk.Root.DelayedCall(RefreshSeconds, Load);
        LoadFailed += _ => Source.Desk.Root.DelayedCall(RefreshSeconds, Load);
        Load();
        return this;
    }

    /// <summary>Places the view by its distance, in pixels, from the top left corner of the screen.</summary>
    public void MoveTo(Vector2 pixels)
    {
        topLeft = pixels;
        Place();
    }

    public void Show()
    {
        shows = true;
        placard?.SetActive(true);
        // A placard that already exists is only switched back on, which counts no second
        // impression.
        if (placard is not null || poster is null || Source.Faults.DisplayError.Contains(Format))
            return;
        placard = Source.Desk.Show(Format == AdFormat.Mrec ? Placards.Rectangle(poster, ReportClicked) : BannerOf(poster));
        Place();
        ReportImpression();
    }

    public void Hide()
    {
        shows = false;
        placard?.SetActive(false);
    }

    public override void Destroy()
    {
        base.Destroy();
        // Show may run again inside Replace, but without a poster it returns before building
        // anything.
        Replace(null);
    }

    protected override void Take(Poster fresh) => Replace(fresh);

    /// <summary>
    /// The extras are read as the banner is built, so a "collapsible" key added later takes effect
    /// with the next poster.
    /// </summary>
    private Template BannerOf(Poster shown) =>
        Placards.Banner(shown, Width, Background, ReportClicked, Extras.ContainsKey("collapsible") ? Collapse : null);

    private void Collapse()
    {
        Hide();
        ReportClosed();
    }

    private void Replace(Poster? fresh)
    {
        placard?.SetActive(false).Destroy();
        (placard, poster) = (null, fresh);
        if (shows)
            Show();
    }

    private void Place()
    {
        if (placard is null)
            return;
        // Half the room left around the placard. Positions are measured from the screen's centre
        // with y upwards: on a screen 1000 wide, a placard 400 wide has a reach of 300, so a
        // corner at x = 50 puts its centre at -250.
        Vector2 reach = (Screen.Size - placard.Require<UiRect>().Size) / 2;
        placard.Position = topLeft is { } corner
            ? new Vector2(corner.X - reach.X, reach.Y - corner.Y)
            : reach * 2 * AnchorOf(Position);
    }

    private static Vector2 AnchorOf(AdPosition position) => position switch
    {
        AdPosition.TopLeft => Anchor.TopLeft,
        AdPosition.TopCenter => Anchor.Top,
        AdPosition.TopRight => Anchor.TopRight,
        AdPosition.CenterLeft => Anchor.Left,
        AdPosition.CenterRight => Anchor.Right,
        AdPosition.BottomLeft => Anchor.BottomLeft,
        AdPosition.BottomCenter => Anchor.Bottom,
        AdPosition.BottomRight => Anchor.BottomRight,
        _ => Anchor.Centre,
    };
}
