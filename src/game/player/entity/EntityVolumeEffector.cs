namespace Halvern.Tumblekit;

/// <summary>A trigger volume, such as mud, that changes how entities move while they are in it.</summary>
public class EntityVolumeEffector : Component
{
    /// <summary>The share of its velocity that an entity keeps on entering.</summary>
    public float velocityConversion = 1;

    public float accelerationMultiplier = 1;
    public float topSpeedMultiplier = 1;
    public float decelerationMultiplier = 1;
    public float turningDragMultiplier = 1;
    public float gravityMultiplier = 1;

    protected override void OnStart() => Get<Collider>().IsTrigger = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<Entity>() is not { } entity)
            return;
        entity.velocity *= velocityConversion;
        entity.accelerationMultiplier = accelerationMultiplier;
        entity.topSpeedMultiplier = topSpeedMultiplier;
        entity.decelerationMultiplier = decelerationMultiplier;
        entity.turningDragMultiplier = turningDragMultiplier;
        entity.gravityMultiplier = gravityMultiplier;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Find<Entity>() is { } entity)
        {
            entity.accelerationMultiplier = entity.topSpeedMultiplier = entity.decelerationMultiplier = 1;
            entity.turningDragMultiplier = entity.gravityMultiplier = 1;
        }
    }
}
