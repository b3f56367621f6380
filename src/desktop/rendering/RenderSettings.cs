namespace LastBell.Desktop;

enum EdgeSmoothing { None, Filtered, Multisampled }

/// <summary>What a quality level means.</summary>
/// <param name="Width">Of the scene's picture, which is stretched over the window; the interface is always sharp.</param>
/// <param name="Creases">Darkens where surfaces meet.</param>
readonly record struct RenderSettings(int Width, int Height, int ShadowMapSize, bool SoftShadows, bool Creases, EdgeSmoothing Edges)
{
    public static RenderSettings For(Quality quality, bool isSoftware, int width, int height)
    {
        var (mostPixels, settings) = quality switch
        {
            Quality.Low => (960 * 540, new RenderSettings(0, 0, 2048, false, false, EdgeSmoothing.None)),
            Quality.Medium => (1920 * 1080, new(0, 0, 4096, false, false, EdgeSmoothing.Filtered)),
            _ => (3840 * 2160, new(0, 0, 4096, true, true, isSoftware ? EdgeSmoothing.Filtered : EdgeSmoothing.Multisampled)),
        };
        if (isSoftware)
            mostPixels = Math.Min(mostPixels, 1366 * 768);
        float scale = Math.Min(1, MathF.Sqrt(mostPixels / ((float)width * height)));
        return settings with { Width = Math.Max(2, (int)(width * scale)), Height = Math.Max(2, (int)(height * scale)) };
    }
}
