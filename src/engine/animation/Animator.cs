namespace LastBell.Engine;

public enum AnimatorTiming { GameTime, RealTime, PhysicsStep }

/// <summary>
/// Poses the transforms below its object by a graph of clips. Parameters need no declaring and start at 0, or false; they and the
/// current states are kept while the object is hidden.
/// </summary>
public sealed class Animator : Component
{
    public AnimatorGraph? graph;
    public AnimatorTiming timing;
    public float speed = 1;

    /// <summary>
    /// Scales the clips' offsets and strides, for a figure with longer or shorter legs than they were made for.
    /// </summary>
    public float offsetScale = 1;

    /// <summary>A clip passed one of its signals.</summary>
    public readonly SceneEvent<string> Signalled = new();

    static readonly AnimatorLayer performanceLayer = new("Performance", null);
    static readonly AnimatorState offstage = new("", null, []);

    /// <summary>Copied because it knows the rest pose, which a figure copied in mid-stride no longer shows.</summary>
    [Copied] readonly PoseMixer mixer = new();

    readonly Dictionary<AnimatorKey, float> parameters = [];
    readonly Dictionary<string, AnimationClip> overrides = [];
    readonly List<string> signals = [];
    LayerPlayer[] players = [];
    AnimatorGraph? playedGraph;

    /// <summary>A player for each layer of the graph, and a last one for <see cref="Perform"/>.</summary>
    LayerPlayer[] Players => players.Length > 0 && playedGraph == graph ? players : StartGraph();

    public float GetFloat(AnimatorKey parameter) => parameters.TryGetValue(parameter, out float value) ? value : 0;
    public int GetInt(AnimatorKey parameter) => (int)GetFloat(parameter);
    public bool GetBool(AnimatorKey parameter) => GetFloat(parameter) != 0;

    public void SetFloat(AnimatorKey parameter, float value) => parameters[parameter] = value;
    public void SetInt(AnimatorKey parameter, int value) => SetFloat(parameter, value);
    public void SetBool(AnimatorKey parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>Moves a parameter towards a value, which it follows about <paramref name="dampSeconds"/> behind.</summary>
    public void SetFloat(AnimatorKey parameter, float value, float dampSeconds, float delta) =>
        SetFloat(parameter, dampSeconds <= 0 ? value : float.Lerp(GetFloat(parameter), value,
            Maths.Decay(1 / dampSeconds, delta)));

    /// <summary>Stays set until a transition uses it.</summary>
    public void Trigger(AnimatorKey trigger) => SetBool(trigger, true);

    public void ClearTrigger(AnimatorKey trigger) => SetBool(trigger, false);

    /// <summary>The state that plays, or is being faded to.</summary>
    public AnimatorState CurrentState(int layer = 0) => Players[layer].State;

    /// <summary>How often the current state has played: 1 at its end, and rising beyond that.</summary>
    public float Progress(int layer = 0) => Players[layer].Progress;

    /// <summary>Takes a state's name or its path, "Base Layer.Idle".</summary>
    public bool IsIn(AnimatorKey state, int layer = 0) => Players[layer].Layer.Find(state) == Players[layer].State;

    /// <summary>Cuts to a state.</summary>
    public void Play(AnimatorKey state, int layer = 0, float progress = 0) => CrossFade(state, 0, layer, progress);

    public void CrossFade(AnimatorKey state, float seconds, int layer = 0, float progress = 0)
    {
        var found = Players[layer].Layer.Find(state) ?? throw new ArgumentException($"{this} has no state '{state}'.");
        Players[layer].Enter(found, seconds, progress);
    }

    /// <summary>
    /// Plays <paramref name="clip"/> wherever the graph has a clip of that name. A state that is showing it starts again.
    /// </summary>
    public void Override(string clipName, AnimationClip clip)
    {
        overrides[clipName] = clip;
        foreach (var player in Players)
        {
            if (player.State.Clips is [var only] && only.Clip.Name == clipName)
                player.Enter(player.State, 0, 0);
        }
    }

    /// <summary>
    /// Plays a clip over the graph, if there is one, until <see cref="StopPerforming"/>. One that does not loop also ends by
    /// itself.
    /// </summary>
    /// <param name="clip">Need not be in the graph.</param>
    /// <param name="fade">Seconds, in and out.</param>
    /// <param name="hold">Keeps the last pose instead of ending.</param>
    /// <param name="rate">Plays it faster or slower.</param>
    public void Perform(AnimationClip clip, float fade = 0.15f, bool hold = false, float rate = 1)
    {
        var state = new AnimatorState(clip.Name, null, [(0, clip)]).AtSpeed(rate);
        if (!clip.Loops && !hold)
            state.Then(offstage, fade);
        Players[^1].Enter(state, fade, 0);
    }

    public void StopPerforming(float fade = 0.15f) => Players[^1].Enter(offstage, fade, 0);

    /// <summary>Calls <paramref name="action"/> whenever a clip passes the signal of that name.</summary>
    public void On(string signal, Action action) => Signalled.Add(name =>
    {
        if (name == signal)
            action();
    });

    /// <summary>Looks the clips' targets up again, after objects were added below one that has already been posed.</summary>
    public void Rebind()
    {
        foreach (var player in players)
            player.ForgetBindings();
    }

    /// <summary>Plays on and poses the transforms now; the animator does this itself every frame.</summary>
    public void Advance(float seconds)
    {
        foreach (var player in Players)
        {
            player.Advance(seconds * speed, signals);
            player.Sample(mixer);
        }
        mixer.Apply(offsetScale);

        while (signals.Count > 0)
        {
            string signal = signals[0];
            signals.RemoveAt(0);
            Signalled.Invoke(signal);
        }
    }

    internal AnimationClip Resolve(AnimationClip clip) =>
        overrides.Count == 0 ? clip : overrides.GetValueOrDefault(clip.Name, clip);

    protected internal override void OnPhysicsStep()
    {
        if (timing == AnimatorTiming.PhysicsStep)
            Advance(Clock.PhysicsDelta);
    }

    protected internal override void OnAnimate()
    {
        if (timing != AnimatorTiming.PhysicsStep)
            Advance(timing == AnimatorTiming.RealTime ? Clock.RealDelta : Clock.Delta);
    }

    LayerPlayer[] StartGraph()
    {
        playedGraph = graph;
        return players = [.. (graph?.Layers ?? []).Append(performanceLayer).Select(layer => new LayerPlayer(this, layer))];
    }
}
