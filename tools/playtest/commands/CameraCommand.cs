/*
 * Turns the play routes into a test of the follow camera. The command picks levels and the
 * detention room, makes trials of their routes, and wraps each trial so that a watch looks at the
 * game after every step. The watch gathers camera, head and player into one frame and hands it to
 * its own judge. When a trial ends, its judge is added to the one total of its level, which trials
 * share under a lock. The report then holds each total against the goal, and its verdict, together
 * with whether the play succeeded, becomes the command's result.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json.Nodes;

namespace LastBell.Playtest;

/// <summary>
/// Plays every level's routes, from every task and through their failures and getaways, and the detention room's, and judges
/// the follow camera in every frame of them.
/// </summary>
static class CameraCommand
{
    const string Detention = "detention";

    /// <summary>Of the frames in which solid scenery may hide him, and for how long at a time.</summary>
    const float MostHiddenShare = 0.005f, LongestHidden = 0.3f;

    public static Command Create()
    {
        var which = new Argument<string>("N") { Description = "Levels' numbers and detention, by commas, or all.", DefaultValueFactory = _ => "all" };
        var each = new Option<bool>("--each") { Description = "Also prints every frame that has a fault, and what is at fault." };
        var command = new Command("camera", "Judges the follow camera over every route of the levels and the detention room.") { which, each };
        // Trials of one level share an entry and may end at the same time, hence the concurrent
        // dictionary. It keeps no order, so the names are listed separately in the order in which
        // they are to be printed.
        ConcurrentDictionary<string, CameraJudge> judged = [];
        List<string> order = [];
        command.Playing((given, options) =>
        {
            string wanted = given.GetRequiredValue(which);
            // "all" covers the room as well. "3,detention" leaves "3" for the levels, and
            // "detention" alone leaves an empty text, which stands for no levels rather than for a
            // wrong number.
            bool tellsEach = given.GetValue(each), withDetention = wanted == "all" || wanted.Split(',').Contains(Detention);
            string levelsWanted = string.Join(',', wanted.Split(',').Where(part => part != Detention));
            var levels = levelsWanted == "" ? [] : PlayCommands.Choose(levelsWanted, Campaign.Levels, level => $"{level.Number}", "level");
            var trials = new List<Trial>();
            foreach (var level in levels)
            {
                string name = $"level {level.Number,2} {level.Title}";
                order.Add(name);
                trials.AddRange(PlayCommands.LevelTrials(level, "all", options).Select(trial => Judged(trial, name, judged, tellsEach)));
            }
            if (withDetention)
            {
                order.Add("detention room");
                trials.Add(Judged(PlayCommands.SceneTrial(new DetentionRoute(), options), "detention room", judged, tellsEach));
            }
            // The report comes first in the condition below, so the figures are printed even when
            // a route failed.
            return trials;
        }, played => Report(order, judged) && played);
        return command;
    }

    /// <summary>The same trial, with every frame of it judged.</summary>
    static Trial Judged(Trial trial, string level, ConcurrentDictionary<string, CameraJudge> judged, bool tellsEach) =>
        trial with
        {
            Play = pilot =>
            {
                // Each trial has a watch of its own, so the frames of different games do not mix
                // in one judge. Without a name the watch prints nothing.
                var watch = new CameraWatch(tellsEach ? trial.Name : null);
                pilot.Session.Stepped += (_, _) => watch.Step();
                try
                {
                    trial.Play(pilot);
                }
                finally
                {
                    // Done even when the route throws, so the frames up to that point still count
                    // and the exception goes on to the caller. The lock is on the level's total,
                    // so different levels do not wait for each other.
                    var total = judged.GetOrAdd(level, _ => new CameraJudge());
                    lock (total)
                        total.Add(watch.Judge);
                }
            },
        };

    /// <summary>Prints the figures of each level and whether it meets the goal, then the worst of each as JSON.</summary>
    static bool Report(List<string> order, ConcurrentDictionary<string, CameraJudge> judged)
    {
        Dictionary<string, double> worst = [];
        List<string> missed = [];
        foreach (string level in order)
        {
            // A level without a judged frame counts as missed, since no faults in no frames proves
            // nothing. Skipping the rest also avoids a division by zero and keeps its empty
            // figures out of the worst ones.
            if (!judged.TryGetValue(level, out var judge) || judge.Frames == 0)
            {
                Console.WriteLine($"{level}: no frames played");
                missed.Add(level);
                continue;
            }
            Console.WriteLine($"{level}: {judge.Frames} frames");
            foreach (var fault in Enum.GetValues<CameraFault>())
            {
                var tally = judge[fault];
                Console.WriteLine($"    {Describe(fault),-24} {tally.Count,6} ({100.0 * tally.Count / judge.Frames:0.00} %), longest {tally.Longest:0.00} s" +
                    (tally.Count > 0 || tally.Longest > 0 ? $", worst in {tally.Worst}" : ""));
            }
            var misses = Misses(judge);
            Console.WriteLine(misses.Count == 0 ? "    meets the goal" : $"    MISSES THE GOAL: {string.Join("; ", misses)}");
            if (misses.Count > 0)
                missed.Add(level);

            // The fewest frames are the worst here; for the other figures it is the greatest
            // value.
            Keep("frames", judge.Frames, Math.Min);
            Keep("inSolidFrames", judge[CameraFault.InSolid].Count, Math.Max);
            Keep("hiddenPercent", 100.0 * judge[CameraFault.Hidden].Count / judge.Frames, Math.Max);
            Keep("hiddenLongestS", judge[CameraFault.Hidden].Longest, Math.Max);
            Keep("tooNearFrames", judge[CameraFault.TooNear].Count, Math.Max);
            Keep("fastTurnFrames", judge[CameraFault.FastTurn].Count, Math.Max);
        }
        // Added after the loop, so this figure is there even if no level had any frames.
        worst["levelsMissed"] = missed.Count;
        if (missed.Count > 0)
            Console.WriteLine($"Short of the goal: {string.Join(", ", missed)}.");
        Console.WriteLine(new JsonObject(worst.Select(figure =>
            KeyValuePair.Create(figure.Key, (JsonNode?)Math.Round(figure.Value, 3)))).ToJsonString());
        return missed.Count == 0;

        // The first value is taken as it is. Starting from zero instead would hold the least
        // number of frames at zero.
        void Keep(string name, double value, Func<double, double, double> pick) =>
            worst[name] = worst.TryGetValue(name, out double known) ? pick(known, value) : value;
    }

    /// <summary>
    /// The last arm takes the remaining kind of fault, which the report prints but the goal does
    /// not judge.
    /// </summary>
    static string Describe(CameraFault fault) => fault switch
    {
        CameraFault.InSolid => "near plane in scenery",
        CameraFault.Hidden => "head hidden",
        CameraFault.TooNear => $"nearer than {CameraJudge.Nearest} m",
        CameraFault.FastTurn => "turning by itself",
        _ => "hidden in a set shot",
    };

    /// <summary>What keeps the figures of a level from the goal.</summary>
    public static List<string> Misses(CameraJudge judge)
    {
        // An empty list means that the goal is met. Faults other than a hidden head may not occur
        // in a single frame.
        List<string> misses = [];
        if (judge[CameraFault.InSolid].Count > 0)
            misses.Add("the near plane in solid scenery");
        var hidden = judge[CameraFault.Hidden];
        // Either limit is enough to miss. Of 2400 frames 12 may be hidden and 13 are too many, and
        // even a few are too many if they last longer than 0.3 s on end.
        if (hidden.Count > MostHiddenShare * judge.Frames || hidden.Longest > LongestHidden)
            misses.Add("his head hidden too often or too long");
        if (judge[CameraFault.TooNear].Count > 0)
            misses.Add("the camera in his face");
        if (judge[CameraFault.FastTurn].Count > 0)
            misses.Add("the view turning fast by itself");
        return misses;
    }
}

/// <summary>Reads each frame of the game being played for the judge.</summary>
/// <param name="trial">Given, every frame that has a fault is told, under this name.</param>
sealed class CameraWatch(string? trial)
{
    public CameraJudge Judge { get; } = new();

    public void Step()
    {
        // Frames are left out while there is no follow camera, it is frozen, no camera is live, or
        // the player is missing, asleep or inactive. They do not reach the judge, so they do not
        // count in the shares either.
        if (Stage.Find<CameraController>() is not { } director || director.characterCamera is not { freeze: false } follower ||
            Camera.Main is not { } camera || camera.Find<CameraBrain>() is not { Live: { } live } brain ||
            Stage.Find<Player>() is not { IsAwake: true } player || !player.Owner.IsActive)
        {
            return;
        }
        var figure = player.Owner.FindInChildren<Figure>();
        // Without a figure the head is reckoned from the player's position, taken as his middle:
        // at a height of 2 m it is 0.85 m above that, along his own up direction.
        var head = figure?.head.Position ?? player.position + player.Transform.Up * (player.height / 2 - 0.15f);
        var eye = camera.Transform;
        // Also true during a blend to or from the follow camera, when the picture is not yet or no
        // longer its own.
        bool scripted = live != follower.Get<VirtualCamera>() || brain.IsBlending;
        // Tells the judge when the player's input turns the view. With the mouse it takes both a
        // held button and movement; holding it still does not count.
        bool looking = Input.RightStick != Vector2.Zero || (Input.Held(MouseButton.Left) && Input.PointerDelta != Vector2.Zero);
        // The second argument is the place, kept with the faults: room, task and position. The
        // task is -1 where there is no level controller, as a scene outside the levels may have
        // none.
        var faults = Judge.See(new CameraFrame(eye.Position, eye.Rotation, camera.fieldOfView, camera.Aspect, camera.nearClip, head, scripted,
            looking, Clock.RealDelta), new(RoomOf(player.position), Stage.Find<LevelController>()?.CurTaskNum ?? -1, player.position));
        // The judge has already counted the faults, so leaving out the print changes no figure.
        if (faults.Length > 0 && trial is not null)
        {
            Console.WriteLine($"{trial} at {Clock.SinceSceneLoad:0.00} s: {string.Join(", ", faults)} in {live.Owner.Name}" +
                $"{(brain.IsBlending ? " blending" : "")}, {player.states.current?.GetType().Name}, eye {eye.Position:0.00}, " +
                $"head {head:0.00}, {Vector3.Distance(eye.Position, head):0.00} m apart, by {Judge.LastBlocker?.Owner.Path}");
        }
    }

    static string RoomOf(Vector3 point)
    {
        // The first chamber that contains the point wins where several overlap. It goes by its
        // parent's name, or by its own if it has no parent.
        foreach (var chamber in Stage.FindAll<Chamber>())
        {
            if (chamber.bounds.Contains(point))
                return chamber.Owner.Parent?.Name ?? chamber.Owner.Name;
        }
        return "outdoors";
    }
}
