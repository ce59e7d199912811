namespace Tautline.Game.Templates;

/// <summary>Small pieces that props, shots and figures are assembled from.</summary>
public static class Parts
{
    /// <summary>A child that shows a sprite of the world.</summary>
    public static SpriteRenderer Sprite(
        this SceneObject parent, string path, SortingLayer layer, int order = 0, Vector2 at = default) =>
        parent.Child(Path.GetFileName(path), at).Add(new SpriteRenderer(path, layer, order));

    /// <summary>A child that loops an animation of a rig.</summary>
    public static Skeleton Animated(
        this SceneObject parent, string rig, string animation, SortingLayer layer = SortingLayer.Effects)
    {
        Skeleton skeleton = parent.Child(Path.GetFileName(rig)).Add(new Skeleton(rig, layer));
        skeleton.Loop(animation);
        return skeleton;
    }

    /// <summary>A child that plays an effect when it is switched on.</summary>
    public static SceneObject Hidden(this SceneObject parent, Template effect)
    {
        SceneObject child = parent.Child("Effect").SetActive(false);
        effect(child);
        return child;
    }

    /// <summary>Gives an object a collider that only the hero can touch.</summary>
    public static T Touchable<T>(this SceneObject owner, T collider)
        where T : Collider
    {
        owner.Layer = Layers.Hazard;
        return owner.Add(collider);
    }

    /// <summary>Makes an object kill the hero on touch.</summary>
    public static SceneObject Deadly(this SceneObject owner, Collider collider) =>
        owner.Touchable(collider).Object.Add(new CollideBase()).Object;

    /// <summary>A loose piece that falls and bounces off the walls.</summary>
    public static RigidBody Debris(this SceneObject parent, string sprite, Vector2 at)
    {
        SceneObject piece = parent.Sprite(sprite, SortingLayer.Effects, at: at).Object;
        piece.Layer = Layers.Debris;
        piece.Add(new CircleCollider(0.07f) { IsTrigger = false });
        return piece.Add(new RigidBody { Inertia = 0.01f, AngularVelocity = Rng.Cosmetic.Range(-500, 500) });
    }

    public static AudioSource Sound(this SceneObject owner, string clip, bool loop = false) =>
        owner.Add(new AudioSource { Clip = SoundManager.Load(clip), Loop = loop });

    /// <summary>The dashed red line along which something is about to fire; off until it is wanted.</summary>
    public static LineStrip AimLine(this SceneObject owner) =>
        owner.Add(new LineStrip
        {
            Texture = Engine.Drawing.Sprite.Load("guards/laser"),
            Width = 0.08f,
            SortingLayer = SortingLayer.Props,
            Enabled = false,
        });
}
