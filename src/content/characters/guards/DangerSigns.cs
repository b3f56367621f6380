using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>What warns the player of guards.</summary>
public static class DangerSigns
{
    /// <summary>Metres above the floor: clear of rugs and painted lines.</summary>
    const float Lift = 0.035f;

    const float TapeWidth = 0.22f;

    static Mesh ExclamationMark => Model.Of(m => m
        .Cone(0.06, 0.36, Red, topRadius: 0.12).On(0, 0.21, 0)
        .Dome(0.12, Red).On(0, 0.57, 0)
        .Sphere(0.085, Red).On(0, 0, 0));

    static Material Eye => Pictures.Svg(256, 256,
        $"<circle cx='128' cy='128' r='116' fill='{White}' stroke='{Red}' stroke-width='20'/>"
        + $"<path d='M38 128Q128 30 218 128Q128 226 38 128Z' fill='{White}' "
        + $"stroke='{Ink}' stroke-width='13' stroke-linejoin='round'/>"
        + $"<circle cx='128' cy='128' r='38' fill='{Red}'/><circle cx='128' cy='128' r='18' fill='{Ink}'/>"
        + $"<circle cx='116' cy='114' r='9' fill='{White}'/>", cutOut: true);

    /// <summary>An exclamation mark, hidden until it is needed.</summary>
    public static SceneObject Alarm(SceneObject guard, float height)
    {
        var mark = guard.Child("Alarm", Vector3.Up * height);
        mark.Show(ExclamationMark, Materials.Glow, castsShadow: false);
        mark.Add(new Outline { color = White });
        mark.Deactivate();
        return mark;
    }

    /// <summary>Torchlight with a red edge, which shows on floors of every colour.</summary>
    public static FanRenderer Cone(SceneObject owner) => owner.Add(new FanRenderer
    {
        centerColor = Cream.WithAlpha(0.8f), rimColor = Yellow.WithAlpha(0.5f), edgeColor = Red, edgeWidth = 0.07f,
    });

    /// <summary>The floor of a watched patch, and the same floor while Pimble is on it.</summary>
    public static readonly Color Watched = Coral.WithAlpha(0.36f), Trodden = Red.WithAlpha(0.62f);

    /// <summary>Tints a patch of floor, tapes it off and paints an eye in the middle. Returns the tint.</summary>
    public static MeshRenderer MarkFloor(SceneObject area, Vector2 size)
    {
        var tint = area.Child("Tint", Vector3.Up * Lift)
            .Show(Model.Of(size, m => m.Quad(size.X, size.Y, White).FaceUp()), Materials.Haze, castsShadow: false);
        tint.tint = Watched;
        area.Child("Tape", Vector3.Up * (Lift + 0.01f)).Show(Model.Of(size, m => m
            .Group(side => Tape(side, size.X)).At(0, 0, (size.Y - TapeWidth) / 2).MirrorZ()
            .Group(side => Tape(side, size.Y - 2 * TapeWidth)).Yaw(90).At((size.X - TapeWidth) / 2, 0, 0).Mirror()),
                castsShadow: false);

        float eye = Math.Min(1.8f, Math.Min(size.X, size.Y) / 2);
        area.ShowPicture(Eye, eye, eye, Vector3.Up * (Lift + 0.01f)).Transform.LocalAngles = new(-90, 0, 0);
        return tint;
    }

    static void Tape(MeshBuilder m, float length)
    {
        int stripes = 2 * (int)(length / 0.8f) + 1;
        float stripe = length / stripes;
        m.Each(stripes, i =>
            m.Quad(stripe, TapeWidth, i % 2 == 0 ? Red : White).FaceUp().At((i + 0.5) * stripe - length / 2, 0, 0));
    }
}

/// <summary>
/// Makes a guarded patch of floor throb red while Pimble stands on it: the guards that it alerts have no cone, and it is this
/// floor that their alarm answers to.
/// </summary>
public sealed class WatchedFloor : Component
{
    /// <summary>Throbs a second.</summary>
    const float Beat = 2.5f;

    public required MeshRenderer tint;

    bool isTrodden;

    protected override void OnEnable()
    {
        var zone = Get<PlayerZone>();
        Listen(zone.Entered, () => isTrodden = true);
        Listen(zone.Left, () => isTrodden = false);
    }

    protected override void OnDisable() => (isTrodden, tint.tint) = (false, DangerSigns.Watched);

    protected override void OnFrame() => tint.tint = isTrodden
        ? Color.Lerp(DangerSigns.Watched, DangerSigns.Trodden, 0.6f + 0.4f * MathF.Sin(Clock.Time * MathF.Tau * Beat))
        : DangerSigns.Watched;
}
