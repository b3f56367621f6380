namespace LastBell.Game;

/// <summary>The area in which the player has to stand during a roll call, and its marker on the ground.</summary>
public sealed class AssemblyPointInteraction : Component
{
    const float RestAfterBlend = 0.5f;

    /// <summary>The level's roll call, which registers itself.</summary>
    public Rollcall? rollcall;

    /// <summary>Fills as the player stays.</summary>
    public required Image fillImage;

    /// <summary>Plays while he is inside.</summary>
    public required SoundSource source;

    /// <summary>Shown while he is outside.</summary>
    public required SceneObject arrow, assemblyParticle;

    /// <summary>Shown when he is enrolled.</summary>
    public required SceneObject completionText;

    /// <summary>The marker, which blends from each of the <see cref="textures"/> into the next.</summary>
    public Renderer? blendMaterial;

    public List<Texture> textures = [];

    /// <summary>Seconds.</summary>
    public float transitionDuration = 3;

    Routine? blendCoroutine;

    public int currentTextureIndex { get; private set; }

    /// <summary>Makes one step of the marker's cycle.</summary>
    public void StartBlending()
    {
        blendCoroutine?.Stop();
        if (blendMaterial is not null && textures.Count > 0)
            blendCoroutine = Run(Blend(blendMaterial));
    }

    /// <summary>For the marker's animation to call; nothing follows from its end.</summary>
    public void OnAnimationEnded() { }

    protected override void OnTriggerEnter(Collider other) => Notice(other, isInside: true);
    protected override void OnTriggerExit(Collider other) => Notice(other, isInside: false);

    protected override void OnDisable()
    {
        if (blendMaterial is null || textures is not [var first, ..])
            return;
        (blendMaterial.texture, blendMaterial.nextTexture, blendMaterial.textureBlend) = (first, first, 0);
        currentTextureIndex = 0;
    }

    void Notice(Collider visitor, bool isInside)
    {
        if (!visitor.HasTag(GameTags.Player))
            return;
        rollcall?.isInsideAssembly = isInside;
        arrow.SetActive(!isInside);
        assemblyParticle.SetActive(!isInside);
        if (isInside)
            source.Play();
        else
            source.Stop();
    }

    IEnumerable<Wait> Blend(Renderer marker)
    {
        int next = (currentTextureIndex + 1) % textures.Count;
        (marker.texture, marker.nextTexture) = (textures[currentTextureIndex], textures[next]);
        for (float elapsed = 0; elapsed < transitionDuration; elapsed += Clock.Delta)
        {
            marker.textureBlend = elapsed / transitionDuration;
            yield return Wait.NextFrame;
        }
        (marker.textureBlend, currentTextureIndex) = (1, next);
        yield return Wait.Seconds(RestAfterBlend);
    }
}
