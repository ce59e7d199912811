namespace Tautline.Game.Templates;

/// <summary>The hero, and the tools that he aims and flies with.</summary>
public static class Heroes
{
    public const string Rig = "hero";

    private static readonly Vector2 Capsule = new(0.32f, 0.66f);

    public static void Main(Piece piece) => Place(piece, new PlayerController());

    /// <summary>Stands a hero on the piece's point and makes him the level's.</summary>
    public static T Place<T>(Piece piece, T hero)
        where T : CharacterBase
    {
        piece.Level.playerCharacterBase = piece.Level.playerCharacterBase is null
            ? hero
            : throw piece.Fault("a level has one hero");
        return Character(piece, hero);
    }

    /// <summary>Anyone who moves by a thread. His first cast is at the floor beneath him.</summary>
    public static T Character<T>(Piece piece, T character)
        where T : CharacterBase
    {
        SceneObject root = piece.Stand(Figures.StandingHeight);
        root.Embody(character, Rig, Capsule, SortingLayer.Hero);
        character.rb = root.Add(new RigidBody { Frozen = true, GravityScale = 0 });
        character.ragDoll2DController.ragRollTypeCharacter = RagRollTypeCharacter.Player;
        character.hand = character.OnBone("hand");
        character.posSetUpAutoClick = piece.Point - Vector2.UnitY;
        return character;
    }

    public static void Arrow(SceneObject root)
    {
        SceneObject sprite = root.Child("Sprite");
        sprite.Add(new SpriteRenderer("fx/aim_arrow", SortingLayer.Overlay));
        root.Add(new ArrowLineController { spriteArrow = sprite });
    }

    public static void Thread(SceneObject root) => root.Add(new DrawPlayerController { line = Silk(root) });

    public static LineStrip Silk(SceneObject owner) => owner.Add(new LineStrip
    {
        Width = 0.035f,
        Color = Palette.Cream,
        Rim = Palette.Ink with { Alpha = 0.55f },
        SortingLayer = SortingLayer.Hero,
        SortingOrder = -2,
    });

    /// <summary>Where a thread sticks to the wall; hidden until one does.</summary>
    public static SpriteRenderer SilkBlob(SceneObject parent) =>
        parent.Child("Silk blob").SetActive(false).Add(new SpriteRenderer("fx/silk_blob", SortingLayer.Hero, -1));
}
