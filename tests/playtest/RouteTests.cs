/*
 * Checks that the playtest pilot can fail: with the Knob destroyed once the level has loaded,
 * WinLevel must throw a Miss naming it.
 */
using LastBell.Playtest;

namespace LastBell.Tests;

public class RouteTests
{
    [Fact]
    public void A_route_misses_when_its_key_is_taken_out_of_the_level()
    {
        using var session = new Session("test", new PlayOptions());
        var pilot = new Pilot(session);
        Story.StartAt(session, level: 2, task: 1);
        pilot.WaitForLevel();

        pilot.Find("Knob").Destroy();

        Assert.Contains("Knob", Assert.Throws<Miss>(pilot.WinLevel).Message);
    }
}
