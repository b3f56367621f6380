/*
 * Plays the Music Room level: a talk, three instruments, the buttons 2, 4 and 6, and the walk to
 * the wings. The steps keep no state between them. The failure belongs to task 2, where the
 * buttons are pressed, and task 3 is listed as unfailable.
 */
namespace LastBell.Playtest;

sealed class MusicRoomRoute : LevelRoute<MusicRoom>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot => pilot.Talk("Mia"),
        pilot =>
        {
            // Each name serves both to find the instrument and to label its picture.
            foreach (string instrument in new[] { "Drums", "Rainbow xylophone", "Old piano" })
            {
                pilot.Use(instrument);
                pilot.Wait(0.5);
                pilot.Shoot(instrument);
            }
        },
        pilot =>
        {
            foreach (int number in new[] { 2, 4, 6 })
            {
                pilot.Use($"Right button {number}");
                pilot.Wait(0.5);
            }
            pilot.Wait(1.5);
            pilot.Shoot("stage door");
            pilot.Wait(2);
        },
        pilot => pilot.WalkTo("Stage wings"),
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (2, "pressing a trapped switch", pilot =>
        {
            pilot.Use("Trapped button 3");
            pilot.Wait(0.3);
            pilot.Shoot("trapped");
        }),
    ];

    public override IReadOnlyDictionary<int, string> Unfailable => new Dictionary<int, string>
    {
        [3] = Unreachable("the music room"),
    };
}
