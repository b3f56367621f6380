namespace LastBell.Content;

/// <summary>
/// Something that floats in the world to mark a thing, such as a bolt over a pickup or a clapperboard over a pad: near the
/// camera it shrinks rather than fill the view, and it fades while it would lie under a button or the stick of the HUD.
/// </summary>
public sealed class WorldMarker : Component
{
    /// <summary>Metres across the marker at its own scale: what its size on screen is measured by.</summary>
    public float span = 1;

    /// <summary>The most of the view's height that it may take up.</summary>
    public float mostOfView = 0.18f;

    /// <summary>Seconds to fade out, or back in.</summary>
    public float fadeSeconds = 0.15f;

    readonly List<Renderer> renderers = [];
    Color[] tints = [];
    Vector3 scale;
    float shown = 1;

    /// <summary>Where it lay on the screen in this frame, in pixels; empty while behind the camera.</summary>
    public Rect OnScreen { get; private set; }

    protected override void OnStart()
    {
        scale = Transform.LocalScale;
        Owner.FindAllInChildren(includeInactive: true, renderers);
        tints = new Color[renderers.Count];
        for (int i = 0; i < tints.Length; i++)
            tints[i] = renderers[i].tint;
    }

    protected override void OnCameras()
    {
        if (Camera.Main is not { } camera)
            return;
        Transform.LocalScale = scale;
        var centre = camera.WorldToViewport(Transform.Position);
        if (centre.Z <= camera.nearClip)
        {
            OnScreen = default;
            return;
        }

        float across = span * Transform.WorldScale.Y;
        float share = camera.WorldToViewport(Transform.Position + camera.Transform.Up * across).Y - centre.Y;
        if (share > mostOfView)
        {
            Transform.LocalScale = scale * (mostOfView / share);
            share = mostOfView;
        }
        var size = new Vector2(share * camera.PixelSize.Y);
        OnScreen = new Rect(centre.XY * camera.PixelSize - size / 2, size);

        float goal = Ui.IsControlOver(OnScreen) ? 0 : 1;
        float step = fadeSeconds > 0 ? Clock.RealDelta / fadeSeconds : 1;
        if (shown == goal)
            return;
        shown = goal > shown ? Math.Min(goal, shown + step) : Math.Max(goal, shown - step);
        for (int i = 0; i < renderers.Count; i++)
        {
            renderers[i].tint = tints[i].WithAlpha(tints[i].A * shown);
            renderers[i].Enabled = shown > 0;
        }
    }
}
