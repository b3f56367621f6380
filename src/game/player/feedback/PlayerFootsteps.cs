/*
 * Measures the distance from the last step while the player walks, and plays a clip whenever it
 * reaches stepOffset; landings are driven by the ground event instead. Both look up their clips by
 * ground tag and fall back to the defaults.
 */
namespace Halvern.Tumblekit;

/// <summary>Plays steps and landings, chosen by the tag of the ground.</summary>
public class PlayerFootsteps : Component
{
    public sealed record Surface(string tag, AudioClip[] footsteps, AudioClip[] landings);

    public Surface[] surfaces = [];
    public AudioClip[] defaultFootsteps = [], defaultLandings = [];

    /// <summary>Metres from one step to the next.</summary>
    public float stepOffset = 1.25f;

    public float footstepVolume = 0.5f;

    Dictionary<string, AudioClip[]> m_footsteps = [], m_landings = [];
    Vector3 m_lastLateralPosition;
    Player m_player = null!;
    SoundSource m_audio = null!;

    /// <summary>
    /// Never null, since a dictionary lookup would throw on a null key.
    /// </summary>
    string GroundTag => m_player.groundHit.Collider?.Owner.Tag ?? "";

    protected override void OnStart()
    {
        m_player = Get<Player>();
        m_player.entityEvents.OnGroundEnter.Add(Landing);
        m_audio = Owner.Child("Footsteps").Add(new SoundSource { group = SoundManager.Existing?.footstepsGroup });
        // Each surface needs its own tag: ToDictionary throws on a duplicate.
        m_footsteps = surfaces.ToDictionary(surface => surface.tag, surface => surface.footsteps);
        m_landings = surfaces.ToDictionary(surface => surface.tag, surface => surface.landings);
    }

    protected override void OnFrame()
    {
        // The last position stays put outside the walk state, so landing 3 metres on and walking
        // gives a step at once.
        if (!m_player.isGrounded || !m_player.states.IsCurrentOfType(typeof(WalkPlayerState)) ||
            Vector3.Distance(Transform.Position, m_lastLateralPosition) < stepOffset)
        {
            return;
        }
        PlayRandomClip(m_footsteps.GetValueOrDefault(GroundTag, defaultFootsteps));
        m_lastLateralPosition = Transform.Position;
    }

    protected virtual void Landing()
    {
        if (!m_player.onWater)
            PlayRandomClip(m_landings.GetValueOrDefault(GroundTag, defaultLandings));
    }

    protected virtual void PlayRandomClip(AudioClip[] clips)
    {
        // A listed surface with no clips stays silent; it does not fall back to the defaults.
        if (clips.Length > 0)
            m_audio.PlayOnce(Chance.Pick(clips), footstepVolume);
    }
}
