namespace LastBell.Content;

/// <summary>
/// What every story level is played in: the player, the cameras, the HUD and the managers. The level is loaded into it.
/// </summary>
public sealed class GamePlayScene
{
    /// <summary>Where the player waits, clear of any trigger, for the few frames until the level places him.</summary>
    static readonly Vector3 waitingPlace = Vector3.Up * 300;

    GamePlayScene()
    {
        Rig = PlayerRig.Build(Root, PlayMode.Story, waitingPlace);
        References = AddReferences();

        // The HUD comes before the level loader, so that it hears of a win while the saved level is still the one that was won.
        Hud = HudScreen.Build(Root);
        Inventory = PlayerHands.AddTo(Root, Rig, Hud);
        Levels = AddLevelLoader();
        AddCulling();
    }

    public SceneObject Root { get; } = new("GamePlay");
    public PlayerRig Rig { get; }
    public ReferenceManager References { get; }
    public UiManager Hud { get; }
    public InventoryUI Inventory { get; }
    public LevelsManager Levels { get; }

    /// <summary>Each area of the game adds itself here with one line.</summary>
    public static void Build()
    {
        var scene = new GamePlayScene();
        Stamina.AddTo(scene);
        DressUp.AddTo(scene);
        PowerUpKit.AddTo(scene);
        Armoury.AddTo(scene);
        AssemblyArea.AddTo(scene);
        MapKit.AddTo(scene);
    }

    ReferenceManager AddReferences() => Root.Add(new ReferenceManager
    {
        player = Rig.Player.Transform,
        playerController = Rig.Player,
        playerDrawer = GuideLine.Build(Rig.Player.Owner),
        wardenCatchRollCall = Guards.RollCallCatcher(Root),
        playerHeadTransform = Rig.Figure.head,
        PlayerCamera = Rig.Camera,
        playerCamera = Rig.Follower,
        cameraSystem = Rig.Director.Owner,
        voices = Root.Add(new VoiceOverManager
        {
            characterList = [AICharacters.Warden, AICharacters.Guard], playerVoices = Voices.PlayerTable(),
        }),
    });

    /// <summary>Far-off items and guards are left out; the scenery is drawn as far as the camera sees.</summary>
    void AddCulling()
    {
        string[] scenery =
            [nameof(GameLayers.Default), nameof(GameLayers.Ground), nameof(GameLayers.Water), nameof(GameLayers.Overhead)];
        Rig.Camera.Owner.Add(new LayerCulling
        {
            mainCamera = Rig.Camera,
            layerCullingSettings = [.. scenery.Select(layer => new LayerCulling.LayerCullingSettings(layer, Rig.Camera.farClip))],
        });
    }

    LevelsManager AddLevelLoader() => Root.Child("Level loader").Add(new LevelsManager
    {
        levelSequentials = RunningOrder.Current.orders,
        levelCompleteScenes = RunningOrder.Current.endings,
        envContainer = Root.Child("Environment").Transform,
        levelContainer = Root.Child("Level").Transform,
        DetentionContainer = Root.Child("Detention").Transform,
        OnboardingContainer = Root.Child("Onboarding").Transform,
        cutSceneParent = Root.Child("Ending").Transform,
        PlayerPlaced = { Rig.Camera.Get<CameraBrain>().Cut },
    });
}
