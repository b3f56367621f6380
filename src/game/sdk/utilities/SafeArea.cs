/*
 * Turns the safe part of the screen, in pixels, into anchors for the panel on the same object.
 * Refresh runs on waking and on each enabling: it gets the area from SafeAreaOf, compares it with
 * the last one, and lets Apply set the anchors when something changed.
 */
namespace LastBell.Game;

/// <summary>Fits its panel into the part of the screen that nothing covers, each time it is shown.</summary>
public sealed class SafeArea : Component
{
    public enum SimDevice { None, iPhoneX, iPhoneXsMax, Pixel3XL_LSL, Pixel3XL_LSR }

    // In fractions of the screen: portrait, then landscape.
    static readonly Rect[]
        NSA_iPhoneX = [new(0, 0.0419f, 1, 0.9039f), new(0.0542f, 0.056f, 0.8916f, 0.944f)],
        NSA_iPhoneXsMax = [new(0, 0.038f, 1, 0.913f), new(0.049f, 0.051f, 0.902f, 0.949f)],
        NSA_Pixel3XL_LSL = [new(0, 0, 1, 0.94f), new(0, 0, 0.94f, 1)],
        NSA_Pixel3XL_LSR = [new(0, 0, 1, 0.94f), new(0.06f, 0, 0.94f, 1)];

    /// <summary>A device whose notch to try a layout against. All of a window is safe.</summary>
    public SimDevice Sim;

    /// <summary>Pixels of room for a banner below the panel.</summary>
    public float size;

    /// <summary>
    /// With an axis switched off, the panel spans the full screen along it and ignores the notch
    /// there.
    /// </summary>
    public bool ConformX = true, ConformY = true, Logging;

    UiRect? Panel;
    Rect LastSafeArea;
    Vector2 LastScreenSize;

    protected override void OnWake()
    {
        if ((Panel = Find<UiRect>()) is null)
        {
            Log.Error($"Cannot apply safe area - no RectTransform found on {Owner.Name}");
            Owner.Destroy();
        }
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        var screen = Machine.ScreenSize;
        var area = SafeAreaOf(screen);
        // Only the area and the screen size are compared, so changing size or a Conform switch
        // alone does not move the panel. A missing panel also ends here, which covers the call
        // that follows Destroy in OnWake.
        if (Panel is null || (area == LastSafeArea && screen == LastScreenSize))
            return;
        (LastSafeArea, LastScreenSize) = (area, screen);
        Apply(Panel, area, screen);
    }

    Rect SafeAreaOf(Vector2 screen)
    {
        var simulated = Sim switch
        {
            SimDevice.iPhoneX => NSA_iPhoneX,
            SimDevice.iPhoneXsMax => NSA_iPhoneXsMax,
            SimDevice.Pixel3XL_LSL => NSA_Pixel3XL_LSL,
            SimDevice.Pixel3XL_LSR => NSA_Pixel3XL_LSR,
            _ => null,
        };
        // Index 0 is portrait; a square screen counts as landscape. On a 1000 by 2000 screen,
        // iPhoneX gives Y = 83.8 and a height of 1807.8.
        var share = simulated?[screen.Y > screen.X ? 0 : 1] ?? new Rect(0, 0, 1, 1);
        return new Rect(share.Min * screen, share.Size * screen);
    }

    void Apply(UiRect panel, Rect area, Vector2 screen)
    {
        if (!ConformX)
            area = area with { X = 0, Width = screen.X };
        if (!ConformY)
            area = area with { Y = 0, Height = screen.Y };

        Vector2 min = area.Min / screen, max = area.Max / screen;
        // The banner's room replaces the bottom inset: a full area 2000 high with size 100 gives 1
        // - 2000 / 2100, about 0.048, as the lower anchor.
        if (size > 0)
            min.Y = 1 - area.Height / (screen.Y + size);
        // A screen without a usable size would make the divisions meaningless, so the old anchors
        // are kept.
        if (screen is { X: >= 1, Y: >= 1 } && min is { X: >= 0, Y: >= 0 } && max is { X: >= 0, Y: >= 0 })
            (panel.anchorMin, panel.anchorMax) = (min, max);

        if (Logging)
        {
            Log.Info($"New safe area applied to {Owner.Name}: x={area.X}, y={area.Y}, w={area.Width}, h={area.Height} " +
                $"on full extents w={screen.X}, h={screen.Y}");
        }
    }
}
