/*
 * Each redraw first lets the fog renderer refresh its own picture, then picks the zone under the
 * viewer and composes map, icons and fog into that zone's texture. The image on screen points at
 * this texture, so drawing into it is enough to update the view. Zone, texture size and icon list
 * are shared state: a zone change must set all three before anything is drawn. Icons come from a
 * list rebuilt on a slower timer, so the list can lag behind the scene.
 */
namespace Cartovel;

/// <summary>
/// Draws a viewer's picture of the zone it shows, a few times a second: the zone's map, the ordinary icons, the fog, and then
/// Pimble and the important icons over the fog. It is laid out with the origin at the top left, in texture pixels.
/// </summary>
public sealed class MapRenderer : Component
{
    /// <summary>Multiplies the map picture and the icons.</summary>
    public Material? material;

    /// <summary>Pixels on the long side of each zone's picture.</summary>
    public int render_texture_size = 4096;

    /// <summary>The picture holds only the zoomed neighbourhood of the view, at full resolution.</summary>
    public bool multi_resolution = true;

    /// <summary>Seconds between redraws, and between rebuilds of the list of icons in view.</summary>
    public float refresh_rate = 0.2f, refresh_rate_icon = 0.5f;

    /// <summary>Texture pixels before scaling.</summary>
    public int icon_size = 32;

    public bool show_player = true;

    public MapViewer? viewer;
    public FogRenderer? fog;
    public MapZone? zone;
    public Image image = null!;
    public UiRect rect = null!;
    public UiRect? rect_child;
    public (int X, int Y) texture_size;
    public float aspect_ratio = 1;
    /// <summary>
    /// Starting far above both refresh rates makes the first frame draw and gather icons without
    /// waiting.
    /// </summary>
    public float update_timer = 99, icon_update_timer = 99;
    public bool inited, rendered;

    public readonly ZoneTextures render_textures = new();
    public readonly List<MapIcon> active_icons = [];

    static readonly Comparison<MapIcon> byPriority = (a, b) => a.priority.CompareTo(b.priority);

    /// <summary>
    /// Without settings it leaves inited false, so InitAndRender tries again at each redraw.
    /// </summary>
    public void InitRenderer()
    {
        if (MapSettingsData.Get() is null)
            return;
        inited = true;
        // The child takes over as the displayed image, and the rect_child test keeps a second call
        // from nesting another. The swap must come before UpdateZone, which gives the zone's
        // texture to whichever image is held then.
        if (multi_resolution && rect_child is null)
        {
            var child = new SceneObject("MapRenderMulti", rect.Transform);
            rect_child = child.Add(new UiRect { size = rect.size + new Vector2(2) });
            var multi = child.Add(new Image { texture = image.texture, color = image.color });
            image.Enabled = false;
            image = multi;
            image.Enabled = false;
        }
        UpdateZone();
    }

    public void InitZone(MapZone zone) => render_textures.GetOrMake(zone.zone_id, texture_size);

    public void InitAndRender()
    {
        // Fog goes first because RenderMap refuses to draw until it is ready. After a zone change
        // UpdateZone marks the fog as not rendered, so the new zone's picture waits for the next
        // redraw.
        fog?.InitAndRender();
        if (!inited)
            InitRenderer();
        if (!inited)
            return;
        UpdateZone();
        RenderMap();
    }

    /// <summary>Shows the zone where the viewer last centred.</summary>
    public void UpdateZone()
    {
        if (viewer is not null && MapZone.Get(viewer.GetCurrentWorldPos()) is { } here)
            SetZone(here);
    }

    public void SetZone(MapZone? zone)
    {
        // A position outside every zone, or a zone without a map, keeps the previous zone and its
        // picture.
        if (zone is null || zone == this.zone || zone.map is not { } map)
            return;
        this.zone = zone;
        aspect_ratio = map.Height > 0 ? map.Width / (float)map.Height : 1;
        texture_size = ZoneTextures.SizeFor(map, render_texture_size);
        // GetTexture only looks up, so the texture must be made first, with the size just
        // computed.
        InitZone(zone);
        image.texture = GetTexture(zone.zone_id);
        fog?.SetZone(zone);
        icon_update_timer = 0;
        RefreshActiveIcons();
    }

    public void RenderMap()
    {
        if (zone?.map is not { } map || MapSettingsData.Get() is not { } settings || GetTexture(zone.zone_id) is not { } texture)
            return;
        float factor = viewer?.GetFactorScale() ?? 1;
        var center = viewer?.GetCurrentPos() ?? Vector2.Zero;
        var whole = new Vector2(texture.Width, texture.Height);
        var (pos, size) = (Vector2.Zero, whole);
        if (multi_resolution && rect_child is not null)
        {
            var mapSize = viewer?.map_render_size ?? whole;
            rect_child.size = rect.size + new Vector2(2);
            rect_child.anchoredPosition = center * mapSize * 0.5f;
            float ratio = whole.X / whole.Y;
            // The child shrinks as the zoom grows, while its texture keeps its full pixel count.
            // For a 4096 by 2048 texture at factor 4 the scale is (0.5, 0.25).
            rect_child.Transform.LocalScale = (ratio > 1 ? new Vector3(2, 2 / ratio, 2) : new Vector3(2 * ratio, 2, 2)) / factor;
            size = whole * factor * 0.5f;
            // Puts the view's centre in the middle of the texture; Y is negated because centre
            // counts upwards and the layout downwards. With width 4096, factor 4 and centre.X 0.5,
            // the map is 8192 wide and starts at -4096, so its point at three quarters, 6144,
            // lands on 2048.
            pos = whole * 0.5f - size * 0.5f - new Vector2(center.X, -center.Y) * whole * factor * 0.25f;
        }

        bool drawsFog = settings.fog && fog is not null;
        // Leaving before the clear keeps the last finished picture.
        if (drawsFog && !fog!.IsRendered())
            return;

        texture.Clear(fog?.fog_color ?? Color.Black);
        texture.Draw(map, FromTopLeft(pos, size, texture), material?.Color ?? Color.White);
        RenderMapIcons(texture, over_fog: false);
        if (drawsFog && fog!.GetTexture(zone.zone_id) is { } shroud)
        {
            // A multi-resolution fog picture is already cropped to the view and fills the texture;
            // otherwise it spans the zone and must be placed exactly like the map.
            texture.Draw(shroud, fog.multi_resolution ? new Rect(Vector2.Zero, whole) : FromTopLeft(pos, size, texture));
        }
        RenderMapIcons(texture, over_fog: true);
        // The image stays hidden until a first complete picture exists.
        image.Enabled = true;
        rendered = true;
    }

