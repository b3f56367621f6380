/*
 * Builds a level around one jigsaw board whose three pieces come from three rooms off a shared
 * corridor. The red piece lies in a classroom that a monitor paces, and the green and blue ones
 * are prizes of two noughts and crosses boards. Build lays out rooms and doors first, then the
 * puzzle objects, and the tasks last, because the tasks need the handles made before them.
 * Progress is measured at the jigsaw, and the blue piece's task raises the exit shutter.
 */
using static LastBell.Game.PickupItemType;

namespace LastBell.Content;

/// <summary>Take a jigsaw piece from under a monitor's nose, win two more at noughts and crosses, and finish the jigsaw to open the exit.</summary>
public sealed class NoughtsAndCrossesLevel() : StoryLevel(6, "Noughts and Crosses")
{
    /// <summary>
    /// The platform, the upper end of the jump and the start of the patrol share this height, so
    /// the monitor neither floats above the dais nor sinks into it when it changes.
    /// </summary>
    const double Dais = 0.45;

    protected override void Build(LevelBuilder level)
    {
        var corridor = level.Room(Wing.Juniors, (26.5, 7)).Named("Games corridor").DressedAs(Dressing.Lockers);
        var club = corridor.Adjoin(Side.North, (14.6, 13), offset: 0, wing: Wing.Infants).Named("Games club")
            .DressedAs(Dressing.PlayRoom, front: Side.North);
        // Doorways are measured along the corridor's wall and rooms from their own corner, so the
        // offset links the two: the door at 20.5 less the offset of 15 gives x 5.5, where this
        // room's reserved lane starts.
        var chess = corridor.Adjoin(Side.North, (11, 13), offset: 15, wing: Wing.Library).Named("Chess room").DressedAs(Dressing.Library);
        var classroom = corridor.Adjoin(Side.South, (15, 11), offset: 5, wing: Wing.Seniors).DressedAs(Dressing.Classroom, front: Side.South);
        corridor.AdjoinYard(Side.East, (10, 9)).DressedAs(Dressing.Yard);

        corridor.Arch(Side.North, along: 7).Labelled("GAMES CLUB");
        level.PlainDoor("Chess room door", corridor.Doorway(Side.North, along: 20.5).Labelled("CHESS"), swing: LevelDoors.BackToTheWall);
        level.PlainDoor("Classroom door", corridor.Doorway(Side.South, along: 12).Labelled("CLASS 6"));
        var exit = corridor.Doorway(Side.East).Labelled("EXIT");
        var shutter = level.RollerDoor("Exit shutter", exit);

        level.Classmate("Ada", corridor.At(3, 5.2), yaw: 160, look: 2,
            "The exit opens for whoever finishes the club's jigsaw.",
            "The monitor in class 6 keeps the red piece on his desk.",
            "The other two are prizes. Beat the boards to win them!");

        // The monitor paces the front of the room, hopping on and off the teacher's dais; the piece waits at its far end, for when
        // his back is turned.
        classroom.Platform((0.3, 1.2), (5, 5.2), Dais);
        // The dais ends at x 5, and the jump spans that edge from 4.6 on top to 5.9 on the floor.
        // It lies on the patrol's line, z 3.2, so move both together.
        level.GuardJump(classroom.At(4.6, 3.2, Dais), classroom.At(5.9, 3.2), rise: 1);
        level.Lookout([classroom.At(2, 3.2, Dais), classroom.At(9.5, 3.2)]);
        // From the doorway at x 7 the lane follows z 9.8, round the end of the partition at z 6.5,
        // and then turns up to the piece. The partition stands between the piece and the patrol's
        // end at x 9.5.
        classroom.ReserveLane([(7, 11), (7, 9.8), (13.6, 9.8), (13.6, 1.4)], width: 1.6);
        classroom.Partition((11.3, 0.6), (11.7, 6.5), height: 1.7);
        var red = level.Item(PuzzlePartRed, classroom.At(13.6, 1.6), yaw: 180).Saying("Fit the red piece into the club's jigsaw.");

        var jigsaw = level.JigsawBoard("Jigsaw", club.At(1.3, 6.5), yaw: 90,
            afterFirst: "Beat the easy board for a piece.", afterSecond: "Beat the tricky board for the last piece.");
        club.Reserve((3.5, 6.5), 2.4);
        // The way in from the arch to the jigsaw is where the camera follows him: nothing tall stands on it.
        club.ReserveLane([(7, 0), (3.5, 6.5)], width: 3.6);
        // The prize given here must be a type that a task below waits for on the jigsaw, or that
        // task could not finish.
        var easy = level.TicTacToe("Easy board", club.At(10, 11), yaw: 180, MiniGameTicTacToe.Difficulty.Easy,
            PuzzlePartGreen, "Fit the green piece into the jigsaw.");
        var tricky = level.TicTacToe("Tricky board", chess.At(6.2, 11), yaw: 180, MiniGameTicTacToe.Difficulty.Medium,
            PuzzlePartBlue, "Fit the blue piece into the jigsaw.");
        chess.ReserveLane([(5.5, 0), (5.5, 8.5)], width: 2.4);

        level.EnergyPickup(corridor.At(10, 2));
        level.EnergyPickup(club.At(6, 3));
        level.EnergyPickup(chess.At(2, 3));
        level.DressUpPad(club.At(13, 3), CustomTypes.Band, 1);

        // Finished by fitting the piece, not by picking it up. The restoring callback brings back
        // only the board's look, by showing the piece in place.
        level.Task("Find the red jigsaw piece in class 6.", from: corridor.At(5, 3), facing: 90)
            .DoneWhen(jigsaw.Fitted(PuzzlePartRed)).Covers(red).Restores(() => jigsaw.ShowFitted(PuzzlePartRed));
        level.Task("Beat the easy board in the games club.", from: club.At(7, 3))
            .DoneWhen(jigsaw.Fitted(PuzzlePartGreen)).Covers(easy).Restores(() => jigsaw.ShowFitted(PuzzlePartGreen));
        // The shutter's Open is handed over as a method, so it runs once the task is done and not
        // while the level is being built.
        level.Task("Beat the tricky board in the chess room.", from: corridor.At(18, 3), facing: 20)
            .DoneWhen(jigsaw.Fitted(PuzzlePartBlue)).Covers(tricky, jigsaw).Afterwards(shutter.Open);
        // Uses the doorway that the shutter closes, so the way to this zone leads through the
        // opened exit.
        level.Task("The jigsaw is done and the exit is open. Go!", from: corridor.At(17, 3.5), facing: 90)
            .DoneWhen(level.Beyond(exit, "Outside"));
        
    }
}
