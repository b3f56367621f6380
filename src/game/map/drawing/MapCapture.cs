namespace Cartovel;

public enum MapCaptureMode { Editor = 0, Runtime = 5, RuntimeUpdate = 10 }

public enum MapSaveMode { File = 0, RenderTexture = 5 }

/// <summary>Photographs a zone from straight above, to make its map picture while the level runs.</summary>
public sealed class MapCapture : Component
{
    /// <summary>Metres above the zone's centre that the camera hangs.</summary>
    const float CameraHeight = 50;

    public MapCaptureMode mode;
    public MapZone? zone;
    public Camera? capture_camera;
    public MapSaveMode save_mode;
    public int file_size = 2048;
    public string save_folder = "Cartovel/Maps";
    public RenderTexture? render_texture;

    /// <summary>What the camera sees: the scenery, without what hangs overhead or moves about.</summary>
    public LayerMask layers = LayerMask.All;

    public bool initialized;

    public void AutoSetup()
    {
        if (initialized)
            return;
        initialized = true;
        MapIcon.RefreshAll();
        CreateCamera();
    }

    public void CreateCamera()
    {
        if (capture_camera.IsAlive() || zone is null)
            return;
        var owner = new SceneObject("CaptureCam", Transform);
        owner.Transform.SetPose(zone.GetCenter() + Vector3.Up * CameraHeight, Quaternion.Euler(new Vector3(90, zone.GetRotation(), 0)));
        capture_camera = owner.Add(new Camera
        {
            background = Color.Clear, nearClip = 1, farClip = 500, orthographic = true, orthographicSize = zone.GetSize().Y / 2,
            order = -10, layers = layers,
        });
    }

    public void ResetCamera()
    {
        capture_camera?.Owner.Destroy();
        capture_camera = null;
        CreateCamera();
    }

    /// <summary>Renders once into <see cref="render_texture"/>; only in <see cref="MapCaptureMode.RuntimeUpdate"/> does it go on.</summary>
    public RenderTexture? CaptureMapTexture()
    {
        if (capture_camera is not { } camera || render_texture is null)
            return render_texture;
        camera.Owner.Activate();
        camera.RenderTo(render_texture);
        if (mode != MapCaptureMode.Editor)
            camera.target = render_texture;
        camera.Owner.SetActive(mode == MapCaptureMode.RuntimeUpdate);
        return render_texture;
    }

    /// <summary>Reads a capture back, at most <see cref="file_size"/> pixels high, with sides that are multiples of 4.</summary>
    public PixelTexture? CaptureMapFile()
    {
        if (capture_camera is not { } camera || zone is null)
            return null;
        var (width, height) = CaptureFileSize(zone.GetSize(), file_size);
        camera.Owner.Activate();
        var picture = camera.Capture(width, height);
        camera.Owner.Deactivate();
        return picture;
    }

    public static (int Width, int Height) CaptureFileSize(Vector2 zone_size, int file_size) =>
        (GetMultOf4((int)MathF.Round(file_size * zone_size.X / zone_size.Y, MidpointRounding.ToEven)), GetMultOf4(file_size));

    public void CaptureMapAndSave()
    {
        if (zone is null || capture_camera is null)
        {
            Log.Error("A zone and camera must be set to use this feature");
            return;
        }
        if (save_mode == MapSaveMode.RenderTexture && render_texture is null)
        {
            Log.Error("A render texture must be assigned!");
            return;
        }
        if (save_mode == MapSaveMode.File)
            CaptureMapFile();
        else
            CaptureMapTexture();
    }

    public static int GetMultOf4(int size) => size / 4 * 4;

    /// <summary>At the end of the frame.</summary>
    public static void DestroyObj(SceneObject obj) => obj.Destroy();

    /// <summary>Pictures stay in memory: nothing is written.</summary>
    public void SaveToPNG(PixelTexture texture) { }

    public void SelectObject(SceneObject obj) { }

    protected override void OnWake()
    {
        if (mode != MapCaptureMode.Editor)
            return;
        Enabled = false;
        capture_camera?.Owner.Deactivate();
    }

    /// <summary>On the first frame, once the level stands.</summary>
    protected override void OnFrame()
    {
        Enabled = false;
        if (mode == MapCaptureMode.Editor)
            return;
        AutoSetup();
        CaptureMapTexture();
    }
}
