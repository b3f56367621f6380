using LastBell.Playtest;

namespace LastBell.Tests;

public class ChemistryLabTests
{
    [Fact]
    public void The_first_pour_fills_the_beaker_from_the_bottom()
    {
        using var session = new Session("test", new PlayOptions());
        var pilot = new Pilot(session);
        Story.StartAt(session, level: 8, task: 2);
        pilot.WaitForLevel();

        var beaker = pilot.PlaceOf("Beaker");
        var behind = beaker + new Vector3(4.5f, 0, 0);
        var aside = behind + new Vector3(1.5f, 0, -5);
        pilot.Take("RedFlask");
        pilot.WalkTo(aside + Vector3.Back * 4);
        pilot.WalkTo(aside);
        pilot.Sneak(behind, beaker + Vector3.Back * 1.4f);
        pilot.Use("Beaker");

        var liquid = pilot.Find("Beaker").FindDescendant("Liquid")!;
        float highest = 0;
        pilot.WaitUntil(() =>
        {
            if (liquid.IsActive)
                highest = Math.Max(highest, liquid.Transform.LocalScale.Y);
            return pilot.HasControl && highest > 0;
        }, 10);

        // One flask is one layer of the four: the liquid rises to it and never stands the height of the whole beaker.
        Assert.InRange(highest, 0.1f, 0.2f);
    }
}
