/*
 * Gives the HUD tests a running level, shortcuts to the HUD and the player, and lists of what
 * happened. The field initialisers create the game and plug in the services before the constructor
 * starts the level.
 */
namespace LastBell.Tests;

/// <summary>The real game in the first of two levels of two tasks each.</summary>
public abstract class HudTest : IDisposable
{
    protected readonly TestGame game =
        TestGame.WithLevels(root => TestLevel.Flat(root, tasks: 2), root => TestLevel.Flat(root, tasks: 2));
    protected readonly ScriptedServices services = ScriptedServices.PlugIn();
    protected readonly List<QuestType> questsAdvanced = [];

    protected HudTest()
    {
        game.StartLevel();
        // Subscribes after the level has started, so only later quest progress is recorded.
        QuestsManager.QuestValueChanged.Add(questsAdvanced.Add);
    }

    protected static UiManager Hud => UiManager.Instance;
    protected static Player Player => ReferenceManager.Instance.playerController;

    public void Dispose() => game.Dispose();

    protected static void Raise(GameEvents gameEvent) => GameEventsManager.NotifySubscribers(gameEvent);

    /// <summary>How far holding a key takes the player.</summary>
    protected float Travel(Key key)
    {
        var (start, farthest) = (Player.Transform.Position, 0f);
        Input.Devices.Keys.Set(key, true);
        // The key is down for the first 30 of 90 frames and the rest lets the movement end. The
        // farthest point counts, so a jump that lands where it began still has a length.
        for (int frame = 0; frame < 90; frame++)
        {
            Input.Devices.Keys.Set(key, frame < 30);
            game.Step();
            farthest = Math.Max(farthest, Vector3.Distance(start, Player.Transform.Position));
        }
        return farthest;
    }
}
