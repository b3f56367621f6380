/*
 * Drives components through their lives and runs their per-frame handlers. Objects enter through
 * Admit; those made inside Assemble lie dormant until the whole batch is wired, then RefreshTree
 * wakes each object's components before enabling them and goes down to its children. Refresh
 * compares a component's switches with IsRunning and calls the enable or disable handler when they
 * differ, queueing a component that has not started yet. Run first empties that queue, then calls
 * one phase's handlers from a list that holds only components overriding them. Doomed objects and
 * components wait in a second queue until DestroyDoomed.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace LastBell.Engine;

/// <summary>
/// Each value indexes both handlers and listed and is a bit position in PhasesListedIn, so the
/// order here must match that of handlers.
/// </summary>
enum Phase { PhysicsStep, Frame, Animate, LateFrame, Cameras }

/// <summary>Wakes, enables, starts, ticks, disables and destroys components, and keeps one's exception from the others.</summary>
sealed class LifeCycle
{
    static readonly ConcurrentDictionary<Type, int> phasesByType = new();

    static readonly (string Name, Action<Component> Call)[] handlers =
    [
        (nameof(Component.OnPhysicsStep), static c => c.OnPhysicsStep()),
        (nameof(Component.OnFrame), static c => c.OnFrame()),
        (nameof(Component.OnAnimate), static c => c.OnAnimate()),
        (nameof(Component.OnLateFrame), static c => c.OnLateFrame()),
        (nameof(Component.OnCameras), static c => c.OnCameras()),
    ];

    readonly List<Component>[] listed = [.. handlers.Select(_ => new List<Component>())];
    readonly Queue<Component> waitingToStart = [];
    readonly Queue<IMortal> doomed = [];
    List<SceneObject>? assembling;

    public List<Transform> Roots { get; } = [];

    public static void Call(Component component, Action<Component> handler)
    {
        try
        {
            handler(component);
        }
        catch (Exception exception)
        {
            Log.Failure(component, exception);
        }
    }

    public void Admit(SceneObject made)
    {
        made.IsDormant = assembling is not null;
        assembling?.Add(made);
    }

    public T Assemble<T>(Func<T> build)
    {
        // A nested call joins the outer batch, so its objects also stay dormant until the
        // outermost build returns.
        if (assembling is not null)
            return build();

        List<SceneObject> made = assembling = [];
        T result;
        try
        {
            result = build();
        }
        finally
        {
            // Closed before anything wakes, so objects that handlers make below are live at once,
            // and a build that throws leaves no batch open.
            assembling = null;
        }

        // Picks objects whose parent is absent or outside the batch, which must happen while the
        // dormant flags are still set. RefreshTree reaches the rest through them.
        var tops = made.FindAll(each => each.Parent is not { IsDormant: true });
        foreach (var each in made)
            each.IsDormant = false;
        foreach (var top in tops)
            RefreshTree(top);
        return result;
    }

    public void WakeAdded(Component component)
    {
        if (!IsLive(component.Owner))
            return;
        Wake(component);
        if (!component.Owner.IsWaking)
            Refresh(component);
    }

    /// <summary>Brings a tree in line with its switches, which any handler called on the way may change again.</summary>
    public void RefreshTree(SceneObject top)
    {
        if (top.IsDormant)
            return;

        var components = top.Components;
        bool wasWaking = top.IsWaking;
        // While this is set, WakeAdded and the Enabled setter leave out Refresh, so no component
        // is enabled until its siblings have woken. The old value is put back because a handler
        // may re-enter this method for the same object.
        top.IsWaking = true;
        // Indexed, not enumerated, because OnWake may add components to this list.
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].IsAwake && IsLive(top))
                Wake(components[i]);
        }
        top.IsWaking = wasWaking;

        if (components.Count > 0 && !top.IsActive)
            Routines.StopAll(top);
        for (int i = 0; i < components.Count; i++)
            Refresh(components[i]);

        if (top.Transform.ChildCount == 0)
            return;
        // Copied because handlers may change the children. A child that is itself switched off is
        // skipped, as its parent's state makes no difference to it.
        foreach (var child in top.Transform.Children.ToArray())
        {
            if (child.Owner.IsActiveSelf)
                RefreshTree(child.Owner);
        }
    }

    public void Refresh(Component component)
    {
        bool shouldRun = component is { IsAwake: true, Enabled: true, IsDestroyed: false, Owner.IsActive: true };
        if (shouldRun == component.IsRunning)
            return;

        // Set before the handler, so that an OnEnable that switches its own component off
        // re-enters here, sees it running and disables it.
        component.IsRunning = shouldRun;
        if (!shouldRun)
        {
            Call(component, static c => c.Disable());
            return;
        }

        if (component.HasStarted)
        {
            List(component);
        }
        else if (!component.IsWaitingToStart)
        {
            // The flag keeps a component that is toggled off and on before its start from being
            // queued twice.
            component.IsWaitingToStart = true;
            waitingToStart.Enqueue(component);
        }
        Call(component, static c => c.OnEnable());
    }

    public void Run(Phase phase)
    {
        StartWaiting();
        var components = listed[(int)phase];
        var handler = handlers[(int)phase].Call;
        // The count is fixed first, so components listed during this pass wait for the next.
        // Running ones are moved down over stopped ones: with A, B, C and B stopped, C moves to
        // index 1, kept is 2 and one slot is removed.
        int count = components.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = components[i];
            if (component.IsRunning)
            {
                components[kept++] = component;
                Call(component, handler);
            }
            else
            {
                // Clearing the bit lets List add the component again when it is next enabled.
                component.PhasesListedIn &= ~(1 << (int)phase);
            }
        }
        components.RemoveRange(kept, count - kept);
    }

    /// <summary>Calls every woken component of every active object.</summary>
    public void Broadcast(Action<Component> handler)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component.IsAwake)
                Call(component, handler);
        }
    }

    public void Doom(IMortal mortal) => doomed.Enqueue(mortal);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var mortal))
        {
            if (mortal is SceneObject { IsDestroyed: false } tree)
            {
                Destroy([tree]);
            }
            else if (mortal is Component { IsDestroyed: false } component)
            {
                Disable(component);
                Finish(component);
                component.Owner.Detach(component);
            }
        }
    }

    /// <summary>Disables everything before anything is destroyed, so that a component can still reach others to unsubscribe.</summary>
    public void Destroy(IEnumerable<SceneObject> trees)
    {
        List<SceneObject> objects = [];
        foreach (var tree in trees)
            Collect(tree, objects);
        var components = objects.SelectMany(each => each.Components).ToList();

        components.ForEach(Disable);
        components.ForEach(Finish);
        foreach (var each in objects)
            each.IsDestroyed = true;
        foreach (var each in objects)
        {
            // All flags are set by now, so this holds only for an object whose parent survives;
            // links within a doomed tree are skipped.
            if (each.Parent.IsAlive())
                each.Transform.LeaveTree();
        }
        foreach (var each in objects)
            each.Transform.DropChildren();
        Roots.RemoveAll(root => root.IsDestroyed);
    }

    static bool IsLive(SceneObject owner) => !owner.IsDormant && owner.IsActive;

    static void Collect(SceneObject tree, List<SceneObject> objects)
    {
        objects.Add(tree);
        foreach (var child in tree.Transform.Children)
            Collect(child.Owner, objects);
    }

    static void Wake(Component component)
    {
        // Set first, so a refresh caused by OnWake cannot wake the component a second time.
        component.IsAwake = true;
        Call(component, static c => c.OnWake());
    }

    static void Disable(Component component)
    {
        if (!component.IsRunning)
            return;
        component.IsRunning = false;
        Call(component, static c => c.Disable());
    }

    static void Finish(Component component)
    {
        // Another component's farewell may have switched this one on again.
        Disable(component);
        if (component.IsAwake)
            Call(component, static c => c.OnDestroy());
        // Set last, so the component still counts as alive during its own OnDestroy.
        component.IsDestroyed = true;
    }

    static int PhasesOf(Type type)
    {
        int phases = 0;
        for (int i = 0; i < handlers.Length; i++)
        {
            var method = type.GetMethod(handlers[i].Name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // An override is declared by a derived type. Overriding OnFrame and OnLateFrame sets
            // bits 1 and 3, giving 10.
            if (method!.DeclaringType != typeof(Component))
                phases |= 1 << i;
        }
        return phases;
    }

    void StartWaiting()
    {
        // Components enabled by an OnStart join the queue and start in this same loop.
        while (waitingToStart.TryDequeue(out var component))
        {
            component.IsWaitingToStart = false;
            if (!component.IsRunning)
                continue;
            component.HasStarted = true;
            List(component);
            Call(component, static c => c.OnStart());
        }
    }

    void List(Component component)
    {
        // Leaves out phases whose list still holds the component, so a quick off and on adds no
        // duplicate: 10 with bit 1 still listed leaves 8.
        int missing = phasesByType.GetOrAdd(component.GetType(), PhasesOf) & ~component.PhasesListedIn;
        component.PhasesListedIn |= missing;
        for (int i = 0; i < listed.Length; i++)
        {
            if ((missing & (1 << i)) != 0)
                listed[i].Add(component);
        }
    }
}
