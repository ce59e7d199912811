/*
 * Assembles the machines of a level, one public method for each kind: it hangs sprites and
 * colliders on the piece's root and adds the controller that runs them. Controllers are handed
 * references to these parts, so the parts are made before the controller is added. Touchable puts
 * an object on the layer that only the hero touches, and Deadly adds the component that kills him.
 * Some machines work together through links: a switch finds its gate's barrier through GateFrame,
 * and a laser can be linked to a switch.
 */
namespace Tautline.Game.Templates;

/// <summary>The machinery that kills by touch, and the gate.</summary>
public static class Hazards
{
    private const string Art = "hazards/machines/";
    private const float SpikeHeight = 0.36f;
    /// <summary>
    /// The width of one spike: a row is cut to whole multiples of it.
    /// </summary>
    private const float SpikeWidth = 0.24f;

    /// <summary>
    /// Each value is the turn in degrees from art that points up, and Trap casts it straight to a
    /// rotation, so the numbers must not be changed as if they were mere labels.
    /// </summary>
    private enum Pointing
    {
        Up = 0,
        Left = 90,
        Down = 180,
        Right = 270,
    }

    public static void Saw(Piece piece)
    {
        // The rail hangs on the level and not on the saw's root, so it does not move or turn with
        // the saw. Without a path it stays empty and the saw gets no points.
        SceneObject rail = piece.Level.Object.Child("Rail");
        if (piece.Path.Length > 0)
        {
            // The first point is repeated to close the line, so 3 points draw as 4. PointCount is
            // set before the copy so that Points has room for them. The controller's own points,
            // below, leave out the repeat.
            Vector2[] loop = [.. piece.Path, piece.Path[0]];
            loop.CopyTo(rail.Add(
                new LineStrip { PointCount = loop.Length, Width = 0.05f, Color = Palette.Slate, Rim = Palette.Ink }).Points);
        }

        piece.Root.Sprite(Art + "saw", SortingLayer.Enemies);
        piece.Root.Touchable(new CircleCollider(0.34f));
        piece.Root.Add(new SawController
        {
            speed = -500,
            speedMoving = piece.Float("speed", 1.2f),
            points = [.. piece.Path.Select(point => rail.Sprite(Art + "rail_end", SortingLayer.Props, at: point).Object)],
        });
    }

    public static void FireMachine(Piece piece)
    {
        SceneObject root = piece.Root;
        root.Sprite(Art + "burner_mount", SortingLayer.Props);
        // The arms hang on the burner, which the controller gets as its centre of rotation, so
        // they turn with it while the mount stays still.
        SceneObject wheel = root.Sprite(Art + "burner", SortingLayer.Enemies, 1).Object;
        wheel.LocalRotation = piece.Float("angle", 0);
        int arms = piece.Int("arms", 1, 4, 2);
        for (int i = 0; i < arms; i++)
        {
            SceneObject arm = wheel.Sprite(Art + "nozzle", SortingLayer.Enemies).Object;
            // Arms are spread evenly over the circle: three stand at 0, 120 and 240 degrees.
            arm.LocalRotation = 360f * i / arms;
            // The capsule is 0.95 long and centred 0.45 along the jet, which itself starts 0.36
            // out, so the flame kills from about 0.34 to 1.29 from the arm's centre.
            arm.Child("Jet", 0.36f, 0).Deadly(new CapsuleCollider(new(0.95f, 0.24f)) { Offset = new(0.45f, 0) })
                .Animated("hazards/fire_jet", "burn");
        }

        root.Touchable(new CircleCollider(0.24f));
        root.Add(new MachineFireController { posCenterRotation = wheel, speed = piece.Float("speed", 50) });
    }

