namespace LastBell.Game;

/// <summary>An image drawn everywhere but inside the mask above it: a dark overlay with a hole over what matters.</summary>
public sealed class CutOutMaskImage : Image
{
    public CutOutMaskImage() => cutOut = true;
}
