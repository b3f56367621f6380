namespace LastBell.Game;

/// <summary>
/// Fades out the furniture and the classmates that stand between the camera and the player, and brings them back once they
/// no longer hide him. The camera may stand behind such things, and some, like balloons and the leaves of plants, have nothing
/// solid for it to keep clear of. Add it after the camera's brain.
/// </summary>
public sealed class SightClearer : Component
{
    public required Player player;

    /// <summary>Looks that are faded where their boxes cross the sight lines, with whatever shares their object on the layer.</summary>
    public LayerMask looks;

    /// <summary>Bodies that are faded, all their looks together, where the sight lines pass through any of their looks.</summary>
    public LayerMask bodies;

    /// <summary>Metres by which the sight lines are thickened, so that a prop beside one goes before it covers him.</summary>
    public float margin = 0.15f;

    /// <summary>How much of a faded look still shows.</summary>
    public float fadedAlpha = 0.25f;

    /// <summary>Metres from a sight line within which a body's collider has to be for its looks to be tried.</summary>
    const float Reach = 0.8f;

    /// <summary>Metres before the lens within which what is at the edges of the picture is faded.</summary>
    const float NearRoom = 1.2f;

    const float FadeOutRate = 14, FadeInRate = 6;

    readonly Dictionary<MeshRenderer, Fade> fades = [];
    readonly List<MeshRenderer> crossing = [], group = [];
    readonly List<MeshRenderer> done = [];
    readonly Collider[] near = new Collider[8];

    /// <summary>How far faded each look is, and the tint that it had and gets back.</summary>
    sealed class Fade
    {
        public Color tint, shown;
        public float amount;
        public bool wanted;
    }

    protected override void OnCameras()
    {
        foreach (var fade in fades.Values)
            fade.wanted = false;
        if (player.IsAwake)
            FindHiders();
        EaseFades();
    }

    /// <summary>
    /// Marks what lies on the lines from the camera to his middle, to the top of his head, to the corners of its near plane and
    /// to the edges of the picture close before it.
    /// </summary>
    void FindHiders()
    {
        Vector3 eye = Transform.Position, up = player.Transform.Up, middle = player.position;
        var head = middle + up * Math.Max(0, player.height / 2 - 0.1f);
        ReadOnlySpan<Vector3> points = [middle, head];
        // What the picture leaves out in front of the lens goes too: the camera may stand in a prop that it looks out of. Cut
        // open by the lens, a prop would show its inside: it goes at once rather than fade.
        var lens = Get<Camera>();
        float high = MathF.Tan(lens.fieldOfView / 2 * Maths.ToRadians), wide = high * lens.Aspect, clip = lens.nearClip;
        ReadOnlySpan<Vector3> lensCorners = [At(clip, 1, 1), At(clip, -1, 1), At(clip, 1, -1), At(clip, -1, -1)];
        // What stands close before the lens at the picture's edges fills them, big and blurred, though it hides nothing of him.
        ReadOnlySpan<Vector3> edges =
            [At(NearRoom, 1, 1), At(NearRoom, -1, 1), At(NearRoom, 1, -1), At(NearRoom, -1, -1), At(NearRoom, 0, -1)];
        WantCrossing(eye, points);
        WantCrossing(eye, lensCorners, atOnce: true);
        WantCrossing(eye, edges);

        foreach (var point in points)
        {
            int count = Physics.OverlapCapsule(eye, point, Reach, near, bodies, Triggers.Ignore);
            for (int i = 0; i < count; i++)
            {
                if (Crosses(near[i].Owner, eye, point))
                    Want(near[i].Owner);
            }
        }

        // A point of the picture at a depth before the lens, by its place across the picture from -1 to 1 either way.
        Vector3 At(float depth, float across, float upward) =>
            eye + (Transform.Forward + Transform.Right * (wide * across) + Transform.Up * (high * upward)) * depth;
    }

    void WantCrossing(Vector3 eye, ReadOnlySpan<Vector3> ends, bool atOnce = false)
    {
        crossing.Clear();
        Renderer.Crossing(eye, ends, margin, looks, crossing);
        foreach (var renderer in crossing)
            Want(GroupOf(renderer.Owner, renderer.Owner.Layer), atOnce);
    }

    // A head or a hat may well stand out of the collider, so a body counts by its looks.
    bool Crosses(SceneObject body, Vector3 eye, Vector3 point)
    {
        group.Clear();
        body.FindAllInChildren(found: group);
        foreach (var renderer in group)
        {
            if (renderer.mesh is not null && renderer.Bounds.GrownBy(margin).Crosses(eye, point))
                return true;
        }
        return false;
    }

    // A look that is a part of a prop is faded with the prop.
    static SceneObject GroupOf(SceneObject look, int layer)
    {
        while (look.Parent is { } parent && parent.Layer == layer)
            look = parent;
        return look;
    }

    void Want(SceneObject hider, bool atOnce = false)
    {
        group.Clear();
        hider.FindAllInChildren(found: group);
        foreach (var renderer in group)
        {
            if (!fades.TryGetValue(renderer, out var fade))
                fades[renderer] = fade = new Fade { tint = renderer.tint, shown = renderer.tint };
            fade.wanted = true;
            if (atOnce)
                fade.amount = 1;
        }
    }

    void EaseFades()
    {
        float delta = Clock.RealDelta;
        foreach (var (renderer, fade) in fades)
        {
            if (!renderer.IsAlive())
            {
                done.Add(renderer);
                continue;
            }
            // Whatever else changes its tint meanwhile, such as a flash, is the tint that it gets back.
            if (renderer.tint != fade.shown)
                fade.tint = renderer.tint;
            fade.amount = Maths.Approach(fade.amount, fade.wanted ? 1 : 0, (fade.wanted ? FadeOutRate : FadeInRate) * delta);
            if (fade.amount <= 0 && !fade.wanted)
            {
                renderer.tint = fade.tint;
                done.Add(renderer);
                continue;
            }
            var tint = fade.tint;
            renderer.tint = fade.shown = tint with { A = tint.A * float.Lerp(1, fadedAlpha, Ease.InOutSine.At(fade.amount)) };
        }
        foreach (var renderer in done)
            fades.Remove(renderer);
        done.Clear();
    }
}
