/*
 * Turns short lines of text into babbled clips for the player, the guards and other speakers. Say
 * hands speaker and text as one key to the said memo, with Babble as the maker. The Of overloads
 * pick a line from the two tables and pass it to Say, or give null where a state has no line;
 * PlayerTable and AddTo go through the same tables to fill the voice containers.
 */
namespace LastBell.Content;

/// <summary>Who sounds how, and what they have to say.</summary>
public static class Voices
{
    /// <summary>
    /// The speaker is part of the key because the same words sound different from another mouth.
    /// PlayerSounds asks for Pimble's "Hooray!" as well, and so uses the same key as the Success
    /// line.
    /// </summary>
    static readonly Memo<(Speaker Speaker, string Text), AudioClip> said = new();

    static readonly Dictionary<AIStates, (string Warden, string Guard)> guardLines = new()
    {
        [AIStates.Enter] = ("What is going on in here?", "Anybody about?"),
        [AIStates.Detect] = ("Who goes there?", "Huh? Hey!"),
        [AIStates.Pursue] = ("Come back here, Pimble!", "Stop right there!"),
        [AIStates.Chase] = ("No running!", "After him!"),
        [AIStates.Catch] = ("Ho, ho, ho. Detention!", "Aha! Got you!"),
        [AIStates.CatchRollCall] = ("And where should you be?", "Back in line!"),
        [AIStates.Return] = ("Hum. Bah.", "Only a mouse."),
        [AIStates.HitReaction] = ("Oof!", "Ouch!"),
        [AIStates.Stunned] = ("Oh, my head.", "Ooh, stars."),
    };

    static readonly Dictionary<PlayerStates, string> playerLines = new()
    {
        [PlayerStates.LowEnergy] = "So sleepy.",
        [PlayerStates.EnergyRefill] = "Yummy!",
        [PlayerStates.Death] = "Oh, no.",
        [PlayerStates.Success] = "Hooray!",
        [PlayerStates.Car] = "Beep, beep!",
        [PlayerStates.Hammer] = "Heave ho!",
        [PlayerStates.flying] = "Wahoo!",
    };

    public static Speaker Warden { get; } = new(Pitch: 98, Mouth: 0.88, Pace: 0.17, Growl: 0.55);
    public static Speaker Guard { get; } = new(Pitch: 150, Mouth: 1.02, Pace: 0.125, Growl: 0.2);
    public static Speaker Pimble { get; } = new(Pitch: 320, Mouth: 1.3, Pace: 0.11);
    public static Speaker Boy { get; } = new(Pitch: 265, Mouth: 1.22, Pace: 0.1);
    public static Speaker Girl { get; } = new(Pitch: 390, Mouth: 1.38, Pace: 0.095);
    public static Speaker Doll { get; } = new(Pitch: 470, Mouth: 1.45, Pace: 0.22);

    /// <summary>
    /// The static lambda cannot capture the arguments, so the clip depends on nothing but the key
    /// it is filed under.
    /// </summary>
    public static AudioClip Say(Speaker speaker, string text) =>
        said.Get((speaker, text), static key => key.Speaker.Babble(key.Text));

    /// <summary>The guard's line for a state, if he has one.</summary>
    public static AudioClip? Of(AICharacters character, AIStates state) => !guardLines.TryGetValue(state, out var line)
        ? null
        : character == AICharacters.Warden ? Say(Warden, line.Warden) : Say(Guard, line.Guard);

    /// <summary>Pimble's line for a condition, if he has one.</summary>
    public static AudioClip? Of(PlayerStates state) =>
        playerLines.TryGetValue(state, out string? line) ? Say(Pimble, line) : null;

    /// <summary>
    /// Goes through the table's own keys, so Of finds a line for each state and no entry is left
    /// without a clip.
    /// </summary>
    public static PlayerVoiceContainer PlayerTable() =>
        new() { playerVoices = [.. playerLines.Keys.Select(state => new PlayerVoices(state, Of(state)))] };

    public static void AddTo(Catalog catalog)
    {
        foreach (var character in Enum.GetValues<AICharacters>())
        {
            // The container is built only when the lambda is called. The loop variable is new in
            // each round, so each lambda keeps its own character. Any character but the Warden
            // gets the guard's lines from Of.
            catalog.Add(VoiceoverContainer.PathOf(character), () => new VoiceoverContainer
            {
                character = character,
                voices = [.. guardLines.Keys.Select(state => new Voiceovers(state, Of(character, state)))],
            });
        }
    }
}
