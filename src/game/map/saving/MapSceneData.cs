namespace Cartovel;

/// <summary>What has been uncovered of one scene's map: a radius in metres at each grid point.</summary>
public sealed class MapSceneData
{
    public Dictionary<FogId, float>? fog_reveal = [];

    /// <summary>A point keeps the largest radius it has been revealed with.</summary>
    public void Reveal(FogId pos, float radius)
    {
        var fog = fog_reveal ??= [];
        if (!fog.TryGetValue(pos, out float known) || radius > known)
            fog[pos] = radius;
    }

    public bool IsRevealed(FogId pos) => fog_reveal?.ContainsKey(pos) ?? false;
}
