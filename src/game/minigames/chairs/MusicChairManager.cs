/*
 * Controls the game from one routine, ManageMusic, which InitializeGame starts once StartCountdown
 * is through. Each pass lets the music play for a random time, calls StopMusic to open the chairs
 * and send the rivals running, and after the race has UpdateActiveAIs put out those left standing.
 * It then waits, checks whether the player is seated, takes a chair away and lets RestartMusic
 * reset the floor. activeAIs shrinks as rivals go out while aiPlayers stays whole, and an empty
 * activeAIs leads to Win, which ends the routine.
 */
namespace LastBell.Game;

/// <summary>
/// Runs musical chairs: a countdown, then rounds of music and a race for the chairs, one chair fewer each time, until no rival
/// is left and the exit is freed. A player who finds no chair gets the revive panel; the rounds go on all the same.
/// </summary>
public sealed class MusicChairManager : Component
{
    /// <summary>
    /// RaceSeconds is a deadline: a rival not seated when it has passed is counted out, even if it
    /// is still on its way to a free chair.
    /// </summary>
    const float BeltSpeed = 1.1f, RaceSeconds = 5;

    public required WorldText countDownText;
    public List<Chair> chairs = [];

    /// <summary>Seconds of music in a round, drawn between the two.</summary>
    public float minMusicTime = 5, maxMusicTime = 15;

    /// <summary>Seconds between counting the rivals out and checking on the player.</summary>
    public float restartDelay = 4;

    public List<AIMovementMusicChair> aiPlayers = [];
    public readonly List<AIMovementMusicChair> activeAIs = [];

    /// <summary>Shown while the music plays, to keep everybody off the chairs.</summary>
    public required SceneObject stoppers;

    /// <summary>Where the player is put back at every round.</summary>
    public required Transform playerPos;

    public required TweenPlayer chairRotationTween;
    public required SceneObject canvas, fadeIn, fadeOut;
    public required animDoorInLevel animDoorInlevel;

    /// <summary>Phase markers: <see cref="stop"/> shows while the music plays, <see cref="start"/> while it is stopped.</summary>
    public required SceneObject start, stop;

    public required AudioClip bgSimple, bgChairGame;
    public List<ParticleEmitter> conffetiWinParticle = [];
    public required SceneObject npcAi;
    public MoveUv? moveUv;
    public List<ConveyorBelt> conveyorBelts = [];
    public bool isTweenStarted;
    /// <summary>
    /// Concerns the player only: rivals on chairs do not make it false. RestartMusic sets it back
    /// to true for the next round.
    /// </summary>
    public bool allChairsEmpty = true;

    static UiManager Hud => UiManager.Instance;

    protected override void OnStart()
    {
        Run(StartCountdown());
        // The controls stay off during the countdown; InitializeGame gives them back.
        Hud.DisableControlForTutorial();
        Hud.joystick.Deactivate();
    }

    IEnumerable<Wait> StartCountdown()
    {
        countDownText.Owner.Activate();
        SoundManager.Existing?.PlaySoundEffect(SoundNames.CountdownTik);
        // Four texts of one second each, so play begins after 4 s.
        foreach (string count in new[] { "3", "2", "1", "Game Start!" })
        {
            countDownText.text = count;
            yield return Wait.Seconds(1);
        }
        countDownText.Owner.Deactivate();
        InitializeGame();
    }

    public void InitializeGame()
    {
        npcAi.Activate();
        activeAIs.Clear();
        activeAIs.AddRange(aiPlayers);
        ReturnControls();
        DisableConvayerBelt(true, BeltSpeed);
        PlayMusic(bgChairGame);
        Run(ManageMusic());
    }

