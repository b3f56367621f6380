/*
 * Writes one SVG drawing when the class is first used and wraps it as a repeating texture. Each
 * cloud is a rounded bar with five circles on it, placed by its index and varied by a generator
 * with a fixed seed, so reordering the dice calls changes the clouds.
 */
using System.Text;

namespace LastBell.Desktop;

/// <summary>A panorama of plump, flat-bottomed clouds that runs once round the horizon.</summary>
static class Clouds
{
    const int Width = 3072, Height = 384, Count = 26;

    public static Texture Panorama { get; } = Draw();

    static SvgTexture Draw()
    {
        var dice = new Random(7);
        var svg = new StringBuilder($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}">
            <linearGradient id="g" gradientUnits="userSpaceOnUse" x1="0" y1="-26" x2="0" y2="2">
            <stop stop-color="#fff"/><stop offset="1" stop-color="#dbe7fb"/></linearGradient>
            """);
        for (int i = 0; i < Count; i++)
        {
            // Steps of 0.618 scatter neighbours: the first four altitudes are 0, 0.618, 0.236 and
            // 0.854.
            float altitude = i * 0.618f % 1, scale = float.Lerp(0.55f, 1.35f, altitude);
            // The widest cloud reaches about 97 to each side, so the margin of 130 keeps it off
            // the seam. Squaring crowds the clouds towards the horizon.
            float x = 130 + (Width - 260f) * i / (Count - 1), y = Height - float.Lerp(36, 270, altitude * altitude);
            svg.Append($"""<g transform="translate({x} {y}) scale({scale})" fill="url(#g)">""");
            svg.Append("""<rect x="-72" y="-22" width="144" height="24" rx="12"/>""");
            for (int puff = -2; puff <= 2; puff++)
            {
                float radius = (27 - 6 * Math.Abs(puff)) * float.Lerp(0.8f, 1.25f, dice.NextSingle());
                svg.Append($"""<circle cx="{puff * 24 + dice.Next(-5, 6)}" cy="{-radius - dice.Next(4)}" r="{radius}"/>""");
            }
            svg.Append("</g>");
        }
        return new(Width, Height, svg.Append("</svg>").ToString()) { Repeats = true };
    }
}
