/*
 * Starts the story at a task and watches a patrolling character cross a navigation link four
 * times, checking the height of each hop and where it ends.
 */
using LastBell.Playtest;

namespace LastBell.Tests;

public class GamesCorridorTests
{
    [Fact]
    public void The_class_monitor_hops_off_his_dais_and_back_on_along_its_arc()
    {
        using var session = new Session("test", new PlayOptions());
        var pilot = new Pilot(session);
        Story.StartAt(session, level: 6, task: 1);
        pilot.WaitForLevel();

        var monitor = pilot.Find("Lookout");
        var link = pilot.Find("Jump").Get<NavigationLink>();
        var patrol = monitor.Get<PatrolPoints>();
        float dais = link.WorldStart.Y;
        // He starts on the dais, so the first hop must be the one down.
        foreach (var landsOn in new[] { 0, dais, 0, dais })
        {
            float highest = 0;
            pilot.WaitUntil(() => patrol.OnLink, 30);
            pilot.WaitUntil(() =>
            {
                // The condition also records the peak, as it is called again and again while he is
                // on the link.
                highest = Math.Max(highest, monitor.Transform.Position.Y);
                return !patrol.OnLink;
            }, 5);
            Assert.InRange(highest, dais + 0.15f, dais + 0.6f);
            Assert.Equal(landsOn, monitor.Transform.Position.Y, 0.05f);
        }
    }
}
