/*
 * Paints the repeating textures for floors and walls from two colours. Material asks the memo for
 * the finished material, and on a miss Pictures.Generate calls ColorAt to colour a texture of size
 * 256. ColorAt picks a formula by pattern and builds it from Blocks, Step, Seam and Noise, mostly
 * to find how far to go from Main to Second. These formulas use whole numbers of repeats and wrap
 * their cells, so that the edges of the texture meet. Hash stands in for random numbers, so a
 * covering looks the same each time.
 */
namespace LastBell.Content;

/// <summary>
/// A new member needs a case in ColorAt, or it is drawn like Grit. In Span it would fall back to 2
/// metres, and in SurfaceTag to no tag.
/// </summary>
public enum Pattern { Checks, Tiles, Planks, Carpet, Grass, Paving, Grit, Bricks, Panels, Stripes, Dots }

/// <summary>What a floor or a wall is finished with: a repeating pattern in two colours.</summary>
public sealed record Covering(Pattern Pattern, Color Main, Color Second)
{
    /// <summary>
    /// Records compare by value, so two coverings made separately with the same pattern and colours
    /// find the same entry and share a material.
    /// </summary>
    static readonly Memo<Covering, Material> materials = new();

    public static Covering Planks { get; } = new(Pattern.Planks, Color.Hex(0xe9b572), Color.Hex(0xd59a58));
    public static Covering DarkPlanks { get; } = new(Pattern.Planks, Color.Hex(0xb47845), Color.Hex(0x985f36));
    public static Covering Grass { get; } = new(Pattern.Grass, Palette.Grass, Color.Hex(0x68b647));
    public static Covering Paving { get; } = new(Pattern.Paving, Color.Hex(0xe3d3b8), Color.Hex(0xd0bfa6));
    public static Covering Tarmac { get; } = new(Pattern.Grit, Color.Hex(0x8790a8), Color.Hex(0x7b849c));
    public static Covering Concrete { get; } = new(Pattern.Paving, Color.Hex(0x9da3ad), Color.Hex(0x8b909e));
    public static Covering Earth { get; } = new(Pattern.Grit, Color.Hex(0x9a6a44), Color.Hex(0x7d5235));
    public static Covering Sand { get; } = new(Pattern.Grit, Palette.Sand, Color.Hex(0xe4c283));
    public static Covering Bricks { get; } = new(Pattern.Bricks, Color.Hex(0xe07b55), Color.Hex(0xc96246));

    /// <summary>The metres after which the pattern repeats.</summary>
    public float Span => Pattern switch
    {
        Pattern.Grass => 8,
        Pattern.Planks or Pattern.Paving or Pattern.Grit => 4,
        _ => 2,
    };

    /// <summary>The tag of a floor so covered; none for a hard one.</summary>
    public string SurfaceTag => Pattern switch
    {
        Pattern.Planks => GameTags.SurfaceWood,
        Pattern.Grass => GameTags.SurfaceGrass,
        Pattern.Carpet => LevelTags.SurfaceCarpet,
        _ => "",
    };

    public Material Material => materials.Get(this, covering => new Material
    {
        Texture = Pictures.Generate(256, covering.ColorAt),
        Gloss = covering.Pattern is Pattern.Checks or Pattern.Tiles or Pattern.Planks ? 0.15f : 0,
    });

    public static Covering Carpet(Color color) => new(Pattern.Carpet, color, color.Lighter(0.13f));
    /// <summary>
    /// Here the given colour is the second one and a fixed pale tone the main one, unlike in the
    /// other methods that take a colour.
    /// </summary>
    public static Covering Checks(Color color) => new(Pattern.Checks, Color.Hex(0xf3e9d8), color);
    public static Covering Tiles(Color color) => new(Pattern.Tiles, color, color.Lighter(0.16f));
    public static Covering Panels(Color color) => new(Pattern.Panels, color, color.Lighter(0.07f));
    public static Covering Stripes(Color color) => new(Pattern.Stripes, color, color.Lighter(0.25f));
    public static Covering Dots(Color color) => new(Pattern.Dots, color, color.Lighter(0.55f));
    public static Covering PaintedBricks(Color color) => new(Pattern.Bricks, color, color.Darker(0.07f));