    /// <summary>A row of spikes along the side of its rectangle that they point away from.</summary>
    public static void Trap(Piece piece)
    {
        Pointing pointing = piece.Choice<Pointing>("points", Pointing.Up);
        // The root is turned below, so for spikes that point sideways the sides are swapped into
        // its own frame: an area of 0.4 by 3 becomes 3 by 0.4.
        Vector2 size = pointing is Pointing.Up or Pointing.Down ? piece.Area.Size : new(piece.Area.Size.Y, piece.Area.Size.X);
        SceneObject root = piece.Root;
        root.LocalRotation = (float)pointing;
        // The row rests on the bottom edge: with a height of 1 its centre is at -0.32 and it spans
        // -0.5 to -0.14. Its width is rounded down to whole spikes; the added 0.01 keeps a width
        // of exactly three spikes from dropping to two through float error.
        SpriteRenderer spikes = root.Sprite(Art + "spikes", SortingLayer.Props, at: new(0, (SpikeHeight - size.Y) / 2));
        (spikes.Size, spikes.Tiled) = (new(MathF.Floor((size.X / SpikeWidth) + 0.01f) * SpikeWidth, SpikeHeight), true);
        SpriteRenderer band = root.Sprite(Art + "warning_band", SortingLayer.Walls, 1, new(0, -size.Y / 2));
        (band.Size, band.Tiled) = (new(size.X, 0.12f), true);
        // Smaller than the picture, by half a spike at either end and 30 percent in height, so
        // that grazing the tips does not count as a touch. The offset keeps its base on the same
        // edge.
        root.Touchable(new BoxCollider(new(size.X - SpikeWidth, SpikeHeight * 0.7f))
        {
            Offset = new(0, ((SpikeHeight * 0.7f) - size.Y) / 2),
        });
        root.Add(new TrapController());
    }

    /// <summary>Its point is where it is bolted to the wall.</summary>
    public static void Laser(Piece piece)
    {
        SceneObject root = piece.Root;
        root.LocalRotation = piece.Float("angle");
        // Moves the gun 0.2 off the wall along its own direction, so the rotation has to be set
        // first.
        root.LocalPosition += Maths.Direction(root.LocalRotation) * 0.2f;
        SceneObject charge = root.Child("Charge", 0.36f, 0).SetActive(false);
        SceneObject tip = root.Child("Tip");
        // The charge, the aiming line and the collider start switched off. Type depends on whether
        // the angle is a multiple of 90: 270 and -90 leave no remainder, while 45 does and makes
        // the laser slanted.
        LazeController laser = root.Add(new LazeController
        {
            spriteGun = root.Sprite(Art + "laser_rest", SortingLayer.Enemies),
            sprites = [Sprite.Load(Art + "laser_rest"), Sprite.Load(Art + "laser_firing")],
            skeletonPrepareShoot = charge.Add(new Skeleton("hazards/laser_charge", SortingLayer.Effects)),
            lineRenderer = root.Add(new LineStrip
            {
                Texture = Sprite.Load(Art + "beam"),
                Width = 0.2f,
                SortingLayer = SortingLayer.Props,
            }),
            warning = root.AimLine(),
            boxCollider = root.Touchable(new BoxCollider(Vector2.One) { Enabled = false }),
            pos_EndLaze = tip,
            Type = piece.Float("angle") % 90 == 0 ? string.Empty : LazeController.Slanted,
            fx_Shoot = tip.Hidden(end => end.Sprite(Art + "red_glow", SortingLayer.Effects).Object.Pulse(0.7f)),
            audioSource = root.Sound(SoundList.Laze, loop: true),
            timeStart = piece.Float("delay", 0),
            timeLazeFree = piece.Float("rest", 1),
            timeLazeShoot = piece.Float("burn", 2),
        });
        // Hidden gives its child no position, so the glow is set back from the tip only once it
        // exists.
        laser.fx_Shoot.LocalPosition = LazeController.GlowSetBack;
        // The link leads to the switch's controller, although the parameter is called gate.
        piece.Link<WallBarrierController>("switch", gate => laser.wallBarrierController = gate);
    }

    public static void Gate(Piece piece)
    {
        Vector2 size = piece.Area.Size;
        bool upright = size.Y > size.X;
        float length = MathF.Max(size.X, size.Y);
        // Wall faces and shutter go under this child, while the posts hang on the root, so
        // whatever is done to the barrier leaves the posts alone.
        SceneObject barrier = piece.Root.Child("Barrier");
        Walls.Faces(barrier, piece.Area, Walls.Lasting(piece));
        SpriteRenderer shutter = barrier.Sprite(Art + "shutter", SortingLayer.Props);
        (shutter.Size, shutter.Tiled, shutter.Object.LocalRotation) = (new(length, 0.44f), true, upright ? 90 : 0);
        foreach (int end in (int[])[-1, 1])
        {
            // Posts stand 0.05 inside either end: at -0.95 and 0.95 for a gate 2 long.
            Vector2 at = (upright ? Vector2.UnitY : Vector2.UnitX) * end * ((length / 2) - 0.05f);
            piece.Root.Sprite(Art + "gate_post", SortingLayer.Walls, 1, at).Object.LocalRotation = shutter.Object.LocalRotation;
        }

        piece.Root.Add(new GateFrame(barrier));
    }

