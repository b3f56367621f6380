namespace LastBell.Game;

/// <summary>One tile of a row. A breakable one breaks under the first player or rival to step on it.</summary>
public sealed class Tile : Component
{
    public bool isBreakAble;

    /// <summary>The intact look, which carries the tile's solid top.</summary>
    public required SceneObject completeTile;

    /// <summary>The stepped look in the tile jump, the breakable look in the red and green one.</summary>
    public required SceneObject alternateTile;

    public required SceneObject breakAbleTile;

    /// <summary>The volume that notices a step; it goes when the tile breaks.</summary>
    public required SceneObject trigger;

    /// <summary>The shards, held still until the tile breaks.</summary>
    public RigidBody[] breakAbles = [];
    public SoundSource? breakSoundAudioSource;
    public Outline? outline;
    public MiniGameType gameType;

    string triggerWithTag = "";

    public bool IsBroken => breakAbleTile.IsActiveSelf;

    public void BreakTile()
    {
        trigger.Deactivate();
        foreach (var shard in breakAbles)
            (shard.IsKinematic, shard.UsesGravity) = (false, true);

        // Both intact looks go: the red and green board shows its breakable tiles in the alternate one.
        completeTile.Deactivate();
        alternateTile.Deactivate();
        breakAbleTile.Activate();
        breakSoundAudioSource?.Play();
    }

    public void ChangeTile()
    {
        completeTile.Deactivate();
        alternateTile.Activate();
    }

    public void EnableOutLine() => outline?.Enabled = true;

    /// <summary>Steps on the tile: a breakable one breaks, a safe one of the tile jump shows that it has been stepped on.</summary>
    public void StepOn()
    {
        if (isBreakAble)
            BreakTile();
        else if (gameType == MiniGameType.TileJump)
            ChangeTile();
    }

    /// <summary>Told by the <see cref="trigger"/> of whatever enters it.</summary>
    public void OnStepTriggered(Collider other)
    {
        if (other.HasTag(triggerWithTag) && trigger.IsActiveSelf)
            StepOn();
    }

    protected override void OnStart() => triggerWithTag = GameTags.Player;
}

/// <summary>On a tile's stepping volume: passes what enters it to the tile.</summary>
public sealed class TileStepTrigger : Component
{
    public required Tile tile;

    protected override void OnTriggerEnter(Collider other) => tile.OnStepTriggered(other);
}
