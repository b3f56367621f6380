using static LastBell.Content.PlayerTuning;

namespace LastBell.Content;

/// <summary>How fast Pimble tires, and how much that slows him. Every level can still be won at the slowest.</summary>
public static class Stamina
{
    public const float MetresPerCell = 50, TiredRunSpeed = 4.4f, ExhaustedRunSpeed = 3.8f;

    public static void AddTo(GamePlayScene scene)
    {
        // Pimble waits far above the level until it places him, so the drain starts only once he stands at his start.
        var drain = scene.Rig.Player.Owner.Add(new EnergyController
        {
            Enabled = false,
            distancePerEnergy = MetresPerCell,
            phaseRestore = At(RunSpeed),
            phase3 = At(TiredRunSpeed),
            phaseEnd = At(ExhaustedRunSpeed),
            energyEffect = Pads.Stars(scene.Rig.Figure.Owner, Palette.Yellow, Palette.Orange),
        });
        scene.Levels.PlayerPlaced.Add(() => drain.Enabled = true);
    }

    static EnergyPhase At(float runSpeed) => new(runSpeed, WalkSpeed * runSpeed / RunSpeed, ClimbSpeed * runSpeed / RunSpeed);
}
