using Tautline.Game;
using Tautline.Tools.Driving;

namespace Tautline.Tools.Routes;

/// <summary>A cast that looks worth trying, and how much work seems to be left after it.</summary>
internal readonly record struct Prospect(Move Move, float WorkLeft, (int X, int Y) Cell);

/// <summary>
/// What a player can tell by looking: where a cast would land, what it would pass, and how far that is from the next target.
/// </summary>
internal sealed class Survey
{
    /// <summary>The work of one blow, in casts.</summary>
    private const float BlowWorth = 10;
    private const float CellSize = 0.7f;
    private const int FarAway = 8;

    /// <summary>For each landing place, a point of it and the places from which one cast leads there.</summary>
    private readonly Dictionary<(int X, int Y), (Vector2 Point, HashSet<(int X, int Y)> From)> places = [];

    public Survey(Play play)
    {
        var open = new Queue<Vector2>([play.Hero.Position]);
        places[CellOf(play.Hero.Position)] = (play.Hero.Position, []);
        while (open.TryDequeue(out Vector2 from))
        {
            for (int angle = 0; angle < 360; angle += 3)
            {
                Vector2 landing = Landing(from, angle);
                if (places.TryAdd(CellOf(landing), (landing, [])))
                    open.Enqueue(landing);
                places[CellOf(landing)].From.Add(CellOf(from));
            }
        }
    }

    public static (int X, int Y) CellOf(Vector2 point) =>
        ((int)MathF.Round(point.X / CellSize), (int)MathF.Round(point.Y / CellSize));

    public static IEnumerable<WallBarrierController> ShutGates(Play play) =>
        play.All<WallBarrierController>().Where(gate => gate.barrier.ActiveSelf);

    /// <summary>The blows still to be dealt, less those that the hero can still take.</summary>
    public static float WorkLeft(Play play) => BlowWorth * play.Game.modeGame switch
    {
        GameMode.Special => Foes(play).Count() + Gifts(play).Count(),
        GameMode.PvP => Foes(play).Sum(foe => foe.health) - (play.Hero.health / 2),
        _ => Foes(play).Sum(foe => MathF.Max(1, foe.health)) + ShutGates(play).Count(),
    };

    /// <summary>One cast for each outcome that can be told apart: the middle one of the directions that lead to it.</summary>
    public List<Prospect> Prospects(Play play)
    {
        Vector2 hero = play.Hero.Position;
        List<Collider> targets = Targets(play);
        Dictionary<(int X, int Y), int> hops = HopsToATarget(targets);
        float work = WorkLeft(play);
        return [.. Enumerable.Range(0, 360)
            .Select(angle => (Angle: angle, End: Landing(hero, angle)))
            .GroupBy(cast => (
                Cell: CellOf(cast.End),
                Blows: targets.Count(target => Passes(hero, cast.End, target)),
                Risky: Cast.Line(hero, cast.End, LayerMask.Of(Layers.Hazard)) is not null))
            .Select(group => new Prospect(
                new Move(play.TicksPlayed, group.ElementAt(group.Count() / 2).Angle),
                work - (group.Key.Blows * BlowWorth) + hops.GetValueOrDefault(group.Key.Cell, FarAway)
                    + (group.Key.Risky ? 1.5f : 0)
                    + (group.Count() < 3 ? 0.5f : 0),
                group.Key.Cell))];
    }

    private static IEnumerable<Figure> Foes(Play play) => play.Game.modeGame == GameMode.PvP
        ? play.All<CharacterBase>().Where(character => character != play.Hero && !character.IsDead)
        : play.Game.enemyList;

    /// <summary>What is worth touching for what it does elsewhere.</summary>
    private static IEnumerable<Collider> Levers(Play play) => play.All<ExplosiveBarrelController>()
        .Where(barrel => barrel.boxCollider2d.IsLive && play.Game.enemyList.Contains(barrel.enemy!))
        .Select(barrel => barrel.boxCollider2d)
        .Concat(ShutGates(play).Select(gate => gate.Object.Require<Collider>()));

    private static IEnumerable<Collider> Gifts(Play play) =>
        play.All<Collider>().Where(collider => collider.IsLive && collider.Tag == Tags.GiftBox);

    private static List<Collider> Targets(Play play) => play.Game.modeGame == GameMode.Special
        ? [.. Foes(play).Where(foe => foe.health <= play.Hero.health).Select(foe => foe._capsuleCollider2D), .. Gifts(play)]
        : [.. Foes(play).Where(foe => foe.Object.Tag == Tags.Enemy).Select(foe => foe._capsuleCollider2D), .. Levers(play)];

    private static bool Passes(Vector2 from, Vector2 to, Collider target)
    {
        Vector2 nearest = from.MoveTowards(to, MathF.Max(0, Vector2.Dot(target.Bounds.Centre - from, (to - from).Normalized())));
        return target.ClosestPoint(nearest) == nearest;
    }

    private static Vector2 Landing(Vector2 from, float angle) =>
        Cast.Ray(from, Maths.Direction(angle), 60, Layers.Walls) is not { } hit
            ? from
            : hit.Point + hit.Collider.Object.Require<WallController>().typeWall switch
            {
                TypeWall.Wall_Left => new Vector2(ThreadCaster.limitWall_Right_Left, 0),
                TypeWall.Wall_Right => new Vector2(-ThreadCaster.limitWall_Right_Left, 0),
                TypeWall.Wall_Up => new Vector2(0, -ThreadCaster.limitWall_Down_Up),
                _ => new Vector2(0, ThreadCaster.limitWall_Down_Up),
            };

    private Dictionary<(int X, int Y), int> HopsToATarget(List<Collider> targets)
    {
        Dictionary<(int X, int Y), int> hops = places
            .Where(place => targets.Any(target => Cast.Line(place.Value.Point, target.Bounds.Centre, Layers.Walls) is null))
            .ToDictionary(place => place.Key, _ => 0);
        var open = new Queue<(int X, int Y)>(hops.Keys);
        while (open.TryDequeue(out var cell))
        {
            foreach (var from in places[cell].From)
            {
                if (hops.TryAdd(from, hops[cell] + 1))
                    open.Enqueue(from);
            }
        }

        return hops;
    }
}
