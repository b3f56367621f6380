namespace Cartovel;

/// <summary>
/// Keeps a picture of the fog per zone: a layer of the fog's colour with a disc punched out at every revealed grid point.
/// It is drawn with the origin at the bottom left, in units of the picture's size.
/// </summary>
public sealed class FogRenderer : Component
{
    /// <summary>Fills the fog picture.</summary>
    public Material? bg_material;

    /// <summary>Its texture is the shape of a revealed disc.</summary>
    public Material? fog_material;

    public Color fog_color = new(0, 0, 0, 1);

    /// <summary>Pixels on the long side.</summary>
    public int render_texture_size = 1024;

    /// <summary>Holds only the neighbourhood of the view, at full resolution.</summary>
    public bool multi_resolution = true;

    public MapViewer? viewer;
    public MapZone? zone;
    public Material? fog_mat, bg_mat;
    public (int X, int Y) texture_size;
    public float aspect_ratio = 1;
    public bool inited, rendered;

    public readonly ZoneTextures render_textures = new();

    public void InitRenderer()
    {
        fog_mat = Tinted(fog_material);
        bg_mat = Tinted(bg_material);
        inited = true;
    }

    /// <summary>The zone's picture, made when missing; none without a zone.</summary>
    public RenderTexture? InitZone(MapZone? zone) => zone is null ? null : render_textures.GetOrMake(zone.zone_id, texture_size);

    public void InitAndRender()
    {
        if (!inited)
            InitRenderer();
        RenderFog();
    }

    public void SetZone(MapZone zone)
    {
        this.zone = zone;
        aspect_ratio = zone.map is { Height: > 0 } map ? map.Width / (float)map.Height : 1;
        texture_size = ZoneTextures.SizeFor(zone.map, render_texture_size);
        rendered = false;
        InitZone(zone);
    }

    public void RenderFog()
    {
        if (zone is null || MapSettingsData.Get() is not { fog: true } settings ||
            MapManager.Get()?.GetMapSceneData()?.fog_reveal is not { } fog || InitZone(zone) is not { } texture)
            return;

        float factor = viewer?.GetFactorScale() ?? 1;
        var center = viewer?.GetCurrentPos() ?? Vector2.Zero;
        var (k, offset) = multi_resolution ? (factor * 0.5f, center * factor * 0.25f) : (1f, Vector2.Zero);

        texture.Clear(fog_color);
        DrawRect(texture);
        var size = new Vector2(texture.Width, texture.Height);
        foreach (var (point, radius) in fog)
        {
            if (point.zone != zone.zone_id)
                continue;
            var middle = (k * MapTool.GetFogMapPos(point) + Vector2.One) * 0.5f - offset;
            float halfHeight = k * radius / zone.GetSize().Y;
            DrawCircle(texture, middle * size, new Vector2(halfHeight / aspect_ratio, halfHeight) * size);
        }
        rendered = true;
    }

    /// <summary>One quad, as wide as the disc, with the disc's shape across it.</summary>
    public void DrawCircle(RenderTexture texture, Vector2 pos, Vector2 radius) =>
        texture.Erase(fog_mat?.Texture, new Rect(pos - radius, radius * 2));

    public void DrawRect(RenderTexture texture) =>
        texture.Draw(bg_mat?.Texture, new Rect(0, 0, texture.Width, texture.Height), bg_mat?.Color ?? fog_color);

    public RenderTexture? GetTexture(int id) => render_textures.Get(id);
    public (int X, int Y) GetTextureSize() => texture_size;
    public bool IsRendered() => rendered;

    protected override void OnWake()
    {
        viewer = FindInParents<MapViewer>();
        texture_size = (render_texture_size, render_texture_size);
    }

    protected override void OnStart() => InitRenderer();

    protected override void OnDestroy() => render_textures.Release();

    Material? Tinted(Material? material) => material is null ? null : new Material
    {
        Name = material.Name, Color = fog_color, Texture = material.Texture, Unlit = material.Unlit,
        Transparent = material.Transparent, TwoSided = material.TwoSided, Additive = material.Additive, Gloss = material.Gloss,
    };
}
