namespace LastBell.Game;

/// <summary>Makes a texture seem to move, by flipping between two pictures or by scrolling.</summary>
public sealed class MaterialOffsetter
{
    /// <summary>Materials never change, so it is the renderer's picture that is animated.</summary>
    public Renderer mat = null!;

    public float speed;
    public Vector2 offset;

    /// <summary>Seconds between flips.</summary>
    public float changeTime = 0.5f;

    public Texture? variation1, variation2;

    float curTime;
    int loops;

    public void SetMaterial(Renderer renderer) => mat = renderer;

    public void TileOffset() => mat.textureOffset += offset * (Clock.Delta * speed);

    public void ChangeSprite()
    {
        curTime += Clock.Delta;
        if (curTime < changeTime)
            return;
        curTime = 0;
        mat.texture = loops++ % 2 == 0 ? variation1 : variation2;
    }
}
