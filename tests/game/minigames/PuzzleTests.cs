/*
 * Checks the puzzles that stand in a level: the coffin that takes items, the answer board, the
 * spelling buttons and the cage with a classmate inside. A test builds one puzzle through the
 * level builder in a bare room, then mostly calls its interaction methods directly and reads the
 * hint, the counters and the objects switched on or off. One spelling test moves the player and
 * presses the use key instead, because there reach is what matters.
 */
using static LastBell.Tests.Handling;

namespace LastBell.Tests;

public class PuzzleTests
{
    [Fact]
    public void The_coffin_takes_only_its_kind_opens_at_the_last_and_then_takes_nothing_more()
    {
        CoffinMiniGame coffin = null!;
        using var game = TestGame.InRoom((level, _) =>
        {
            // The coffin needs two books and three are laid out, so one is left over to show that
            // a full coffin refuses it.
            coffin = level.Coffin("Coffin", new(0, 0, 2), 90, PickupItemType.Book, 2);
            for (int i = 0; i < 3; i++)
                level.Item(PickupItemType.Book, new(0.6f, 0, 0.8f + i * 0.1f), name: $"Book {i}");
        });

        // Tried with empty hands first: nothing may be counted and the hint has to say why.
        coffin.InteractItem();
        Assert.Equal((0, "Find something to open"), (coffin.placedObjects, Hint));

        game.Use(times: 3);
        var books = ItemKinds.Of(PickupItemType.Book);
        Assert.Equal(3, Hands.inventory.GetStackCount(books));
        // Fetched while the coffin is still shut, because the label is read again after the lid
        // has opened and must be hidden by then.
        var tally = coffin.Get<CoffinTally>().shown;
        coffin.InteractItem();
        game.Step();
        Assert.Equal("1/2", tally.text);
        coffin.InteractItem();
        game.Step();
        Assert.Equal((2, true, true), (coffin.placedObjects, coffin.objectToEnable[1].IsActive, coffin.coffinLidOpen.Owner.IsActive));
        Assert.False(tally.Owner.IsActive);

        // With one book still in hand, another try must change neither the count nor the stack.
        coffin.InteractItem();
        Assert.Equal((2, 1), (coffin.placedObjects, Hands.inventory.GetStackCount(books)));
    }

    [Fact]
    public void A_flat_answer_shows_its_colour_and_only_the_right_one_opens_the_way()
    {
        CorrectAnswerMiniGame quiz = null!;
        using var game = TestGame.InRoom((level, _) =>
            quiz = level.AnswerBoard("Board", new(0, 0, 4), 180, "1 + 1", ["2", "3"], right: 0, "Yes!", "No!"));
        // Answers are found by their text, while the builder takes the right one by index: right:
        // 0 is "2".
        var (right, wrong) = (Stage.FindNamed("Answer 2")!.Get<AnswerState>(), Stage.FindNamed("Answer 3")!.Get<AnswerState>());

        // A wrong answer only turns red and gives its hint; it stays on the board until the right
        // one is chosen.
        wrong.InteractItem();
        Assert.Equal((false, true, "No!"), (quiz.objectToEnable!.IsActive, wrong.Owner.IsActive, Hint));
        Assert.Equal(new Color(1, 0, 0, 1), wrong.text.tint);

        right.InteractItem();
        Assert.Equal((true, false), (quiz.objectToEnable.IsActive, wrong.Owner.IsActive));
        Assert.Equal(new Color(0, 1, 0, 1), right.text.tint);
    }

    [Fact]
    public void A_power_up_switches_the_quiz_off()
    {
        CorrectAnswerMiniGame quiz = null!;
        using var game = TestGame.InRoom((level, _) =>
            quiz = level.AnswerBoard("Board", new(0, 0, 4), 180, "1 + 1", ["2", "3"], right: 0, "Yes!", "No!"));
        GameEventsManager.NotifyPowerUpActivated(PowerUps.JetPack);
        Assert.False(quiz.Owner.IsActive);
    }

