/*
 * Trigger callbacks run floor pads, collect energy and decide whether he is in water. Water is
 * tested on every stay, because touching the volume is not enough: a point of his body must be
 * inside it. EnterWater also starts the swim state, while ExitWater only clears onWater.
 */
namespace Halvern.Tumblekit;

// Pads, pickups and water.
public partial class Player
{
    /// <summary>How far above the surface his centre has to be for him to count as out of the water.</summary>
    const float k_waterExitOffset = 0.25f;

    public bool onWater { get; private set; }

    /// <summary>The volume he is in, or was last in.</summary>
    public Collider? water { get; private set; }

    public virtual void EnterWater(Collider water)
    {
        // Without the isDown test, swimming would replace the state of a downed player.
        if (onWater || isDown || health.isEmpty)
            return;
        Throw();
        onWater = true;
        this.water = water;
        states.Change<SwimPlayerState>();
    }

    public virtual void ExitWater() => onWater = false;

    protected override void OnTriggerEnter(Collider other)
    {
        PadOn(other)?.StartFiller();
        if (other.HasTag(LevelTags.Energy))
        {
            other.Get<EnergyPickUp>().CollectEnergy();
            QuestsManager.ChangeQuestValue(QuestType.CollectEnergy);
        }
    }

    protected override void OnTriggerStay(Collider other) => HandleWaterCollision(other);

    protected override void OnTriggerExit(Collider other)
    {
        HandleWaterExitCollision(other);
        PadOn(other)?.StopFiller();
    }

    protected virtual void HandleWaterCollision(Collider other)
    {
        if (!other.HasTag(GameTags.VolumeWater))
            return;
        // The two tests use different points, which keeps him from flickering at the surface. With
        // the surface at 10, a centre at 10.2 tests 9.95 and stays in; 10.3 tests 10.05 and
        // leaves.
        if (onWater && !GravityHelper.IsPointInsideField(other, position - Transform.Up * k_waterExitOffset))
            ExitWater();
        else if (!onWater && GravityHelper.IsPointInsideField(other, unsizedPosition))
            EnterWater(other);
    }

    protected virtual void HandleWaterExitCollision(Collider other)
    {
        if (other.HasTag(GameTags.VolumeWater))
            ExitWater();
    }

    /// <summary>
    /// Other tags give null, so callers skip them.
    /// </summary>
    static IFloorPad? PadOn(Collider other) =>
        other.Owner.Tag is LevelTags.CustomItem or LevelTags.WeaponItem ? other.Find<IFloorPad>() : null;
}