    /// <summary>
    /// With the default values a round that does not end the game lasts from 14 s (5 + 5 + 4) to 24
    /// s (15 + 5 + 4).
    /// </summary>
    IEnumerable<Wait> ManageMusic()
    {
        while (true)
        {
            // The flag is cleared whenever the rotation is paused below, so the tween is set going
            // again once a round.
            if (!isTweenStarted)
            {
                stop.Activate();
                start.Deactivate();
                chairRotationTween.Play();
                isTweenStarted = true;
            }
            yield return Wait.Seconds(Chance.Between(minMusicTime, maxMusicTime));

            chairRotationTween.Pause();
            isTweenStarted = false;
            StopMusic();
            yield return Wait.Seconds(RaceSeconds);

            UpdateActiveAIs();
            if (activeAIs.Count == 0)
            {
                Win();
                yield break;
            }
            yield return Wait.Seconds(restartDelay);

            // The last rivals may only have gone out after the count, while the game waited.
            bool isWon = activeAIs.Count == 0;
            // Has to be read before RestartMusic, whose ResetForRound clears the chairs' player
            // flags. The revive panel is left out when the last rival has gone, because a player
            // still standing has then won anyway.
            if (chairs.Exists(chair => chair.isOcupiedByPlayer))
                allChairsEmpty = false;
            else if (allChairsEmpty && !isWon)
            {
                Hud.EnableRevivePanel();
                PlayMusic(bgSimple);
            }
            if (isWon)
            {
                Win();
                yield break;
            }

            canvas.Activate();
            fadeIn.Activate();
            // The last chair is never taken away, so rounds with a single chair are repeated until
            // no rival is left.
            if (chairs.Count > 1)
                RemoveOneChair();
            RestartMusic();
        }
    }

    public void StopMusic()
    {
        // The volumes are what lets the player find a chair, so they are opened only for the race;
        // ResetForRound shuts them again.
        foreach (var chair in chairs)
            chair.trigger.Enabled = true;
        stoppers.Deactivate();
        start.Activate();
        stop.Deactivate();
        PlayMusic(bgSimple);
        Log.Info($"Music Stopped! Available chairs: {chairs.Count}, Active AIs: {activeAIs.Count}");
        Hud.UpdateTaskObjective("Sit on empty chair");
        DisableConvayerBelt(false, 0);
        // The rivals get the manager's own list, not a copy, and each searches it for itself.
        foreach (var rival in activeAIs)
        {
            if (!rival.IsEliminated())
                rival.RunToChair(chairs);
        }
    }

    /// <summary>
    /// The floor is reset at once, while the fades follow on timers: after 0.25 s the fade-in gives
    /// way to the fade-out and the game's music starts, and after 2 s both fades are hidden.
    /// </summary>
    public void RestartMusic()
    {
        allChairsEmpty = true;
        After(0.25f, () =>
        {
            canvas.Activate();
            fadeIn.Deactivate();
            fadeOut.Activate();
            PlayMusic(bgChairGame);
        });

        ReturnControls();
        DisableConvayerBelt(true, BeltSpeed);
        stoppers.Activate();
        start.Deactivate();
        stop.Activate();
        var player = ReferenceManager.Instance.playerController;
        // Sitting down switches the player's object off, so it is brought back here before it is
        // placed.
        player.Owner.Activate();
        player.PlaceAt(playerPos.Position, playerPos.Rotation);
        Log.Info($"Music Restarted! Available chairs: {chairs.Count}, Active AIs: {activeAIs.Count}");
        Hud.UpdateTaskObjective("Win it to exit here");

        foreach (var chair in chairs)
            chair.ResetForRound();
        foreach (var rival in activeAIs)
        {
            if (rival.IsEliminated())
                continue;
            // StartMoving puts the rival on waypoint 0 but leaves the index alone, which still
            // holds a value from the last round.
            rival.currentWaypointIndex = 0;
            rival.StartMoving();
        }
        After(2, () =>
        {
            fadeIn.Deactivate();
            fadeOut.Deactivate();
        });
    }

