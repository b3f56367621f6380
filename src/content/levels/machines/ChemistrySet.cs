using static LastBell.Content.Palette;
using static LastBell.Game.PickupItemType;

namespace LastBell.Content;

/// <summary>The big mixing beaker of the chemistry lab.</summary>
public static class ChemistrySet
{
    const float BeakerY = 1.05f, BeakerRadius = 0.36f, BeakerHeight = 0.8f, LayerHeight = 0.15f;

    static readonly (PickupItemType Kind, Color Color)[] Recipe = [(RedFlask, Red), (GreenFlask, Green), (YellowFlask, Yellow), (BlueFlask, Blue)];

    static Mesh Burner => Model.Of(m => m
        .RoundBox(1.3, 0.1, 0.9, Slate, 0.04).On(0, 0, 0).Box(1.32, 0.03, 0.92, Yellow).At(0, 0.1, 0)
        .Cylinder(0.025, 0.9, Steel).On(0.32, 0.1, 0).Ring(3)
        .Torus(0.38, 0.03, Steel).At(0, 1.0, 0).Puck(0.4, 0.02, Charcoal).On(0, 1.0, 0)
        .Lathe(Navy, (0.12, 0.1), (0.1, 0.2), (0.05, 0.55), (0.06, 0.6), (0, 0.6)).Puck(0.06, 0.06, Orange).On(0, 0.6, 0));

    static Mesh Glassware => Model.Of(m => m
        .Lathe(Glass.WithAlpha(0.45f), 24, (0, 0), (BeakerRadius, 0), (BeakerRadius, BeakerHeight), (BeakerRadius + 0.05, BeakerHeight + 0.04))
        .Box(0.14, 0.014, 0.01, White).At(-0.1, 0.15, BeakerRadius + 0.005).Repeat(4, 0, LayerHeight));

    /// <summary>A swatch of each colour that the recipe wants, on the plate under the beaker.</summary>
    static Mesh Swatches => Model.Of(m => m.Each(Recipe.Length, i => m
        .Puck(0.11, 0.03, Recipe[i].Color, 0.01).On(-0.45 + i * 0.3, 0.11, 0.36)));

    extension(LevelBuilder level)
    {
        /// <summary>
        /// A beaker over a burner that wants the four coloured flasks, poured in close-up while <paramref name="guard"/> stands and
        /// stares. The acid rises out of it when the fourth is in. The aftermath is to be full, with the acid on the plate.
        /// </summary>
        public MultipleItemPlacer Beaker(string name, Vector3 at, double yaw, EnemyAI guard, CollectableItem acid, CollectableItem[] flasks)
        {
            var stand = level.Spot(name, at, yaw, clear: 1.6);
            stand.Show(Burner, Materials.Shiny);
            stand.Piece("Swatches", Swatches);
            var flame = stand.Rising(ParticleShapes.Puff, new(0, 0.68f, 0), 0.05f, 0.18f, 20, Orange, Yellow);
            (flame.speed, flame.lifetime) = ((0.3f, 0.6f), (0.2f, 0.35f));
            var beaker = stand.Child("Beaker", Vector3.Up * BeakerY);
            beaker.Piece("Glass", Glassware, material: Materials.Clear);
            var liquid = beaker.Piece("Liquid", Model.Of(m => m.Cylinder(BeakerRadius - 0.03, 1, White, 24).On(0, 0, 0)),
                Vector3.Up * 0.02f, Materials.Matte).Hidden();
            var bubbles = beaker.Rising(ParticleShapes.Bubble, Vector3.Up * 0.1f, BeakerRadius - 0.08f, 0.1f, 8, White.WithAlpha(0.8f));
            var count = stand.Tally("FLASKS", Recipe.Length, new(0, 3.1f, -0.3f));

            int poured = 0;
            var placer = stand.MakeUsable(new MultipleItemPlacer
            {
                requiredTypes = [.. Recipe.Select(entry => entry.Kind)],
                placedItems = [.. Recipe.Select((_, i) => beaker.Child($"Dose {i + 1}"))],
                ballCountText = count, enemyAI = guard, beakerBubbles = bubbles,
                PowerUpCamera = stand.CloseUp(new(-2.4f, 2.5f, -0.7f), new(0.2f, 1.7f, 0.2f), fieldOfView: 45),
                actionsToPerforms = [.. Recipe.Select(entry => Pouring(beaker, entry.Kind, entry.Color, () => Rise(entry.Color)))],
            }, Bounds.Around(Vector3.Up * 0.95f, new(1.3f, 1.9f, 0.9f)), reach: 1.1);

            acid.Transform.Position = stand.Transform.PointToWorld(new(0.45f, 0.11f, 0.1f));
            acid.Owner.Deactivate();
            placer.CompleteInteraction.Add(() =>
            {
                Tween.To(liquid, () => liquid.Get<MeshRenderer>().tint, tint => liquid.Get<MeshRenderer>().tint = tint, Lime, 1);
                acid.Owner.Activate();
                acid.Transform.PunchScale(new Vector3(0.4f), 0.6f);
            });
            Aftermath.Of(placer, () =>
            {
                (placer.currentItemIndex, poured) = (Recipe.Length, Recipe.Length);
                liquid.Activate();
                liquid.Transform.LocalScale = new(1, Recipe.Length * LayerHeight, 1);
                liquid.Get<MeshRenderer>().tint = Lime;
                acid.Owner.Activate();
                stand.Retire();
                foreach (var flask in flasks)
                    Aftermath.Apply(flask);
            });
            return placer;

            void Rise(Color color)
            {
                var renderer = liquid.Get<MeshRenderer>();
                // Each pour shows through, as a toy chemistry set does, rather than stirring to mud.
                bool first = poured++ == 0;
                var mixed = first ? color : Color.Lerp(renderer.tint, color, 0.75f);
                // The first pour starts from an empty beaker, rather than from the full height of the liquid's mesh.
                if (first)
                    liquid.Transform.LocalScale = new(1, 0.01f, 1);
                liquid.Activate();
                Tween.To(liquid, () => renderer.tint, tint => renderer.tint = tint, mixed, 1.5f);
                liquid.Transform.ScaleTo(new Vector3(1, poured * LayerHeight, 1), 2.5f).Eased(Ease.InOutSine).Delayed(0.6f);
            }
        }
    }

    /// <summary>A flask that tips over the beaker and pours a stream of its colour, shown for the length of its step.</summary>
    static MultipleItemPlacer.ActionsToPerform Pouring(SceneObject beaker, PickupItemType kind, Color color, Action rise)
    {
        var tipping = beaker.Child($"Pouring {kind}", new(0.5f, BeakerHeight + 0.35f, 0)).Hidden();
        var flask = tipping.Piece("Flask", ItemModels.Of(kind));
        flask.Transform.LocalScale = new Vector3(1.3f);
        tipping.Add(new TweenPlayer { make = hand => hand.TurnLocalTo(Quaternion.Euler(0, 0, 115), 0.8f).Eased(Ease.OutBack) });
        var stream = beaker.Rising(ParticleShapes.Disc, new(0.22f, BeakerHeight + 0.25f, 0), 0.03f, 0.07f, 70, color, color.Lighter(0.3f));
        (stream.speed, stream.gravity, stream.coneAngle, stream.lifetime) = ((0.1f, 0.3f), 1, 4, (0.5f, 0.7f));
        stream.Owner.Deactivate();
        tipping.FirstShown.Add(rise);
        return new(kind, [tipping, stream.Owner], [tipping, stream.Owner], stream);
    }
}
