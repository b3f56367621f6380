namespace LastBell.Tests;

/// <summary>The whole game in a level of the test's own: an empty hall 60 m square, with two tasks that start in its middle.</summary>
public abstract class BuiltLevel : IDisposable
{
    protected TestGame Game { get; private set; } = null!;
    protected ScriptedServices Services { get; private set; } = null!;

    protected static Player Player => ReferenceManager.Instance.playerController;
    protected static UiManager Hud => UiManager.Instance;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <param name="furnish">Gets the level and its first task.</param>
    protected void Begin(Action<LevelBuilder, LevelTask> furnish)
    {
        Game = TestGame.WithLevels(root =>
        {
            var level = new LevelBuilder(root);
            level.Room(Wing.Juniors, (60, 60), at: new(-30, 0, -30));
            var first = level.Task("First", Vector3.Zero);
            level.Task("Second", Vector3.Zero);
            furnish(level, first);
            level.Finish();
        });
        Services = ScriptedServices.PlugIn();
        Game.StartLevel();
    }

    protected void StandAt(float x, float z)
    {
        Player.PlaceAt(new(x, 0, z), Quaternion.Identity);
        Game.Play(0.1f);
    }
}
