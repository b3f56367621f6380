/*
 * Holds the spoken lines of guards and player, and picks one by state. At start the manager loads
 * a container for each listed character; guard lines then go to the sound manager's voice source
 * and player lines to its effect source.
 */
namespace LastBell.Game;

public readonly record struct Voiceovers(AIStates state, AudioClip? stateAudio);

public readonly record struct PlayerVoices(PlayerStates state, AudioClip? stateAudio);

/// <summary>The lines of one guard character.</summary>
public sealed class VoiceoverContainer : DataAsset
{
    public AICharacters character;
    public Voiceovers[] voices = [];

    /// <summary>
    /// The enum member's name is part of the asset path, so renaming a member means renaming its
    /// asset.
    /// </summary>
    public static string PathOf(AICharacters character) => $"AI/VoiceOvers/{character}";
}

public sealed class PlayerVoiceContainer : DataAsset
{
    public PlayerVoices[] playerVoices = [];
}

/// <summary>Speaks the line that belongs to a character and a state. Where there is none, nothing is said.</summary>
public sealed class VoiceOverManager : Component
{
    /// <summary>The characters whose lines are loaded.</summary>
    public AICharacters[] characterList = [];
    public PlayerVoiceContainer playerVoices = new();

    public List<VoiceoverContainer> characterVoices { get; private set; } = [];

    /// <summary>
    /// A character without an asset is dropped from the list. Until this has run, guards have no
    /// lines.
    /// </summary>
    public void Init() => characterVoices =
        [.. characterList.Select(VoiceoverContainer.PathOf).Select(Assets.Find<VoiceoverContainer>).OfType<VoiceoverContainer>()];

    public void PlayNPCVoiceOver(AICharacters characterType, AIStates stateType)
    {
        // Each matching line with a clip replaces the one before, so the last of several is heard.
        foreach (var line in characterVoices.Where(each => each.character == characterType).SelectMany(each => each.voices))
        {
            if (line.state == stateType)
                SoundManager.Instance.PlayNPCSound(line.stateAudio, isLooping: false, delay: 3);
        }
    }

    /// <summary>
    /// The first match counts. Without one, Find gives a default struct whose null clip
    /// PlaySoundEffect ignores.
    /// </summary>
    public void PlayPlayerVoiceOver(PlayerStates stateType) =>
        SoundManager.Instance.PlaySoundEffect(Array.Find(playerVoices.playerVoices, line => line.state == stateType).stateAudio);

    public void PlayPlayerPowerUpSound(PlayerStates stateType) => PlayPlayerVoiceOver(stateType);

    protected override void OnStart() => Init();
}
