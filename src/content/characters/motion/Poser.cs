/*
 * Samples a clip's drawings into an array of frames when the clip is made, and gives the
 * AnimationClip functions that read from it. Once, Loop and Rock tween timed keys through Tween,
 * Cycle calls a drawing function, and each ends in Bake, which maps a pose's numbers onto the body
 * parts. Legs, shoulders and hair are worked out from the stored poses when the clip asks for
 * those parts.
 */
using System.Runtime.InteropServices;
using static LastBell.Content.BodyPart;

namespace LastBell.Content;

/// <summary>Turns drawings into clips for the shared skeleton.</summary>
static class Poser
{
    const float FramesPerSecond = 60, Middle = 0.6f, Hidden = 0.001f;

    /// <summary>The frames by which hair trails the body.</summary>
    const int HairLag = 5;

    public static AnimationClip Once(string name, params (double Time, Pose Pose)[] keys) =>
        Bake(new AnimationClip(name, (float)keys[^1].Time), Tween(keys, points => new Curve(points)));

    /// <summary>Returns to its first drawing at <paramref name="length"/>.</summary>
    public static AnimationClip Loop(string name, double length, params (double Time, Pose Pose)[] keys) =>
        Bake(new AnimationClip(name, (float)length, loops: true), Tween([.. keys, (length, keys[0].Pose)], Curve.Cyclic));

    /// <summary>Swings between a drawing and its mirror image.</summary>
    public static AnimationClip Rock(string name, double length, Pose pose) =>
        Loop(name, length, (0, pose), (length / 2, pose.Mirrored));

    /// <summary>A loop whose drawing is worked out from the cycle's angle, which runs from 0 to 360.</summary>
    public static AnimationClip Cycle(string name, double length, Func<float, Pose> draw, double stride = 0) => Bake(
        new AnimationClip(name, (float)length, loops: true) { Stride = (float)stride },
        time => draw((float)(360 * time / length)));

    /// <summary>
    /// Gives every number of a pose its own curve through the keys, 41 in all, so a new double in
    /// Pose is tweened without a change here.
    /// </summary>
    static Func<float, Pose> Tween((double Time, Pose Pose)[] keys, Func<(float, float)[], Curve> makeCurve)
    {
        var curves = new Curve[Numbers(ref keys[0].Pose).Length];
        for (int i = 0; i < curves.Length; i++)
            curves[i] = makeCurve(Array.ConvertAll(keys, key => ((float)key.Time, (float)Numbers(ref key.Pose)[i])));
        return time =>
        {
            Pose pose = default;
            var numbers = Numbers(ref pose);
            for (int i = 0; i < curves.Length; i++)
                numbers[i] = curves[i].At(time);
            return pose;
        };
    }

    /// <summary>
    /// Views the pose's own memory as doubles, without a copy, so writing to the span fills in the
    /// pose. A field of another plain type in Pose would be misread as a number.
    /// </summary>
    static Span<double> Numbers(ref Pose pose) => MemoryMarshal.Cast<Pose, double>(new Span<Pose>(ref pose));