    /// <summary>Counts out the rivals who are not on a chair; those still running go 0.15 s later.</summary>
    public void UpdateActiveAIs()
    {
        foreach (var chair in chairs)
            Log.Info("Chair status: " + (chair.isOccupied ? "Occupied" : "Free"));
        // Goes through a copy, because rivals already eliminated are removed from the list inside
        // the loop.
        foreach (var rival in activeAIs.ToArray())
        {
            if (rival.IsEliminated())
                activeAIs.Remove(rival);
            else if (!rival.IsSitting())
            {
                Log.Info("Eliminating " + rival.Owner.Name + " because it's not sitting on a chair.");
                rival.Burst();
                // The rival stays in activeAIs for these 0.15 s, which is why ManageMusic counts
                // once more after restartDelay. Should it have gone out by itself in the meantime,
                // Eliminate does nothing and the removal still takes place.
                After(0.15f, () =>
                {
                    rival.Eliminate();
                    activeAIs.Remove(rival);
                });
            }
        }
        Log.Info($"After update: Sitting AIs: {activeAIs.Count(rival => rival.IsSitting())}, Eliminated AIs: {aiPlayers.Count(rival => rival.IsEliminated())}");
        Log.Info($"Active AIs remaining: {activeAIs.Count}");
    }

    public void RemoveOneChair()
    {
        // Keeps one chair in play whoever calls, so that chairs[^1] exists and the next race has
        // something to run for.
        if (chairs.Count < 2)
            return;
        var last = chairs[^1];
        last.OrNone()?.Owner.Deactivate();
        chairs.RemoveAt(chairs.Count - 1);
        Log.Info(string.Format("Removed chair: {0}. Remaining: {1}", last.Owner.Name, chairs.Count));
    }

    /// <summary>
    /// Clears the chairs away and frees the exit by making the door independent of the objective.
    /// The player may have won from a chair, with his object switched off and his controls taken,
    /// so both are given back.
    /// </summary>
    void Win()
    {
        foreach (var chair in chairs)
        {
            chair.pimble.Deactivate();
            chair.handTarget.Owner.Deactivate();
            if (chair.Find<BoxCollider>() is { } body)
                body.Enabled = false;
            SoundManager.Existing?.PlaySoundEffect(SoundNames.SuccessMusicGame);
            chair.Owner.Deactivate();
        }
        ParticlePlay();
        // The game is over: no call to run for a chair stays up over the empty floor.
        start.Deactivate();
        ReferenceManager.Instance.playerController.Owner.Activate();
        Hud.UpdateTaskObjective("Escape now");
        PlayMusic(bgSimple);
        canvas.Deactivate();
        animDoorInlevel.isObjectiveDependent = false;
        ReturnControls();
    }

    public void ParticlePlay()
    {
        foreach (var confetti in conffetiWinParticle)
        {
            confetti.Owner.Activate();
            confetti.Play();
        }
    }

    /// <summary>
    /// Stops the looping sound and the present music before the clip is swapped, so that the new
    /// clip replaces them. Without a SoundManager it does nothing.
    /// </summary>
    public void PlayMusic(AudioClip clip)
    {
        if (SoundManager.Existing is not { } sound)
            return;
        sound.StopLoopingSound();
        sound.backgroundMusic.Stop();
        sound.backgroundMusic.clip = clip;
        sound.backgroundMusic.Play();
    }

    /// <summary>
    /// Despite the name, true switches things on: toggleStatus goes straight into moveUv's Enabled,
    /// and speed to the belts. The calls here pass true with 1.1 while the music plays, and false
    /// with 0 when it stops.
    /// </summary>
    public void DisableConvayerBelt(bool toggleStatus, float speed)
    {
        foreach (var belt in conveyorBelts)
            belt.speed = speed;
        moveUv?.Enabled = toggleStatus;
    }

    static void ReturnControls()
    {
        Hud.EnableControlForTutorial();
        Hud.joystick.Activate();
    }
}