    public static void Switch(Piece piece)
    {
        SceneObject hint = piece.Root.Sprite(Art + "switch_hint", SortingLayer.Props).Object;
        hint.Add(new Turning(-60));
        piece.Root.Touchable(new CircleCollider(0.28f));
        WallBarrierController button = piece.Root.Add(new WallBarrierController
        {
            btnBarrier = piece.Root.Sprite(Art + "switch_closed", SortingLayer.Props),
            spriteBt = [Sprite.Load(Art + "switch_closed"), Sprite.Load(Art + "switch_open")],
            objectOff = hint,
        });
        // The value is dropped, as only the reading matters: it asks for a gate number of at least
        // 1, with no default, before the link uses the same key.
        piece.Int("gate", 1, int.MaxValue);
        // The button gets the gate's barrier child and not its root.
        piece.Link<GateFrame>("gate", gate => button.barrier = gate.Barrier);
    }

    public static void TwinBomb(Piece piece)
    {
        const string Own = "hazards/twin_bomb";
        SceneObject root = piece.Root;
        root.Become(Tags.TwinBomb, Layers.Projectile);
        Skeleton skeleton = root.Animated(Own, "idle", SortingLayer.Enemies);
        // The collider is added directly and not through Touchable, which would move the bomb from
        // the projectile layer to the hazard layer. The warnings hang on the skeleton's object,
        // the loose bodies on the root.
        root.Add(new Boom2HeadsController
        {
            skeleton = skeleton,
            circleCollider = root.Add(new CircleCollider(0.3f)),
            fx = root.Hidden(Effects.Blast),
            audioSource = root.Sound(SoundList.Boom2HeadsExplosion),
            fx_PrepareAttack = [Warning("alert"), Warning("fury")],
            listBody = [Loose("head_dead", -0.2f), Loose("head_dead", 0.2f), Loose("rotor", 0)],
            forceBody = [new(2, 4), new(4, 2.5f), new(1, 6)],
        });

        SceneObject Warning(string part) =>
            skeleton.Object.Sprite($"{Own}/{part}", SortingLayer.Overlay, at: new(0, 0.62f)).Object.SetActive(false);

        RigidBody Loose(string part, float x)
        {
            RigidBody body = root.Debris($"{Own}/{part}", new(x, 0));
            // Debris gives the part its collider and random spin at once; the part then waits,
            // switched off and at half size.
            body.Object.SetActive(false).Scale = 0.5f;
            return body;
        }
    }

    public static void WarningLight(Piece piece)
    {
        SceneObject root = piece.Root;
        // The beacon is drawn pointing up, so an angle of 90, the default, means no turn, and 0
        // turns it by -90.
        root.LocalRotation = piece.Float("angle", 90) - 90;
        root.Sprite(Art + "beacon_dark", SortingLayer.Props, at: new(0, 0.19f));
        SceneObject lit = root.Child("Lit", 0, 0.19f);
        lit.Sprite(Art + "beacon_lit", SortingLayer.Props, 1);
        // Only the two beams hang on the wing, at 0 and 180 degrees, so turning it sweeps both and
        // leaves the halo and the lamp still.
        SceneObject wing = lit.Child("Wing");
        SceneObject halo = lit.Child("Halo");
        halo.Scale = 3;
        root.Add(new WarningLightController
        {
            group = lit,
            rotationWing = wing,
            lightCenter = [halo.Sprite(Art + "red_glow", SortingLayer.Effects), Beam(0), Beam(180)],
        });

        SpriteRenderer Beam(float angle)
        {
            SpriteRenderer beam = wing.Sprite(Art + "beacon_beam", SortingLayer.Effects);
            beam.Object.LocalRotation = angle;
            return beam;
        }
    }

    /// <summary>What a switch's link finds on a gate.</summary>
    private sealed class GateFrame(SceneObject barrier) : Component
    {
        public SceneObject Barrier => barrier;
    }
}
