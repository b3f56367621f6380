namespace LastBell.Game;

/// <summary>Plays haptic pulses, unless they were switched off for want of memory.</summary>
public sealed class HapticsManager : GenericSingleton<HapticsManager>
{
    public void Vibrate(HapticPattern type)
    {
        if (UserPrefs.doPlayHaptics)
            Haptics.Play(type);
    }
}
