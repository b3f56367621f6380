namespace Cartovel;

/// <summary>One picture per zone id, made on first use and given back when its renderer goes.</summary>
public sealed class ZoneTextures
{
    readonly Dictionary<int, RenderTexture> textures = [];

    public int Count => textures.Count;

    /// <summary>
    /// The long side takes the full size and the other follows the zone's picture; halfway sizes go to the even neighbour.
    /// </summary>
    public static (int X, int Y) SizeFor(Texture? map, int size)
    {
        float aspect = map is null || map.Height == 0 ? 1 : map.Width / (float)map.Height;
        return aspect > 1
            ? (size, (int)MathF.Round(size / aspect, MidpointRounding.ToEven))
            : ((int)MathF.Round(aspect * size, MidpointRounding.ToEven), size);
    }

    public RenderTexture? Get(int id) => textures.GetValueOrDefault(id);

    public RenderTexture GetOrMake(int id, (int X, int Y) size)
    {
        if (!textures.TryGetValue(id, out var texture))
            textures[id] = texture = new RenderTexture(size.X, size.Y) { Name = $"Map of zone {id}" };
        return texture;
    }

    public void Release()
    {
        foreach (var texture in textures.Values)
            texture.Release();
        textures.Clear();
    }
}
