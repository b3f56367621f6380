/*
 * Plays one layer of a graph for one animator, which calls Advance and then Sample on each of its
 * own advances. Advance takes at most one transition, shifts the fade weights, moves every
 * playback on and collects signals; Sample feeds the weighted clips to the mixer. Both work on one
 * list of playbacks, the current state last and those fading out before it. Targets are looked up
 * once per clip and kept until the bindings are forgotten.
 */
using System.Runtime.InteropServices;

namespace LastBell.Engine;

/// <summary>One animator's place in one layer: the state that plays, and those still fading out behind it.</summary>
sealed class LayerPlayer
{
    readonly Animator animator;
    readonly List<Playback> playing = new(4);
    readonly Dictionary<AnimationClip, Binding> bindings = [];
    /// <summary>
    /// Seconds until the older playbacks reach zero. They share this one countdown, which each
    /// Enter restarts.
    /// </summary>
    float fadeLeft;

    public LayerPlayer(Animator animator, AnimatorLayer layer)
    {
        (this.animator, Layer) = (animator, layer);
        // Entering even an empty state keeps the list from ever being empty, which State and
        // Progress rely on.
        Enter(layer.States.Count > 0 ? layer.States[0] : new AnimatorState("", null, []), 0, 0);
    }

    public AnimatorLayer Layer { get; }
    public AnimatorState State => playing[^1].State;
    public float Progress => playing[^1].Progress;

    public void Enter(AnimatorState state, float fade, float progress)
    {
        fadeLeft = fade;
        if (fade <= 0)
            playing.Clear();
        // A faded entry starts at 0 because the older weights still add up to 1; a cut has cleared
        // them and takes all of it.
        playing.Add(new Playback { State = state, Progress = progress, Weight = fade <= 0 ? 1 : 0 });
    }

    public void ForgetBindings() => bindings.Clear();

    public void Advance(float delta, List<string> signals)
    {
        TakeTransition();
        Fade(delta);
        // The span lets the loop change the structs in place. Nothing may add to or remove from
        // the list while it is in use, so transitions and fading come first.
        var playbacks = CollectionsMarshal.AsSpan(playing);
        for (int i = 0; i < playbacks.Length; i++)
        {
            ref var playback = ref playbacks[i];
            if (!Choose(playback.State, out var low, out var high, out float mix))
                continue;
            float before = playback.Progress;
            playback.Progress += delta * Rate(playback.State, low, high, mix);
            if (i == playbacks.Length - 1)
                CollectSignals(mix < 0.5f ? low : high, before, playback.Progress, signals);
        }
    }

    public void Sample(PoseMixer mixer)
    {
        bool sampled = false;
        foreach (var playback in playing)
        {
            if (!Choose(playback.State, out var low, out var high, out float mix))
                continue;
            Sample(mixer, low, playback.Progress, playback.Weight * (1 - mix));
            Sample(mixer, high, playback.Progress, playback.Weight * mix);
            sampled = true;
        }
        if (sampled)
            mixer.EndLayer();
    }

    static void CollectSignals(AnimationClip clip, float from, float to, List<string> signals)
    {
        foreach (var (at, name) in clip.Signals)
        {
            // The first passing at or after the starting progress. A signal at 0.25 in a loop
            // going from 1.9 to 2.3 gives 0.25 + 2 = 2.25, so it is raised. As the end is
            // excluded, one exactly there waits for the next advance.
            float next = clip.Loops ? at + MathF.Ceiling(from - at) : at;
            if (from <= next && next < to)
                signals.Add(name);
        }
    }

    void TakeTransition()
    {
        foreach (var transition in Layer.FromAnyState)
        {
            if (!transition.Holds(animator))
                continue;
            // Consume stands first so that triggers are cleared even when the target is already
            // playing. The return below applies either way, so the state's own transitions are
            // then not tried.
            if (transition.Consume(animator) || transition.Target != State)
                Enter(transition.Target, transition.Fade, 0);
            return;
        }
        foreach (var transition in State.Transitions)
        {
            if ((transition.EarliestProgress > 0 && Progress < transition.EarliestProgress) || !transition.Holds(animator))
                continue;
            transition.Consume(animator);
            Enter(transition.Target, transition.Fade, 0);
            return;
        }
    }

