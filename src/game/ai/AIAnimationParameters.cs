/*
 * Gathers the keys that the guard actions use on their animators: the speed is set as a number,
 * pursue, pause and stunned as switches, and detect, catch and hit as triggers.
 */
namespace LastBell.Game;

/// <summary>What guards and guides expect of their animator graphs.</summary>
public static class AIAnimationParameters
{
    public static readonly AnimatorKey AISpeed = "speed";
    public static readonly AnimatorKey AIJump = "jump", AIDetect = "detect", AICatch = "catch", AIHit = "hit";
    public static readonly AnimatorKey AIPursue = "pursue", AIPause = "pause", AIStunned = "stunned", AIMove = "move";
    public static readonly AnimatorKey AIRest = "rest";
    /// <summary>
    /// A layer and a state in it; CasualAction puts its own clip in "Casual" before playing this.
    /// </summary>
    public static readonly AnimatorKey AICasualLayer = "Base Layer.Casual";
}
