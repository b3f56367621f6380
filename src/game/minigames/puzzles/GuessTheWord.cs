namespace LastBell.Game;

/// <summary>
/// A word spelt on letter buttons. The letters are kept in the order they come, so the word is recognised only when they
/// arrive in order with nothing before them. A level can hang what it reveals on <see cref="Completed"/>.
/// </summary>
public sealed class GuessTheWord : InteractableItem
{
    public string wordToGuess = "";
    public string wordEnter = "";
    public int tried;

    public readonly SceneEvent Completed = new();

    public override void InteractItem() { }

    public override void EnableInteract() { }

    public override void DisableInteract() { }

    public void OnInterctionWithButton(string text)
    {
        wordEnter += text;
        if (wordEnter == wordToGuess)
        {
            Log.Info("Completed");
            Completed.Invoke();
            return;
        }
        tried++;
        Log.Info($"{tried}");
    }
}
