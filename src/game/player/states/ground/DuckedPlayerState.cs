/*
 * Shortens the capsule on entry and restores it on exit, so a subclass that overrides either must
 * call the base.
 */
namespace Halvern.Tumblekit;

/// <summary>A state spent in the short capsule.</summary>
public abstract class DuckedPlayerState : PlayerState
{
    /// <summary>
    /// Letting go of the button under a low ceiling keeps him down.
    /// </summary>
    protected static bool StaysDown(Player player) => player.inputs.GetCrouchAndCraw() || !player.canStandUp;

    protected override void OnEnter(Player player) => player.ResizeCollider(player.stats.current.crouchHeight);
    protected override void OnExit(Player player) => player.ResizeCollider(player.originalHeight);
}
