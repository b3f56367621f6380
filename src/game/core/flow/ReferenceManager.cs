namespace LastBell.Game;

/// <summary>The gameplay scene's player, cameras and anchors, for whoever needs them. Only the scene writes them.</summary>
public sealed class ReferenceManager : GenericSingleton<ReferenceManager>
{
    public Transform player = null!;
    public Player playerController = null!;
    public Transform playerHeadTransform = null!;

    /// <summary>The rendering camera.</summary>
    public Camera PlayerCamera = null!;
    public PlayerCamera playerCamera = null!;

    /// <summary>The whole camera rig.</summary>
    public SceneObject cameraSystem = null!;

    public PlayerPathDrawer playerDrawer = null!;
    public VoiceOverManager voices = null!;
    public WeaponsController weaponsController = null!;

    public Transform assemblyPoint = null!;
    public AssemblyPointInteraction assemblyPointInteraction = null!;

    /// <summary>The warden who catches the player when he misses a roll call.</summary>
    public SceneObject wardenCatchRollCall = null!;
}
