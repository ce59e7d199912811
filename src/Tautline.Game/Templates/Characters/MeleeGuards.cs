/*
 * Builds the three guards who carry no gun. Each public method hands a new controller to
 * Enemies.Guard, which places it and gives it a body, and then adds what sets it apart: a prop, a
 * shield or a baton. GiveBaton serves both the baton guard and a shield bearer with a beat, and
 * must follow Guard because it uses the skeleton and the rag-doll.
 */
namespace Tautline.Game.Templates;

/// <summary>The guards who carry no gun: the dummy, the baton guard and the shield bearer.</summary>
public static class MeleeGuards
{
    private const float GazeScale = 0.33f;

    private static readonly Vector2 BearerCapsule = new(0.5f, 0.8f);

    public static void Dummy(Piece piece)
    {
        // Without a "pose" in the map the piece's Id picks one: Id 7 gives 7 % 5 = 2, within the 0
        // to 4 allowed.
        var dummy = Enemies.Guard(
            piece, new EnemyControllerType0 { type = piece.Int("pose", 0, 4, piece.Id % 5) }, "guards/dummy");
        dummy.weapon = dummy.OnBone("weapon").Object;
        dummy.weapon.Add(new SpriteRenderer("guards/weapons/prop", SortingLayer.Enemies, 1));
    }

    public static void BatonGuard(Piece piece)
    {
        Patrol patrol = Enemies.Beat(piece) ?? throw piece.Fault("a baton guard needs \"left\" or \"right\"");
        GiveBaton(Enemies.Guard(piece, new EnemyControllerType1 { patrol = patrol }, "guards/baton"));
    }

    public static void ShieldBearer(Piece piece)
    {
        var bearer = Enemies.Guard(
            piece, new EnemyControllerType3 { patrol = Enemies.Beat(piece, 0.6f) }, "guards/shield", BearerCapsule);

        // Its face is far enough out to meet the hero before any strike of his can reach the bearer.
        SceneObject shield = bearer.skeleton.Object.Child("Shield", 0.5f, 0.05f);
        shield.Layer = Layers.Hazard;
        shield.Add(new BoxCollider(new(0.2f, 0.9f)));
        bearer.pushShieldController = shield.Add(new PushShieldController
        {
            enemyControllerType3 = bearer,
            posPlayerHitShield = bearer.skeleton.Object.Child("Hold", 0.82f, 0),
        });
        // Beat gives null when the map names neither "left" nor "right"; such a bearer has only
        // his shield.
        if (bearer.patrol is not null)
            GiveBaton(bearer);
    }

    private static void GiveBaton(ClubbingGuard guard)
    {
        guard.boxVision = guard.skeleton.Object.Sprite("bosses/energy/gaze", SortingLayer.Props, at: new(0.1f, 0.12f)).Object;
        guard.boxVision.Scale = GazeScale;

        // The head hangs from the grip that Arm returns, so it follows the hand.
        SceneObject head = guard.Arm("baton").Object.Child("Head", 0.33f, 0);
        head.Layer = Layers.Hazard;
        head.Add(new CircleCollider(0.08f));
        head.Add(new WeaponEnemyBattonController { enemyBaseWeapon = guard });
    }
}
