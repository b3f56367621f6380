/*
 * Builds a musical chairs game round one centre, with chairs, fence and walkers placed on three
 * rings by sine and cosine. MusicalChairsRing lays out the scenery, has MakeChair and Rival build
 * a chair and a player for each name, and hands them all to one MusicChairManager. The manager's
 * object starts hidden and is passed to the trigger round the fence as the thing to enable. The
 * last chair is switched off at the end, and the returned record gives the level the means to show
 * it.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>A ring of chairs for musical chairs, a fence that keeps everybody off them while the music plays, and the rivals.</summary>
public static class MusicalChairs
{
    /// <summary>
    /// Radii from the centre, which have to keep this order: the floor, the fence wall, the entry
    /// volume and the rivals' loops are all sized from them.
    /// </summary>
    const float ChairRing = 1.15f, FenceRing = 2.1f, WalkRing = 3.3f;

    /// <summary>
    /// Chairs and rivals wrap round this list, so a fifth one is red again, but the confetti takes
    /// the first three directly and needs them to exist.
    /// </summary>
    static readonly Color[] Seats = [Red, Blue, Yellow, Green];

    static Mesh Post => Model.Of(m => m.Puck(0.2, 0.08, White).On(0, 0, 0).Cylinder(0.05, 0.9, Gold).On(0, 0, 0).Sphere(0.09, Red).At(0, 0.95, 0));

    /// <summary>
    /// One unit long along x, so that scaling x by the distance between two posts gives the rope
    /// its length.
    /// </summary>
    static Mesh Rope => Model.Of(m => m.Cylinder(0.035, 1, Maroon).AlongX());

    static Mesh Floor => Model.Of(m => m.Disc(WalkRing + 0.9, Navy, 48).At(0, 0.01, 0).Disc(FenceRing + 0.4, Purple, 48).At(0, 0.015, 0)
        .Star(0.9, 0.01, Yellow, 5).FaceUp().At(0, 0.02, 0));

    /// <summary>What the level wires: the game, the chair still to be fetched, and the volume that starts it all.</summary>
    public sealed record Game(MusicChairManager Manager, Chair Missing, MusicAreaTrigger Entry);

    extension(LevelBuilder level)
    {
        /// <summary>
        /// A game round <paramref name="centre"/> with a chair for each rival, the last of which is missing until the level
        /// shows it, and an entry round the outside of its fence, so that whoever steps out of the ring or walks up to it
        /// joins in. Winning frees <paramref name="exit"/>.
        /// </summary>
        public Game MusicalChairsRing(Vector3 centre, string[] rivals, animDoorInLevel exit)
        {
            var ring = level.Spot("Musical chairs", centre, clear: WalkRing + 0.6);
            ring.Show(Floor, castsShadow: false);
            var turning = ring.Child("Chair ring").Moving(part => part.TurnBy(new(0, 360, 0), 24).Eased(Ease.Linear).Looped(Tween.Forever));
            var chairs = new List<Chair>();
            for (int i = 0; i < rivals.Length; i++)
                chairs.Add(MakeChair(turning, i, rivals.Length));

            var stoppers = ring.Child("Fence");
            // Posts stand 30 degrees apart, starting at +z: post 3 is at (2.1, 0, 0). Post 12
            // falls on post 0 again, so the last rope closes the ring without a special case.
            static Vector3 PostAt(int i) => new Vector3(MathF.Sin(i * MathF.PI / 6), 0, MathF.Cos(i * MathF.PI / 6)) * FenceRing;
            for (int i = 0; i < 12; i++)
            {
                var (at, next) = (PostAt(i), PostAt(i + 1));
                stoppers.Piece("Post", Post, at);
                // Each rope hangs from this post to the next.
                var rope = stoppers.Piece("Rope", Rope, (at + next) / 2 + Vector3.Up * 0.8f);
                rope.Transform.LocalRotation = Quaternion.Between(Vector3.Right, next - at);
                rope.Transform.LocalScale = new(Vector3.Distance(at, next), 1, 1);
            }
            var fence = ring.Child("Fence wall");
            fence.Layer = GameLayers.Furniture;
            // Sixteen flat boxes stand in for a round wall. At radius 2.1 a side has to be about
            // 0.84 wide to meet its neighbours, so 0.9 overlaps a little and leaves no gap. A
            // larger FenceRing needs wider or more sides.
            for (int i = 0; i < 16; i++)
            {
                var side = fence.Child("Side", default, i * 22.5f);
                side.Add(new BoxCollider { Center = new(0, 0.6f, FenceRing), Size = new(0.9f, 1.2f, 0.2f) });
            }
            // Puts the wall under the same object as the posts and ropes, so that the manager's
            // stoppers switch both together.
            fence.Transform.SetParent(stoppers.Transform);

            var npcs = ring.Child("Rivals").Hidden();
            // The list is made at once, because a lazy Select would build the rivals anew each
            // time it was read.
            var rivalsPlaying = rivals.Select((name, i) => Rival(npcs, name, i, rivals.Length)).ToList();
            var countdown = ring.Readout("", Vector3.Up * 2.8f, 1.5f, Yellow);
            countdown.Owner.Deactivate();
            var confetti = new List<ParticleEmitter>();
            for (int i = 0; i < 3; i++)
                confetti.Add(ring.Starburst(new Vector3(i - 1, 2.5f, 0), Seats[i]));
            var canvas = ring.Child("Between rounds");
            var fadeIn = canvas.Rising(ParticleShapes.Sparkle, Vector3.Up * 0.3f, ChairRing, 0.4f, 30, Lilac, White).Owner.Hidden();
            var fadeOut = canvas.Rising(ParticleShapes.Bubble, Vector3.Up * 0.3f, WalkRing, 0.3f, 30, Sky, White).Owner.Hidden();
            var start = ring.Readout("RUN FOR A CHAIR!", Vector3.Up * 2.6f, 0.45f, Lime).Owner.Hidden();
            var stop = ring.Readout("KEEP DANCING", Vector3.Up * 2.6f, 0.4f, Pink).Owner.Hidden();
            // The calls over the ring are read from wherever the player stands round it.
            foreach (var call in (WorldText[])[countdown, start.Get<WorldText>(), stop.Get<WorldText>()])
                (call.facesCamera, call.outlineColor) = (true, Ink);
            start.Add(new TweenPlayer { make = text => text.PunchScale(new Vector3(0.2f), 0.8f).Looped(Tween.Forever) });

            // Hidden before the component is added, so that the game does not start while the
            // level is being built.
            var manager = ring.Child("Manager").Hidden().Add(new MusicChairManager
            {
                countDownText = countdown, chairs = chairs, aiPlayers = rivalsPlaying, stoppers = stoppers,
                playerPos = ring.Child("Player's place", Vector3.Back * WalkRing).Transform,
                chairRotationTween = turning.Get<TweenPlayer>(), canvas = canvas, fadeIn = fadeIn, fadeOut = fadeOut,
                animDoorInlevel = exit, start = start, stop = stop, bgSimple = Music.Play, bgChairGame = Music.Party,
                conffetiWinParticle = confetti, npcAi = npcs,
            });

            var volume = level.Spot("Music area", centre);
            const float inner = FenceRing + 0.4f, outer = WalkRing + 1.2f, width = outer - inner, middle = (inner + outer) / 2;
            for (int side = 0; side < 4; side++)
            {
                // Four boxes make a square frame without overlapping. With inner 2.5 and outer
                // 4.5, the first two are 9 long and 2 deep at z 3.5 and -3.5, and the others fill
                // the 5 between them at x 3.5 and -3.5. The fence stands in the open middle.
                var across = side < 2 ? new Vector3(2 * outer, 3, width) : new Vector3(width, 3, 2 * inner);
                var offset = side switch { 0 => Vector3.Forward, 1 => Vector3.Back, 2 => Vector3.Right, _ => Vector3.Left } * middle;
                volume.Add(new BoxCollider { Center = offset + Vector3.Up * 1.5f, Size = across, IsTrigger = true });
            }
            var entryTrigger = volume.Add(new MusicAreaTrigger { objectToEnables = [manager.Owner] });
            // There must be at least one rival, or there is no last chair to take. The chair stays
            // in the manager's list and is only switched off, after the manager has been given it.
            var missing = chairs[^1];
            missing.Owner.Deactivate();
            return new(manager, missing, entryTrigger);
        }
    }

    static Chair MakeChair(SceneObject ring, int index, int count)
    {
        float yaw = index * 360f / count;
        var place = ring.Child($"Chair {index + 1}", new Vector3(MathF.Sin(yaw * MathF.PI / 180), 0, MathF.Cos(yaw * MathF.PI / 180)) * ChairRing, yaw);
        var mesh = Props.Chair(Seats[index % Seats.Length]).Mesh;
        place.Show(mesh, Materials.Shiny);
        var seat = place.Child("Seat", new(0, 0, 0.05f), 0);
        var copy = place.Child("Seated Pimble", new(0, 0.05f, 0.1f)).Hidden();
        Cast.Pimble(copy).animator.SetBool("isSitting", true);
        var chair = place.MakeUsable(new Chair
        {
            position = seat.Transform, pimble = copy, trigger = null!, interactionAnim = Clips.SitDown,
        }, Bounds.Around(new(0, 0.45f, 0), new(0.6f, 0.9f, 0.6f)), reach: 0.9);
        // The reach can only be looked up once MakeUsable has run, hence the null above. Its
        // collider starts disabled, so nobody can sit until it is enabled.
        chair.trigger = place.FindDescendant("Reach")!.Get<BoxCollider>();
        chair.trigger.Enabled = false;
        return chair;
    }

    static AIMovementMusicChair Rival(SceneObject group, string name, int index, int count)
    {
        var body = group.Child(name);
        Cast.Classmate(body, index + 1);
        body.Add(new NavigationAgent { speed = 1.6f, height = 1.5f, radius = 0.3f });
        // The loop is a sibling of the body, not its child, or the waypoints would move along with
        // the rival that walks towards them.
        var loop = group.Child(name + "'s loop");
        var points = new List<Transform>();
        for (int i = 0; i < 8; i++)
        {
            // Eight points 45 degrees apart, shifted by the rival's share of the circle. Four
            // rivals start at 30, 120, 210 and 300 degrees, which keeps them off the player's
            // place at 180.
            float angle = (i * 45 + index * 360f / count + 30) * MathF.PI / 180;
            points.Add(loop.Child("Point", new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * WalkRing).Transform);
        }
        body.Transform.LocalPosition = points[0].LocalPosition;
        return body.Add(new AIMovementMusicChair
        {
            waypoints = points, blast = body.Starburst(Vector3.Up, Seats[index % Seats.Length]), wayPointSpeed = 1.6f, moveToChairSpeed = 1.0f,
        });
    }
}
