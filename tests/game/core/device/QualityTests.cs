/*
 * Starts the splash scene with a given amount of memory and compares the quality level and the
 * haptic pulses felt: 2200 megabytes already give medium quality but still no pulse.
 */
namespace LastBell.Tests;

public class QualityTests
{
    [Theory]
    [InlineData(2048, Quality.Low, 0)]
    [InlineData(2200, Quality.Medium, 0)]
    [InlineData(3200, Quality.High, 1)]
    public void Little_memory_lowers_the_quality_and_stops_haptics(int megabytes, Quality quality, int pulses)
    {
        using var game = new TestGame(adjust: settings => settings with { MemoryMegabytes = megabytes });
        int felt = 0;
        Haptics.Played.Add(_ => felt++);
        game.StartScene("Splash");
        HapticsManager.Instance.Vibrate(HapticPattern.SoftImpact);

        Assert.Equal((quality, pulses), (Machine.Quality, felt));
    }
}
