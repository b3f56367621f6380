namespace LastBell.Game;

/// <summary>Going up and down a ladder, which lets go of him at its top.</summary>
public class LadderClimbingPlayerState : ClimbingPlayerState
{
    protected override Climbable HeldBy(Player player) => player.ladder!;

    protected override void OnStep(Player player)
    {
        var ladder = player.ladder!;
        Climb(player, player.inputs.GetMovementDirection().Z);
        StepOffAtTheBottom(player);
        var place = HoldOn(player, ladder.GetDirectionToPole(player.Transform));
        player.Transform.Position =
            ladder.ClampPointToLadderHeight(place, player.height * Ladder.Overreach + player.center.Y, player);
    }
}
