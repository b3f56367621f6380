/*
 * Loads the real courses and works their puzzles by name, so the tests cover the wiring between
 * plates, doors and lamps as well as the parts. A plate is pressed directly or by setting the
 * crate on it, time is played, and the door's distance from its shut position tells whether the
 * cage is open. Renaming an object in a course breaks the lookup here.
 */
namespace LastBell.Tests;

/// <summary>The side puzzles of the courses, as they are wired in the courses themselves.</summary>
public class CoursePuzzleTests
{
    /// <summary>
    /// Fails with the missing name instead of returning null, so a renamed object is easy to trace.
    /// </summary>
    static SceneObject Named(string name) => Stage.FindNamed(name) ?? throw new InvalidOperationException($"No {name}.");

    static Transform Door(string cage) => Named(cage).FindInChildren<Mover>()!.Transform;

    [Fact]
    public void A_stomp_opens_the_cage_and_lights_its_lamp_until_its_time_is_up_and_the_plate_inside_opens_it_again()
    {
        using var game = TestGame.InCourse(PlaygroundRoof.Name);
        var (stomp, inner) = (Named("Stomp Plate").Get<Panel>(), Named("Inner Plate").Get<Panel>());
        var door = Door("Stomp Cage");
        var lamp = Named("Cage Lamp").FindDescendant("Lit")!;
        var shut = door.Position;

        stomp.Activate();
        game.Play(1);
        Assert.True(Vector3.Distance(door.Position, shut) > 1.4f);
        Assert.True(lamp.IsActive);

        // One second has already been played since the stomp, which leaves time for the door to
        // slide back after the open period.
        game.Play(CoursePuzzles.OpenSeconds);
        Assert.Equal(shut, door.Position);
        Assert.False(lamp.IsActive);
        // The stomp plate is up again, ready for the next stomp.
        Assert.False(stomp.activated);

        // The plate inside must open the same door, so that a player shut in can get out.
        inner.Activate();
        game.Play(1);
        Assert.True(Vector3.Distance(door.Position, shut) > 1.4f);
        Assert.True(lamp.IsActive);
    }

    [Fact]
    public void The_crate_holds_the_cage_open_on_its_plate_and_goes_home_from_the_pins()
    {
        using var game = TestGame.InCourse(PlaygroundYard.Name);
        var crate = Named("Loose Crate");
        var door = Door("Crate Cage");
        var (home, shut) = (crate.Transform.Position, door.Position);

        // Dropped just above the pins, the crate must be back at its starting place within a
        // second, give or take 0.05.
        crate.Transform.Position = Named("Pin Tray").Transform.Position + Vector3.Up * 0.8f;
        game.Play(1);
        Assert.True(Vector3.Distance(crate.Transform.Position, home) < 0.05f);

        crate.Transform.Position = Named("Crate Plate").Transform.Position + Vector3.Up * 0.5f;
        game.Play(1.5f);
        Assert.True(Vector3.Distance(door.Position, shut) > 1.4f);

        // Taking the crate off the plate is what shuts the door: this cage follows the weight and
        // not a timer.
        crate.Transform.Position = home;
        game.Play(1.5f);
        Assert.Equal(shut, door.Position);
    }
}
