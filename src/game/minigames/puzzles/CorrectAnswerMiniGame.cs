/*
 * Receives the verdict of the answer panels through OnCompletion: a right answer runs the reward,
 * while a wrong one is only logged and leaves the quiz open for another try.
 */
namespace LastBell.Game;

/// <summary>A quiz: the right answer plays the reward and swaps objects; any power-up switches the quiz off.</summary>
public sealed class CorrectAnswerMiniGame : InteractableItem
{
    public List<TweenPlayer> tweenAnimation = [];
    public SceneObject? objectToEnable;
    public List<SceneObject> objectsToDisable = [];

    protected override void OnEnable() => Listen(GameEventsManager.PowerUpActivated, PowerUpCollected);

    /// <summary>
    /// The three overrides are empty because the player touches the AnswerState panels, not the
    /// quiz itself.
    /// </summary>
    public override void InteractItem() { }

    public override void EnableInteract() { }

    public override void DisableInteract() { }

    public void OnCompletion(Answer answer)
    {
        if (answer == Answer.False)
            OnFalse();
        else
            OnTrue();
    }

    public void OnTrue()
    {
        foreach (var tween in tweenAnimation)
            tween.Play();
        objectToEnable?.Activate();
        foreach (var thing in objectsToDisable)
            thing.Deactivate();
    }

    public static void OnFalse() => Log.Info("False");

    public void PowerUpCollected(PowerUps power) => Owner.Deactivate();
}
