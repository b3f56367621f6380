using static LastBell.Engine.Maths;

namespace LastBell.Content;

/// <summary>
/// A way of covering ground. While a foot is down it moves back at exactly the pace of the stride, so it cannot slide.
/// </summary>
/// <param name="Seconds">Of one cycle, when nothing paces it.</param>
/// <param name="Stride">Metres per cycle of two steps.</param>
/// <param name="Step">Metres that a foot travels while it is down.</param>
/// <param name="Lift">How high the heel is kicked.</param>
/// <param name="Sink">How far the hips are lowered on average.</param>
/// <param name="Bob">
/// How far above that they are over the standing foot: positive vaults like a walk, negative springs like a run.
/// </param>
/// <param name="Lean">Degrees forward.</param>
/// <param name="Swing">Of the arms, in degrees each way.</param>
/// <param name="Elbow">Degrees of bend.</param>
sealed record Gait(float Seconds, float Stride, float Step, float Lift, float Sink, float Bob, float Lean, float Swing,
    float Elbow)
{
    public static readonly Gait
        Walk = new(0.7f, Stride: 0.8f, Step: 0.42f, Lift: 0.08f, Sink: 0.04f, Bob: 0.025f, Lean: 3, Swing: 30, Elbow: 22),
        March = Walk with { Stride = 0.88f, Step = 0.45f, Lift = 0.1f, Sink = 0.047f, Swing = 36 },
        Jog = new(0.54f, Stride: 1.35f, Step: 0.4f, Lift: 0.16f, Sink: 0.06f, Bob: -0.025f, Lean: 9, Swing: 42, Elbow: 70),
        Run = new(0.44f, Stride: 2.2f, Step: 0.4f, Lift: 0.25f, Sink: 0.035f, Bob: -0.05f, Lean: 17, Swing: 62, Elbow: 82);

    /// <summary>The left foot is under the body at the start of every gait, which lets any two be blended.</summary>
    /// <param name="name">The clip's.</param>
    /// <param name="style">Adds character to the plain drawing, given the cycle's angle.</param>
    public AnimationClip Clip(string name, Func<Pose, float, Pose>? style = null)
    {
        float half = Step / 2, flourish = Lift * 0.35f;
        var forward = new Curve((0, -half), (0.16f, -half - flourish), (0.84f, half + flourish), (1, half));
        var lift = new Curve((0, 0), (0.04f, Lift * 0.2f), (0.3f, Lift), (0.75f, Lift * 0.6f), (0.96f, Lift * 0.12f), (1, 0));
        var toe = new Curve((0, 0), (0.22f, 12 + Lift * 260), (0.85f, -22), (1, 0));

        return Poser.Cycle(name, Seconds, angle =>
        {
            float swing = Sin(angle), sway = Cos(angle), bounce = Cos(2 * angle);
            var pose = new Pose
            {
                Hips = (-0.012 * sway, Bob * bounce - Sink, 0), Pelvis = (Lean / 2, -7 * swing, 0),
                Chest = (Lean / 2, 15 * swing, 2 * sway), Head = (-0.7 * Lean + 2.5 * Sin(2 * angle), -7 * swing, -2 * sway),
                Left = Arm(swing), Right = Arm(-swing), LeftFoot = Foot(angle / 360), RightFoot = Foot(angle / 360 + 0.5f),
            };
            return style?.Invoke(pose, angle) ?? pose;
        }, Stride);

        (double, double, double, double) Arm(float swing) => (Swing * swing, 14, Elbow + 14 * swing, 8);

        (double, double, double, double) Foot(float phase)
        {
            float down = Step / Stride, sinceTouch = Wrap(phase + down / 2, 1), flight = (sinceTouch - down) / (1 - down);
            return flight < 0 ? (0, 0, half - sinceTouch * Stride, 0) : (0, lift.At(flight), forward.At(flight), toe.At(flight));
        }
    }
}
