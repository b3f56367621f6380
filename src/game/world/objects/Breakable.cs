namespace Halvern.Tumblekit;

/// <summary>A solid object that a hitbox can break, once.</summary>
public class Breakable : Component
{
    /// <summary>Its visible part.</summary>
    public required SceneObject display;

    public AudioClip? clip;
    public readonly SceneEvent OnBreak = new();

    public bool broken { get; private set; }

    public virtual void Break()
    {
        if (broken)
            return;
        Find<RigidBody>()?.IsKinematic = true;
        broken = true;
        display.Deactivate();
        Get<Collider>().Enabled = false;
        Owner.FindOrAdd<SoundSource>().PlayOnce(clip);
        OnBreak.Invoke();
    }
}
