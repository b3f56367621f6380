namespace LastBell.Desktop;

enum EdgeSmoothing { None, Filtered, Multisampled }

/// <summary>
/// What a quality level means. A software renderer gets the cheaper way to each effect, and fewer pixels; its shadow maps
/// live in the game's own memory, where two of the largest size would take 64 MB.
/// </summary>
/// <param name="Width">Of the scene's picture, which is stretched over the window; the interface is always sharp.</param>
/// <param name="Creases">Darkens where surfaces meet.</param>
readonly record struct RenderSettings(
    int ShadowMapSize, Features ShadowEdges, bool Creases, EdgeSmoothing Edges, int Width, int Height)
{
    public static RenderSettings For(Quality quality, bool isSoftware, int width, int height)
    {
        var most = (quality, isSoftware) switch
        {
            (Quality.Low, _) => new RenderSettings(2048, Features.None, Creases: false, EdgeSmoothing.None, 960, 540),
            (Quality.Medium, true) => new(2048, Features.None, Creases: false, EdgeSmoothing.Filtered, 1366, 768),
            (Quality.Medium, false) => new(4096, Features.Soft, Creases: false, EdgeSmoothing.Filtered, 1920, 1080),
            (_, true) => new(2048, Features.Soft, Creases: true, EdgeSmoothing.Filtered, 1366, 768),
            (_, false) => new(4096, Features.VerySoft, Creases: true, EdgeSmoothing.Multisampled, 3840, 2160),
        };
        float scale = Math.Min(1, MathF.Sqrt(most.Width * most.Height / ((float)width * height)));
        return most with { Width = Math.Max(1, (int)(width * scale)), Height = Math.Max(1, (int)(height * scale)) };
    }
}
