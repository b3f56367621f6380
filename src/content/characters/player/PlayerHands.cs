/*
 * Wires a player to the HUD for a story level. AddTo puts the components for handling things,
 * talking and keeping clear of walls on the player's object, then builds the marker, dialogue and
 * inventory screens. The interaction system comes first, because later pieces take it or its
 * fields.
 */
namespace LastBell.Content;

/// <summary>Lets the player of a story level pick up, use and talk, and adds the screens that go with that.</summary>
public static class PlayerHands
{
    /// <summary>Taps reach from the camera to a little beyond the player.</summary>
    const float TapReach = 12;

    public static InventoryUI AddTo(SceneObject root, PlayerRig rig, UiManager hud)
    {
        var player = rig.Player.Owner;
        // The HUD must already have its joystick and a TouchZone below it, though the zone may be
        // inactive.
        var hands = hud.interactionSystem = player.Add(new InteractionSystem
        {
            mainCam = rig.Camera, stick = hud.joystickRef!, zone = hud.FindInChildren<TouchZone>(includeInactive: true)!,
            rayDistance = TapReach, rayMask = LayerMask.Of(GameLayers.Interactable, GameLayers.Collectable),
            placementMask = LayerMask.Of(GameLayers.InteractTrigger),
            heightOffset = -0.45f, dropRadius = 1.2f, obstacleLayers = LayerMask.Default.Without(GameLayers.Player),
            boneParents = rig.Figure.BoneReferences,
            collectionParticle = player.Child("Pick-up sparkle", Vector3.Up * 0.2f).Add(Sparkle()),
        });
        // Reads the same stick and touch zone as the interaction system; the layers in the two ray
        // masks tell classmates from things.
        player.Add(new DialogueController
        {
            mainCam = rig.Camera, joystick = hands.stick, jumpBtn = hud.JumpBtn.Get<OnScreenButton>(), zone = hands.zone,
            rayDistance = TapReach, rayMask = LayerMask.Of(GameLayers.Dialogue), convoBubble = LayerMask.Of(GameLayers.SpeechBubble),
        });
        player.Add<UseKey>();
        player.Add(new HeldClearOfWalls { hands = hands });

        MarkerScreen.Build(root);
        DialogueScreen.Build(root);
        return InventoryScreen.Build(hud.bgPannel, hands, hud);
    }

    /// <summary>
    /// Each sparkle swells from 0.4 of its size to full, then shrinks to nothing instead of popping
    /// out.
    /// </summary>
    static ParticleEmitter Sparkle() => new()
    {
        texture = ParticleShapes.Sparkle, shape = EmitterShape.Sphere, radius = 0.4f, burst = 18, duration = 0.1f,
        lifetime = (0.4f, 0.7f), speed = (1.5f, 3), size = (0.15f, 0.3f), drag = 3, sizeOverLife = [0.4f, 1, 0],
        colors = [Palette.Yellow, Palette.White],
    };
}
