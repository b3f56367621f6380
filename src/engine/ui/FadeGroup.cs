namespace LastBell.Engine;

/// <summary>Fades or switches off everything at and below its object. A group faded to nothing takes no input.</summary>
public sealed class FadeGroup : Component
{
    /// <summary>An alpha that cannot be seen but still takes input.</summary>
    public const float Faintest = 0.001f;

    public float alpha = 1;
    public bool interactable = true, blocksPointer = true;

    public Tween FadeTo(float end, float seconds) => Tween.To(this, () => alpha, value => alpha = value, end, seconds);
}
