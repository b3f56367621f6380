namespace LastBell.Tests;

/// <summary>A stand-alone mini-game scene reached through the real start-up, with ads that note what they are asked for.</summary>
public abstract class MiniGameTest : IDisposable
{
    protected readonly TestGame game = new();
    protected readonly ScriptedServices services = ScriptedServices.PlugIn();
    protected readonly List<string> raised = [];

    protected MiniGameTest(MiniGameScene scene)
    {
        game.StartScene(scene.ToString());
        game.PlayUntil(() => MiniGameUiHandler.Instance is not null);
        GameEventsManager.Death.Add(() => raised.Add("death"));
        GameEventsManager.LevelComplete.Add(() => raised.Add("win"));
        game.Play(0.5f);
    }

    protected static MiniGameUiHandler Frame => MiniGameUiHandler.Instance!;
    protected static Player Player => Stage.Find<Player>()!;

    /// <summary>Whether the fail panel shows this picture of what ended the run.</summary>
    protected static bool FailShows(Texture picture) =>
        Frame.levelFailPannel.FindAllInChildren<Image>().Exists(image => image.texture == picture);

    /// <summary>Taps to start and plays through the countdown.</summary>
    protected void Go()
    {
        game.Press(Key.Space);
        game.PlayUntil(() => Frame.isGameStarted, 6);
    }

    public void Dispose() => game.Dispose();
}
