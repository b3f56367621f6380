/*
 * Builds a chain of locked rooms where a right answer opens the way to the next. The exam board,
 * the picture quiz and the letter buttons don't touch the shutters themselves: they end their
 * task, and the task then raises the shutter. The lookout guards the science room alone, and a
 * refuge past the next door ends the chase. In the last room the caged classmate, once freed,
 * walks a fixed path out through the exit.
 */
namespace LastBell.Content;

/// <summary>Answer the exam board and the picture quiz, spell the password, and free the caged classmate, who shows the way out.</summary>
public sealed class PopQuiz() : StoryLevel(16, "Pop Quiz")
{
    protected override void Build(LevelBuilder level)
    {
        var hall = level.Room(Wing.Seniors, (16, 12)).Named("Exam hall").DressedAs(Dressing.ExamHall, front: Side.North);
        var lab = hall.Adjoin(Side.East, (13, 12), offset: 0, wing: Wing.Science).Named("Science room").DressedAs(Dressing.Lab, front: Side.East);
        var spelling = lab.Adjoin(Side.North, (13, 10), offset: 0, wing: Wing.Juniors).Named("Spelling room").DressedAs(Dressing.Classroom, front: Side.North);
        var store = spelling.Adjoin(Side.West, (12, 10), offset: 0, wing: Wing.Works).Named("Store room").DressedAs(Dressing.StoreRoom);
        store.AdjoinYard(Side.West, (10, 10)).DressedAs(Dressing.Garden);

        // The shutters are kept in locals because the tasks at the end raise them. A new quiz room
        // needs both its shutter here and its Afterwards there.
        var labShutter = level.RollerDoor("Science shutter", hall.Doorway(Side.East, along: 6).Labelled("SCIENCE"));
        var spellingDoorway = lab.Doorway(Side.North, along: 6.5).Labelled("SPELLING");
        var spellingShutter = level.RollerDoor("Spelling shutter", spellingDoorway);
        var storeShutter = level.RollerDoor("Store shutter", spelling.Doorway(Side.West, along: 5).Labelled("STORE"));
        var exit = store.Doorway(Side.West, along: 5).Labelled("EXIT");
        level.AutomaticDoor("Exit", exit);

        level.Classmate("Nell", hall.At(1.5, 5.5), yaw: 130, look: 5,
            "Every door here opens with a right answer.",
            "Max got locked in the store for talking in the test.",
            "Get him out. He knows the way home!");

        // Answers are counted from zero, so right: 1 picks "12", the sum of 7 and 5. Reordering
        // the answers means changing the index too.
        var sums = level.AnswerBoard("Exam board", hall.At(8, 10.8), yaw: 180, "7 + 5 = ?", ["10", "12", "15"], right: 1,
            "Right! The science door is opening.", "Not that one. Count again!");
        // Index 1 is the balloons, counted from zero as on the exam board.
        var pictures = level.PictureQuiz("Science board", lab.At(6.5, 10.8), yaw: 180, "Which one floats in the sky?",
            [("Teddy", Props.Teddy), ("Balloons", Props.Balloons), ("Plant", Props.Plant)], right: 1);
        level.Lookout([lab.At(11.5, 1), lab.At(11.5, 9)]);
        // Runs from the hall door to the middle of the room and up to the spelling door, so
        // furniture can't block him while the lookout is about. The lookout's two points are at x
        // 11.5, well to the side.
        lab.ReserveLane([(0, 6), (6.5, 6), (6.5, 12)], width: 2);
        // Once through the spelling door he is out of the lookout's sight for good.
        level.Refuge(spellingDoorway.Inside(-1.5f), (3, 2.5, 1.5));

        // The buttons hold the password's own letters in another order. A new word needs the same
        // letters in both strings, doubles included: BELL needs two Ls.
        var word = level.LetterButtons("Password", "BELL", "LBEL", spelling.At(10.4, 9.6), yaw: 180);
        // Shows him the word to spell, so it has to change along with the password above.
        spelling.Put(Props.Sign("PASSWORD: BELL", Palette.Navy), Side.North, along: 6.5, y: 3);
        // The path starts at the cage, lines up with the exit at z 5, and ends at x -3, which is 3
        // m outside the store's west wall. That is about 9.2 m in 5 seconds, or 1.8 m a second.
        var cage = level.Cage("Cage", store.At(6, 6), yaw: 0, look: 1,
            [store.At(6, 6), store.At(3, 5), store.At(0.6, 5), store.At(-3, 5)], walkSeconds: 5);

        level.EnergyPickup(hall.At(13, 3));
        level.EnergyPickup(spelling.At(10, 3));
        level.DressUpPad(hall.At(3, 8), CustomTypes.Band, 2);
        level.DressUpPad(hall.At(13.5, 9.5), CustomTypes.Skins, Skins.Chicken, CustomizationReward.Video);

        // The board's result is an object that is switched on by the right answer, so its first
        // showing ends the task. The board must have been given that object, as the ! passes over
        // a missing one.
        level.Task("Answer the sum on the exam hall board.", from: hall.At(4, 3), facing: 30)
            .DoneWhen(sums.objectToEnable!.FirstShown).Covers(sums).Afterwards(labShutter.Open);
        level.Task("In the science room, tap the answer to the question.", from: hall.At(13, 6), facing: 90)
            .DoneWhen(pictures.objectToEnable!.FirstShown).Covers(pictures).Afterwards(spellingShutter.Open);
        // With the word complete the store shutter rises, which is the way to the cage and the
        // exit.
        level.Task("Spell the password on the letter buttons.", from: lab.At(6.5, 8), facing: 0)
            .DoneWhen(word.Completed).Covers(word).Afterwards(storeShutter.Open);
        level.Task("Break Max out of the cage and follow him out.", from: spelling.At(2.5, 5), facing: 270)
            .DoneWhen(level.Beyond(exit, "Outside"));
    }
}
