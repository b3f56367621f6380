namespace LastBell.Content;

/// <summary>
/// Guards and guides for a level: see <see cref="Guards"/>. The lines between their points are kept free of dressing.
/// </summary>
public static class LevelGuards
{
    const float LaneRadius = 0.9f;

    extension(LevelBuilder level)
    {
        /// <inheritdoc cref="Guards.ZoneGuard"/>
        public EnemyAI Guard(Vector3[] route, int look = 0) => Guards.ZoneGuard(level.Root, level.ClearRound(route), look);

        /// <inheritdoc cref="Guards.WatchZone"/>
        public SceneObject WatchZone(Vector3 center, (double Width, double Depth) size) =>
            Guards.WatchZone(level.Root, center, new((float)size.Width, (float)size.Depth));

        /// <inheritdoc cref="Guards.Lookout"/>
        public EnemyAI Lookout(Vector3[] route, int look = 1) => Guards.Lookout(level.Root, level.ClearRound(route), look);

        /// <inheritdoc cref="Guards.Warden"/>
        public EnemyAI Warden(Vector3 home, Vector3 enter, Vector3[] route, double away = 10, double stay = 25)
        {
            level.Clear([home, enter, .. route.Take(1)]);
            return Guards.Warden(level.Root, home, enter, level.ClearRound(route), (float)away, (float)stay);
        }

        /// <inheritdoc cref="Guards.Sentry"/>
        public EnemyAI Sentry(Vector3 at, double yaw, Vector3 areaCenter, (double Width, double Depth) areaSize, int look = 2,
            AnimationClip? pastime = null)
        {
            level.Clear([at, areaCenter]);
            return Guards.Sentry(level.Root, at, (float)yaw, areaCenter, new((float)areaSize.Width, (float)areaSize.Depth), look,
                pastime);
        }

        /// <inheritdoc cref="Guards.Jump"/>
        public NavigationLink GuardJump(Vector3 from, Vector3 to, double rise)
        {
            level.Clear([from, to]);
            return Guards.Jump(level.Root, from, to, rise: (float)rise);
        }

        /// <summary>A door that opens only for guards. Pimble can slip through behind one.</summary>
        public EnemyDoor StaffDoor(string name, Opening opening, Mesh? leaf = null)
        {
            var frame = level.Spot(name, opening.Position, opening.Yaw);
            frame.Add(new BoxCollider { Center = Vector3.Up * 1.2f, Size = new(opening.Width, 2, 6.4f), IsTrigger = true });
            // The leaf swings away from the guard when it lies along its hinge's -x.
            var hinge = level.Spot(name + " hinge", opening.Hinge, opening.Yaw + 180);
            var panel = hinge.Child("Panel", yaw: 180);
            panel.Show(leaf ?? DoorModels.Leaf(Palette.Navy, width: opening.Width));
            Vector3 size = new(opening.Width, opening.Height, DoorModels.Thickness);
            panel.Add(new BoxCollider { Center = size with { Z = 0 } / 2, Size = size, NavigationRole = NavigationRole.Ignored });
            ShutLeaf.Watch(frame, opening, panel);
            return frame.Add(new EnemyDoor { doorMesh = hinge.Transform, Speed = 1.6f });
        }

        /// <summary>Reaching this box blinds every guard but the Warden for the rest of the level.</summary>
        public DisableAiDetectionOnTrigger Refuge(Vector3 at, (double Width, double Height, double Depth) size,
            SceneObject? arrow = null)
        {
            var zone = level.Trigger("Refuge", at, size).ForPlayerOnly();
            return zone.Add(new DisableAiDetectionOnTrigger { arrow = arrow });
        }

        /// <summary>
        /// A classmate who runs back and forth along the stops while the task is the current one. A level has one guide.
        /// </summary>
        public GuidePatrol Guide(LevelTask task, GuideStop[] stops, int look = 3)
        {
            if (level.Controller.GuideAI is [])
                level.Controller.GuideAI = [Guides.Classmate(level.Root, look).Owner];
            level.Clear([.. stops.SelectMany(stop => new[] { stop.At, stop.JumpTo ?? stop.At })]);
            task.Record.guidePaths = [Guides.Route(level.Root, stops)];
            return level.Controller.GuideAI[0].Get<GuidePatrol>();
        }

        Vector3[] ClearRound(Vector3[] route)
        {
            level.Clear([.. route, .. route.Take(1)]);
            return route;
        }

        void Clear(Vector3[] points)
        {
            foreach (var (from, to) in points.Zip(points.Skip(1)))
            {
                for (float along = 0; along < Vector3.Distance(from, to) + LaneRadius; along += LaneRadius)
                {
                    var point = from.Approach(to, along);
                    level.Site.RoomAt(point + Vector3.Up * 0.1f)?.Reserve(point, LaneRadius);
                }
            }
        }
    }
}
