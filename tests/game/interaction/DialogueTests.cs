/*
 * Plays talks with a classmate through simulated taps, keys and drags, and checks what the talk
 * does to the bubble, the controls and the camera. Each test builds a room with TestGame.InRoom,
 * whose callback places Poppy and hands her out through a captured local, so that local is only
 * usable once InRoom has returned. Input then goes through the game object, game time is played
 * on, and the result is read from DialogueManager.Instance.DoDialogue, the bubble or the camera.
 */
using static LastBell.Tests.Handling;

namespace LastBell.Tests;

public class DialogueTests
{
    /// <summary>
    /// Reads the first Label under the bubble's canvas; a canvas without one makes the test throw
    /// instead of comparing with an empty text.
    /// </summary>
    static string Bubble(Classmate classmate) => classmate.speech.dialogueCanvas.FindInChildren<Label>()!.text;

    [Fact]
    public void Next_finishes_the_typing_then_moves_on_and_at_last_gives_the_controls_back_and_takes_the_bubble_away()
    {
        Classmate poppy = null!;
        using var game = TestGame.InRoom((level, _) => poppy = level.Classmate("Poppy", new(1.2f, 0, 1.2f), 0, 0, "The first line.", "Bye."));

        game.Tap(poppy);
        // Walking backwards is tried while the first line is still being typed: the text must be
        // incomplete and the player must stay within 0.05 of the start, as the talk has taken his
        // controls.
        game.Hold(Key.S, 0.3f);
        Assert.NotEqual("The first line.", Bubble(poppy));
        Near.Equal(Vector3.Zero, Hands.Transform.Position.Flat, 0.05f);
        // Poppy was placed with angle 0 at (1.2, 1.2), so looking back at the player at the origin
        // means heading (-1, -1), which is 225 degrees.
        Assert.Equal(225, poppy.Transform.Angles.Y, 1f);

        List<string> shown = [];
        // No time is played between presses, so each entry is the text right after its press: the
        // first completes line one, the second starts line two with nothing typed yet, the third
        // completes it, the fourth ends the talk and restores "Help?".
        for (int press = 0; press < 4; press++)
        {
            game.Press(Key.E);
            shown.Add(Bubble(poppy));
        }

        Assert.Equal(["The first line.", "", "Bye.", "Help?"], shown);
        Assert.False(DialogueManager.Instance.DoDialogue);
        Assert.True(Ui.IsReachable(Hands.stick));

        // Her question answered, the bubble goes until she is asked again.
        var bubble = poppy.speech.dialogueCanvas;
        game.Play(0.5f);
        Assert.False(bubble.IsActive);
        game.Tap(poppy);
        game.Play(0.2f);
        Assert.True(DialogueManager.Instance.DoDialogue && bubble.IsActive);
    }

