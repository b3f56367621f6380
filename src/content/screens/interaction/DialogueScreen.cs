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

    /// <summary>The gap kept from the view's sides, and the most of its height a resting bubble takes up.</summary>
    const float Margin = 0.02f, MostOfView = 0.12f;

    Vector3 worldScale;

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
        if (worldScale == Vector3.Zero)
            worldScale = Transform.LocalScale;
        Transform.LocalScale = worldScale;
        float distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        if (talking && UiManager.Existing?.taskObj is { Owner.IsActive: true } bar)
            StayUnder(camera, bar.ScreenRect.Min.Y / camera.PixelSize.Y - Clearance);
        Get<FadeGroup>().alpha = talking ? 1 : SpeakerInView(camera) ? Maths.Fraction(3, 4, distance) * KeepWhole(camera) : 0;
    }

    /// <summary>Whether the speaker's head is in the view: a bubble whose speaker is out of sight floats over nobody.</summary>
    bool SpeakerInView(Camera camera)
    {
        var head = camera.WorldToViewport(Owner.Parent!.Transform.Position + Vector3.Up * 1.2f);
        return head.Z > 0 && head.X is > 0 and < 1 && head.Y is > 0 and < 1;
    }

    /// <summary>
    /// Shrinks a resting bubble near the camera to a label's size and slides it in from the view's edges, so that it is
    /// read whole; returns how much of it shows, fading it out when that would push it down to the bottom of the view, and
    /// hiding it while it would lie under a button or the stick.
    /// </summary>
    float KeepWhole(Camera camera)
    {
        var centre = camera.WorldToViewport(Transform.Position);
        if (centre.Z <= 0)
            return 0;
        var corner = Transform.Position + (camera.Transform.Right * Owner.Rect.size.X + camera.Transform.Up * Owner.Rect.size.Y) / 2 * worldScale.X;
        var half = Vector2.Abs((camera.WorldToViewport(corner) - centre).XY);
        if (half.Y * 2 > MostOfView)
        {
            float shrink = MostOfView / (half.Y * 2);
            Transform.LocalScale = worldScale * shrink;
            half *= shrink;
        }
        var kept = centre with
        {
            X = Math.Clamp(centre.X, half.X + Margin, Math.Max(half.X + Margin, 1 - half.X - Margin)),
            Y = Math.Min(centre.Y, 1 - half.Y - Margin),
        };
        if (kept != centre)
            Transform.Position = camera.ViewportToWorld(kept);
        if (Ui.IsControlOver(new Rect((kept.XY - half) * camera.PixelSize, half * 2 * camera.PixelSize)))
            return 0;
        return Maths.Fraction(Margin, half.Y * 2 + Margin, kept.Y - half.Y);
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
