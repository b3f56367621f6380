namespace LastBell.Engine;

/// <summary>One piece of an object's behaviour. Override the handlers you need; only those are called.</summary>
public abstract class Component : IMortal
{
    bool enabled = true;
    Action? stopListening;

    /// <summary>The object that holds this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;
    public bool IsDestroyed { get; internal set; }

    /// <summary>A disabled component still wakes and its routines go on, but it does not start and gets no frames.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsAwake && !Owner.IsWaking)
                Simulation.Current.LifeCycle.Refresh(this);
        }
    }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; internal set; }

    public bool IsAwake { get; internal set; }
    internal bool HasStarted { get; set; }
    internal bool IsWaitingToStart { get; set; }
    internal int PhasesListedIn { get; set; }

    public T? Find<T>() where T : class => Owner.Find<T>();
    public T Get<T>() where T : class => Owner.Get<T>();
    public T? FindInChildren<T>(bool includeInactive = false) where T : class => Owner.FindInChildren<T>(includeInactive);
    public T? FindInParents<T>() where T : class => Owner.FindInParents<T>();
    public bool HasTag(string tag) => Owner.HasTag(tag);

    /// <summary>Runs a routine to its first wait. It ends when the object is deactivated, and does not begin on an inactive one.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routines.Begin(this, steps);

    /// <summary>Calls <paramref name="action"/> from a routine, after <paramref name="seconds"/> of game time.</summary>
    public Routine RunAfter(float seconds, Action action) => Run(Routines.WaitThen(seconds, action));

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Runs a routine in place of any that this component is running.</summary>
    public Routine RunAlone(IEnumerable<Wait> steps)
    {
        StopRoutines();
        return Run(steps);
    }

    /// <summary>Calls <paramref name="action"/> after real seconds, even if the object is hidden by then. Ends with its scene.</summary>
    public DelayedCall After(float seconds, Action action) => DelayedCalls.Add(this, seconds, action, realTime: true);

    /// <summary>As <see cref="After"/>, in game time.</summary>
    public DelayedCall AfterGameTime(float seconds, Action action) => DelayedCalls.Add(this, seconds, action, realTime: false);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Simulation.Current.LifeCycle.Doom(this);

    public override string ToString() => Owner is null ? GetType().Name : $"{Owner.Path} ({GetType().Name})";

    internal void Disable()
    {
        stopListening?.Invoke();
        stopListening = null;
        OnDisable();
    }

    /// <summary>Subscribes until this component is next disabled. Call it from <see cref="OnEnable"/>.</summary>
    protected void Listen<TListener>(SceneEventOf<TListener> source, TListener listener) where TListener : Delegate
    {
        source.Add(listener);
        stopListening += () => source.Remove(listener);
    }

    /// <summary>Once, when the object first becomes active, enabled or not.</summary>
    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first frame of an enabled component and after everything made with it has woken.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    /// <summary>
    /// Trigger and collision handlers are called, enabled or not, on the objects of both colliders and of their bodies.
    /// A collider that is switched off sends no exit.
    /// </summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }

    protected internal virtual void OnCollisionStay(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }

    protected internal virtual void OnFrame() { }

    /// <summary>After routines and tweens: where skeletons are posed and agents moved.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>After every late frame: where cameras take their final place.</summary>
    protected internal virtual void OnCameras() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>The window was minimised or restored.</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppQuit() { }
}
