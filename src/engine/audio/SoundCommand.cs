namespace LastBell.Engine;

public enum SoundAction { Start, Adjust, Stop }

/// <summary>What the engine asks of the sound output. A voice that does not loop ends by itself, without a command.</summary>
/// <param name="Voice">The same number in every command about one sounding clip.</param>
public readonly record struct SoundCommand(SoundAction Action, int Voice, AudioClip Clip, SoundSettings Settings);

/// <param name="Gain">With the source's volume, its group, the distance and the master volume multiplied in.</param>
/// <param name="Speed">1 is the clip's own pitch; 0 holds it where it is.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
public readonly record struct SoundSettings(float Gain, float Speed, float Pan, bool Loops);
