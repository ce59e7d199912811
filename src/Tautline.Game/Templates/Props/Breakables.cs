/*
 * Builds the props that break: glass, bridges, stacks of crates and barrels. The first three go
 * through Breakable, which fits the root with its collider, its switched-off fragments and its
 * ExplosionController, then returns an empty child on which the caller must put the unbroken
 * picture. A barrel takes another path: its own controller holds the picture, the collider and the
 * links to an enemy and to other barrels.
 */
namespace Tautline.Game.Templates;

/// <summary>What the hero smashes on his way.</summary>
public static class Breakables
{
    private const string Art = "hazards/props/";
    private const float PieceSpacing = 0.22f;
    /// <summary>
    /// Half the barrel's height, in spite of the name: the collider is twice this, 0.6 tall, and
    /// Stand is given the half, as it is for crates.
    /// </summary>
    private const float BarrelHeight = 0.3f;
    private const int LongestChain = 8;

    private static readonly Vector2 CrateSize = new(0.64f);

    public static void Glass(Piece piece)
    {
        SceneObject whole = Breakable(piece, piece.Area.Size, ExplosionType.Glass, ["shard_1", "shard_2", "shard_3"]);
        Strip(whole, "glass", piece.Area.Size, drawnUpright: true, thickness: 0.24f);
        whole.Sprite(Art + "glint", SortingLayer.Props, 1).Object.LocalRotation = piece.Area.Size.Y > piece.Area.Size.X ? 0 : 90;
    }

    public static void Bridge(Piece piece) =>
        Strip(Breakable(piece, piece.Area.Size, ExplosionType.Brigde_Box, ["plank"]), "bridge", piece.Area.Size,
            drawnUpright: false, thickness: 0.3f);

    /// <summary>A stack of boxes.</summary>
    public static void Crate(Piece piece)
    {
        // One collider and one picture cover the whole stack, so it breaks as one. A count of 3
        // gives 0.64 by 1.92, and Stand gets 0.96.
        Vector2 size = CrateSize * new Vector2(1, piece.Int("count", 1, 4, 1));
        piece.Stand(size.Y / 2);
        SceneObject whole = Breakable(piece, size, ExplosionType.Wooden_Box, ["splinter_1", "splinter_2", "splinter_3"]);
        whole.Add(new SpriteRenderer(Art + "crate", SortingLayer.Props) { Size = size, Tiled = true });
        GiveDepth(piece.Root, size, new Color(0xC98A4B));
    }

    public static void Barrel(Piece piece)
    {
        SceneObject root = piece.Stand(BarrelHeight);
        SceneObject picture = root.Sprite(Art + "barrel", SortingLayer.Props).Object;
        var size = new Vector2(0.46f, 2 * BarrelHeight);
        ExplosiveBarrelController barrel = root.Add(new ExplosiveBarrelController
        {
            spriteExplosiveBarrel = picture,
            box3d = GiveDepth(root, size, Palette.Red),
            boxCollider2d = root.Touchable(new BoxCollider(size)),
            type = piece.Bool("blinds") ? 1 : 0,
            fxExplosive = blast =>
            {
                Effects.Blast(blast, 1);
                blast.Destroy(1.5f);
            },
        });
        piece.Link<EnemyBase>("enemy", enemy => barrel.enemy = enemy);
        // A barrel that blinds reads the same "enemy" link a second time, as a ConeGuard, because
        // the controller keeps that guard in a field of its own type.
        if (barrel.type == 1)
            piece.Link<ConeGuard>("enemy", guard => barrel.enemyControllerType9 = guard);
        // Chain links are numbered from 1, "chain1" to "chain8"; a higher number is not read.
        for (int link = 1; link <= LongestChain; link++)
            piece.Link<ExplosiveBarrelController>("chain" + link.ToText(), barrel.explosiveBarrelControllers.Add);
    }

    /// <summary>Gives the object that is to carry the unbroken picture.</summary>
    private static SceneObject Breakable(Piece piece, Vector2 size, ExplosionType material, string[] shards)
    {
        SceneObject root = piece.Root;
        root.Become(Tags.Breakable, Layers.Breakable);
        root.Add(new BoxCollider(size.X > 0 && size.Y > 0 ? size : throw piece.Fault("it must be a rectangle")));
        bool upright = size.Y >= size.X;
        SceneObject pieces = root.Child("Pieces").SetActive(false);
        // One fragment for each 0.22 of the longer side, rounded down, but at least 5: a side of 2
        // gives 9, a single crate of 0.64 would give 2 and so gets 5.
        int count = Math.Max(5, (int)(MathF.Max(size.X, size.Y) / PieceSpacing));
        // Fragments sit in the middle of equal slots along the longer side and step through three
        // rows across it. With 5 of them, along runs -0.4, -0.2, 0, 0.2, 0.4 and across -0.25, 0,
        // 0.25, -0.25, 0, both as shares of the size.
        for (int i = 0; i < count; i++)
        {
            (float along, float across) = (((i + 0.5f) / count) - 0.5f, ((i % 3) - 1) / 4f);
            pieces.Debris(
                Art + shards[i % shards.Length], size * (upright ? new Vector2(across, along) : new Vector2(along, across)));
        }

        return root.Add(new ExplosionController
        {
            gr = root.Child("Whole"),
            listobject = pieces,
            explodeControllers = [pieces.Add(new ExplodeController())],
            ThisType = material,
            type = upright ? ExplosionController.Upright : string.Empty,
            force = upright ? new(1, 0.5f) : new(0.15f, 1),
            forcer = 3,
        }).gr;
    }

    /// <summary>
    /// Tiles a picture along the longer side and turns it by 90 degrees when the area lies the
    /// other way from the art. Glass of 2 by 0.3 becomes a strip 0.24 wide and 2 long, turned; the
    /// area's short side does not affect the thickness.
    /// </summary>
    private static void Strip(SceneObject whole, string part, Vector2 size, bool drawnUpright, float thickness)
    {
        float length = MathF.Max(size.X, size.Y);
        SpriteRenderer strip = whole.Sprite(Art + part, SortingLayer.Props);
        (strip.Size, strip.Tiled) = (drawnUpright ? new(thickness, length) : new(length, thickness), true);
        strip.Object.LocalRotation = size.Y > size.X == drawnUpright ? 0 : 90;
    }

    /// <summary>Gives a prop the box behind its picture that it shows in missions, which it hides when it breaks.</summary>
    private static SceneObject GiveDepth(SceneObject prop, Vector2 size, Color color)
    {
        // Order -1 puts the box behind the picture. Being 0.08 larger and shifted, it shows 0.1 to
        // the right and 0.08 above, and stays hidden at the left and the bottom.
        SpriteRenderer depth = prop.Sprite(Art + "depth", SortingLayer.Props, -1, new(0.06f, 0.04f));
        (depth.Size, depth.Color) = (size + new Vector2(0.08f), color);
        prop.Add(new Box3DController { box3D = depth.Object });
        return depth.Object;
    }
}
