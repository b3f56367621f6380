/*
 * Keeps a view centre and a zoom, each as a current and a target value, and derives the picture's
 * offset and scale from them. Input moves the targets, except that a mouse drag moves the centre
 * at once. OnFrame then works out the aim, reports presses, eases current values towards targets,
 * writes the picture's rectangle and, about four times a second, looks for the icon under the aim.
 * OnWake finds the rectangles and renderer, and RefreshMap measures them; conversions and setters
 * need both done first.
 */
namespace Cartovel;

/// <summary>
/// The window onto a map picture: it pans and zooms it, converts between screen, panel and map positions, reports clicks and
/// long presses, and names the icon under the pointer or the aim. Map positions run from -1 to 1 across the zone, y to the
/// north; panel positions are canvas units from the viewport's centre, y up.
/// </summary>
public sealed class MapViewer : Component
{
    /// <summary>A press held longer than this many seconds is a long press.</summary>
    const float LongPress = 1.5f;

    /// <summary>Map units per second at a pixel scale of 1.</summary>
    public float move_speed = 2;

    /// <summary>Zoom per second for the zoom keys, per scroll unit and per unit of pinch.</summary>
    public float zoom_speed = 1, zoom_speed_scroll = 4, zoom_speed_touch = 20;

    /// <summary>The largest map distance at which an icon counts as under the aim.</summary>
    public float hover_dist = 0.02f;

    /// <summary>Limits of the view's centre, in map units.</summary>
    public float mapXAxisClampMin, mapXAxisClampMax, mapYAxisClampMin, mapYAxisClampMax;

    /// <summary>Takes no panning or zooming input.</summary>
    public bool locked;

    public UIPanel? desc_box;
    public Label? description;

    /// <summary>Shown in the middle while the keys steer.</summary>
    public Image? cursor;

    public readonly SceneEvent<Vector2> onClick = new(), onClickHold = new();
    public readonly SceneEvent<MapIcon> onClickIcon = new();

    public MapRenderer map_render = null!;
    public FogRenderer? fog_render;
    public Canvas? canvas;
    public UiRect viewer_rect = null!, map_rect = null!;
    public Vector2 panel_size, map_render_size;
    /// <summary>
    /// Within this class only the world overload of SetMapPosition writes this, so panning leaves
    /// it at the last world point centred on.
    /// </summary>
    public Vector3 world_pos;
    public float current_zoom, target_zoom;
    public Vector2 current_pos, target_pos, last_pos;
    public bool can_drag;
    public MapIcon? hover_icon;
    public float update_timer, pressStartTime;
    public bool isPressing;

    Vector2 Scale => map_rect.Transform.LocalScale.XY;

    /// <summary>
    /// Resets zoom to 0.5 as well as measuring, so a caller that wants another zoom calls
    /// SetMapZoom afterwards, as MapUI.Show does.
    /// </summary>
    public void RefreshMap()
    {
        map_render_size = map_render.GetTextureVector();
        (map_rect.anchorMin, map_rect.anchorMax) = (new(0.5f), new(0.5f));
        (map_rect.size, map_rect.anchoredPosition) = (map_render_size, Vector2.Zero);
        // Measured before UpdateMapPosition, because GetPixelScale divides this height by the
        // texture's to place the picture.
        panel_size = viewer_rect.Bounds.Size;
        (current_zoom, target_zoom, current_pos, target_pos) = (0.5f, 0.5f, Vector2.Zero, Vector2.Zero);
        map_rect.Transform.LocalScale = new Vector3(panel_size.Y / map_render_size.Y);
        last_pos = ScreenToRectPos(Input.Pointer);
        UpdateMapPosition();
        map_render.InitAndRender();
    }

    /// <summary>Centres on Pimble, or else on the map's centre mark, or else where the camera is.</summary>
    public void UpdateMapPosition()
    {
        int id = MapManager.Get()?.reveal_id ?? 0;
        if (MapReveal.GetPlayer(id) is { } player)
            SetMapPosition(player.GetWorldPos());
        else if (MapCenter.Get() is { } center)
            SetMapPosition(center.GetWorldPos());
        else if (Camera.Main is { } camera)
            SetMapPosition(camera.Transform.Position);
    }

    /// <summary>Ignored outside every zone.</summary>
    public void SetMapPosition(Vector3 world_pos)
    {
        if (MapZone.Get(world_pos) is not { } zone)
            return;
        this.world_pos = world_pos;
        SetMapPosition(zone.GetNormalizedPos(world_pos));
    }

    public void SetMapPosition(Vector2 normalized_pos)
    {
        // Setting both values makes the view jump; with only the target set it would glide there.
        target_pos = current_pos = normalized_pos;
        // The picture moves opposite to the view: with a 1000-unit texture at scale 1.2, centring
        // on x 0.5 puts it at 0.5 * 1.2 * 1000 * -0.5 = -300.
        map_rect.anchoredPosition = normalized_pos * GetPixelScale() * map_render_size * -0.5f;
    }

