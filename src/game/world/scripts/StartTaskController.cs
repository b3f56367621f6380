namespace LastBell.Game;

/// <summary>Opens a level with a flood: the alarm, a look at the burst pipe, and then the water.</summary>
public sealed class StartTaskController : Component
{
    public List<ParticleEmitter> particles = [];

    /// <summary>Hidden until their turn.</summary>
    public required SceneObject vCamera, waterMesh;

    /// <summary>Its object is shown for as long as the alarm lasts.</summary>
    public required SoundSource siren;

    public required SoundSource water;

    public void StopSound() => SoundManager.Instance.StopLoopingSound();

    protected override void OnStart() => Run(CallTask());

    IEnumerable<Wait> CallTask()
    {
        yield return Wait.Seconds(3);
        Run(Blink(UiManager.Instance.vignetteRed, delay: 1.25f, repeatCount: 2));
        yield return Wait.Seconds(1);
        vCamera.Activate();
        yield return Wait.Seconds(1.5f);
        water.Play();
        particles.ForEach(spray => spray.Play());
        yield return Wait.Seconds(1.5f);
        waterMesh.Activate();
        vCamera.Deactivate();
    }

    IEnumerable<Wait> Blink(SceneObject light, float delay, int repeatCount)
    {
        UiManager.Instance.ShowMessage("Escape without hitting water");
        siren.Owner.Activate();
        for (int half = 0; half < 2 * repeatCount; half++)
        {
            light.SetActive(half % 2 == 0);
            yield return Wait.Seconds(delay);
        }
        siren.Owner.Deactivate();
    }
}
