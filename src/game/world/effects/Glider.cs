/*
 * Scales a wing up and down and switches its trails and sounds with it, driven by the player's
 * gliding events. Start-up finds the player and the sound source, subscribes, and then hides the
 * wing; from there on the two event handlers do the work through one shared scaling routine.
 */
namespace Halvern.Tumblekit;

/// <summary>The wing over the player, which unfolds while he glides.</summary>
public class Glider : Component
{
    /// <summary>The nearest one above when not set.</summary>
    public Player player = null!;

    public TrailRenderer[] trails = [];
    public float scaleDuration = 0.7f;
    public AudioClip? openAudio, closeAudio;

    SoundSource m_audio = null!;

    protected override void OnStart()
    {
        // The order matters: the callbacks are added to the player found here, and they play
        // through the sound source set up next.
        InitializePlayer();
        InitializeAudio();
        InitializeCallbacks();
        InitializeGlider();
    }

    protected virtual void InitializePlayer() => player ??= FindInParents<Player>()!;

    protected virtual void InitializeAudio() => m_audio = Owner.FindOrAdd<SoundSource>();

    protected virtual void InitializeCallbacks()
    {
        player.playerEvents.OnGlidingStart.Add(ShowGlider);
        player.playerEvents.OnGlidingStop.Add(HideGlider);
    }

    protected virtual void InitializeGlider()
    {
        SetTrailsEmitting(false);
        Transform.LocalScale = Vector3.Zero;
    }

    protected virtual void ShowGlider()
    {
        RunAlone(ScaleGliderRoutine(Vector3.Zero, Vector3.One));
        SetTrailsEmitting(true);
        m_audio.PlayOnce(openAudio);
    }

    protected virtual void HideGlider()
    {
        RunAlone(ScaleGliderRoutine(Vector3.One, Vector3.Zero));
        SetTrailsEmitting(false);
        m_audio.PlayOnce(closeAudio);
    }

    protected virtual void SetTrailsEmitting(bool value)
    {
        foreach (var trail in trails)
            trail.emitting = value;
    }

    /// <summary>
    /// Runs between fixed ends whatever the present scale is; halfway through, the wing is at 0.5
    /// in either direction.
    /// </summary>
    protected IEnumerable<Wait> ScaleGliderRoutine(Vector3 from, Vector3 to) =>
        Wait.Over(scaleDuration, t => Transform.LocalScale = Vector3.Lerp(from, to, t));
}
