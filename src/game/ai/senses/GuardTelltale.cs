namespace LastBell.Game;

/// <summary>Shows the player what a guard is up to: where he is looking, and that he has been noticed.</summary>
public sealed class GuardTelltale : Component
{
    /// <summary>Over his head from the moment he notices the player until he gives up.</summary>
    public required SceneObject alarm;

    /// <summary>On the floor for as long as he is on the lookout. It is kept the size of his real sight.</summary>
    public FieldOfViewNew? cone;

    /// <summary>Tints the cone while the alarm shows.</summary>
    public Color alarmed = Color.White;

    BaseStateMachine machine = null!;
    FieldOfView? sight;

    protected override void OnStart() => (machine, sight) = (Get<BaseStateMachine>(), Find<FieldOfView>());

    protected override void OnFrame()
    {
        var state = machine.CurrentState.state;
        bool isAlarmed = state is AIStates.Detect or AIStates.Activate or AIStates.Chase or AIStates.Pursue;
        alarm.SetActive(isAlarmed);
        if (cone is null || sight is null)
            return;

        bool isWatching = state is AIStates.Enter or AIStates.Patrol or AIStates.Return;
        cone.Owner.SetActive((isAlarmed || isWatching) && sight.targetMask != LayerMask.None);
        (cone.radius, cone.angle, cone.viewMeshFilter.tint) = (sight.radius, sight.angle, isAlarmed ? alarmed : Color.White);
    }
}
