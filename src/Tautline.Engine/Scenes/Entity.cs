using System.Diagnostics.CodeAnalysis;

namespace Tautline.Engine.Scenes;

/// <summary>Something in a scene that can be destroyed: an object or one of its components.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    internal abstract SceneObject Holder { get; }

    /// <summary>Asks for destruction at the end of this frame. Asking twice is harmless.</summary>
    public void Destroy() => World.Current.Lifecycle.Doom(this);

    /// <summary>Asks for destruction after <paramref name="seconds"/> of scaled time.</summary>
    public void Destroy(float seconds) => this.Invoke(seconds, Destroy);

    internal abstract void DestroyNow();
}

public static class EntityExtensions
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
