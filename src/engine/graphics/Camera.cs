namespace LastBell.Engine;

/// <summary>A view of the scene along its object's +z. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    static readonly PerGame<List<Camera>> running = new(() => []);

    /// <summary>Degrees from the bottom of the view to the top.</summary>
    public float fieldOfView = 60;

    public bool orthographic;

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float orthographicSize = 5;

    public float nearClip = 0.2f;
    public float farClip = 400;
    public LayerMask layers = LayerMask.All;

    /// <summary>For each layer, the distance from the camera beyond which it is not drawn; 0 sets no limit.</summary>
    public float[] layerCullDistances = new float[32];

    /// <summary>What lies behind everything; none shows the sky.</summary>
    public Color? background;

    /// <summary>A camera with a target renders into it every frame and never onto the screen.</summary>
    public RenderTexture? target;

    /// <summary>Of the cameras without a target the screen shows the one of highest order, and among equals the newest.</summary>
    public int order;

    /// <summary>The camera that the screen shows, or none. It is found even before it has woken.</summary>
    public static Camera? Main => Foremost(running.Value) ?? Foremost(Stage.FindAll<Camera>());

    public static IReadOnlyList<Camera> Running => running.Value;

    public Vector2 PixelSize => target is null ? Machine.ScreenSize : new(target.Width, target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Half the view's height at one metre, or at any distance when it is orthographic.</summary>
    float Spread => orthographic ? orthographicSize : MathF.Tan(fieldOfView / 2 * Maths.ToRadians);

    /// <summary>The view for a picture of the given width over height.</summary>
    public View ViewFor(float aspect) =>
        new(Transform.Position, Transform.Rotation, new Vector2(aspect, 1) * Spread, nearClip, farClip, orthographic);

    /// <summary>
    /// (0, 0) is the bottom left and (1, 1) the top right; z is the distance ahead, negative behind the camera.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Transform.DirectionToLocal(point - Transform.Position);
        var halfSize = HalfSizeAt(local.Z == 0 ? 1e-6f : local.Z);
        return new(local.XY / halfSize / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    /// <summary>The inverse of <see cref="WorldToViewport"/>.</summary>
    public Vector3 ViewportToWorld(Vector3 point) =>
        Transform.Position + Transform.DirectionToWorld(new((point.XY * 2 - Vector2.One) * HalfSizeAt(point.Z), point.Z));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    /// <summary>The ray that starts on the near clip plane and runs through a point of the view.</summary>
    public Ray ViewportPointToRay(Vector2 point) => new(
        ViewportToWorld(new(point, nearClip)),
        orthographic ? Transform.Forward : Transform.DirectionToWorld(new((point * 2 - Vector2.One) * HalfSizeAt(1), 1)));

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / PixelSize);

    /// <summary>Renders the scene as it stands, at once, whether or not the camera is enabled.</summary>
    public void RenderTo(RenderTexture picture) => Graphics.Device?.Render(this, picture);

    /// <summary>Renders at once and reads the pixels back; without a window they are all clear.</summary>
    public PixelTexture Capture(int width, int height)
    {
        if (Graphics.Device is not { } device)
            return new(width, height);
        var picture = new RenderTexture(width, height);
        device.Render(this, picture);
        var pixels = device.Read(picture);
        picture.Release();
        return pixels;
    }

    /// <summary>The bytes of a PNG file of the view without the interface, or none without a window.</summary>
    public byte[]? CapturePng(int width, int height, bool withAlpha = false) =>
        Graphics.Device?.EncodePng(Capture(width, height), withAlpha);

    protected internal override void OnEnable() => running.Value.Add(this);
    protected internal override void OnDisable() => running.Value.Remove(this);

    static Camera? Foremost(List<Camera> cameras)
    {
        Camera? best = null;
        foreach (var camera in cameras)
        {
            if (camera is { Enabled: true, target: null } && (best is null || camera.order >= best.order))
                best = camera;
        }
        return best;
    }

    Vector2 HalfSizeAt(float distance) => new Vector2(Aspect, 1) * Spread * (orthographic ? 1 : distance);
}
