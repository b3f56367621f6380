namespace LastBell.Game;

/// <summary>A door that opens by itself, on camera, once enough puzzles have reported to <see cref="PuzzleSolve"/>.</summary>
public sealed class DoorInteractionPuzzle : PlacementObject
{
    public int puzzleToSolve = 3;
    public string? hintText;

    /// <summary>Its object is hidden but for the door's opening.</summary>
    public required VirtualCamera virtualCamera;

    public required ParticleEmitter doorOpenParticle;

    /// <summary>Carries the <see cref="TweenPlayer"/> that opens the door.</summary>
    public required Transform doorTweenObject;

    public int puzzleSolved { get; private set; }
    public override bool IsSpent => puzzleSolved >= puzzleToSolve;

    public override void InteractItem()
    {
        if (!IsSpent)
            Hud.ShowMessage(hintText);
    }

    public override void PlaceItem() { }

    public void PuzzleSolve()
    {
        if (++puzzleSolved >= puzzleToSolve)
            Run(OpenOnCamera());
    }

    IEnumerable<Wait> OpenOnCamera()
    {
        virtualCamera.Owner.Activate();
        yield return Wait.Seconds(1.5f);

        PlaySound(SoundNames.Whoosh);
        doorOpenParticle.Play();
        PlaySound(SoundNames.Door);
        yield return Wait.Seconds(0.15f);

        OnComplete();
        handTarget.Owner.Deactivate();
        doorTweenObject.Owner.Find<TweenPlayer>()?.Play();
        yield return Wait.Seconds(1.65f);
        virtualCamera.Owner.Deactivate();
    }
}
