namespace Tautline.Game.Templates;

/// <summary>The three who fight a duel, and the ring that keeps them in when they tumble.</summary>
public static class Duel
{
    private const float HeartsHeight = 0.72f;

    /// <summary>Small enough for a row of four to stay in view on a side wall.</summary>
    private const float HeartsScale = 0.8f;

    public static void Hero(Piece piece)
    {
        Player2Controller hero = Heroes.Place(piece, new Player2Controller { health = Hearts(piece) });
        hero.canvasHealthEnemyBase = HeartsOver(hero);
        piece.Level.textNameUser = hero.Object.WorldCanvas("Name", new(0, 1.1f)).Text("YOU", default, 64, Palette.Teal);
        piece.Afterwards(() => Rope(piece));
    }

    public static void Opponent(Piece piece)
    {
        List<EnemyPVPController> opponents = piece.Level.listEnemyPVP;
        EnemyPVPController opponent = Heroes.Character(piece, new EnemyPVPController
        {
            health = Hearts(piece),
            ID = 1 - opponents.Count,
            id_StartCoroutine = opponents.Count + 1,
        });
        opponents.Add(opponent);
        if (piece.Path is [_, .., var post])
            opponent.posSetUpAutoClick = post;
        opponent.skeleton.SortingLayer = SortingLayer.Enemies;
        opponent.skinStartGame = opponents.Count;
        opponent.SetUpNameSkin();
        opponent.canvasHealthEnemyBase = HeartsOver(opponent);

        SceneObject rig = opponent.gr_Swing = piece.Level.Object.Child("Aim");
        (SceneObject arrow, SceneObject thread) = (rig.Child("Arrow"), rig.Child("Thread"));
        Heroes.Arrow(arrow);
        Heroes.Thread(thread);
        arrow.Children[0].Require<SpriteRenderer>().Color = new Color(0xFF5060);
        thread.Require<LineStrip>().Color = new Color(0xFFB3BE);

        // The rig follows its owner about, so what must stay where the thread ends belongs to the level.
        thread.Require<DrawPlayerController>().silkBlob = Heroes.SilkBlob(piece.Level.Object);
        opponent.touchEnemyPVPController = rig.Add(new TouchEnemyPVPController(opponent)
        {
            arrowLineController = arrow.Require<ArrowLineController>(),
            drawPlayerController = thread.Require<DrawPlayerController>(),
            pointClone = piece.Level.Object.Child("End point"),
        });
    }

    private static CanvasHealthEnemyBase HeartsOver(Figure duellist)
    {
        CanvasHealthEnemyBase bar = duellist.HealthBar(HeartsHeight, charges: false);
        bar.posListHealth.Scale = HeartsScale;
        return bar;
    }

    private static int Hearts(Piece piece) => piece.Int("health", 1, 8, 3);

    /// <summary>
    /// Doubles every floor with one on which a knocked-down hero gets up. The walls stop tumbling bodies themselves.
    /// </summary>
    private static void Rope(Piece piece)
    {
        if (piece.Level.listEnemyPVP.Count != 2)
            throw piece.Fault("a duel has two opponents");
        foreach (WallController wall in piece.Level.Object.GetInChildren<WallController>().Where(wall => wall.IsFloor).ToList())
        {
            Bounds solid = wall.Object.Require<BoxCollider>().Bounds;
            SceneObject twin = piece.Level.Object.Child("Ring", solid.Centre);
            twin.Become(Tags.BoxRestDie, Layers.DuelFloor);
            twin.Add(new BoxCollider(solid.Size) { IsTrigger = false });
        }
    }
}