    /// <summary>
    /// The inverse of SetMapPosition: it places the picture first and works the centre out from it.
    /// Only the centre is clamped here; OnFrame later rewrites the picture's position from that
    /// centre, which is what holds a drag at the limits.
    /// </summary>
    public void SetMapAnchorPosition(Vector2 anchor_pos)
    {
        map_rect.anchoredPosition = anchor_pos;
        float scale = GetPixelScale();
        current_pos = Clamped(new Vector2(anchor_pos.X * -2 / map_render_size.X / scale, anchor_pos.Y * -2 / map_render_size.Y / scale));
        target_pos = current_pos;
    }

    public void SetMapZoom(float val)
    {
        current_zoom = target_zoom = val;
        map_rect.Transform.LocalScale = new Vector3(GetPixelScale());
    }

    public float GetCurrentZoom() => current_zoom;
    public Vector2 GetCurrentPos() => current_pos;
    public Vector3 GetCurrentWorldPos() => world_pos;
    /// <summary>
    /// Texture pixels from the picture's centre, with no zoom applied.
    /// </summary>
    public Vector2 GetPixelPos() => current_pos * map_render_size * 0.5f;
    public UiRect GetRect() => viewer_rect;
    public MapRenderer GetMapRenderer() => map_render;
    public FogRenderer? GetFogRenderer() => fog_render;

    /// <summary>
    /// The offset is a share of the panel added on each side: 0 tests the panel itself, and 0.1
    /// widens a 400-unit panel's half width from 200 to 240. A point exactly on the edge is
    /// outside.
    /// </summary>
    public bool IsInsideView(Vector2 map_pos, float offset)
    {
        var rect = MapToRectPos(map_pos);
        var half = (offset + 0.5f) * panel_size;
        return -half.X < rect.X && rect.X < half.X && -half.Y < rect.Y && rect.Y < half.Y;
    }

    /// <summary>Canvas units per texture pixel: at zoom 0 the texture's height fits the panel.</summary>
    public float GetPixelScale() =>
        MapSettingsData.Get() is null || map_render_size.Y <= 0 ? 1 : panel_size.Y / map_render_size.Y * GetFactorScale();

    /// <summary>
    /// Runs from 1 at zoom 0 to zoom_max at zoom 1; with a zoom_max of 5, zoom 0.5 gives 0.5 * 4 +
    /// 1 = 3.
    /// </summary>
    public float GetFactorScale() =>
        MapSettingsData.Get() is { } settings ? current_zoom * (settings.zoom_max - 1) + 1 : 1;

    public Vector2 GetMapAim() => RectToMapPos(Vector2.Zero);

    /// <summary>
    /// Independent of pan and zoom, so it suits things laid out in the picture's own unscaled
    /// space.
    /// </summary>
    public Vector3 WorldToCanvasPos(Vector3 world_pos) => new(MapTool.WorldToMapPos(world_pos) * map_render_size * 0.5f, 0);

    public Vector2 ScreenToMapPos(Vector2 screen_pos) => RectToMapPos(ScreenToRectPos(screen_pos));

    /// <summary>
    /// Uses the scale last written to the picture, not the zoom being eased to, so the result
    /// matches what is on screen. MapToRectPos is its exact inverse and must change with it.
    /// </summary>
    public Vector2 RectToMapPos(Vector2 rect_pos) => new(
        2 * rect_pos.X / (map_render_size.X * Scale.X) + current_pos.X,
        2 * rect_pos.Y / (map_render_size.Y * Scale.Y) + current_pos.Y);

    public Vector2 MapToRectPos(Vector2 map_pos) => new(
        (map_pos.X - current_pos.X) * map_render_size.X * Scale.X * 0.5f,
        (map_pos.Y - current_pos.Y) * map_render_size.Y * Scale.Y * 0.5f);

    /// <summary>From the viewport's centre, in canvas units.</summary>
    public Vector2 ScreenToRectPos(Vector2 screen_pos) => viewer_rect.ScreenToLocal(screen_pos) - viewer_rect.Bounds.Center;

    /// <summary>
    /// Runs from -1 to 1 on both axes: x 1440 on a screen 1920 wide gives 0.5.
    /// </summary>
    public static Vector2 ScreenPosToScreenPercent(Vector2 screen_pos) =>
        screen_pos / Machine.ScreenSize * 2 - Vector2.One;

    protected override void OnWake()
    {
        canvas = FindInParents<Canvas>();
        viewer_rect = Owner.Rect;
        map_render = FindInChildren<MapRenderer>(includeInactive: true)!;
        fog_render = map_render.Find<FogRenderer>();
        map_rect = map_render.Owner.Rect;
    }

    protected override void OnStart() => RefreshMap();

