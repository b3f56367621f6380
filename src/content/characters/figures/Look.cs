namespace LastBell.Content;

public enum Legwear { Shorts, Trousers, Skirt }

/// <summary>Everything that tells one figure from another.</summary>
public sealed record Look
{
    public Physique Build { get; init; } = new();
    public Color Skin { get; init; } = Palette.SkinFair;
    public Color Hair { get; init; } = Palette.Walnut;
    public Color Iris { get; init; } = Palette.Brown;
    public Color Top { get; init; } = Palette.White;
    public Color Bottom { get; init; } = Palette.Navy;
    public Color Socks { get; init; } = Palette.White;
    public Color Shoes { get; init; } = Palette.Charcoal;
    public Color Soles { get; init; } = Palette.White;

    /// <summary>Of the cuffs and the hem.</summary>
    public Color Trim { get; init; } = Palette.White;

    /// <summary>The top's colour unless set.</summary>
    public Color? Sleeves { get; init; }

    public Color? Gloves { get; init; }
    public Color? Collar { get; init; } = Palette.White;
    public Legwear Legwear { get; init; }
    public bool ShortSleeves { get; init; }
    public bool Lashes { get; init; }
    public bool Freckles { get; init; }
    public bool ShowsEars { get; init; } = true;

    /// <summary>Small eyes, heavy slanting brows and no smile.</summary>
    public bool Stern { get; init; }

    /// <summary>A factor on a button nose; 0 for none.</summary>
    public double Nose { get; init; } = 1;

    /// <summary>Models the hair, or what is worn in its place, round the middle of the skull.</summary>
    public Action<MeshBuilder, Look>? Hairdo { get; init; }

    /// <summary>Models the rest, starting on the chest bone.</summary>
    public Action<MeshBuilder, Look>? Outfit { get; init; }

    public Mesh Mesh => Model.Of(this, m => BodyModel.Build(m, this));
}
