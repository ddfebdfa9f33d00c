/*
 * Keeps a world's root entities and sorts running components into lineups by the hooks they need.
 * Component.Refresh calls Join just before OnEnable and Leave just before OnDisable, and the
 * frame, physics, animation and drawing passes walk the lineups in between. Destroyed entities
 * wait in a queue until RemoveDestroyed takes them out of the hierarchy, which SceneLoader does
 * before it builds the next scene.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillon.Engine.Scenes;

/// <summary>All the entities of a world, and the running of their hooks in the order they were enabled.</summary>
public sealed class Stage
{
    private static readonly ConcurrentDictionary<Type, Hooks> HooksByType = new();

    private readonly Lineup<Component> _starting = new();
    private readonly Lineup<Component> _frame = new();
    private readonly Lineup<Component> _physics = new();
    private readonly Lineup<Component> _animation = new();
    private readonly Lineup<Visual> _visuals = new();
    private readonly Queue<Entity> _destroyed = new();

    private readonly record struct Hooks(bool Frame, bool Physics, bool Animation);

    public IReadOnlyCollection<Entity> Roots => RootSet;

    internal HashSet<Entity> RootSet { get; } = [];

    /// <summary>Every running <typeparamref name="T"/>. This walks the whole scene, so keep it out of the frame loop.</summary>
    public IEnumerable<T> FindAll<T>() where T : Component =>
        RootSet.SelectMany(root => root.FindBelow<T>()).Where(component => component.IsRunning);

    /// <summary>Lists what there is to see in the 3D world.</summary>
    public void Describe(DrawList list) => _visuals.Run(list, static (visual, list) => visual.Describe(list));

    internal void Join(Component component)
    {
        // HadFirstFrame outlasts being switched off, so a component enabled again skips this
        // lineup, while one switched off before its first frame joins it again.
        if (!component.HadFirstFrame)
        {
            _starting.Add(component);
        }

        var hooks = HooksByType.GetOrAdd(component.GetType(), FindHooks);
        (hooks.Frame ? _frame : null)?.Add(component);
        (hooks.Physics ? _physics : null)?.Add(component);
        (hooks.Animation ? _animation : null)?.Add(component);
        if (component is Visual visual)
        {
            _visuals.Add(visual);
        }
    }

    internal void Leave(Component component)
    {
        // Removing a component from a lineup it never joined does nothing, so its hooks need not
        // be looked up.
        _starting.Remove(component);
        _frame.Remove(component);
        _physics.Remove(component);
        _animation.Remove(component);
        if (component is Visual visual)
        {
            _visuals.Remove(visual);
        }
    }

    internal void RunFirstFrameHooks() => _starting.Run(_starting, static (component, starting) =>
    {
        // Both steps come before the hook, so one that throws is logged and not run again.
        // Components that join during this pass wait for the next, as Run fixes its count at the
        // start.
        starting.Remove(component);
        component.HadFirstFrame = true;
        component.OnFirstFrame();
    });

    internal void RunFrameHooks(float dt) => _frame.Run(dt, static (component, dt) =>
    {
        // A component enabled after the first-frame pass is already in this lineup, and is passed
        // over until its OnFirstFrame has been called.
        if (component.HadFirstFrame)
        {
            component.OnFrame(dt);
        }
    });

    internal void RunPhysicsHooks(float dt) => _physics.Run(dt, static (component, dt) => component.OnPhysicsStep(dt));

    internal void RunAnimationHooks(float dt) => _animation.Run(dt, static (component, dt) => component.OnAnimate(dt));

    internal void RunQuitHooks() => FindAll<Component>().ToList().ForEach(component => component.OnQuit());

    internal void RemoveLater(Entity entity) => _destroyed.Enqueue(entity);

    internal void RemoveDestroyed()
    {
        // An OnDestroy hook that destroys more entities adds to this queue, and they go in the
        // same call.
        while (_destroyed.TryDequeue(out var entity))
        {
            try
            {
                entity.Remove();
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }

    // Most components override none of the recurring hooks, and should cost nothing per frame.
    private static Hooks FindHooks(Type type)
    {
        // The lookup finds the most derived override, so one inherited from a class between the
        // type and Component counts too. ParticleView gives false for all three hooks.
        bool Overrides(string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);

        return new Hooks(
            Overrides(nameof(Component.OnFrame)),
            Overrides(nameof(Component.OnPhysicsStep)),
            Overrides(nameof(Component.OnAnimate)));
    }
}
