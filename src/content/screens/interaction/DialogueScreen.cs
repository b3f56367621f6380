namespace LastBell.Content;

/// <summary>A conversation's buttons, and the speech bubbles of those who hold it.</summary>
public static class DialogueScreen
{
    const float BubbleMetres = 2.1f;

    public static void Build(SceneObject root)
    {
        var screen = root.Screen("Dialogue", ScreenOrder.Hud + 1);
        var manager = screen.Add(new DialogueManager { anim_Duration = 1.6f });
        screen.Add<DialogueUI>();
        manager.PlayerDialoguePanel = screen.Card(Pin.Bottom(0, 300, 900, 170)).Hidden();
        manager.playerDialogueText = manager.PlayerDialoguePanel.Text("", Pin.Fill(28), Lettering.Body);
        manager.Skip = screen.Button("Next", Skin.Go, Pin.BottomRight(-250, 130, 360, 120), manager.OnClickSkip, Icons.Right)
            .WithKey(Key.E, PadButton.North).Hidden();
        manager.cancel = screen.Button("Bye", Skin.Stop, Pin.BottomLeft(230, 130, 320, 120), manager.OnClickCancel, Icons.Cross)
            .WithKey(Key.Escape, PadButton.East).Hidden();
    }

    /// <summary>A bubble that turns to the camera. Its first child holds the text, and a tap finds it by its trigger.</summary>
    public static SceneObject Bubble(SceneObject speaker, float height)
    {
        const float width = 520, tall = 190;
        var bubble = speaker.WorldScreen("Bubble", Vector3.Up * height, width, tall, BubbleMetres);
        bubble.Layer = GameLayers.SpeechBubble;
        bubble.Add(new Image { texture = SkinArt.Plate(Color.White), border = SkinArt.Rim, borderScale = 0.8f });
        bubble.Text("Help?", Pin.Fill(26, 14, 26, 22), Lettering.Body with { Size = 42 });
        bubble.Add<FadeGroup>();
        bubble.Add(new SpeechBubble { fullSize = new(width, tall), overHead = Vector3.Up * height });
        bubble.Add(new SphereCollider { Radius = tall / 2, IsTrigger = true });
        return bubble;
    }
}

/// <summary>
/// Turns a bubble to the camera, and keeps it small and out of the lens while nobody is talking. While its speaker talks,
/// it sinks as far as it must to stay clear of the objective bar.
/// </summary>
public sealed class SpeechBubble : Component
{
    public Vector2 fullSize;
    public Vector2 restingSize = new(210, 110);

    /// <summary>The gap kept under the objective bar, as a fraction of the view's height.</summary>
    const float Clearance = 0.02f;

    /// <summary>Where the bubble floats over its speaker's head.</summary>
    public Vector3 overHead;

    protected override void OnCameras()
    {
        if (Camera.Main is not { } camera)
            return;
        Transform.LocalPosition = overHead;
        Transform.Rotation = camera.Transform.Rotation;
        bool talking = DialogueManager.Existing is { DoDialogue: true } manager && manager.curNPC?.dialogueCanvas == Owner;
        Owner.Rect.size = talking ? fullSize : restingSize;
        float distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        Get<FadeGroup>().alpha = talking ? 1 : Maths.Fraction(3, 4, distance);
        if (talking && UiManager.Existing?.taskObj is { Owner.IsActive: true } bar)
            StayUnder(camera, bar.ScreenRect.Min.Y / camera.PixelSize.Y - Clearance);
    }

    /// <summary>Lowers the bubble in the view until its top edge is no higher than <paramref name="limit"/>.</summary>
    void StayUnder(Camera camera, float limit)
    {
        float halfHeight = Owner.Rect.size.Y / 2 * Transform.LocalScale.Y;
        var centre = camera.WorldToViewport(Transform.Position);
        float over = camera.WorldToViewport(Transform.Position + camera.Transform.Up * halfHeight).Y - limit;
        if (centre.Z > 0 && over > 0)
            Transform.Position = camera.ViewportToWorld(centre with { Y = centre.Y - over });
    }
}
