/*
 * Builds a balance whose pans, needle and planks are driven by a `WeightMachineInteraction`, with
 * a mat of hidden spikes round it. The number of right weights sets the whole scale: how far the
 * needle and pans start from level, and how many loads are asked for. Each right weight has a
 * model waiting on the empty pan, while each wrong one is tied to the shared spikes instead.
 * Completion cuts to a view of the planks, and the aftermath sets the balanced state directly.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The gym's scales, in a ring of spikes.</summary>
public static class WeighingScales
{
    /// <summary>Stretches the pans' small steps into ones that can be seen.</summary>
    const float PanGain = 3.5f;

    const float PanX = 1.25f, PanHeight = 0.85f, DialHeight = 2.15f, SpikeHeight = 1.1f;

    /// <summary>
    /// The nine marks are one `NeedleStep` apart, from four steps on one side (`i` = 0) to four on
    /// the other, with the wide green one upright at `i` = 4. More than four right weights would
    /// start the needle beyond the marks.
    /// </summary>
    static Mesh Body => Model.Of(m => m
        .RoundBox(3.9, 0.42, 1.3, Teal, 0.12).On(0, 0, 0).Puck(0.2, 0.12, Gold).On(PanX, 0.4, 0).Mirror()
        .Cone(0.32, 1.3, Teal, 0.18).On(0, 0.4, -0.15)
        .Puck(0.95, 0.3, Teal, 0.08).AlongZ().At(0, DialHeight, -0.1).Torus(0.86, 0.05, Gold).AlongZ().At(0, DialHeight, 0.06)
        .Cylinder(0.84, 0.04, White).AlongZ().At(0, DialHeight, 0.05)
        .Each(9, i => m.Group(g => g.Box(i == 4 ? 0.16 : 0.05, 0.22, 0.02, i == 4 ? Green : Ink).At(0, 0.68, 0))
            .Roll((i - 4) * WeightMachineInteraction.NeedleStep).At(0, DialHeight, 0.075)));

    static Mesh Pan => Model.Of(m => m
        .Lathe(Gold, 20, (0, -0.06), (0.55, -0.06), (0.72, 0.08), (0.66, 0.08), (0.54, 0), (0, 0))
        .Cylinder(0.08, 0.75, Steel).At(0, -0.42, 0));

    static Mesh Counterweight => Model.Of(m => BulkyItems.BlockWeight(m, "8", Orange));

    extension(LevelBuilder level)
    {
        /// <summary>
        /// Scales that balance at 8 kg and lay the planks, watched from <paramref name="eye"/>. The right weights have to add up
        /// to that; a wrong one raises spikes round the mat for a moment. The aftermath is to be balanced, with the planks down.
        /// </summary>
        public WeightMachineInteraction Scales(string name, Vector3 at, double yaw, CollectableItem[] right, CollectableItem[] wrong,
            List<SceneObject> planks, Vector3 eye)
        {
            var body = level.Spot(name, at, yaw, clear: 3.6);
            body.Show(Body, Materials.Shiny);
            body.Readout("8 kg", new(0, DialHeight - 0.45f, 0.09f), 0.36f, Navy);
            var needle = body.Piece("Needle", Dials.Needle(Red), new(0, DialHeight, 0.12f)).Transform;
            // One step off upright for each right weight, so that as many steps bring it to the
            // green mark.
            needle.LocalRotation = Quaternion.Euler(0, 0, -right.Length * WeightMachineInteraction.NeedleStep);

            var pans = body.Child("Pans", Vector3.Up * PanHeight);
            // Stretches the pans' travel, not their shape: `HungPan` undoes the scale on each pan.
            // With three right weights a pan starts 3 `PanStep` from level locally, which shows as
            // 10.5.
            pans.Transform.LocalScale = new(1, PanGain, 1);
            SceneObject empty = HungPan(pans, 1, right.Length), laden = HungPan(pans, -1, right.Length);
            laden.Piece("Counterweight", Counterweight);

            var spikes = Spikes(level.Spot(name + " mat", at, yaw));
            // Aims a third of the way along the planks, at index 3 of 9; the list must not be
            // empty, or the lookup throws.
            var view = level.Root.CloseUp(eye, planks[planks.Count / 3].Transform.Position, fieldOfView: 55);
            // The right weights must come first in `weights`, because the aftermath shows the
            // first `right.Length` models. A wrong weight gets an empty hidden object in place of
            // a model, and the spikes.
            var scales = body.MakeUsable(new WeightMachineInteraction
            {
                requiredTypes = [.. right.Concat(wrong).Select(KindOf).Distinct()],
                weights =
                [
                    .. right.Select((weight, i) => new Weights(KindOf(weight), Loaded(empty, KindOf(weight), i))),
                    .. wrong.Select(weight => new Weights(KindOf(weight), body.Child("Never loaded").Hidden(), true, spikes)),
                ],
                weightHandLeft = empty.Transform, weightHandRight = laden.Transform, needle = needle,
                camera = view, planks = planks, totalWeighToLoad = right.Length,
            }, Bounds.Around(Vector3.Up * 1.5f, new(3.9f, 3, 1.3f)), reach: 0.9);

            scales.CompleteInteraction.Add(() => scales.RunAfter(0.8f, view.Activate));
            scales.CompleteInteraction.Add(body.Starburst(new(0, DialHeight, 0.3f), Lime).Play);
            scales.CompleteInteraction.Add(body.Retire);
            // Nothing is weighed here, so every result is set outright: loads and planks shown,
            // needle upright, pans level. The right weights get their own aftermath too, as they
            // have been used.
            Aftermath.Of(scales, () =>
            {
                scales.weights.Take(right.Length).Select(slot => slot.weightBar).Concat(planks).SetActive(true);
                needle.LocalRotation = Quaternion.Identity;
                (empty.Transform.LocalPosition, laden.Transform.LocalPosition) = (new(PanX, 0, 0), new(-PanX, 0, 0));
                body.Retire();
                Array.ForEach(right, Aftermath.Apply);
            });
            return scales;
        }
    }

    static PickupItemType KindOf(CollectableItem item) => item.referenceInventory.type;

    static SceneObject HungPan(SceneObject pans, int side, int steps)
    {
        // Multiplying by `side` flips height as well as position, so the empty pan starts as far
        // above level as the laden one starts below.
        var pan = pans.Piece("Pan", Pan, new Vector3(PanX, steps * WeightMachineInteraction.PanStep, 0) * side);
        pan.Transform.LocalScale = new(1, 1 / PanGain, 1);
        return pan;
    }

    /// <summary>
    /// Loads stand in a ring of radius 0.32, a quarter turn apart: 20, 110, 200 and 290 degrees. A
    /// fifth would land on the first.
    /// </summary>
    static SceneObject Loaded(SceneObject pan, PickupItemType kind, int index) =>
        pan.Piece("Loaded weight", ItemModels.Of(kind), Quaternion.Yaw(index * 90 + 20) * Vector3.Forward * 0.32f).PoppingUp();

    /// <summary>They run round the edge of the mat, clear of whoever stands within reach of the scales.</summary>
    static SceneObject Spikes(SceneObject mat)
    {
        const float Side = 3.9f, Front = 2.7f, Pitch = 0.6f;
        mat.Show(Model.Of(m => Round(m.Box(2 * Side + 0.6, 0.02, Front + 1, Yellow).On(0, 0, Front / 2 - 0.2)
            .Box(2 * Side - 0.6, 0.03, Front + 0.4, Navy).On(0, 0, Front / 2 - 0.5), hole => hole.Disc(0.19, Ink).At(0, 0.03, 0))),
            castsShadow: false);

        // Uses the same `Round` layout as the holes in the mat, so each spike comes up through its
        // hole. At rest the tips are 0.1 below the floor.
        var spikes = mat.Piece("Spikes", Model.Of(m => Round(m, spike => spike.Cone(0.17, SpikeHeight, Silver, 0, 8).On(0, 0, 0))),
            Vector3.Down * (SpikeHeight + 0.1f));
        spikes.Tag = LevelTags.Death;
        // Three thin triggers follow the front and sides, leaving the middle of the mat harmless.
        // They belong to the moving piece, so at rest they are sunk below the floor with the
        // spikes.
        spikes.Add(new BoxCollider { Center = new(0, 0.4f, Front), Size = new(2 * Side, 0.8f, 0.1f), IsTrigger = true });
        foreach (float x in new[] { -Side, Side })
            spikes.Add(new BoxCollider { Center = new(x, 0.4f, Front / 2), Size = new(0.1f, 0.8f, Front), IsTrigger = true });
        // `part.LocalPosition` is read as the sequence is built, while the spikes are still down,
        // so the last move returns them to rest.
        return spikes.Moving(part => Tween.Sequence(part)
            .Then(part.MoveLocalTo(default, 0.12f)).Pause(1.6f).Then(part.MoveLocalTo(part.LocalPosition, 0.5f)));

        // Fourteen places 0.6 apart span the front exactly, from -3.9 to 3.9. The side row starts
        // one pitch back so the corner is not doubled.
        static void Round(MeshBuilder m, Action<MeshBuilder> piece) => m
            .Group(piece).At(-Side, 0, Front).Repeat(14, Pitch).Group(piece).At(Side, 0, Front - Pitch).Repeat(5, 0, 0, -Pitch).Mirror();
    }
}

/// <summary>
/// Shared with the punching machine. Both turn the needle about Z from upright, so its pivot must
/// stay at the origin.
/// </summary>
static class Dials
{
    /// <summary>Points up from its pivot, 0.7 m long.</summary>
    public static Mesh Needle(Color color) => Model.Of(color, m => m
        .Extrude(0.04, color, (-0.08, -0.12), (0.08, -0.12), (0.015, 0.7), (-0.015, 0.7)).Puck(0.12, 0.08, color).AlongZ());
}
