namespace LastBell.Game;

/// <summary>A hoop's goal volume. A counting hoop scores once; any other says the ball went in the wrong one.</summary>
public sealed class BasketBallDetection : Component
{
    public required WorldText text;
    public bool canMakeGoal;
    public required BasketBallGameManager basketBallGameManager;
    public required ParticleEmitter goalParticle;
    public SceneObject? arrow;

    public void OnDetected()
    {
        if (canMakeGoal)
        {
            text.text = "Goal";
            Get<BoxCollider>().Enabled = false;
            basketBallGameManager.goalCount++;
            goalParticle.Play();
            basketBallGameManager.HomeGoal();
            After(1, basketBallGameManager.Completion);
        }
        else
        {
            text.text = "Wrong!";
            basketBallGameManager.GuestGoal();
        }
        arrow?.Deactivate();
        basketBallGameManager.PlayAudio(basketBallGameManager.goalClip);
    }
}
