namespace Tautline.Game;

/// <summary>
/// Keeps a boss's hearts in one place next to him, clear of every pose he takes, of the header, of the hero and of the edges of
/// the view: above him wherever that is close to him and clear, slid along over him if the hero or an edge is in the way; beside
/// him only where above him cannot be; under his feet as the last resort. They stay in that place for as long as it stays clear,
/// so they never swing from side to side as he turns or the camera moves, and they are not drawn while the header covers every
/// place next to him, nor while he stands behind the menu of the home screen.
/// </summary>
public sealed class HeartsBesideBoss : Component
{
    /// <summary>Between the hearts and the farthest that the boss reaches, in world units.</summary>
    private const float Gap = 0.05f;

    /// <summary>
    /// How far above his usual outline the hearts may stand and still come first, in world units: above him is where a player
    /// looks for them, even over a boss who lifts his globe high above his head to throw it, but a boss who reached higher still
    /// would leave them hanging in the air.
    /// </summary>
    private const float NearAbove = 0.75f;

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

    /// <summary>
    /// The step, in world units, by which the hearts over or under him slide along him in search of room: fine, for the gap
    /// between the settings button and the level caption is only a few pixels wider than they are.
    /// </summary>
    private const float SlideStep = 0.01f;

    /// <summary>How near the hearts may come to a widget of the header, in canvas pixels.</summary>
    private const float WidgetMargin = 4;

    /// <summary>The rectangle that the hearts and their charge bar fill on the canvas, from the bar's middle.</summary>
    public Bounds block;

    /// <summary>
    /// The rectangle that the boss fills in any of his poses, from his middle, when he faces right, but for the slot
    /// <see cref="apart"/>.
    /// </summary>
    public Bounds reach;

    /// <summary>
    /// The rectangle that he fills, like <see cref="reach"/>, in every pose but those of being struck, which he takes only once play
    /// has begun. Before then his hearts beside him keep clear of no more than these: the petals that a struck creeper throws back
    /// reach half as far again as his walk, and hearts beyond them would stand apart from the boss who walks about under the eyes
    /// of the player at home.
    /// </summary>
    public Bounds unstruck;

    /// <summary>The one slot of his skeleton that is not a part of him, if any: a sight that follows his aim wherever it goes.</summary>
    public string? apart;

    /// <summary>The rectangle that he fills as he waits, from his middle, when he faces right: what the player sees most.</summary>
    public Bounds usual;

    public required Figure boss;

    // The places next to him, from his middle, nearest first, and how many there are.
    private readonly Place[] places = new Place[4];
    private int placeCount;
    private int ranks;
    private float farthestSlide;
    private float arrangedFor;
    private bool arrangedMayBeStruck;
    private Place? kept;
    private Vector2 chosenAt;
    private float roomNearer;
    private Canvas? canvas;
    private readonly ScreenWidgets widgets = new();

    /// <summary>
    /// A place for the middle of the hearts, from his middle; its rank, shared by the places that are as near to him as each
    /// other; and whether it lies over or under him, and so may slide along him.
    /// </summary>
    private readonly record struct Place(Vector2 At, int Rank, bool Slides);

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        float unitsPerPixel = camera.UnitsPerPixel;
        var hearts = new Bounds(block.Min * unitsPerPixel, block.Max * unitsPerPixel);
        bool mayBeStruck = !GameManager.instance.Exists() || !GameManager.instance.IsBeforePlay;
        if (arrangedFor != unitsPerPixel || arrangedMayBeStruck != mayBeStruck)
        {
            // Nobody strikes him while the home screen waits. Once play begins, a place beside him that his struck poses would
            // reach is found afresh.
            if (arrangedMayBeStruck != mayBeStruck && kept is { Slides: false })
                kept = null;
            Arrange(hearts.Size / 2, mayBeStruck ? reach : unstruck);
        }

