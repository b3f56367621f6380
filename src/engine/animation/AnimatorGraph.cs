namespace LastBell.Engine;

/// <summary>Which clips an <see cref="Animator"/> plays, and when. Put together once, then shared.</summary>
public sealed class AnimatorGraph : Asset
{
    readonly List<AnimatorLayer> layers = [new("Base Layer", null)];

    public AnimatorLayer Base => layers[0];
    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>A state for each clip, to be played by name. The first plays from the start.</summary>
    public static AnimatorGraph Of(params AnimationClip[] clips)
    {
        var graph = new AnimatorGraph();
        foreach (var clip in clips)
            graph.Base.State(clip);
        return graph;
    }

    /// <summary>
    /// Adds a layer that overrides those before it wherever its clips have keys, and only within a mask if it has one.
    /// </summary>
    public AnimatorLayer Layer(string name, IEnumerable<string>? mask = null)
    {
        layers.Add(new AnimatorLayer(name, mask?.ToHashSet()));
        return layers[^1];
    }
}

/// <summary>States of which one plays at a time, starting with the first.</summary>
public sealed class AnimatorLayer
{
    readonly List<AnimatorState> states = [];
    readonly Dictionary<AnimatorKey, AnimatorState> statesByName = [];
    readonly HashSet<string>? mask;

    internal AnimatorLayer(string name, HashSet<string>? mask) => (Name, this.mask) = (name, mask);

    public string Name { get; }
    public IReadOnlyList<AnimatorState> States => states;
    internal List<Transition> FromAnyState { get; } = [];

    /// <summary>A state named after its clip.</summary>
    public AnimatorState State(AnimationClip clip) => State(clip.Name, clip);

    /// <summary>Without a clip, the state lets the layers below show.</summary>
    public AnimatorState State(string name, AnimationClip? clip = null) => Add(new(name, null, clip is null ? [] : [(0, clip)]));

    /// <summary>
    /// A state that mixes, in step, the two clips between which a parameter lies. The clips are in rising order.
    /// </summary>
    public AnimatorState Blend(string name, AnimatorKey parameter, params (float At, AnimationClip Clip)[] clips) =>
        Add(new(name, parameter, clips));

    /// <summary>
    /// A transition from every state. These are tried first, in the order added, and the first that holds decides: if its
    /// state is already playing it stays, and starts again only for a trigger.
    /// </summary>
    public AnimatorLayer AnyTo(AnimatorState target, float fade, params When[] conditions)
    {
        FromAnyState.Add(new Transition(target, fade, 0, conditions));
        return this;
    }

    /// <summary>By its name or by its path, "Layer.State".</summary>
    public AnimatorState? Find(AnimatorKey state) => statesByName.GetValueOrDefault(state);

    internal bool Covers(string target) => mask?.Contains(target) ?? true;

    AnimatorState Add(AnimatorState state)
    {
        statesByName.Add(state.Name, state);
        statesByName.Add($"{Name}.{state.Name}", state);
        states.Add(state);
        return state;
    }
}

/// <summary>A clip or a blend of clips, with the ways out of it.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimatorKey? blendParameter, (float At, AnimationClip Clip)[] clips) =>
        (Name, BlendParameter, Clips) = (name, blendParameter, clips);

    public string Name { get; }
    internal (float At, AnimationClip Clip)[] Clips { get; }
    internal AnimatorKey? BlendParameter { get; }
    internal AnimatorKey? SpeedParameter { get; private set; }
    internal AnimatorKey? PaceParameter { get; private set; }
    internal float PaceUnit { get; private set; }
    internal float Speed { get; private set; } = 1;
    internal List<Transition> Transitions { get; } = [];

    /// <summary>Plays faster by a factor, and by a parameter's value if one is named.</summary>
    public AnimatorState AtSpeed(float factor, AnimatorKey? parameter = null)
    {
        (Speed, SpeedParameter) = (factor, parameter);
        return this;
    }

    /// <summary>Plays one cycle per <see cref="AnimationClip.Stride"/> covered at the parameter's metres per second.</summary>
    public AnimatorState PacedBy(AnimatorKey groundSpeed, float metresPerUnit = 1)
    {
        (PaceParameter, PaceUnit) = (groundSpeed, metresPerUnit);
        return this;
    }

    /// <summary>Cross-fades over <paramref name="fade"/> seconds as soon as all the conditions hold.</summary>
    public AnimatorState To(AnimatorState target, float fade, params When[] conditions) => After(0, target, fade, conditions);

    /// <summary>As <see cref="To"/>, once this state has played to its end.</summary>
    public AnimatorState Then(AnimatorState target, float fade, params When[] conditions) => After(1, target, fade, conditions);

    /// <summary>As <see cref="To"/>, once this state has played <paramref name="progress"/> times.</summary>
    public AnimatorState After(float progress, AnimatorState target, float fade, params When[] conditions)
    {
        Transitions.Add(new Transition(target, fade, progress, conditions));
        return this;
    }

    public override string ToString() => Name;
}

sealed record Transition(AnimatorState Target, float Fade, float EarliestProgress, When[] Conditions)
{
    public bool Holds(Animator animator)
    {
        foreach (var condition in Conditions)
        {
            if (!condition.Holds(animator))
                return false;
        }
        return true;
    }

    /// <summary>Clears the triggers it waited for, and tells whether there were any.</summary>
    public bool Consume(Animator animator)
    {
        foreach (var condition in Conditions)
            condition.Consume(animator);
        return !Holds(animator);
    }
}
