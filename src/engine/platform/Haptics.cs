namespace LastBell.Engine;

public enum HapticPattern { SoftImpact, MediumImpact }

/// <summary>Pulses for a device that can be felt. A host that has such a device listens; a desktop has none.</summary>
public static class Haptics
{
    static readonly PerGame<SceneEvent<HapticPattern>> played = new(() => new());

    public static SceneEvent<HapticPattern> Played => played.Value;

    public static void Play(HapticPattern pattern) => Played.Invoke(pattern);
}
