namespace Tautline.Game;

/// <summary>
/// Keeps a boss's hearts in one place next to him, clear of every pose he takes, of the header, of the hero and of the edges of
/// the view: above him when that is close to him, else the nearest of beside him and under his feet. They stay in that place for
/// as long as it stays clear, so they never swing from side to side as he turns or the camera moves.
/// </summary>
public sealed class HeartsBesideBoss : Component
{
    /// <summary>Between the hearts and the farthest that the boss reaches, in world units.</summary>
    private const float Gap = 0.05f;

    /// <summary>
    /// How far above his usual outline the hearts may stand and still be taken first, in world units: above him is where a player
    /// looks for them, but a boss who raises an arm or a vine high above his head would push them off into the air.
    /// </summary>
    private const float NearAbove = 0.25f;

    /// <summary>
    /// How far past his usual outline a place may lie at all, in world units. A blow that sweeps far forward would put the hearts
    /// beside him half a screen away, where they no longer read as his.
    /// </summary>
    private const float Farthest = 1;

    /// <summary>
    /// The room, in world units, that a new place leaves to the hero and to the edges of the view, beyond what the kept place
    /// needs in order to stay. Without it the hearts would hop to and fro while the hero or an edge hovers at the border of a place.
    /// </summary>
    private const float Margin = 0.3f;

    /// <summary>The rectangle that the hearts and their charge bar fill on the canvas, from the bar's middle.</summary>
    public Bounds block;

    /// <summary>The rectangle that the boss fills in any of his poses, from his middle, when he faces right.</summary>
    public Bounds reach;

    /// <summary>The rectangle that he fills as he waits, from his middle, when he faces right: what the player sees most.</summary>
    public Bounds usual;

    public required Figure boss;

    // The middles of the hearts' rectangle from his middle, nearest first, and how many there are.
    private readonly Vector2[] places = new Vector2[4];
    private int placeCount;
    private Vector2 underFeet;
    private float arrangedFor;
    private Vector2? kept;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        float unitsPerPixel = camera.UnitsPerPixel;
        var hearts = new Bounds(block.Min * unitsPerPixel, block.Max * unitsPerPixel);
        if (arrangedFor != unitsPerPixel)
            Arrange(hearts.Size / 2);
        arrangedFor = unitsPerPixel;
        Bounds view = Bounds.Around(camera.Position, Screen.Size * unitsPerPixel);

        // Out of sight, nobody sees them: they wait where they are, so the camera finds them in their place.
        float side = MathF.Max(-reach.Min.X, reach.Max.X);
        var body = new Bounds(boss.Position + new Vector2(-side, reach.Min.Y), boss.Position + new Vector2(side, reach.Max.Y));
        if (kept is { } waiting && !body.Touches(view) && !Bounds.Around(boss.Position + waiting, hearts.Size).Touches(view))
        {
            Show(waiting);
            return;
        }

        if (kept is not { } place || !IsClear(place, 0))
        {
            // The side towards the middle of the view is the likelier to have room for long.
            float inwards = camera.Position.X >= boss.Position.X ? 1 : -1;
            if ((FirstClear(Margin, inwards) ?? FirstClear(0, inwards)) is not { } clear)
            {
                // He stands under the header himself: until he comes down from it, his hearts hang under his feet, held below the
                // header, unless even those are still above the view.
                kept = null;
                float highest = view.Max.Y - (MathF.Max(TopOfScreen.BossStripDepth, TopOfScreen.Buttons.Y) * unitsPerPixel)
                    - (hearts.Size.Y / 2);
                bool unseen = boss.Position.Y + underFeet.Y - (hearts.Size.Y / 2) > view.Max.Y;
                Show(unseen ? underFeet : underFeet with { Y = MathF.Min(underFeet.Y, highest - boss.Position.Y) });
                return;
            }

            kept = clear;
        }

        Show(kept.Value);

        Vector2? FirstClear(float margin, float inwards)
        {
            for (int i = 0; i < placeCount; i++)
            {
                Vector2 candidate = places[i] with { X = places[i].X * inwards };
                if (IsClear(candidate, margin))
                    return candidate;
            }

            return null;
        }

        bool IsClear(Vector2 at, float margin)
        {
            Bounds room = Bounds.Around(boss.Position + at, hearts.Size).Grown(margin);
            return room.Min.X >= view.Min.X && room.Max.X <= view.Max.X && room.Min.Y >= view.Min.Y
                && !TopOfScreen.Covers(camera, TopOfScreen.BossStripDepth, room)
                && !IsOverHero(room);
        }

        void Show(Vector2 at) => Position = boss.Position + at - hearts.Centre;
    }

    // A hero who flies past, as he does at every blow, is gone in a moment: hearts that fled him would only flicker.
    private static bool IsOverHero(in Bounds room) =>
        GameManager.instance.Exists() && GameManager.instance.characterBase is { IsFlying: false } hero
        && hero.Object.ActiveInHierarchy && room.Touches(hero.skeleton.Measure());

    /// <summary>Orders the places by how far each stands from his usual outline, with the one above him first if it is close.</summary>
    private void Arrange(Vector2 half)
    {
        placeCount = 0;

        // Sideways he reaches as far either way once he turns, so a place beside him does not move when he does.
        float side = MathF.Max(-reach.Min.X, reach.Max.X);
        float usualSide = MathF.Max(-usual.Min.X, usual.Max.X);
        (Vector2 At, float Slack) above = (new(0, reach.Max.Y + Gap + half.Y), reach.Max.Y - usual.Max.Y + Gap);
        underFeet = new(0, reach.Min.Y - Gap - half.Y);
        (Vector2 At, float Slack)[] others =
        [
            (new(side + Gap + half.X, usual.Max.Y - half.Y), side - usualSide + Gap),
            (underFeet, usual.Min.Y - reach.Min.Y + Gap),
        ];
        if (above.Slack <= NearAbove)
            Add(above);
        foreach ((Vector2 At, float Slack) place in (above.Slack <= NearAbove ? others : others.Append(above)).OrderBy(place => place.Slack))
            Add(place);

        void Add((Vector2 At, float Slack) place)
        {
            if (place.Slack > Farthest || placeCount == places.Length)
                return;
            places[placeCount++] = place.At;

            // Beside him is a place on either side: the one towards the middle of the view is tried first.
            if (place.At.X != 0 && placeCount < places.Length)
                places[placeCount++] = place.At with { X = -place.At.X };
        }
    }
}
