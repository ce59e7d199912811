/*
 * Builds the hero, enemies, bosses and gift box of the special levels, each with a health taken
 * from its piece's "number". Enemies pass through Number, bosses by way of Boss, which gives them
 * the health and a plate that knows its owner. The hero and the gift box call PlateOver
 * themselves. PlateOver hangs a world canvas on its owner and lets Plate fill it; Plate is public
 * so that a screen can use the same look.
 */
namespace Tautline.Game.Templates;

/// <summary>What the special levels are made of.</summary>
public static class SpecialLevels
{
    private const string Plates = "special/plates/";
    private const float BossHeight = 0.8f;

    private static readonly Vector2 BossCapsule = new(1.1f, 1.6f);
    private static readonly Vector2 PlateSize = new(150, 100);

    public static void Hero(Piece piece)
    {
        Player3Controller hero = Heroes.Place(piece, new Player3Controller { health = NumberOf(piece) });
        // The canvas hangs under a child of its own, so hero.plate holds canvas, picture and text
        // together. The text is still empty after this method.
        hero.plate = hero.Object.Child("Plate");
        (_, hero.text_Health) = PlateOver(hero.plate, "hero", 0.25f, Palette.Cream);
    }

    public static void Strongman(Piece piece) =>
        Number(piece, Enemies.Soldier(piece, new EnemyControllerType11(), "special/strongman"), 0.82f);

    public static void Juggler(Piece piece)
    {
        EnemyControllerType12 juggler = Enemies.Soldier(piece, new EnemyControllerType12(), "special/juggler");
        ArmedGuards.GiveBombs(juggler, type: 1);
        Number(piece, juggler, 0.88f);
        Array.ForEach(juggler.list_Text_EffectPrepareAttack, alarm => alarm.LocalPosition = new(0.55f, 0.8f));
    }

    public static void Till(Piece piece) => Boss(piece, new BossSpecial1Controller(), "special/till");

    public static void Scales(Piece piece) => Boss(piece, new BossSpecial2Controller(), "special/scales");

    public static void Gift(Piece piece)
    {
        SceneObject root = piece.Root;
        root.Tag = Tags.GiftBox;
        (Image plate, Label text) = PlateOver(root, "weaker", 0.6f, NumberPlate.Weaker);
        text.Text = NumberOf(piece).ToText();
        // Touchable also moves the root to the hazard layer, where only the hero can touch it. The
        // burst is built now but plays when its object is switched on.
        root.Add(new GiftBoxGameSpecialController
        {
            health = NumberOf(piece),
            collider2D_ = root.Touchable(new BoxCollider(new(0.55f))),
            box = root.Animated("special/gift", "idle", SortingLayer.Props),
            plate = plate.Object,
            fx = root.Hidden(burst => Effects.Play(burst, 1, EffectStyles.Stars, EffectStyles.Streaks)),
        });
    }

    /// <summary>A number on its plate, for a screen or a world canvas; the looks are "hero", "weaker" and "stronger".</summary>
    public static (Image Plate, Label Text) Plate(this SceneObject canvas, string look, Vector2 at, Color ink)
    {
        Image plate = canvas.Picture(Plates + look, at, PlateSize);
        return (plate, plate.Object.Text(string.Empty, default, new TextStyle(56, ink) { MaxWidth = 100 }));
    }

    private static int NumberOf(Piece piece) => piece.Int("number", 1, 9999);

    private static void Boss(Piece piece, EnemyBase boss, string rig)
    {
        // Set before Enemies.Place receives the boss, so that nothing run while placing it finds
        // the type unset.
        boss.BossType = BossType.Event;
        Number(piece, Enemies.Place(piece, boss, rig, BossCapsule, BossHeight), 1.3f);
    }

    private static void Number(Piece piece, EnemyBase enemy, float height)
    {
        enemy.health = NumberOf(piece);
        (Image plate, Label text) = PlateOver(enemy.Object, "weaker", height, Color.White);
        (Sprite, Sprite) plates = (plate.Sprite!, Sprite.Load(Plates + "stronger"));
        // The pair is ordered weaker, then stronger. The plate already shows the first, which is
        // why its own sprite is reused and only the second is loaded.
        plate.Object.Add(new NumberPlate(enemy) { plate = plate, textHealth = text, plates = plates });
    }

    private static (Image Plate, Label Text) PlateOver(SceneObject owner, string look, float height, Color ink)
    {
        SceneObject canvas = owner.WorldCanvas("Number", new(0, height));
        canvas.Add(new KeptBesideButtons { size = PlateSize });
        return canvas.Plate(look, default, ink);
    }
}
