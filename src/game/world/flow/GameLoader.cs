namespace Halvern.Tumblekit;

/// <summary>Changes scenes behind a loading screen. Both have to be on an object that is kept across scenes.</summary>
public class GameLoader : Singleton<GameLoader>
{
    public readonly SceneEvent OnLoadStart = new(), OnLoadFinish = new();
    public required UIAnimator loadingScreen;

    /// <summary>Seconds for which the screen is up before the load, and after it.</summary>
    public float startDelay = 1, finishDelay = 1;

    public bool isLoading { get; protected set; }
    public float loadingProgress { get; protected set; }
    public string currentScene => Stage.Current.Name;

    /// <summary>Starts at once, also during another load, which goes on.</summary>
    public virtual void Reload() => Run(LoadRoutine(currentScene));

    /// <summary>Does nothing during another load, or for the scene that is on stage.</summary>
    public virtual void Load(string scene)
    {
        if (!isLoading && scene != currentScene)
            Run(LoadRoutine(scene));
    }

    protected virtual IEnumerable<Wait> LoadRoutine(string scene)
    {
        OnLoadStart.Invoke();
        isLoading = true;
        loadingScreen.SetActive(true);
        loadingScreen.Show();
        yield return Wait.Seconds(startDelay);

        // Another load may take the place of this one, and then this one never ends.
        var (load, before) = (Stage.LoadAsync(scene), Stage.Current);
        while (!load.IsDone && Stage.Current == before)
        {
            loadingProgress = load.Progress;
            yield return Wait.NextFrame;
        }
        loadingProgress = 1;
        yield return Wait.Seconds(finishDelay);

        isLoading = false;
        loadingScreen.Hide();
        OnLoadFinish.Invoke();
    }
}