        (arrangedFor, arrangedMayBeStruck) = (unitsPerPixel, mayBeStruck);
        Bounds view = Bounds.Around(camera.Position, Screen.Size * unitsPerPixel);
        widgets.Measure();
        canvas ??= Object.Require<Canvas>();

        // A boss who stands behind the menu at the foot of the home screen is a part of the scene that it is drawn over: hearts
        // squeezed in among its words and tiles would read as a part of the menu, and the shake of the screen at his blows would
        // carry them under it. They wait unseen until play begins and the menu goes, and then take the nearest place afresh.
        float usualSide = MathF.Max(-usual.Min.X, usual.Max.X);
        Vector2 lowest = boss.Position + new Vector2(-usualSide, usual.Min.Y);
        Vector2 highest = boss.Position + new Vector2(usualSide, usual.Max.Y);
        if (widgets.InMenu(new Bounds(camera.WorldToScreen(lowest), camera.WorldToScreen(highest))))
        {
            kept = null;
            if (canvas.Enabled)
                canvas.Enabled = false;
            return;
        }

        // Out of sight, nobody sees them: they wait where they are, so the camera finds them in their place.
        float side = MathF.Max(-reach.Min.X, reach.Max.X);
        var body = new Bounds(boss.Position + new Vector2(-side, reach.Min.Y), boss.Position + new Vector2(side, reach.Max.Y));
        if (kept is { } waiting && !body.Touches(view) && !Bounds.Around(boss.Position + waiting.At, hearts.Size).Touches(view))
        {
            Show(waiting);
            return;
        }

        // The side towards the middle of the view is the likelier to have room for long.
        float inwards = camera.Position.X >= boss.Position.X ? 1 : -1;
        Bounds? hero = Hero();

        // A boss who has leapt or walked to another spot is found there afresh, and so may his hearts be.
        if (kept is not { } place || !IsClear(place, 0, heroToo: true) || Vector2.Distance(boss.Position, chosenAt) > NewSpot)
        {
            // Should the hero stand in every place next to him, the hearts had better lie over the hero than leave the boss.
            (roomNearer, chosenAt) = (0, boss.Position);
            kept = Nearest(heroToo: true)
                ?? (kept is { } old && IsClear(old, 0, heroToo: false) ? old : Nearest(heroToo: false));
        }
        else if (FirstClear(Margin, heroToo: true) is { } nearer && nearer.Rank < place.Rank)
        {
            // Driven off to a farther place, they come back once the nearer one has had room to spare for a while. Either side
            // of him is as near as the other, and so is every slide along him: for a place that is merely tried first, the
            // hearts neither cross over nor slide back. Back in the nearer place, they have been found afresh where he stands.
            roomNearer += Time.Tick;
            if (roomNearer >= ComeBackAfter)
                (kept, chosenAt) = (nearer, boss.Position);
        }
        else
        {
            roomNearer = 0;
        }

        // A boss under the header has no place next to him that it does not cover: his hearts wait unseen until he comes out.
        if (canvas.Enabled != kept.HasValue)
            canvas.Enabled = kept.HasValue;
        if (kept is { } shown)
            Show(shown);

        // The nearest place that is clear, with room to spare if it has any, and twice that where it can: a hero who drove them
        // off is likely to land near that spot again. Above him, where there is room, however little.
        Place? Nearest(bool heroToo)
        {
            for (int rank = 0; rank < ranks; rank++)
            {
                if ((InRank(rank, 2 * Margin, heroToo) ?? InRank(rank, Margin, heroToo) ?? InRank(rank, 0, heroToo)) is { } clear)
                    return clear;
            }

            return null;
        }

        // The nearest place with room to spare by the margin: the only kind that they come back to.
        Place? FirstClear(float margin, bool heroToo)
        {
            for (int rank = 0; rank < ranks; rank++)
            {
                if (InRank(rank, margin, heroToo) is { } clear)
                    return clear;
            }

            return null;
        }

