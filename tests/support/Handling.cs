namespace LastBell.Tests;

/// <summary>A bare room of the real kit, with the player in its middle at the origin, facing +z.</summary>
public static class Handling
{
    public static InteractionSystem Hands => InteractionSystem.Instance;
    public static PickupItemType Held => Hands.CheckCurrentactiveItem();
    public static string Hint => UiManager.Instance.MessageText.text;

    /// <summary>The items of a kind that lie in the world.</summary>
    public static List<CollectableItem> Lying(PickupItemType kind) =>
        Stage.FindAll<CollectableItem>().FindAll(item => item.referenceInventory.type == kind);

    extension(TestGame game)
    {
        public static TestGame InRoom(Action<LevelBuilder, Room> furnish, double size = 20) => TestGame.InLevel(root =>
        {
            var level = new LevelBuilder(root);
            var room = level.Room(Wing.Juniors, (size, size), new Vector3((float)-size / 2, 0, (float)-size / 2));
            level.Task("Try things out.", from: Vector3.Zero);
            furnish(level, room);
            level.Finish();
        });

        /// <summary>Clicks on the middle of a thing in the world.</summary>
        public void Tap(Component thing) => game.Click(Camera.Main!.WorldToScreen(thing.Get<Collider>().Bounds.Center).XY);

        /// <summary>Presses the use key, and waits long enough for the next press to be able to drop something.</summary>
        public void Use(int times = 1)
        {
            for (int i = 0; i < times; i++)
                game.Press(Key.E);
            game.Play(1.1f);
        }
    }
}
