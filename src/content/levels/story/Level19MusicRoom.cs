/*
 * Sets a colour puzzle across two rooms: playing an instrument in the music room lights one button
 * in the practice room, and the lit buttons are the ones that work the stage door. The link is
 * made by position in two lists, so their order matters. Instruments, buttons and door are made
 * first, then joined through events, and only then do the tasks wait on them. Beyond the stage
 * door, a trigger on the stage completes the level.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Play the three instruments to learn the right buttons, press them past the trapped ones, and leave by the stage door.</summary>
public sealed class MusicRoom() : StoryLevel(19, "The Music Room")
{
    protected override void Build(LevelBuilder level)
    {
        var music = level.Room(Wing.Arts, (18, 13)).DressedAs(Dressing.MusicRoom, front: Side.West);
        var practice = music.Adjoin(Side.East, (9, 10), offset: 1.5).Named("Practice room").DressedAs(Dressing.Classroom);
        var stage = music.Adjoin(Side.North, (14, 9), offset: 2, height: 5, wing: Wing.Theatre).Named("Stage")
            .DressedAs(Dressing.DramaStore);
        var wings = stage.AdjoinYard(Side.North, (14, 8)).DressedAs(Dressing.Yard);

        practice.Arch(Side.West, along: 5, width: 3.2).Labelled("PRACTICE");
        var stageDoorway = music.Doorway(Side.North, along: 9, width: 2.4).Labelled("STAGE");
        var backDoor = stage.Doorway(Side.North, along: 7).Labelled("EXIT");
        level.AutomaticDoor("Stage exit", backDoor);

        var mia = level.Classmate("Mia", music.At(15.5, 2), yaw: 300, look: 7,
            "The stage door opens with three switches in the practice room.",
            "But some switches are trapped! Only the teacher knows which.",
            "She says each instrument sings its own colour. Play them all!");

        (string Name, Prop Prop, AudioClip[] Notes, Color Color, (double X, double Z) At, double Yaw)[] instruments =
        [
            ("Drums", Props.DrumKit, Instruments.Drums, Red, (4, 3.5), 20),
            ("Rainbow xylophone", Props.Xylophone, Instruments.Notes(Instrument.Xylophone), Green, (4.5, 9.5), 160),
            ("Old piano", Props.Piano, Instruments.Notes(Instrument.Piano), Blue, (17.1, 10.5), 270),
        ];
        // The array matters: Select is lazy and this list is walked several times below, so
        // without ToArray each walk would build the instruments again.
        var played = instruments.Select(entry =>
            level.Instrument(entry.Name, entry.Prop, entry.Notes, music.At(entry.At), entry.Yaw)).ToArray();
        music.ReserveArea((2, 1.5), (6.5, 11.5));
        music.ReserveArea((14.5, 8.5), (18, 12.5));
        // The practice room starts at 1.5 and its arch is 5 along, which gives the 6.5 where this
        // lane begins. It ends at the stage doorway, 9 along the north wall.
        music.ReserveLane([(18, 6.5), (9, 6.5), (9, 13)], width: 2.6);
        // Room for the camera behind Pimble while he walks over to Mia.
        music.ReserveArea((9.5, 0), (14, 2.5));

        var buttons = level.ButtonBoard(practice, Side.East, along: 5,
            [(Orange, true), (Red, false), (Purple, true), (Green, false), (Yellow, true), (Blue, false)]);
        practice.ReserveArea((4, 1.5), (9, 8.5));
        practice.ReserveLane([(0, 5), (4, 5)], width: 2.8);
        // Keeps only the unlocking buttons, in board order. The loop below pairs them with the
        // instruments by position, so the instruments must be listed in the order their colours
        // come among these buttons: Red, Green, Blue.
        var right = buttons.Where(button => button.buttonType == ButtonPuzzleInteraction.ButtonType.UnlockButton).ToArray();
        // Trapped and unlocking buttons alike get this hint, so the text does not give away which
        // is which.
        foreach (var button in buttons)
            button.HintText = "Nothing happens.";

        var door = level.PuzzleDoor("Stage door", stageDoorway, right.Length, "It's bolted. Three switches work it.");
        // Zip stops at the end of the shorter list. An unlocking button without an instrument
        // would still be counted in right.Length for the door, but would never be lit or joined to
        // PuzzleSolve.
        foreach (var (instrument, button) in played.Zip(right))
        {
            instrument.Played.Add(button.Light);
            Aftermath.Of(instrument, button.Light);
            button.CompleteInteraction.Add(door.PuzzleSolve);
        }
        var heard = new SceneEvent();
        // One set shared by all three handlers, holding the instruments not yet played.
        var unheard = played.ToHashSet();
        foreach (var instrument in played)
            instrument.Played.Add(() =>
            {
                // Remove is true only the first time an instrument is played, so repeats count for
                // nothing. Drums, drums, xylophone, piano leaves 2, 2, 1, then 0, and heard fires
                // once; after that Remove is always false.
                if (unheard.Remove(instrument) && unheard.Count == 0)
                    heard.Invoke();
            });

        // Walking into this box completes the level, and the same trigger also finishes the last
        // task.
        var wayOut = level.Trigger("Stage wings", stage.At(7, 6.5), (6, 2.5, 2.5)).Add(new LevelcompleteInteraction());
        stage.ReserveLane([(7, 0), (7, 9)], width: 3);

        level.EnergyPickup(music.At(9, 3));
        level.EnergyPickup(practice.At(3, 8));
        level.EnergyPickup(stage.At(3, 4));
        level.DressUpPad(stage.At(11.5, 3), CustomTypes.Gadgets, 2);

        level.Task("Ask Mia about the stage door.", from: music.At(13, 2.5), facing: 60).DoneWhen(mia.Talked);
        level.Task("Play the drums, the xylophone and the piano.", from: music.At(12, 4), facing: 270).DoneWhen(heard)
            .Covers(played);
        level.Task("Press the three lit switches, and no others.", from: practice.At(2, 5), facing: 90).DoneWhen(door)
            .Covers(buttons);
        level.Task("Go through the stage door.", from: music.At(9, 10.5), facing: 0).DoneWhen(wayOut);
    }
}
