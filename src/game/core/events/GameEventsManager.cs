/*
 * Connects components that raise level events with those that react, through one channel per
 * event. Events tied to a GameEvents value are looked up by it and raised through
 * NotifySubscribers; those that carry a number, a clip or a power-up have a fixed channel and a
 * Notify method of their own. Listeners run inside the raise, so the raiser goes on only when they
 * have returned. No raise is stored, so a component has to subscribe before the one it needs.
 */
namespace LastBell.Game;

public delegate void Notify();
public delegate void CompleteTask(int taskNum);
public delegate void ActivityInteraction(AnimationClip animation);

/// <summary>
/// The hub through which components tell each other what happened in the level. Every subscriber hears every raise.
/// </summary>
/// <example><code>protected override void OnEnable() => Listen(GameEventsManager.Death, TurnOff);</code></example>
public static class GameEventsManager
{
    static readonly PerGame<Hub> hub = new(() => new());

    public static SceneEventOf<Notify> Dialoguestart => RaisedBy(GameEvents.DialogueStart);
    public static SceneEventOf<Notify> Dialogueend => RaisedBy(GameEvents.DialogueEnd);
    public static SceneEventOf<Notify> Death => RaisedBy(GameEvents.PlayerDeath);
    public static SceneEventOf<Notify> revive => RaisedBy(GameEvents.PlayerRevive);
    public static SceneEventOf<Notify> AIDetect => RaisedBy(GameEvents.AIDetected);
    public static SceneEventOf<Notify> AIEscaped => RaisedBy(GameEvents.AIEscaped);
    /// <summary>
    /// Separate from TaskCompletion, which passes a task number: raising one does not raise the
    /// other, so a listener must choose the one that its raiser uses.
    /// </summary>
    public static SceneEventOf<Notify> TaskComplete => RaisedBy(GameEvents.TaskComplete);
    public static SceneEventOf<Notify> LevelStart => RaisedBy(GameEvents.LevelStart);
    public static SceneEventOf<Notify> LevelComplete => RaisedBy(GameEvents.LevelComplete);
    public static SceneEventOf<Notify> StartSliding => RaisedBy(GameEvents.StartSliding);
    public static SceneEventOf<Notify> EndSliding => RaisedBy(GameEvents.EndSliding);
    public static SceneEventOf<Notify> AIActivate => RaisedBy(GameEvents.AIActivate);
    public static SceneEventOf<Notify> AIPursue => RaisedBy(GameEvents.AIPursue);
    public static SceneEventOf<Notify> SkipRollCall => RaisedBy(GameEvents.SkipRollcall);
    public static SceneEventOf<Notify> StartCutScene => RaisedBy(GameEvents.StartCutScene);
    public static SceneEventOf<Notify> EndCutScene => RaisedBy(GameEvents.EndCutScene);
    /// <summary>
    /// The property and the value behind it can differ in name: a listener subscribes to
    /// StartDetention, but the raiser passes EnterDetention.
    /// </summary>
    public static SceneEventOf<Notify> StartDetention => RaisedBy(GameEvents.EnterDetention);
    public static SceneEventOf<Notify> ExitDetention => RaisedBy(GameEvents.ExitDetention);
    public static SceneEventOf<Notify> EnergyDeplete => RaisedBy(GameEvents.EnergyDeplete);
    public static SceneEventOf<Notify> EnergyBoost => RaisedBy(GameEvents.EnergyBoosted);
    public static SceneEventOf<Notify> startTutorial => RaisedBy(GameEvents.StartTutorial);
    public static SceneEventOf<Notify> endTutorial => RaisedBy(GameEvents.EndTutorial);
    public static SceneEventOf<Notify> HeliHatStart => RaisedBy(GameEvents.HelihatActivate);
    public static SceneEventOf<Notify> HeliHatEnd => RaisedBy(GameEvents.HelihatDeActivate);
    public static SceneEventOf<Notify> ButterflyFlyStart => RaisedBy(GameEvents.ButterflyActivated);
    public static SceneEventOf<Notify> PowerUpDeactivated => RaisedBy(GameEvents.PowerUpDeactivate);
    public static SceneEventOf<Notify> GravityCoilStart => RaisedBy(GameEvents.GravityCoilActivate);
    public static SceneEventOf<Notify> JetPackStart => RaisedBy(GameEvents.JetPackActivate);
    /// <summary>
    /// Carries no argument. PowerUpActivated is a channel of its own that says which power-up it
    /// was, and it is raised only by NotifyPowerUpActivated.
    /// </summary>
    public static SceneEventOf<Notify> PowerUpStart => RaisedBy(GameEvents.InteractWithPowerUp);
    public static SceneEventOf<Notify> TriggerEnter => RaisedBy(GameEvents.PowerUpTriggerEnter);
    public static SceneEventOf<Notify> TriggerExit => RaisedBy(GameEvents.PowerUpTriggerExit);
    public static SceneEventOf<Notify> EscapeTriggerEnter => RaisedBy(GameEvents.EscapeTriggerEnter);

    /// <summary>No <see cref="GameEvents"/> value raises this one.</summary>
    public static SceneEventOf<Notify> Respawn => hub.Value.Respawn;

    public static SceneEventOf<ActivityInteraction> PerformActivity => hub.Value.PerformActivity;
    public static SceneEventOf<Action<PowerUps>> PowerUpActivated => hub.Value.PowerUpActivated;
    public static SceneEventOf<CompleteTask> TaskCompletion => hub.Value.TaskCompletion;

    /// <summary>
    /// Does nothing while the value has no channel, that is, until its property has first been
    /// read. The four tunnel values have no property, so raising EnterTunnel, for example, reaches
    /// nobody.
    /// </summary>
    public static void NotifySubscribers(GameEvents gameEvent) => hub.Value.ByValue.GetValueOrDefault(gameEvent)?.Raise?.Invoke();
    public static void NotifyTaskComplete(int num) => hub.Value.TaskCompletion.Raise?.Invoke(num);
    public static void NotifyPowerUpActivated(PowerUps powerUpType) => hub.Value.PowerUpActivated.Raise?.Invoke(powerUpType);
    public static void NotifyPerformActivity(AnimationClip clip) => hub.Value.PerformActivity.Raise?.Invoke(clip);

    /// <summary>
    /// Creates the channel on the first read and stores it, so that later subscriptions and raises
    /// of the same value meet in one object. A new channel on each read would leave listeners where
    /// no raise looks for them.
    /// </summary>
    static Channel<Notify> RaisedBy(GameEvents gameEvent) =>
        hub.Value.ByValue.GetValueOrDefault(gameEvent) ?? (hub.Value.ByValue[gameEvent] = new());

    /// <summary>
    /// Private, so other classes see the base type only and have to raise through the Notify
    /// methods.
    /// </summary>
    sealed class Channel<TListener> : SceneEventOf<TListener> where TListener : Delegate
    {
        /// <summary>
        /// Null while nobody listens, which is why the raising methods call it with a null check.
        /// </summary>
        public TListener? Raise => Listeners;
    }

    /// <summary>
    /// Holds the channels together, so a new hub starts without any of the old one's subscriptions.
    /// </summary>
    sealed class Hub
    {
        public readonly Dictionary<GameEvents, Channel<Notify>> ByValue = [];
        public readonly Channel<Notify> Respawn = new();
        public readonly Channel<ActivityInteraction> PerformActivity = new();
        public readonly Channel<Action<PowerUps>> PowerUpActivated = new();
        public readonly Channel<CompleteTask> TaskCompletion = new();
    }
}
