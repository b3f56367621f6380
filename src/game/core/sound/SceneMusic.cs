namespace LastBell.Game;

/// <summary>Names the music that fades in when the loading panel uncovers this scene.</summary>
public sealed class SceneMusic : Component
{
    public SoundNames music;

    protected override void OnWake() => SoundManager.Instance.CueBGMusic(music);
}
