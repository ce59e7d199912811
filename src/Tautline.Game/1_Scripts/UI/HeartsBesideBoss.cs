namespace Tautline.Game;

/// <summary>
/// Keeps a boss's hearts in one place next to him, clear of every pose he takes, of the header, of the hero and of the edges of
/// the view: above him when that is close to him, else the nearest of beside him and under his feet. They stay in that place for
/// as long as it stays clear, so they never swing from side to side as he turns or the camera moves, and they are not drawn while
/// the header covers every place next to him.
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

    /// <summary>
    /// How long, in seconds, a nearer place must stay free before the hearts come back to it: a hero who lands there again and again
    /// would otherwise send them to and fro.
    /// </summary>
    private const float ComeBackAfter = 0.5f;

    /// <summary>How far the boss goes, in world units, before his hearts look for the nearest place again.</summary>
    private const float NewSpot = 1;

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
    private float arrangedFor;
    private Vector2? kept;
    private Vector2 chosenAt;
    private float roomNearer;
    private Canvas? canvas;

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

        // The side towards the middle of the view is the likelier to have room for long.
        float inwards = camera.Position.X >= boss.Position.X ? 1 : -1;

        // A boss who has leapt or walked to another spot is found there afresh, and so may his hearts be.
        if (kept is not { } place || !IsClear(place, 0, heroToo: true) || Vector2.Distance(boss.Position, chosenAt) > NewSpot)
        {
            // Should the hero stand in every place next to him, the hearts had better lie over the hero than leave the boss.
            (roomNearer, chosenAt) = (0, boss.Position);
            kept = FirstClear(Margin, inwards, heroToo: true) ?? FirstClear(0, inwards, heroToo: true)
                ?? (kept is { } old && IsClear(old, 0, heroToo: false) ? old : FirstClear(0, inwards, heroToo: false));
        }
        else if (FirstClear(Margin, inwards, heroToo: true) is { } nearer && Rank(nearer) < Rank(place))
        {
            // Driven off to a farther place, they come back once the nearer one has had room to spare for a while.
            roomNearer += Time.Tick;
            if (roomNearer >= ComeBackAfter)
                kept = nearer;
        }
        else
        {
            roomNearer = 0;
        }

        // A boss under the header has no place next to him that it does not cover: his hearts wait unseen until he comes out.
        canvas ??= Object.Require<Canvas>();
        if (canvas.Enabled != kept.HasValue)
            canvas.Enabled = kept.HasValue;
        if (kept is { } shown)
            Show(shown);

        Vector2? FirstClear(float margin, float inwards, bool heroToo)
        {
            for (int i = 0; i < placeCount; i++)
            {
                Vector2 candidate = places[i] with { X = places[i].X * inwards };
                if (IsClear(candidate, margin, heroToo))
                    return candidate;
            }

            return null;
        }

        bool IsClear(Vector2 at, float margin, bool heroToo)
        {
            // Above him or under his feet, the hearts slide along into the view if he stands at its edge; beside him they
            // would then slide over him.
            Bounds room = Bounds.Around(Inside(boss.Position + at), hearts.Size).Grown(margin);
            return room.Min.X >= view.Min.X && room.Max.X <= view.Max.X && room.Min.Y >= view.Min.Y
                && !TopOfScreen.Covers(camera, TopOfScreen.BossStripDepth, room)
                && !(heroToo && IsOverHero(room));
        }

        // Either side of him is as near as the other: the hearts do not cross over to the side that is tried first.
        int Rank(Vector2 at)
        {
            int rank = 0;
            while (rank < placeCount - 1 && (places[rank].Y != at.Y || MathF.Abs(places[rank].X) != MathF.Abs(at.X)))
                rank++;
            return rank;
        }

        void Show(Vector2 at) => Position = Inside(boss.Position + at) - hearts.Centre;

        // By no more than half their width, so that they still stand over or under him.
        Vector2 Inside(Vector2 middle)
        {
            float half = hearts.Size.X / 2;
            float inside = Math.Clamp(middle.X, view.Min.X + half, MathF.Max(view.Min.X + half, view.Max.X - half));
            return middle.X == boss.Position.X ? middle with { X = Math.Clamp(inside, middle.X - half, middle.X + half) } : middle;
        }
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
        (Vector2 At, float Slack)[] others =
        [
            (new(side + Gap + half.X, usual.Max.Y - half.Y), side - usualSide + Gap),
            (new(0, reach.Min.Y - Gap - half.Y), usual.Min.Y - reach.Min.Y + Gap),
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
