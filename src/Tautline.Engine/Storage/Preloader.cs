using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tautline.Engine.Storage;

/// <summary>
/// Gets content and code ready in spare moments, so that no frame stalls when something appears for the first time.
/// </summary>
public sealed class Preloader(bool sounds, params Assembly[] game)
{
    private Task decoding = Task.CompletedTask;

    private IEnumerator<object?> Steps => field ??= AllSteps().GetEnumerator();

    /// <summary>Does a little of the work; false when there is none to do just now.</summary>
    public bool Step() => decoding.IsCompleted && Steps.MoveNext();

    /// <summary>Does all that is left.</summary>
    public void Finish()
    {
        while (Step())
            decoding.Wait();
    }

    private static void Compile(Assembly assembly)
    {
        const BindingFlags Own = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.Instance | BindingFlags.Static;
        IEnumerable<MethodBase> methods = assembly.GetTypes()
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)));
        foreach (MethodBase method in methods.Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    private IEnumerable<object?> AllSteps()
    {
        Assembly[] code = [.. game, typeof(World).Assembly, typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly];
        yield return Task.Run(() => Array.ForEach(code, Compile));
        foreach (string path in Content.List("rigs", ".json"))
            yield return Rig.Load(path);
        foreach (Sprite sprite in Content.List("art", ".svg").SelectMany(Sprite.AllOf))
            yield return sprite.Raster;
        foreach (string path in sounds ? Content.List("sounds", ".ogg") : [])
        {
            // Music is decoded when it is wanted.
            if (AudioClip.Find(path) is { IsMusic: false } clip)
                yield return decoding = clip.Prepare();
        }

        // Reading all that leaves more garbage than an hour of play does; give its memory back.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
