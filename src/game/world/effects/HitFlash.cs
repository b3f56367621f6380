namespace Halvern.Tumblekit;

/// <summary>Tints a model for a moment whenever the health beside it takes damage.</summary>
public class HitFlash : Component
{
    public MeshRenderer[] renderers = [];
    public Color flashColor = new(1, 0, 0);
    public float flashDuration = 0.5f;

    /// <summary>The true colours of the renderers that are flashing.</summary>
    readonly Dictionary<MeshRenderer, Color> m_colors = [];

    public virtual void Flash()
    {
        EndFlash();
        foreach (var renderer in renderers)
            Run(FlashRoutine(renderer));
    }

    protected virtual IEnumerable<Wait> FlashRoutine(MeshRenderer renderer)
    {
        var color = m_colors[renderer] = renderer.tint;
        yield return Wait.For(Wait.Over(flashDuration, t => renderer.tint = Color.Lerp(flashColor, color, t)));
        renderer.tint = color;
        m_colors.Remove(renderer);
    }

    protected override void OnStart() => Get<Health>().onDamage.Add(Flash);

    protected override void OnDisable() => EndFlash();

    void EndFlash()
    {
        StopRoutines();
        foreach (var (renderer, color) in m_colors)
            renderer.tint = color;
        m_colors.Clear();
    }
}
