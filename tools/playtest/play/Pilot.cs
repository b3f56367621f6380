using System.Runtime.CompilerServices;

namespace LastBell.Playtest;

/// <summary>
/// Plays as a person would: it may look at anything in the world, but it acts only through keys, pointer and gamepad. Each
/// action plays the game on until it is done, and throws a <see cref="Miss"/> if it cannot be.
/// </summary>
sealed partial class Pilot
{
    const float LongestRun = 4 * 3600;

    Player? player;
    bool hasDied, hasWon, isEnergyOfferDue, isAnsweringConsent;

    public Pilot(Session session)
    {
        Session = session;
        Watch();
    }

    public Session Session { get; }

    /// <summary>While set, a death is part of the route and not a miss.</summary>
    public bool MayDie { get; set; }

    /// <summary>Once this holds, a walk ends where it is. A route that is meant to fail needs no condition of its own.</summary>
    public Func<bool>? GivesUp { get; set; }

    public Player Player => player.OrNone() ?? (player = Stage.Find<Player>(includeInactive: true)) ?? throw new Miss("There is no player.");
    public Vector3 Feet => Player.position - Player.Transform.Up * Player.height / 2;
    public string Objective => UiManager.Existing?.Cur_TaskObjective?.text ?? "";

    /// <summary>Where the player stood and what he was to do, for a report.</summary>
    public string Situation => Stage.Find<Player>(includeInactive: true) is { } found
        ? $"in {Stage.Current.Name} at {found.Transform.Position:0.0} after {Clock.SinceSceneLoad:0} s, objective \"{Objective}\""
        : $"in {Stage.Current.Name} after {Clock.SinceSceneLoad:0} s";

    static InputDevices Devices => Input.Devices;

    public void Step()
    {
        Session.Step();
        if (hasDied && !MayDie)
            throw new Miss("The player died.");
        hasDied = false;
        if (Clock.RealTime > LongestRun)
            throw new Miss("The route never ends.");
        if (isEnergyOfferDue && Ui.IsReachable(SharedMenuManager.Instance.rewardEnergyBtn))
            DeclineEnergy();
        if (!isAnsweringConsent && Stage.Current.BuildIndex == 0 && Ui.FindButton(ConsentForm.Agree) is not null)
            AnswerConsent();
    }

    /// <summary>Real seconds.</summary>
    public void Wait(double seconds)
    {
        for (double end = Clock.RealTime + seconds; Clock.RealTime < end;)
            Step();
    }

    public void WaitUntil(Func<bool> condition, double atMost = 40, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Clock.RealTime + atMost; !condition(); Step())
        {
            if (Clock.RealTime > end)
                throw new Miss($"Waited {atMost} s in vain for {what}.");
        }
    }

    public void Expect(bool fact, [CallerArgumentExpression(nameof(fact))] string what = "")
    {
        if (!fact)
            throw new Miss($"Expected {what}.");
    }

    /// <summary>Saves a picture when pictures were asked for.</summary>
    public void Shoot(string label) => Session.Shoot(label);

    /// <summary>Quits and starts the game again on its saved data.</summary>
    public void Restart(Launch launch)
    {
        Session.Restart(launch);
        Watch();
        this.WaitForScene();
    }

    /// <summary>The nearest active thing of that name in the world, or else a hidden one.</summary>
    public SceneObject Find(string name) =>
        Named(name, Stage.Roots).OrderBy(each => !each.IsActive).ThenBy(each => Vector3.Distance(each.Transform.Position, Feet)).FirstOrDefault() ??
        throw new Miss($"There is nothing called '{name}'.");

    public Vector3 PlaceOf(string name) => Find(name).Transform.Position;

    /// <summary>Metres across the floor between the player and a place.</summary>
    public float DistanceTo(Vector3 place) => (place - Feet).Flat.Length();

    static IEnumerable<SceneObject> Named(string name, IEnumerable<Transform> siblings) => siblings
        .Where(each => each.Owner.Find<Canvas>() is null)
        .SelectMany(each => each.Owner.Name == name ? Named(name, each.Children).Prepend(each.Owner) : Named(name, each.Children));

    void Watch()
    {
        GameEventsManager.Death.Add(() => hasDied = true);
        GameEventsManager.LevelComplete.Add(() => hasWon = true);
        GameEventsManager.EnergyDeplete.Add(() => isEnergyOfferDue = true);
        Stage.Loaded.Add(_ => hasWon = isEnergyOfferDue = false);
    }

    /// <summary>Odd seeds agree with a click; even ones say no with the key that goes back.</summary>
    void AnswerConsent()
    {
        isAnsweringConsent = true;
        try
        {
            if (Session.Options.Seed % 2 == 1)
                Click(ConsentForm.Agree);
            else
                Press(Key.Escape);
        }
        finally
        {
            isAnsweringConsent = false;
        }
    }

    void DeclineEnergy()
    {
        isEnergyOfferDue = false;
        Press(Key.Escape);
    }
}