    protected override void OnFrame()
    {
        var controls = MapControls.Get();
        // Locking stops only panning and zooming; presses and icon hovering are still handled
        // below.
        if (!locked && controls is not null)
            MoveMap(controls);
        bool usesPointer = controls?.IsUseMouse() ?? true;
        cursor?.Owner.SetActive(!locked && !usesPointer);
        // Taken after MoveMap, so a drag in this frame is already counted, and before easing, so
        // it matches the scale still on the picture.
        var aim = usesPointer ? ScreenToMapPos(Input.Pointer) : GetMapAim();

        TrackPress(aim);

        // Closes a twelfth of the gap in a frame at 60 frames a second. The clamp stops frames
        // longer than 0.2 s from overshooting the target.
        float step = Maths.Clamp01(5 * Clock.Delta);
        current_pos = Vector2.Lerp(current_pos, target_pos, step);
        current_zoom = float.Lerp(current_zoom, target_zoom, step);
        float scale = GetPixelScale();
        map_rect.anchoredPosition = current_pos * scale * map_render_size * -0.5f;
        map_rect.Transform.LocalScale = new Vector3(scale);

        update_timer += Clock.Delta;
        if (update_timer > 0.25f)
        {
            update_timer = 0;
            RefreshHoverDesc(aim);
        }
    }

    void MoveMap(MapControls controls)
    {
        // Dividing by the scale keeps the speed on screen steady, so a zoomed-in view crosses less
        // of the map per second. The clamp runs even without movement, so an unlocked view placed
        // outside the limits eases back to them.
        target_pos = Clamped(target_pos + Clock.Delta * controls.GetMove() * move_speed / Scale.Y);

        var pointer = ScreenToRectPos(Input.Pointer);
        if (Input.Pressed(MouseButton.Left))
            (last_pos, can_drag) = (pointer, true);
        // A second finger ends the drag until the next press, so the finger left after a pinch
        // does not pull the map along.
        if (Input.Touches.Length >= 2)
            can_drag = false;
        else if (can_drag && Input.Held(MouseButton.Left))
        {
            // The scale ratio is 1 once OnFrame or SetMapZoom has written the picture's scale, and
            // the picture then follows the pointer one to one.
            SetMapAnchorPosition(map_rect.anchoredPosition + (pointer - last_pos) * GetPixelScale() / Scale.Y);
            last_pos = pointer;
        }
        else
            can_drag = false;

        target_zoom += Input.Wheel * zoom_speed_scroll * Clock.Delta;
        target_zoom += controls.GetZoomValue() * zoom_speed * Clock.Delta;
        target_zoom += controls.GetZoomTouchValue() * zoom_speed_touch * Clock.Delta;
        // Keeps GetFactorScale between 1 and zoom_max.
        target_zoom = Maths.Clamp01(target_zoom);
    }

    /// <summary>
    /// Reports on release, never while the button is down. A press of exactly 1.5 s still counts as
    /// a click, and a long press raises neither the click nor the icon events.
    /// </summary>
    void TrackPress(Vector2 aim)
    {
        if (Input.Pressed(MouseButton.Left) && !isPressing)
            (isPressing, pressStartTime) = (true, Clock.Time);
        if (!isPressing || Input.Held(MouseButton.Left))
            return;
        isPressing = false;
        if (Clock.Time - pressStartTime > LongPress)
        {
            onClickHold.Invoke(aim);
            return;
        }
        onClick.Invoke(aim);
        // This is the icon found by the last hover refresh, not a fresh search at the aim.
        if (hover_icon.OrNone() is { } icon)
        {
            onClickIcon.Invoke(icon);
            icon.onClick.Invoke();
        }
    }

    /// <summary>
    /// Applied to key panning and drags, not to SetMapPosition. Limits all left at 0 pin the centre
    /// to the middle of the map.
    /// </summary>
    Vector2 Clamped(Vector2 pos) =>
        new(Maths.Clamp(pos.X, mapXAxisClampMin, mapXAxisClampMax), Maths.Clamp(pos.Y, mapYAxisClampMin, mapYAxisClampMax));

    void RefreshHoverDesc(Vector2 aim)
    {
        hover_icon = null;
        if (IsInsideView(aim, 0))
        {
            bool fog = MapSettingsData.Get()?.fog ?? false;
            // Starts as the reach and shrinks to the best distance so far, so one comparison
            // serves both; on a tie the earlier icon stays.
            float nearest = hover_dist;
            foreach (var icon in MapIcon.GetAll())
            {
                if (!icon.IsIconVisible() || (fog && !icon.IsRevealed()))
                    continue;
                float distance = Vector2.Distance(icon.GetMapPos(), aim);
                if (distance < nearest)
                    (hover_icon, nearest) = (icon, distance);
            }
        }
        desc_box?.SetVisible(hover_icon is not null && hover_icon.HasDescription());
        // The text is left alone when no icon is found, so the box fades out still showing its
        // last words.
        if (hover_icon is not null && description is not null)
            description.text = hover_icon.GetTitleDesc();
    }
}