    static AnimationClip Bake(AnimationClip clip, Func<float, Pose> draw)
    {
        // A length of 0.24 s gives 14.4, rounded up to 15 steps and 16 drawings; the extra one
        // holds the end of the clip. The length must be above 0, as the sampling divides by the
        // steps.
        int last = (int)MathF.Ceiling(clip.Length * FramesPerSecond);
        var frames = new Pose[last + 1];
        for (int i = 0; i <= last; i++)
            frames[i] = draw(clip.Length * i / last);

        // Picks the nearest drawing; a time well outside 0 to the clip's length would miss the
        // array.
        int Frame(float time) => (int)MathF.Round(time / clip.Length * last);
        void Move(BodyPart part, Func<Pose, Vector3> offset) => clip.Move(part.ToString(), time => offset(frames[Frame(time)]));
        void Turn(BodyPart part, Func<Pose, Quaternion> turn) => clip.Turn(part.ToString(), time => turn(frames[Frame(time)]));
        void Scale(BodyPart part, Func<Pose, Vector3> factor) => clip.Scale(part.ToString(), time => factor(frames[Frame(time)]));

        // Turns about a point 0.6 up instead of the origin at the feet: the offset makes up for
        // how far the turn carries that point.
        Move(Root, pose => V(pose.Shift) + Vector3.Up * Middle - Euler(pose.Tumble) * (Vector3.Up * Middle));
        Turn(Root, pose => Euler(pose.Tumble));
        Scale(Root, pose => V((1 - pose.Stretch / 2, 1 + pose.Stretch, 1 - pose.Stretch / 2)));
        Move(Hips, pose => V(pose.Hips));
        Turn(Hips, pose => Euler(pose.Pelvis));
        Turn(Chest, pose => Euler(pose.Chest));
        Turn(Head, pose => Euler(pose.Head));

        foreach (int side in Skeleton.Sides)
        {
            Turn(ArmLeft.On(side), pose => Shoulder(side < 0 ? pose.Left : pose.Right, side));
            Turn(ForearmLeft.On(side), pose => Euler((-(side < 0 ? pose.Left : pose.Right).Elbow, 0, 0)));
            Turn(ThighLeft.On(side), pose => Leg(pose, side).Thigh);
            Turn(ShinLeft.On(side), pose => Leg(pose, side).Shin);
            Turn(FootLeft.On(side), pose => Leg(pose, side).Foot);
            Move(BrowLeft.On(side), pose => V((0, pose.Brows * .016, 0)));
            Turn(BrowLeft.On(side), pose => Euler((0, 0, -side * pose.Worry * 20)));
        }

        Scale(Eyes, pose => V((1, Math.Max(1 + pose.Eyes, .08), 1)));
        Scale(Mouth, pose => Shown(1 - 2 * (pose.Grin + pose.Gasp)));
        Scale(Grin, pose => Shown(pose.Grin));
        Scale(Gasp, pose => Shown(pose.Gasp));
        Scale(Stars, pose => Shown(pose.Dizzy));
        clip.Turn(nameof(Stars), time => Quaternion.Yaw(360 * time / clip.Length));
        return clip.Turn(nameof(Tuft), time =>
        {
            // A loop's last frame repeats its first, so the lag wraps by last, not last + 1: with
            // 15 steps, frame 2 looks back to 12. A loop needs at least 5 steps.
            int now = Frame(time), before = clip.Loops ? (now + last - HairLag) % last : Math.Max(0, now - HairLag);
            return Trail(frames[before], frames[now]);
        });
    }

    static Quaternion Shoulder((double Forward, double Out, double Elbow, double Inward) arm, int side) =>
        Euler((-arm.Forward, 0, side * arm.Out)) * Euler((0, -side * arm.Inward, 0));

    /// <summary>Bends a leg so that its ankle reaches the foot's place, or points at it if that is too far.</summary>
    static (Quaternion Thigh, Quaternion Shin, Quaternion Foot) Leg(in Pose pose, int side)
    {
        var foot = side < 0 ? pose.LeftFoot : pose.RightFoot;
        var pelvis = Euler(pose.Pelvis);
        var ankle = V((side * (Skeleton.HipSpacing + foot.Out), Skeleton.AnkleHeight + foot.Lift, foot.Forward));
        var hips = Vector3.Up * Skeleton.HipHeight + V(pose.Hips);
        var reach = pelvis.Inverted * (ankle - hips) - Vector3.Right * side * Skeleton.HipSpacing;

        // Two equal bones and the reach form an isosceles triangle: a reach of 0.866 of the full
        // leg gives 30 degrees, so the thigh goes 30 forward and the shin 60 back. The clamp keeps
        // Acos in range and the leg straight when the foot is too far.
        float bend = MathF.Acos(Maths.Clamp(reach.Length() / (2 * Skeleton.LegBone), 0.2f, 1)) * Maths.ToDegrees;
        var thigh = Quaternion.Between(Vector3.Down, reach) * Quaternion.Euler(-bend, 0, 0);
        var shin = Quaternion.Euler(2 * bend, 0, 0);
        // Undoing the turns above the foot keeps the sole at its own angle however the leg bends.
        return (thigh, shin, (pelvis * thigh * shin).Inverted * Euler((foot.Toe, side * 7, 0)));
    }

    static Quaternion Trail(in Pose before, in Pose now)
    {
        // Only change over the lag counts, so the hair hangs still in a held pose; a rise of 0.05
        // m with no nod tips it by 6.5 degrees.
        double rise = now.Hips.Y + now.Shift.Y - before.Hips.Y - before.Shift.Y;
        double nod = now.Head.Pitch + now.Chest.Pitch - before.Head.Pitch - before.Chest.Pitch;
        double tilt = now.Head.Roll + now.Chest.Roll - before.Head.Roll - before.Chest.Roll;
        return Euler((Math.Clamp(rise * 130 - nod, -16, 16), 0, Math.Clamp(-tilt, -16, 16)));
    }

    static Vector3 Shown(double share) => new((float)Math.Max(share, Hidden));
    static Vector3 V((double X, double Y, double Z) v) => new((float)v.X, (float)v.Y, (float)v.Z);
    static Quaternion Euler((double, double, double) angles) => Quaternion.Euler(V(angles));
}
