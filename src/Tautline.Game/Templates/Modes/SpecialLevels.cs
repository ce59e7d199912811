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
        (Image plate, hero.text_Health) = Plate(hero.Object, "hero", 0.78f, Palette.Cream);
        hero.plate = plate.Object;
    }

    public static void Strongman(Piece piece) => Number(piece, Enemies.Guard(piece, new EnemyControllerType11(), "special/strongman"), 0.82f);

    public static void Juggler(Piece piece)
    {
        EnemyControllerType12 juggler = Enemies.Guard(piece, new EnemyControllerType12(), "special/juggler");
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
        (Image plate, Label text) = Plate(root, "weaker", 0.6f, NumberPlate.Weaker);
        text.Text = NumberOf(piece).ToText();
        root.Add(new GiftBoxGameSpecialController
        {
            health = NumberOf(piece),
            collider2D_ = root.Touchable(new BoxCollider(new(0.55f))),
            box = root.Animated("special/gift", "idle", SortingLayer.Props),
            plate = plate.Object,
            fx = root.Hidden(burst => Effects.Play(burst, 1, EffectStyles.Stars, EffectStyles.Streaks)),
        });
    }

    private static int NumberOf(Piece piece) => piece.Int("number", 1, 9999);

    private static void Boss(Piece piece, EnemyBase boss, string rig)
    {
        boss.BossType = BossType.Event;
        Number(piece, Enemies.Place(piece, boss, rig, BossCapsule, BossHeight), 1.3f);
    }

    private static void Number(Piece piece, EnemyBase enemy, float height)
    {
        enemy.health = NumberOf(piece);
        (Image plate, Label text) = Plate(enemy.Object, "weaker", height, Color.White);
        plate.Object.Add(new NumberPlate(enemy) { plate = plate, textHealth = text, plates = (plate.Sprite!, Sprite.Load(Plates + "stronger")) });
    }

    private static (Image Plate, Label Text) Plate(SceneObject owner, string look, float height, Color ink)
    {
        Image plate = owner.WorldCanvas("Number", new(0, height)).Picture(Plates + look, default, PlateSize);
        return (plate, plate.Object.Text(string.Empty, default, new TextStyle(56, ink) { MaxWidth = 100 }));
    }
}
