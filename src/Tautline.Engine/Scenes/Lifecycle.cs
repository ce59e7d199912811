/*
 * Keeps the created components in one list and runs each phase over it, with queues for first
 * starts and for destruction. The passes go by index because a callback may add components while
 * one runs. Entries leave the list only in RunDestruction, which must not be called in the middle
 * of a pass, as it would shift the indices.
 */
namespace Tautline.Engine.Scenes;

/// <summary>Calls the components of a world in the order of their creation, and destroys what was asked for.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> components = [];
    private readonly Queue<Component> awaitingStart = [];
    private readonly Queue<Entity> doomed = [];

    public void Add(Component component) => components.Add(component);

    public void QueueStart(Component component) => awaitingStart.Enqueue(component);

    public void Doom(Entity entity) => doomed.Enqueue(entity);

    public void RunStarts()
    {
        // A Start may enable further components, and those are started in the same call. One that
        // was queued twice, by being switched off and on, still starts once, because RunStart
        // checks.
        while (awaitingStart.TryDequeue(out Component? component))
            component.RunStart();
    }

    public void RunUpdates(World world)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true } component && world.Runs(component.Object))
                component.Update();
        }
    }

    public void RunLateUpdates(World world)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true } component && world.Runs(component.Object))
                component.LateUpdate();
        }
    }

    public void RunDestruction()
    {
        if (doomed.Count == 0)
            return;
        // Whatever is doomed during a DestroyNow is destroyed in this loop too, before the list is
        // purged.
        while (doomed.TryDequeue(out Entity? entity))
            entity.DestroyNow();
        components.RemoveAll(static component => component.IsDestroyed);
    }

    public void AnnouncePause(bool paused)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].OnApplicationPause(paused);
        }
    }
}
