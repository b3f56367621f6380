namespace LastBell.Content;

/// <summary>A style of text. The white, outlined ones read on anything; the dark ones are for paper panels.</summary>
public readonly record struct Lettering(float Size, Color Color, float Outline)
{
    public static Lettering Huge => Outlined(130);
    public static Lettering Title => Outlined(68);
    public static Lettering Heading => Outlined(50);
    public static Lettering Caption => Outlined(36);
    public static Lettering Small => Outlined(28);
    public static Lettering Body => new(42, Skin.Ink, 0);
    public static Lettering Note => new(32, Skin.Ink.Lighter(0.25f), 0);

    /// <summary>x 0 left to 1 right, y 0 bottom to 1 top.</summary>
    public Vector2 Align { get; init; } = new(0.5f);

    public Lettering Left => this with { Align = Align with { X = 0 } };
    public Lettering Right => this with { Align = Align with { X = 1 } };

    public static Lettering Outlined(float size) => new(size, Color.White, 0.11f);

    public Lettering In(Color color) => this with { Color = color };
}
