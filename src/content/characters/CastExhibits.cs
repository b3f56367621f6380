/*
 * Yields the exhibits that show the cast: rows of figures, a screen of portraits and a strip of
 * poses for each clip. Row spaces the figures and leaves each one to a callback, which gets a new
 * child object and its index; Strip uses Row to freeze a clip at several points. Exhibits is an
 * iterator, so an exhibit is made only when the caller asks for the next one, and its figures only
 * when its own callback runs.
 */
using System.Reflection;

namespace LastBell.Content;

sealed class CastExhibits : IExhibits
{
    const int PosesPerClip = 6;

    static readonly Func<SceneObject, Figure>[] staff =
        [Cast.Pimble, Cast.Warden, at => Cast.Guard(at, 0), at => Cast.Guard(at, 1), at => Cast.Guard(at, 2), Cast.Doll];

    /// <summary>
    /// Strip poses these on the warden. A clip that is not listed here goes to Pimble, except
    /// Clockwork, which goes to the doll.
    /// </summary>
    static readonly AnimationClip[] staffClips =
    [
        Clips.Watch, Clips.March, Clips.Stalk, Clips.Chase, Clips.Casual, Clips.Doze, Clips.Detect, Clips.Catch, Clips.Scold,
        Clips.Flinch, Clips.Slip, Clips.Stunned, Clips.Aim,
    ];

    public IEnumerable<Exhibit> Exhibits()
    {
        // The yaws are 10, -75 and -160 degrees, which show him from the front, the side and
        // nearly the back.
        yield return Row("cast/pimble", 3, 1.1f, (at, i) => Cast.Pimble(at).Transform.Turn(new(0, 10 - 85 * i, 0)));
        foreach (var (side, yaw) in new[] { ("front", 12), ("back", 160) })
        {
            yield return Row($"cast/children-{side}", Looks.Classmates.Count, 0.95f, (at, i) => Cast.Classmate(at, i), yaw);
            yield return Row($"cast/staff-{side}", staff.Length, 1.35f, (at, i) => staff[i](at), yaw);
            yield return Row($"cast/skins-{side}", Skins.All.Count, 0.95f,
                (at, i) => Wardrobe.Wear(Cast.Pimble(at), CustomTypes.Skins, Skins.All.Keys.ElementAt(i)), yaw);
            // Counts through eight consecutive enum values from Hammer, so the row depends on
            // their numeric order.
            yield return Row($"cast/power-ups-{side}", 8, 1.1f, (at, i) => WearPowerUp(Cast.Pimble(at), PowerUps.Hammer + i),
                yaw + 15);
            yield return Row($"cast/weapons-{side}", 3, 1.4f, (at, i) => WeaponModels.Mount(Cast.Pimble(at), (WeaponNames)i),
                yaw + 25);
        }

        yield return Exhibit.Screen("cast/portraits", root =>
        {
            var grid = root.Screen("Portraits", 0).Wash("Ground", Palette.Teal).Owner.Grid(Pin.Fill(), columns: 4, 400, 400);
            foreach (int skin in Skins.All.Keys)
                grid.Icon(Wardrobe.Portrait(skin), Pin.Fill());
        });
        yield return Row("cast/power-ups-on-pads", 8, 1.1f, (at, i) => PowerUpModels.Display(PowerUps.Hammer + i)
            .Instantiate(at.Transform));
        // Skins have their own rows above. Items in the other slots are asked for by number from
        // 1, hence i + 1.
        foreach (var slot in Enum.GetValues<CustomTypes>().Where(slot => slot != CustomTypes.Skins))
            yield return Row($"cast/dress-{slot}", Accessories.PerSlot, 1.2f,
                (at, i) => Wardrobe.Wear(Cast.Pimble(at), slot, i + 1), -20);
        // Reflection finds the clips, so a new public static field in Clips gets its strip without
        // being listed here.
        foreach (var field in typeof(Clips).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetValue(null) is AnimationClip clip && clip != Clips.Blink)
                yield return Strip(field.Name, clip);
        }
    }

    static Exhibit Strip(string name, AnimationClip clip)
    {
        bool forStaff = staffClips.Contains(clip) || clip == Clips.Clockwork;
        return Row($"poses/{name}", PosesPerClip, forStaff ? 1.7f : 1.15f, (at, i) =>
        {
            var animator = (clip == Clips.Clockwork ? Cast.Doll(at) : forStaff ? Cast.Warden(at) : Cast.Pimble(at)).animator;
            (animator.graph, animator.speed) = (AnimatorGraph.Of(clip), 0);
            // A loop is sampled at 0 to 5/6, since its end meets its start. Other clips are
            // sampled at 1/6 to 1, so that the last figure shows the final pose.
            animator.Play(clip.Name, progress: (i + (clip.Loops ? 0f : 1f)) / PosesPerClip);
        }, yaw: -55);
    }

    static void WearPowerUp(Figure pimble, PowerUps powerUp)
    {
        var bone = PowerUpModels.BoneOf(powerUp);
        // Single throws unless exactly one of the figure's attachment points has this name.
        PowerUpModels.Worn(powerUp).Instantiate(pimble.BoneReferences.Single(each => each.boneName == bone).boneObject.Transform);
        if (powerUp == PowerUps.Drill || bone == ParentType.InsideHand)
            pimble.animator.Perform(powerUp == PowerUps.Drill ? Clips.Carry : Clips.Grab, fade: 0);
    }

    /// <summary>Figures side by side, the first on the left of the picture.</summary>
    static Exhibit Row(string name, int count, float spacing, Action<SceneObject, int> build, float yaw = 0) => new(name, root =>
    {
        // Centres the row on x = 0: three figures 1.1 apart stand at 1.1, 0 and -1.1. The largest
        // x comes first because the view is turned by 180 degrees.
        for (int i = 0; i < count; i++)
            build(root.Child($"Figure {i}", new(((count - 1) / 2f - i) * spacing, 0, 0), yaw), i);
    }) { Angles = new(8, 180) };
}
