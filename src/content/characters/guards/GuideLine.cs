using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The trail of chevrons that leads Pimble to a task.</summary>
public static class GuideLine
{
    const float Width = 0.55f;

    static readonly Texture YellowFirst = Chevrons(Yellow, White), WhiteFirst = Chevrons(White, Yellow);

    /// <summary>The line starts under <paramref name="player"/>, and is hidden until it is given a target.</summary>
    public static PlayerPathDrawer Build(SceneObject player) => Stage.Assemble(() =>
    {
        var drawer = player.Child("Guide line");
        drawer.Layer = GameLayers.Default;
        var line = drawer.Child("Line");
        line.Add(new NavigationAgent { avoidsOthers = false });
        line.Add(new LineRenderer
        {
            width = Width, textureLength = 2 * Width, liesFlat = true, texture = WhiteFirst, isAnchoredAtEnd = true,
        });
        line.Deactivate();
        return drawer.Add(new PlayerPathDrawer
        {
            parentObj = line,
            materialOffsetter = new() { variation1 = YellowFirst, variation2 = WhiteFirst },
        });
    });

    static SvgTexture Chevrons(Color first, Color second)
    {
        string svg =
            $"<svg xmlns='http://www.w3.org/2000/svg' width='256' height='128'>{Chevron(0, first)}{Chevron(128, second)}</svg>";
        return new(256, 128, svg) { Repeats = true };

        static string Chevron(int x, Color color) =>
            $"<path d='M{x + 16} 12h44l52 52-52 52h-44l52-52z' fill='{color}' "
            + $"stroke='{Navy}' stroke-width='9' stroke-linejoin='round'/>";
    }
}