    [Theory]
    [InlineData("BELL", true)]
    [InlineData("EBELL", false)]
    [InlineData("BEL", false)]
    public void A_word_counts_only_in_order_with_nothing_before_it(string letters, bool completes)
    {
        GuessTheWord guess = null!;
        using var game = TestGame.InRoom((level, _) => guess = level.LetterButtons("Word", "BELL", "BEL", new(-2, 0, 3), 180));
        bool done = false;
        // Subscribed before any letter goes in, since the signal is raised while letters are being
        // entered.
        guess.Completed.Add(() => done = true);
        // EBELL ends in the right word and still must not count, so matching the last four letters
        // would not do.
        foreach (char letter in letters)
            guess.OnInterctionWithButton($"{letter}");
        Assert.Equal((completes, letters), (done, guess.wordEnter));
    }

    [Fact]
    public void A_wrong_spelling_lets_every_letter_be_pressed_again()
    {
        GuessTheWord guess = null!;
        using var game = TestGame.InRoom((level, _) => guess = level.LetterButtons("Word", "BELL", "LBEL", new(-2, 0, 3), 180));
        bool done = false;
        guess.Completed.Add(() => done = true);
        // Names join the letter with its place in the row, so LBEL gives L1, B2, E3 and L4 and
        // keeps the two Ls apart.
        var buttons = Stage.FindAll<EnterTheWord>().ToDictionary(button => button.Owner.Name);
        void Press(params string[] names)
        {
            foreach (string name in names)
                buttons[$"Letter {name}"].InteractItem();
            game.Step();
        }

        // Pressed from left to right this spells LBEL, which uses up the buttons without making
        // the word, so the entry is emptied and the buttons come back.
        Press("L1", "B2", "E3", "L4");
        Assert.Equal(("", "LBEL is not the password. Try again!"), (guess.wordEnter, Hint));
        Assert.All(buttons.Values, button => Assert.True(button.trigger.IsActive && button.hand.IsActive));

        // B2, E3, L1, L4 spells BELL, and L1 may stand for either L.
        Press("B2", "E3", "L1", "L4");
        Assert.True(done);
        Assert.Equal("BELL", guess.wordEnter);
    }

    [Fact]
    public void The_use_key_presses_each_letter_once_even_after_passing_the_one_before()
    {
        GuessTheWord guess = null!;
        using var game = TestGame.InRoom((level, _) => guess = level.LetterButtons("Word", "BELL", "BEL", new(-4, 0, 3), 180));
        var player = ReferenceManager.Instance.player;
        void PressAt(string name, float aside = 0)
        {
            var button = Stage.FindNamed($"Letter {name}")!.Transform;
            // Half a metre in front of the button, moved sideways by aside; the wait that follows
            // lets reach settle before the key is pressed.
            player.Position = button.Position + button.Forward * 0.5f + button.Right * aside;
            game.Play(1.2f);
            game.Press(Key.E);
            game.Step();
        }

        PressAt("B1");
        PressAt("B1");
        // Halfway to the next button he must not be in reach of both, or leaving the first would leave him with neither.
        PressAt("E2", aside: 1.3f);
        PressAt("E2");
        // Four presses leave just two letters: the second press at B1 adds no other B.
        Assert.Equal(("BE", "B E _ _"), (guess.wordEnter, guess.Get<Respell>().spelt.text));
    }

    [Fact]
    public void A_broken_cage_lets_its_classmate_walk_once_and_stops_him_after_a_while()
    {
        FreeNPCMiniGame cage = null!;
        using var game = TestGame.InRoom((level, _) =>
            cage = level.Cage("Cage", new(0, 0, 3), 0, 2, [new Vector3(0, 0, 3), new Vector3(6, 0, 3)], walkSeconds: 1.5f));
        cage.InteractItem();
        Assert.Equal((false, true), (cage.box.IsActive, cage.guidePatrol!.Enabled));
        // Just past the 1.5 s of walking the cage was built with.
        game.Play(1.6f);
        Assert.False(cage.guidePatrol.Enabled);

        // Using the broken cage again must not start the walk a second time.
        cage.InteractItem();
        Assert.False(cage.guidePatrol.Enabled);
    }
}