    [Fact]
    public void Only_a_click_on_a_classmate_or_her_bubble_starts_a_talk_not_one_beside_her()
    {
        Classmate poppy = null!;
        using var game = TestGame.InRoom((level, _) => poppy = level.Classmate("Poppy", new(1.2f, 0, 1.2f), 0, 0, "Hello."));
        game.Play(0.5f);
        // Looks the camera up on each call, so a pixel is right for where the camera is at the
        // moment of the click.
        Vector2 PixelOf(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;

        // 1.4 to the side of her at body height misses both her and her bubble.
        game.Click(PixelOf(poppy.Transform.Position + new Vector3(-1.4f, 0.75f, 0)));
        game.Play(0.2f);
        Assert.False(DialogueManager.Instance.DoDialogue);

        game.Click(PixelOf(poppy.speech.dialogueCanvas.Transform.Position));
        game.Play(0.2f);
        Assert.True(DialogueManager.Instance.DoDialogue);
    }

    [Fact]
    public void A_press_on_a_classmate_that_becomes_a_drag_turns_the_view_and_starts_no_talk()
    {
        Classmate poppy = null!;
        using var game = TestGame.InRoom((level, _) => poppy = level.Classmate("Poppy", new(1.2f, 0, 1.2f), 0, 0, "Hello."));
        game.Play(0.5f);
        var camera = Camera.Main!;
        // Aims one unit above her position, so the press starts on her body just as a
        // talk-starting click would.
        var on = camera.WorldToScreen(poppy.Transform.Position + Vector3.Up).XY;
        float heading = camera.Transform.Forward.Heading;

        game.DragPointer(on, on + new Vector2(camera.PixelSize.X / 5, 0));
        game.Play(0.3f);
        Assert.False(DialogueManager.Instance.DoDialogue);
        // Only the size of the turn counts, not its direction; a fifth of the screen's width must
        // give more than 20 degrees.
        Assert.True(MathF.Abs(Maths.AngleBetween(heading, camera.Transform.Forward.Heading)) > 20);
    }

    [Fact]
    public void A_click_on_a_classmate_out_of_earshot_says_to_come_closer_and_then_she_talks()
    {
        Classmate poppy = null!;
        using var game = TestGame.InRoom((level, _) => poppy = level.Classmate("Poppy", Vector3.Forward * 5, 180, 0, "Hello."));
        game.Play(0.5f);

        game.Tap(poppy);
        game.Play(0.2f);
        Assert.Equal((false, "Walk up to Poppy to talk."), (DialogueManager.Instance.DoDialogue, Hint));

        // The walk brings him from 5 away into earshot, so the same tap that only gave a hint now
        // starts the talk.
        game.Hold(Key.W, 0.8f);
        game.Tap(poppy);
        game.Play(0.2f);
        Assert.True(DialogueManager.Instance.DoDialogue);
    }

    [Fact]
    public void A_tall_speakers_bubble_floats_over_her_head_and_sinks_below_the_objective_bar_while_she_talks()
    {
        Classmate poppy = null!;
        using var game = TestGame.InRoom((level, _) => poppy = level.Classmate("Poppy", Vector3.Forward * 1.5f, 180, 0, "Hello."));
        var bubble = poppy.speech.dialogueCanvas;
        // Raising the bubble's offset to 3.4 makes an ordinary classmate count as a tall one.
        bubble.Get<SpeechBubble>().overHead = Vector3.Up * 3.4f;
        float Top()
        {
            var camera = Camera.Main!;
            // Half the bubble's height, scaled to world size and taken along the camera's up axis,
            // leads from its centre to its upper edge. The viewport fraction times the screen
            // height then gives pixels, the unit of the bar's ScreenRect.
            var top = bubble.Transform.Position + camera.Transform.Up * (bubble.Rect.size.Y / 2 * bubble.Transform.LocalScale.Y);
            return camera.WorldToViewport(top).Y * camera.PixelSize.Y;
        }

        game.Play(0.2f);
        Near.Equal(poppy.Transform.Position + Vector3.Up * 3.4f, bubble.Transform.Position, 0.05f);

        game.Press(Key.E);
        game.Play(1);
        float bar = UiManager.Instance.taskObj.ScreenRect.Min.Y;
        Assert.True(DialogueManager.Instance.DoDialogue);
        // Y grows upwards, so the bubble's top must lie at the bar's lower edge or at most 40
        // pixels beneath it.
        Assert.InRange(Top(), bar - 40, bar);
    }

    /// <summary>
    /// The InlineData without arguments passes an empty array, which is a talk with no lines at
    /// all.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("A line that is cut short.")]
    public void A_conversation_that_is_empty_or_cancelled_ends_cleanly(params string[] lines)
    {
        Classmate poppy = null!;
        int talks = 0;
        using var game = TestGame.InRoom((level, _) => poppy = level.Classmate("Poppy", Vector3.Forward * 1.5f, 0, 0, lines));
        poppy.Talked.Add(() => talks++);

        // With no lines the talk has to end by itself after E; Escape is pressed only when there
        // is a line to cut short.
        game.Press(Key.E);
        if (lines.Length > 0)
            game.Press(Key.Escape);
        game.Play(2);

        // Both ways of ending must raise Talked exactly once, restore the idle text and leave time
        // running at normal speed; the next check makes sure no CameraGroup is still the live
        // camera.
        Assert.Equal((1, "Help?", 1f), (talks, Bubble(poppy), Clock.Scale));
        Assert.IsNotType<CameraGroup>(Camera.Main!.Get<CameraBrain>().Live);
    }

    [Fact]
    public void After_a_talk_the_view_stays_where_it_was_and_the_classmate_does_not_hide_him()
    {
        Classmate poppy = null!;
        // She stands behind the player, where she could come between him and the camera.
        using var game = TestGame.InRoom((level, _) => poppy = level.Classmate("Poppy", Vector3.Back * 1.5f, 0, 0, "Hello."));
        var camera = Camera.Main!.Transform;
        var player = ReferenceManager.Instance.player;
        game.Play(0.5f);
        float heading = camera.Forward.Heading;

        game.Press(Key.E);
        game.Play(1);
        game.Press(Key.Escape);
        game.Play(2);

        var chest = player.Position + Vector3.Up * 0.7f;
        Assert.True(Math.Abs(Maths.AngleBetween(heading, camera.Forward.Heading)) < 30, $"view turned from {heading} to {camera.Forward.Heading}");
        // The mask limits the line to the Dialogue layer, so walls or props in between do not
        // affect the result.
        Assert.False(Physics.Linecast(camera.Position, chest, out _, LayerMask.Of(GameLayers.Dialogue)));
    }
}