        Place? InRank(int rank, float margin, bool heroToo)
        {
            for (int i = 0; i < placeCount; i++)
            {
                if (places[i].Rank != rank)
                    continue;
                Place candidate = places[i] with { At = places[i].At with { X = places[i].At.X * inwards } };
                if (!candidate.Slides)
                {
                    if (IsClear(candidate, margin, heroToo))
                        return candidate;
                    continue;
                }

                // Over or under him, they slide along him as far as the room asks, towards the middle of the view first.
                for (int step = 0; step * SlideStep <= farthestSlide; step++)
                {
                    foreach (float way in (ReadOnlySpan<float>)[inwards, -inwards])
                    {
                        Place slid = candidate with { At = candidate.At with { X = way * step * SlideStep } };
                        if (IsClear(slid, margin, heroToo))
                            return slid;
                        if (step == 0)
                            break;
                    }
                }
            }

            return null;
        }

        bool IsClear(Place at, float margin, bool heroToo)
        {
            Bounds room = Bounds.Around(Inside(at), hearts.Size).Grown(margin);
            return room.Min.X >= view.Min.X && room.Max.X <= view.Max.X && room.Min.Y >= view.Min.Y && room.Max.Y <= view.Max.Y
                && !widgets.Cover(new Bounds(camera.WorldToScreen(room.Min), camera.WorldToScreen(room.Max)), WidgetMargin)
                && !(heroToo && hero is { } standing && room.Touches(standing));
        }

        void Show(Place at) => Position = Inside(at) - hearts.Centre;

        // Over him or under his feet, the hearts slide along into the view if he stands at its edge, by no more than half their
        // width, so that they still stand over or under him; beside him they would then slide over him.
        Vector2 Inside(Place at)
        {
            Vector2 middle = boss.Position + at.At;
            if (!at.Slides)
                return middle;
            float half = hearts.Size.X / 2;
            float inside = Math.Clamp(middle.X, view.Min.X + half, MathF.Max(view.Min.X + half, view.Max.X - half));
            return middle with { X = Math.Clamp(inside, middle.X - half, middle.X + half) };
        }
    }

    // A hero who flies past, as he does at every blow, is gone in a moment: hearts that fled him would only flicker.
    private static Bounds? Hero() =>
        GameManager.instance.Exists() && GameManager.instance.characterBase is { IsFlying: false } hero
        && hero.Object.ActiveInHierarchy ? hero.skeleton.Measure() : null;

    /// <summary>Lists the places above him (if it is close), beside him, above him (if it is not) and under his feet.</summary>
    private void Arrange(Vector2 half, in Bounds poses)
    {
        placeCount = 0;

        // Sideways he reaches as far either way once he turns, so a place beside him does not move when he does; and however he
        // faces, the middle of hearts slid along him stays over his usual outline.
        float side = MathF.Max(-poses.Min.X, poses.Max.X);
        float usualSide = MathF.Max(-usual.Min.X, usual.Max.X);
        farthestSlide = MathF.Min(-usual.Min.X, usual.Max.X);
        (Vector2 At, float Slack) above = (new(0, reach.Max.Y + Gap + half.Y), reach.Max.Y - usual.Max.Y + Gap);
        (Vector2 At, float Slack) beside = (new(side + Gap + half.X, usual.Max.Y - half.Y), side - usualSide + Gap);
        (Vector2 At, float Slack) below = (new(0, reach.Min.Y - Gap - half.Y), usual.Min.Y - reach.Min.Y + Gap);
        int rank = 0;
        foreach ((Vector2 At, float Slack) place in (ReadOnlySpan<(Vector2, float)>)
            (above.Slack <= NearAbove ? [above, beside, below] : [beside, above, below]))
        {
            if (place.Slack > Farthest)
                continue;
            places[placeCount++] = new Place(place.At, rank, Slides: place.At.X == 0);

            // Beside him is a place on either side: the one towards the middle of the view is tried first.
            if (place.At.X != 0)
                places[placeCount++] = new Place(place.At with { X = -place.At.X }, rank, Slides: false);
            rank++;
        }

        ranks = rank;
    }
}
