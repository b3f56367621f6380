/*
 * Fills the main camera's table of draw distances, one entry per layer, from a list of named
 * settings. OnStart finds the camera and applies the list; ToggleCulling applies it again with
 * culling on or off. A changed list has no effect until ApplyCulling runs.
 */
namespace LastBell.Game;

/// <summary>Gives each layer a distance beyond which the main camera does not draw it.</summary>
public sealed class LayerCulling : Component
{
    const int LayerCount = 32;
    const float DefaultDistance = 60, PopulatedDistance = 50;

    public sealed record LayerCullingSettings(string layerName, float cullingDistance);

    /// <summary>None takes the scene's main camera.</summary>
    public Camera? mainCamera;
    public List<LayerCullingSettings> layerCullingSettings = [];
    public bool enableCulling = true;

    LayerMask? originalCullingMask;

    public void ApplyCulling()
    {
        if (mainCamera is null)
            return;

        // The first call remembers the camera's mask and later calls start from it, so layers
        // added by an earlier list do not pile up.
        mainCamera.layers = originalCullingMask ??= mainCamera.layers;
        mainCamera.layerCullDistances = new float[LayerCount];
        if (!enableCulling)
            return;

        Array.Fill(mainCamera.layerCullDistances, DefaultDistance);
        foreach (var (name, distance) in layerCullingSettings)
        {
            int layer = Layers.Named(name);
            // An unusable name is skipped, and the remaining settings still apply.
            if (layer is < 0 or >= LayerCount)
            {
                Log.Warning("Invalid layer name: " + name);
                continue;
            }
            // Replaces the default of 60; if a layer is listed twice, the later entry wins.
            mainCamera.layerCullDistances[layer] = distance;
            // A listed layer is also added to the mask, so it is drawn even if the camera had left
            // it out.
            mainCamera.layers |= LayerMask.Of(layer);
        }
    }

    public void ToggleCulling(bool state)
    {
        enableCulling = state;
        ApplyCulling();
    }

    /// <summary>Replaces the settings with one for every named layer.</summary>
    public void PopulateAllLayers() =>
        layerCullingSettings = [.. Layers.Names.Select(name => new LayerCullingSettings(name, PopulatedDistance))];

    protected override void OnStart()
    {
        if ((mainCamera ??= Camera.Main) is null)
            Log.Error("No Main Camera found! Please assign one.");
        ApplyCulling();
    }
}
