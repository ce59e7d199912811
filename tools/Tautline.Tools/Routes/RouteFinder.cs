using Tautline.Game;
using Tautline.Tools.Driving;

namespace Tautline.Tools.Routes;

/// <summary>
/// Searches for a winning route by playing the real game again and again, always trying the most promising cast next.
/// </summary>
internal sealed class RouteFinder(LevelName level, int skin, int mostTrials = RouteFinder.MostTrials)
{
    /// <summary>How many casts a search tries before it gives up.</summary>
    public const int MostTrials = 1500;

    private const int ShortestGap = Time.TicksPerSecond / 2;
    private const int WaitStep = 25;
    private const int Waits = 14;

    // What makes a cast less promising, in casts.
    private const float CostOfCast = 0.3f;
    private const float CostOfWait = 0.12f;
    private const float CostOfFailedSibling = 0.25f;
    private const float CostOfRepeat = 0.8f;

    private readonly PriorityQueue<Trial, float> open = new();
    private readonly Dictionary<(float Work, (int X, int Y) Cell), int> tries = [];

    /// <summary>The lie of the land, for each number of gates that are still shut.</summary>
    private readonly Dictionary<int, Survey> surveys = [];

    /// <summary>The route that got furthest, for a designer to see where the search was stuck.</summary>
    public (Route Route, float WorkLeft, Vector2 At)? Furthest { get; private set; }

    public Route? Find()
    {
        Explore(new Route(level, skin, []));
        for (int trials = 0; trials < mostTrials && open.TryDequeue(out Trial? trial, out float queued);)
        {
            // Costs rise as the search learns, so a trial that has grown dearer goes back into the queue.
            if (Cost(trial) > queued)
            {
                open.Enqueue(trial, Cost(trial));
                continue;
            }

            trials++;
            tries[trial.Key] = tries.GetValueOrDefault(trial.Key) + 1;
            Route route = trial.From.Route with { Moves = [.. trial.From.Route.Moves, trial.Prospect.Move] };
            if (Explore(route) is not { } work)
                return route;
            if (work >= trial.From.Work)
                trial.From.Failures++;
        }

        return null;
    }

    private float Cost(Trial trial) =>
        trial.Prospect.WorkLeft + (trial.From.Route.Moves.Length * CostOfCast) + (trial.Waited * CostOfWait)
        + (trial.From.Failures * CostOfFailedSibling) + (tries.GetValueOrDefault(trial.Key) * CostOfRepeat);

    /// <summary>
    /// Plays a route and queues what could follow it. Gives the work left: infinite for a bad route, null for a winning one.
    /// </summary>
    private float? Explore(Route route)
    {
        List<Trial> next = [];
        Landing landing;
        Vector2 at;
        bool won;
        using (Play play = route.Replay())
        {
            if (play.Game.state == GameState.Lose)
                return float.PositiveInfinity;
            won = play.Game.state == GameState.Win;
            (landing, at) = (new Landing(route, Survey.WorkLeft(play)), play.Hero.Position);
            int gates = Survey.ShutGates(play).Count();
            Survey survey = surveys[gates] = surveys.GetValueOrDefault(gates) ?? new Survey(play);
            play.Tick(route.Moves.LastOrDefault().Tick + ShortestGap - play.TicksPlayed);
            for (int waited = 0; waited < Waits && !play.IsDecided; waited++)
            {
                if (play.Hero.touchMoveController.TakesInput)
                    next.AddRange(survey.Prospects(play).Select(prospect => new Trial(landing, prospect, waited)));
                play.Tick(WaitStep);
            }
        }

        if (route.Moves.Length > 0 && !route.ForgivesLastCast())
            return float.PositiveInfinity;
        if (Furthest is null || landing.Work < Furthest.Value.WorkLeft)
            Furthest = (route, landing.Work, at);
        open.EnqueueRange(next.Select(trial => (trial, Cost(trial))));
        return won ? null : landing.Work;
    }

    private sealed record Landing(Route Route, float Work)
    {
        public int Failures { get; set; }
    }

    private sealed record Trial(Landing From, Prospect Prospect, int Waited)
    {
        public (float, (int, int)) Key => (From.Work, Prospect.Cell);
    }
}
