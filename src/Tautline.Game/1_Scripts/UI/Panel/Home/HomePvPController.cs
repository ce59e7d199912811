/*
 * Dresses the two opponents in the skins held by the game manager and runs them in from either
 * side, the second a second after the first.
 */
namespace Tautline.Game;

/// <summary>The lobby's stage, onto which the two opponents run.</summary>
public sealed class HomePvPController : Component
{
    public const float OpponentX = 315;

    private const float RunSeconds = 0.9f;

    /// <summary>The two opponents, then the player.</summary>
    public required Skeleton[] lobbyFigures;

    public void SetUpFight_HomePvP()
    {
        RunIn(lobbyFigures[0], GameManager.instance.randomSkinEnemyPvP_1, -OpponentX, "idle_2");
        this.DelayedCall(1, () => RunIn(lobbyFigures[1], GameManager.instance.randomSkinEnemyPvP_2, OpponentX, "idle_3"));
    }

    private static void RunIn(Skeleton figure, int skin, float x, string pose)
    {
        figure.Skin = "skin_" + skin.ToText();
        figure.Object.Mirrored = x > 0;
        figure.Loop("run_1");
        // The parent is what moves, while the figure only runs in place; it takes its waiting pose
        // on arrival.
        figure.Object.Parent!.Require<UiRect>().TweenAnchoredX(x, RunSeconds).OnComplete(() => figure.Loop(pose));
    }
}
