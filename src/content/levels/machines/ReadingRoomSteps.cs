namespace LastBell.Content;

/// <summary>Library furniture stacked into a staircase under a high opening.</summary>
public static class ReadingRoomSteps
{
    /// <summary>The book is a big picture atlas, which stands on the table as the top step.</summary>
    const double BookScale = 1.8;

    extension(LevelBuilder level)
    {
        /// <summary>
        /// Ghosts of a table against the wall under <paramref name="opening"/>, a vent, a chair beside it and a book on it, each
        /// solid once placed; the book's place opens when the table stands, and once all three stand the objective sends him
        /// out by the vent. The aftermath of each is to stand in place.
        /// </summary>
        public ItemCustomPlacement[] StepsUpTo(Opening opening, CollectableItem table, CollectableItem chair, CollectableItem book)
        {
            var along = Quaternion.Yaw(opening.Yaw) * Vector3.Right;
            var facing = Quaternion.Yaw(opening.Yaw);
            Vector3 At(double across, double inside, double y = 0) =>
                opening.Inside((float)inside) + Vector3.Down * opening.Sill + along * (float)across + Vector3.Up * (float)y;

            var tableTop = ItemModels.Of(PickupItemType.Table).Bounds.Max.Y;
            var underTable = level.Step("Table place", table, At(0.3, 0.62), facing, 1, "A table would make a start.", _ => null);
            var beside = level.Step("Chair place", chair, At(-1.05, 0.55), facing, 1, "A chair could go here.",
                // Only the seat is a step: the back is too high to climb.
                bounds => (new(bounds.Center.X, bounds.Min.Y, bounds.Center.Z + 0.03f), new(bounds.Size.X, 0.52f, 0.62f)));
            var onTop = level.Step("Book place", book, At(0.45, 0.52, tableTop), facing * Quaternion.Yaw(90), BookScale,
                "Something thick would go on the table.", _ => null);
            onTop.Owner.Deactivate();
            underTable.CompleteInteraction.Add(onTop.Owner.Activate);
            Aftermath.Of(underTable, onTop.Owner.Activate);

            ItemCustomPlacement[] steps = [underTable, beside, onTop];
            var placed = level.Root.Child("Steps placed").Add(new BoilerCount { totalvavel = steps.Length });
            foreach (var step in steps)
                (step.boilerCount, step.levelController) = (placed, level.Controller);
            return steps;
        }

        /// <summary>A socket whose placed item can be stood on, over <paramref name="solid"/> of its model or the whole of it.</summary>
        ItemCustomPlacement Step(string name, CollectableItem item, Vector3 at, Quaternion rotation, double scale, string hint,
            Func<Bounds, (Vector3 Base, Vector3 Size)?> solid)
        {
            var socket = level.Socket(name, item, at, hint, rotation, scale: scale);
            var bounds = ItemModels.Of(item.referenceInventory.type).Bounds;
            var (standing, size) = solid(bounds) ?? (bounds.Center with { Y = bounds.Min.Y }, bounds.Size);
            socket.placedItem.Block(standing, size);
            return socket;
        }
    }
}
