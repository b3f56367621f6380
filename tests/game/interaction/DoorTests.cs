/*
 * Checks how hinged, automatic and sliding doors open, close and explain what they need, and how
 * long their messages stay up. The doors stand in the north doorway, and tests that walk there use
 * a room of size 8 and hold W or S for a set time, so distances depend on walking speed. Positions
 * along Z tell whether he got through or where the leaf is. The last test also covers the plank
 * wall, because it writes its messages on the HUD's label and not on a sign of its own.
 */
using static LastBell.Tests.Handling;

namespace LastBell.Tests;

public class DoorTests
{
    static Vector3 PlayerPosition => Hands.Transform.Position;

    [Fact]
    public void A_locked_door_hints_until_it_is_given_its_key_and_completes_once()
    {
        Door door = null!;
        int completions = 0;
        using var game = TestGame.InRoom((level, room) =>
        {
            door = level.LockedDoor("Door", room.Doorway(Side.North), level.Item(PickupItemType.Key, Vector3.Right), "Locked.");
            door.CompleteInteraction.Add(() => completions++);
        }, size: 8);

        // The first visit is made without the key and must only produce the hint.
        game.Hold(Key.W, 1.5f);
        game.Use();
        Assert.Equal(("Locked.", false), (Hint, door.IsOpen));

        // Walking back brings him within reach of the key beside the start, and this use picks it
        // up.
        game.Hold(Key.S, 0.7f);
        game.Use();
        game.Hold(Key.W, 1.5f);
        // The two extra uses must not complete the door again. It has taken the key but is not
        // open yet, hence the wait before he walks through.
        game.Use(times: 3);
        Assert.Equal((1, PickupItemType.None, false), (completions, Held, door.IsOpen));

        game.Play(1.5f);
        game.Hold(Key.W, 0.6f);
        Assert.True(PlayerPosition.Z > 5);
    }

    /// <summary>
    /// A user at -2 stands south of the door, so the leaf must swing north to +1; one at +2 sends
    /// it to -1.
    /// </summary>
    [Theory]
    [InlineData(-2, 1)]
    [InlineData(2, -1)]
    public void A_door_swings_away_from_its_user_and_back(float userSide, int swingSide)
    {
        Door door = null!;
        using var game = TestGame.InRoom((level, room) => door = level.SelfOpeningDoor("Door", room.Doorway(Side.North)));
        // The collider's centre lies in the plane of the doorway while the door is shut, so its Z
        // offset is 0 then and takes the sign of the swing when open.
        float LeafOffset() => door.Get<Collider>().Bounds.Center.Z - door.Transform.Position.Z;

        door.Open(door.Transform.Position + Vector3.Forward * userSide);
        game.Play(1);
        Assert.Equal(swingSide, LeafOffset(), 0.05f);

        door.Close();
        game.Play(1);
        Assert.Equal(0, LeafOffset(), 0.01f);
    }

    [Fact]
    public void An_automatic_door_is_open_only_while_he_is_near()
    {
        AnimDoor door = null!;
        using var game = TestGame.InRoom((level, room) => door = level.AutomaticDoor("Door", room.Doorway(Side.North)), size: 8);

        // No use is made here: getting past 4.6 shows that coming near was enough to open it.
        game.Hold(Key.W, 1.2f);
        Assert.True(PlayerPosition.Z > 4.6f);

        game.Hold(Key.S, 1.6f);
        game.Play(0.5f);
        Assert.False(door.isDoorOpen);
        // The line crosses the doorway from Z 3 to 5 at height 1, so a hit means the leaf really
        // blocks the way again, whatever the flag says.
        Assert.True(Physics.Linecast(new(0.5f, 1, 3), new(0.5f, 1, 5), out _));
    }

    [Fact]
    public void A_sliding_door_names_what_it_wants_for_two_seconds()
    {
        Doors door = null!;
        using var game = TestGame.InRoom((level, room) =>
            door = level.SlidingDoor("Door", room.Doorway(Side.North), level.Item(PickupItemType.DrawerKey, Vector3.Back * 3)), size: 8);
        game.Hold(Key.W, 1.5f);

        game.Use();
        Assert.Equal(("Find DrawerKey to unlock", true), (door.messageText!.text, door.messageText.Owner.IsActive));

        // The message lasts over 1.8 seconds in the test below, so one second suffices here only
        // because Use lets time pass too.
        game.Play(1);
        Assert.False(door.messageText.Owner.IsActive || door.isDoorOpen);
    }

    /// <summary>A message shown again, here or by the HUD on the same label, gets its full time from the last showing.</summary>
    [Theory]
    [InlineData("sliding door", false)]
    [InlineData("plank wall", false)]
    [InlineData("plank wall", true)]
    public void A_repeated_message_is_not_hidden_by_the_timer_of_the_one_before(string thing, bool afterHudHint)
    {
        Action<string> show = null!;
        WorldText? sign = null;
        using var game = TestGame.InRoom((level, room) =>
        {
            if (thing == "plank wall")
            {
                var wall = level.PlankWall("Boards", room.Doorway(Side.North), level.Item(PickupItemType.Axe, Vector3.Back * 3));
                show = wall.ShowMessage;
            }
            else
            {
                var door = level.SlidingDoor("Door", room.Doorway(Side.North), level.Item(PickupItemType.DrawerKey, Vector3.Back * 3));
                (show, sign) = (door.ShowMessage, door.messageText);
            }
        }, size: 8);
        // The plank wall leaves sign null, so its messages are looked for on the HUD's label.
        var label = sign?.Owner ?? UiManager.Instance.MessageText.Owner;

        if (afterHudHint)
            UiManager.Instance.ShowMessage("Earlier hint");
        else
            show("First");
        // With "First" at 0 and "Second" at 1.5, a leftover two-second timer would hide the label
        // at 2.0. It must still show at 3.3 and be gone at 3.7. The HUD's hint gets a longer lead,
        // so the checked stretch runs from 3.5 to 5.3 after it.
        game.Play(afterHudHint ? 3.5f : 1.5f);
        show("Second");
        game.Play(1.8f);
        Assert.True(label.IsActive);
        game.Play(0.4f);
        Assert.False(label.IsActive);
    }
}