    public void RenderMapIcons(RenderTexture texture, bool over_fog)
    {
        if (MapSettingsData.Get() is not { } settings)
            return;
        float factor = viewer?.GetFactorScale() ?? 1, zoom = viewer?.GetCurrentZoom() ?? 0;
        var center = viewer?.GetCurrentPos() ?? Vector2.Zero;
        var whole = new Vector2(texture.Width, texture.Height);
        var baseSize = Vector2.One * icon_size * settings.icon_scale;
        var (k, offset) = (1f, Vector2.Zero);
        // Must match the map's placement in RenderMap and the fog's in FogRenderer, or icons drift
        // off the map as the view moves.
        if (multi_resolution)
            (k, baseSize, offset) = (factor * 0.5f, baseSize * factor * 0.5f, new Vector2(center.X, -center.Y) * whole * factor * 0.25f);
        float most = Math.Max(settings.zoom_max * 0.5f, 2);
        // Icons with autoscale are enlarged when zoomed out and reach normal size at zoom 1. With
        // zoom_max 8, most is 4, giving 4 at zoom 0, 2.5 at zoom 0.25 and 1 at zoom 1.
        float autoScale = most - (most - 1) * MathF.Sqrt(zoom);

        foreach (var icon in active_icons)
        {
            // An icon may have been destroyed since the list was built, hence the IsAlive test.
            if (icon.IsImportant() != over_fog || !icon.IsAlive() || icon.icon is not { } sprite)
                continue;
            var m = icon.GetMapPos();
            // Map positions run from -1 to 1 with Y upwards; at k = 1, Y = 1 falls on the top row,
            // 0.
            var middle = new Vector2((k * m.X + 1) * 0.5f * whole.X, (1 - (k * m.Y + 1) * 0.5f) * whole.Y);
            var size = baseSize * icon.scale * (icon.autoscale ? autoScale : 1);
            var topLeft = middle - offset - size * 0.5f;
            texture.Draw(sprite, FromTopLeft(topLeft, size, texture), material?.Color ?? Color.White,
                icon.autorotate ? icon.GetRotation() : 0);
        }
    }

    /// <summary>The icons in the zone and in view, with a margin, in the order they are drawn.</summary>
    public void RefreshActiveIcons()
    {
        active_icons.Clear();
        foreach (var icon in MapIcon.GetAll())
        {
            if (!icon.IsIconVisible() || icon.GetZone() != zone || (!show_player && icon.type == MapIconType.Player))
                continue;
            if (viewer is null || viewer.IsInsideView(icon.GetMapPos(), 0.2f))
                active_icons.Add(icon);
        }
        // Higher priorities are drawn later and so end on top; the sort isn't stable, so equal
        // priorities have no fixed order.
        active_icons.Sort(byPriority);
    }

    public RenderTexture? GetTexture(int id) => render_textures.Get(id);
    public (int X, int Y) GetTextureSize() => texture_size;
    public Vector2 GetTextureVector() => new(texture_size.X, texture_size.Y);
    public bool IsRendered() => rendered;

    protected override void OnWake()
    {
        viewer = FindInParents<MapViewer>();
        fog = Find<FogRenderer>();
        image = Get<Image>();
        rect = Owner.Rect;
        texture_size = (render_texture_size, render_texture_size);
        image.Enabled = false;
        // A map drawn whole needs fog drawn whole, so the setting is forced on the fog before
        // either renders.
        if (!multi_resolution && fog is not null)
            fog.multi_resolution = false;
    }

    protected override void OnStart()
    {
        if (MapSettingsData.Get() is not null)
            InitRenderer();
        RefreshActiveIcons();
    }

    protected override void OnFrame()
    {
        update_timer += Clock.Delta;
        if (update_timer > refresh_rate)
        {
            update_timer = 0;
            InitAndRender();
        }
        icon_update_timer += Clock.Delta;
        if (icon_update_timer > refresh_rate_icon)
        {
            icon_update_timer = 0;
            RefreshActiveIcons();
        }
    }

    protected override void OnDestroy() => render_textures.Release();

    /// <summary>A rectangle laid out from the top left, as the textures take it, from the bottom left.</summary>
    static Rect FromTopLeft(Vector2 topLeft, Vector2 size, Texture texture) =>
        new(topLeft.X, texture.Height - topLeft.Y - size.Y, size.X, size.Y);
}