    void Fade(float delta)
    {
        if (playing.Count == 1)
            return;
        // Dividing by the time left makes the fade linear: over 0.2 s in steps of 0.05, an old
        // weight of 1 goes to 0.75, 0.5, 0.25 and 0.
        float kept = delta >= fadeLeft ? 0 : 1 - delta / fadeLeft, others = 0;
        fadeLeft -= delta;
        // Runs backwards so that a removal does not shift entries still to be visited.
        for (int i = playing.Count - 2; i >= 0; i--)
        {
            float weight = CollectionsMarshal.AsSpan(playing)[i].Weight *= kept;
            if (weight < 0.005f)
                playing.RemoveAt(i);
            else
                others += weight;
        }
        // The newest takes whatever the others leave, including the share of those just dropped,
        // so the weights add up to 1.
        CollectionsMarshal.AsSpan(playing)[^1].Weight = 1 - others;
    }

    /// <summary>The two clips that a state mixes now, and the share of the second. False for a state without clips.</summary>
    bool Choose(AnimatorState state, out AnimationClip low, out AnimationClip high, out float mix)
    {
        var clips = state.Clips;
        (low, high, mix) = (null!, null!, 0);
        if (clips.Length == 0)
            return false;

        float value = state.BlendParameter is { } parameter ? animator.GetFloat(parameter) : 0;
        int lower = 0;
        // Stops at the last pair at the latest. With clips at 0, 2 and 5, a value of 3 picks those
        // at 2 and 5, and so does 9. A single clip is paired with itself.
        while (lower + 2 < clips.Length && value > clips[lower + 1].At)
            lower++;
        int upper = Math.Min(lower + 1, clips.Length - 1);
        (low, high) = (animator.Resolve(clips[lower].Clip), animator.Resolve(clips[upper].Clip));
        mix = Maths.Fraction(clips[lower].At, clips[upper].At, value);
        return true;
    }

    /// <summary>Cycles per second.</summary>
    float Rate(AnimatorState state, AnimationClip low, AnimationClip high, float mix)
    {
        float speed = state.Speed * (state.SpeedParameter is { } factor ? animator.GetFloat(factor) : 1);
        if (state.PaceParameter is { } pace)
        {
            // A stride of 1.5 m at 3 m/s gives 2 cycles per second. Without a positive stride, the
            // clips' mixed length sets the rate instead.
            float stride = float.Lerp(low.Stride, high.Stride, mix) * animator.offsetScale * animator.Transform.WorldScale.Z;
            if (stride > 0)
                return speed * animator.GetFloat(pace) * state.PaceUnit / stride;
        }
        return speed / float.Lerp(low.Length, high.Length, mix);
    }

    void Sample(PoseMixer mixer, AnimationClip clip, float progress, float weight)
    {
        if (weight <= 0)
            return;
        if (!bindings.TryGetValue(clip, out var binding))
            bindings[clip] = binding = Bind(mixer, clip);

        float phase = clip.Phase(progress);
        for (int i = 0; i < binding.Slots.Length; i++)
        {
            if (binding.Slots[i] >= 0)
                mixer.Add(binding.Slots[i], clip.Tracks[i].At(phase), weight);
        }
        for (int i = 0; i < binding.Driven.Length; i++)
        {
            // Drivers get the time in seconds and no weight, so where several set the same value,
            // the last one sampled wins.
            if (binding.Driven[i] is { IsDestroyed: false } owner)
                clip.Drivers[i].Apply(owner, phase * clip.Length);
        }
    }

    /// <summary>
    /// Names that this object does not have are skipped, so that one clip can serve figures with and without a tail.
    /// </summary>
    Binding Bind(PoseMixer mixer, AnimationClip clip)
    {
        // Both arrays run parallel to the clip's own lists, with -1 or null for a missing or
        // masked target, so a clip must not gain tracks or drivers once bound.
        return new Binding(
            [.. clip.Tracks.Select(track => Target(track.Target) is { } found ? mixer.SlotOf(found.Transform,
                track.Channel) : -1)],
            [.. clip.Drivers.Select(driver => Target(driver.Target))]);

        SceneObject? Target(string name) =>
            !Layer.Covers(name) ? null : name == "" ? animator.Owner : animator.Owner.FindDescendant(name);
    }

    readonly record struct Binding(int[] Slots, SceneObject?[] Driven);

    struct Playback
    {
        public AnimatorState State;
        public float Progress, Weight;
    }
}
