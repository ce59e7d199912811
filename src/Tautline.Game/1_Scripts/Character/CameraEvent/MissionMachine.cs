namespace Tautline.Game;

/// <summary>Something of a mission that moves in endless loops, until the hero is seen.</summary>
public abstract class MissionMachine : Component
{
    /// <summary>The <em>seconds</em> that one move takes.</summary>
    public required float speed;

    /// <summary>The pause after each move, in real time.</summary>
    public required float timeFree;

    private readonly List<Sequence> loops = [];

    public void EnemyStopWall() => loops.ForEach(loop => loop.Kill());

    protected override void OnEnable() => GameEvent.OnStopEnemy.Subscribe(EnemyStopWall);

    protected void Loop(Func<Tween> there, Func<Tween> back) =>
        loops.Add(new Sequence(there, () => this.Pause(timeFree), back, () => this.Pause(timeFree)) { Repeats = true }.Play());

    /// <summary>Moves an object by an offset and back again, for ever.</summary>
    protected void Shuttle(SceneObject piece, Vector2 there, Vector2 back, float seconds)
    {
        Vector2 posStart = piece.Position;
        Loop(() => piece.TweenMove(posStart + there, seconds), () => piece.TweenMove(posStart + back, seconds));
    }
}
