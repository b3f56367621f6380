namespace LastBell.Content;

/// <summary>Things to pick up, and places to put them.</summary>
public static class LevelItems
{
    extension(LevelBuilder level)
    {
        /// <summary>An item lying at a place, named after its kind unless told otherwise. Its aftermath is to be gone.</summary>
        public InventoryCollectables Item(PickupItemType kind, Vector3 at, double yaw = 0, string? name = null, double reach = Usables.Reach)
        {
            var thing = level.Spot(name ?? kind.ToString(), at, yaw, clear: 1.2);
            var item = thing.MakeCollectable(kind, reach);
            Aftermath.Of(item, thing.Deactivate);
            return item;
        }

        /// <summary>A place for an item, where a pale ghost of it waits. Its aftermath is to be filled, with the item gone.</summary>
        public ItemCustomPlacement Socket(string name, CollectableItem item, Vector3 at, string hint, Quaternion? rotation = null,
            double reach = Usables.Reach, double scale = 1)
        {
            var place = level.Spot(name, at, clear: 1.2);
            var kind = item.referenceInventory.type;
            var mesh = ItemModels.Of(kind);
            SceneObject ghost = place.Child("Ghost"), placed = place.Child("Placed").Hidden();
            ghost.Show(mesh, castsShadow: false).tint = Color.White.WithAlpha(0.4f);
            placed.Show(mesh, Materials.Shiny);
            placed.Add(new TweenPlayer { make = model => model.PunchScale(new Vector3(0.3f), 0.5f) });
            ghost.Transform.LocalRotation = placed.Transform.LocalRotation = rotation ?? Quaternion.Identity;
            ghost.Transform.LocalScale = placed.Transform.LocalScale = new Vector3((float)scale);

            var pose = Matrix4x4.Pose(Vector3.Zero, placed.Transform.LocalRotation, placed.Transform.LocalScale);
            var shape = mesh.Bounds.Transformed(pose).GrownBy(0.1f);
            var socket = place.MakeUsable(
                new ItemCustomPlacement { requiredType = kind, placedItem = placed, DisabledOnInteract = [ghost], HintText = hint },
                shape, reach, solid: false);
            Aftermath.Of(socket, () =>
            {
                placed.Activate();
                ghost.Deactivate();
                place.Retire();
                Aftermath.Apply(item);
            });
            return socket;
        }
    }

    /// <summary>Makes an object an item of that kind, to be picked up where it stands.</summary>
    public static InventoryCollectables MakeCollectable(this SceneObject thing, PickupItemType kind, double reach = Usables.Reach)
    {
        var mesh = ItemModels.Of(kind);
        thing.Layer = GameLayers.Collectable;
        thing.Show(mesh, Materials.Shiny);
        thing.Add<Outline>();
        thing.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size, NavigationRole = NavigationRole.Scenery });
        thing.Add(new RigidBody { IsKinematic = true, Frozen = FrozenAxes.Rotation });
        thing.Add<ReturnsWhenLost>();
        return thing.Add(new InventoryCollectables
        {
            referenceInventory = ItemKinds.Of(kind), isInventoryItem = true,
            handTarget = thing.Arm(mesh.Bounds, reach, GameLayers.CollectTrigger),
        });
    }

    /// <summary>Has picking the item up change the objective.</summary>
    public static T Saying<T>(this T item, string objective) where T : CollectableItem
    {
        (item.canUpdateHint, item.hintText) = (true, objective);
        return item;
    }
}

/// <summary>Brings a dropped item back to where the player stood if it falls somewhere that he cannot walk to.</summary>
public sealed class ReturnsWhenLost : Component
{
    const float SettlingSeconds = 1.5f, FarBelow = 1.3f;

    protected override void OnEnable()
    {
        if (Transform.Parent is null && ReferenceManager.Existing?.player.Position is { } dropper)
            RunAfter(SettlingSeconds, () => ReturnIfLost(dropper));
    }

    void ReturnIfLost(Vector3 dropper)
    {
        if (Transform.Position.Y > dropper.Y - FarBelow)
            return;
        var way = new NavigationPath();
        Navigation.FindPath(dropper, Transform.Position, way);
        if (way.Corners.Count > 0 && (way.Corners[^1] - Transform.Position) is { Y: > -0.4f and < 0.4f } gap && gap.Length() < Usables.Reach)
            return;
        Transform.Position = dropper;
        Get<RigidBody>().Velocity = Vector3.Zero;
    }
}