    /// <summary>
    /// Grit has no case of its own and takes the last one: coarse noise for patches and fine noise
    /// for grain. Weights within a pattern add up to about 1, as Mix expects.
    /// </summary>
    Color ColorAt(float u, float v) => Pattern switch
    {
        Pattern.Checks =>
            Mix(((int)(u * 2) + (int)(v * 2)) % 2).Darker(0.13f * Math.Max(Seam(u * 2, 0.015f), Seam(v * 2, 0.015f))),
        Pattern.Tiles => Blocks(u, v, 6, 6, 0, 0.008f, Main.Lighter(0.55f)),
        Pattern.Planks => Blocks(u, v, 2, 12, 0.37f, 0.003f, Second.Darker(0.22f)).Darker(0.06f * Noise(u, v, 6, 96)),
        Pattern.Paving => Blocks(u, v, 4, 4, 0.5f, 0.006f, Second.Darker(0.18f)).Darker(0.04f * Noise(u, v, 24, 24)),
        Pattern.Bricks => Blocks(u, v, 3, 8, 0.5f, 0.009f, Color.Lerp(Main, Palette.Cream, 0.35f)),
        Pattern.Panels => Mix((int)(u * 6) % 2).Darker(0.16f * Seam(u * 6, 0.05f)),
        Pattern.Stripes => Mix(Step(MathF.Abs(u * 4 % 1 - 0.5f) - 0.25f, 0.02f)),
        Pattern.Dots =>
            Mix(Step(0.13f - new Vector2((u * 3 + (int)(v * 4) * 0.5f) % 1 - 0.5f, (v * 4 % 1 - 0.5f) * 0.75f).Length(), 0.02f)),
        Pattern.Carpet =>
            Mix(0.6f * Step(MathF.Abs(u * 2 % 1 - 0.5f) + MathF.Abs(v * 2 % 1 - 0.5f) - 0.5f, 0.02f) +
                0.4f * Noise(u, v, 96, 96)),
        Pattern.Grass =>
            Mix(0.45f * Step(MathF.Abs(u * 2 % 1 - 0.5f) - 0.25f, 0.03f) + 0.25f * Noise(u, v, 8, 8) +
                0.4f * Noise(u, v, 80, 80)),
        _ => Mix(0.4f * Noise(u, v, 5, 5) + 0.6f * Noise(u, v, 90, 90)),
    };

    /// <summary>
    /// 0 gives Main and 1 gives Second.
    /// </summary>
    Color Mix(float t) => Color.Lerp(Main, Second, t);

    /// <summary>
    /// The joint width is a fraction of the whole texture. It is multiplied by the number of
    /// columns or rows to turn it into block units, so joints are equally thick both ways even when
    /// blocks are not square.
    /// </summary>
    Color Blocks(float u, float v, int columns, int rows, float stagger, float jointWidth, Color joint)
    {
        int row = (int)(v * rows);
        // Each row is shifted by stagger blocks more than the one before, which breaks up the
        // upright joints.
        float along = u * columns + row * stagger;
        float seam = Math.Max(Seam(along, jointWidth * columns), Seam(v * rows, jointWidth * rows));
        // The remainder gives a block cut by the texture's edge one shade on both sides. For
        // planks in row 1, along runs from 0.37 to 2.37, and both ends belong to block 0.
        return Color.Lerp(Mix(Hash((int)along % columns, row)), joint, seam);
    }

    /// <summary>
    /// A soft edge: 0.5 at distance 0, reaching 0 and 1 half a blur to either side.
    /// </summary>
    static float Step(float distance, float blur) => Maths.Clamp01(distance / blur + 0.5f);

    /// <summary>1 near a whole number and 0 elsewhere.</summary>
    static float Seam(float value, float width) => Maths.Clamp01(1.5f - 1.5f * MathF.Abs(value - MathF.Round(value)) / width);

    /// <summary>
    /// Blends the hashes at the four corners of a cell, first along u and then along v. The
    /// remainders join the last column and row to the first, so the noise repeats without a seam.
    /// </summary>
    static float Noise(float u, float v, int columns, int rows)
    {
        int x = (int)(u * columns), y = (int)(v * rows);
        float Row(int at) => float.Lerp(Hash(x, at % rows), Hash((x + 1) % columns, at % rows), u * columns - x);
        return float.Lerp(Row(y), Row(y + 1), v * rows - y);
    }

    static float Hash(int x, int y)
    {
        // The sums and products are meant to overflow and wrap, so this must run unchecked. The
        // low ten bits then give one of 1024 steps from 0 to 1, both included.
        uint bits = (uint)(x * 374761393 + y * 668265263 + 12345);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 1023) / 1023f;
    }
}
