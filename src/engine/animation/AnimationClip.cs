namespace LastBell.Engine;

/// <summary>
/// Keyframed motion of named transforms, relative to the pose they were built in. The name "" is the animator's own object.
/// A clip is filled in once, where it is made, and shared from then on.
/// </summary>
public sealed class AnimationClip : Asset
{
    const float SamplesPerSecond = 60;

    /// <param name="name">Also names the clip's state in a graph, and is what <see cref="Animator.Override"/> looks for.</param>
    /// <param name="length">Seconds.</param>
    /// <param name="loops">Whether it repeats; otherwise it holds its last pose.</param>
    public AnimationClip(string name, float length, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, Loops) = (name, length, loops);
    }

    public float Length { get; }
    public bool Loops { get; }

    /// <summary>For a gait, the metres that one cycle covers; see <see cref="AnimatorState.PacedBy"/>.</summary>
    public float Stride { get; init; }

    internal List<Track> Tracks { get; } = [];
    internal List<Driver> Drivers { get; } = [];
    internal List<(float Progress, string Name)> Signals { get; } = [];

    /// <summary>Keys an offset from the target's own position.</summary>
    public AnimationClip Move(string target, params (float Time, Vector3 Offset)[] keys) => Move(target, Through(keys));

    /// <summary>Keys pitch, yaw and roll about the target's own axes; they may go beyond a full turn.</summary>
    public AnimationClip Turn(string target, params (float Time, Vector3 Angles)[] keys)
    {
        var angles = Through(keys);
        return Turn(target, time => Quaternion.Euler(angles(time)));
    }

    /// <summary>Keys a factor on the target's own scale.</summary>
    public AnimationClip Scale(string target, params (float Time, Vector3 Factor)[] keys) => Scale(target, Through(keys));

    public AnimationClip Move(string target, Func<float, Vector3> offsetAt) =>
        Bake(target, Channel.Position, time => offsetAt(time).AsVector4());

    public AnimationClip Turn(string target, Func<float, Quaternion> rotationAt) =>
        Bake(target, Channel.Rotation, time => rotationAt(time).AsVector4());

    public AnimationClip Scale(string target, Func<float, Vector3> factorAt) =>
        Bake(target, Channel.Scale, time => factorAt(time).AsVector4());

    /// <summary>
    /// Keys any other value of a component on the target, such as a panel's opacity. These are not cross-faded.
    /// </summary>
    public AnimationClip Drive<T>(string target, Action<T, float> set, Curve curve) where T : class
    {
        Drivers.Add(new Driver(target, (owner, time) => set(owner.Get<T>(), curve.At(time))));
        return this;
    }

    /// <summary>Raises <see cref="Animator.Signalled"/> each time the clip passes <paramref name="time"/>.</summary>
    public AnimationClip Signal(float time, string name)
    {
        Signals.Add((time / Length, name));
        return this;
    }

    /// <summary>The place within the clip, from 0 to 1, after playing it <paramref name="progress"/> times.</summary>
    internal float Phase(float progress) => Loops ? progress - MathF.Floor(progress) : Maths.Clamp01(progress);

    Func<float, Vector3> Through((float Time, Vector3 Value)[] keys)
    {
        Curve x = Axis(0), y = Axis(1), z = Axis(2);
        return time => new Vector3(x.At(time), y.At(time), z.At(time));

        Curve Axis(int axis) => new(Array.ConvertAll(keys, key => (key.Time, key.Value[axis])), straight: false, cyclic: Loops);
    }

    AnimationClip Bake(string target, Channel channel, Func<float, Vector4> valueAt)
    {
        int spans = (int)MathF.Ceiling(Length * SamplesPerSecond);
        var samples = new Vector4[spans + 1];
        for (int i = 0; i <= spans; i++)
        {
            samples[i] = valueAt(Length * i / spans);
            if (channel == Channel.Rotation && i > 0 && Vector4.Dot(samples[i - 1], samples[i]) < 0)
                samples[i] = -samples[i];
        }
        Tracks.Add(new Track(target, channel, samples));
        return this;
    }

    internal sealed record Driver(string Target, Action<SceneObject, float> Apply);

    internal readonly record struct Track(string Target, Channel Channel, Vector4[] Samples)
    {
        public Vector4 At(float phase)
        {
            float place = phase * (Samples.Length - 1);
            int index = Math.Min((int)place, Samples.Length - 2);
            return Vector4.Lerp(Samples[index], Samples[index + 1], place - index);
        }
    }
}

enum Channel { Position, Rotation, Scale }
