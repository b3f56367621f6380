namespace LastBell.Game;

public enum SoundType { OneShot, Loop }

/// <summary>One entry of the sound manager's clip table.</summary>
public readonly record struct SoundClip(SoundNames name, AudioClip? clip, SoundType type = SoundType.OneShot);
