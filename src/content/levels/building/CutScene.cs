namespace LastBell.Content;

/// <summary>Stages a <see cref="Timeline"/> between black bars, with camera shots, captions and actors. It starts hidden.</summary>
public sealed class CutScene
{
    const int Priority = 200;

    readonly SceneObject bars;

    public CutScene(SceneObject parent, string name)
    {
        Root = parent.Child(name).Hidden();
        Timeline = Root.Add<Timeline>();
        bars = Root.Screen("Bars", ScreenOrder.Popups);
        bars.Add<Modal>();
        foreach (float edge in new[] { 0, 1 })
            bars.Box("Bar", new Pin(new(0, edge), new(1, edge), Vector2.Zero, new(0, 290))).Add(new Image { color = Skin.Ink });
    }

    public SceneObject Root { get; }
    public Timeline Timeline { get; }

    /// <summary>Cuts to a camera that glides from one world position to another, watching a point.</summary>
    public CutScene Shot(float from, float to, Vector3 eye, Vector3 watching, Vector3? glidingTo = null, Vector3? endsWatching = null)
    {
        var camera = Root.Child("Shot").Hidden();
        camera.Add(new VirtualCamera { priority = Priority, blendSeconds = 0, fieldOfView = 48 });
        Timeline.Show(camera, from).During(from, to, progress =>
        {
            float t = Ease.InOutSine.At(progress);
            camera.Transform.Position = Vector3.Lerp(eye, glidingTo ?? eye, t);
            camera.Transform.LookAt(Vector3.Lerp(watching, endsWatching ?? watching, t));
        });
        return this;
    }

    public CutScene Caption(float from, float to, string text, AudioClip? voice = null)
    {
        var caption = bars.Text(text, Pin.Bottom(0, 72, 1380, 110), Lettering.Outlined(52)).Owner.Hidden();
        caption.Add(new SoundSource { clip = voice, playOnEnable = voice is not null });
        Timeline.Show(caption, from, to);
        return this;
    }

    /// <summary>A place for a figure that is only there during the cut scene.</summary>
    public SceneObject Mark(string name, Vector3 at, double yaw = 0)
    {
        var mark = Root.Child(name);
        mark.Transform.SetPose(at, Quaternion.Yaw((float)yaw));
        return mark;
    }

    /// <summary>Has a figure walk in a straight line, facing the way it goes.</summary>
    public CutScene Walk(Figure actor, float from, float to, Vector3 start, Vector3 end)
    {
        Timeline.During(from, to, progress =>
        {
            actor.Transform.SetPose(Vector3.Lerp(start, end, progress), Quaternion.Facing(end - start));
            actor.animator.SetFloat("speed", progress < 1 ? Vector3.Distance(start, end) / (to - from) : 0);
        });
        return this;
    }

    /// <summary>Calls <paramref name="ended"/> at the end, or as soon as the player presses Skip.</summary>
    public CutScene Skippable(Action ended)
    {
        Timeline.Ended.Add(ended);
        bars.Button("Skip", Skin.Quiet, Pin.TopRight(-170, -66, 260, 92), ended, Icons.Skip).WithKey(Key.Escape, PadButton.East)
            .Owner.Add<StepsUnderBanner>();
        return this;
    }

    /// <summary>Makes the scene skippable and, when it ends or is skipped, hides it and hands the game back once; then the event follows.</summary>
    public SceneEvent HandsBackWhenOver()
    {
        var over = new SceneEvent();
        Skippable(() =>
        {
            if (!Root.IsActive)
                return;
            Timeline.Stop();
            Root.Deactivate();
            GameEventsManager.NotifySubscribers(GameEvents.EndCutScene);
            over.Invoke();
        });
        return over;
    }
}

public static class LevelCutScenes
{
    extension(LevelBuilder level)
    {
        /// <summary>A short look at what lies ahead, with the player out of harm's way meanwhile. Returns what plays it.</summary>
        public Action Preview(Action<CutScene> stage)
        {
            var scene = new CutScene(level.Root, "Preview");
            var player = ReferenceManager.Instance.player.Owner;
            var handOver = level.Root.Add(new TimeLineJump { playerController = player, timelineDirector = scene.Timeline });
            stage(scene);
            scene.Skippable(() =>
            {
                handOver.OnReactionComplete();
                GameEventsManager.NotifySubscribers(GameEvents.EndCutScene);
            });
            return () => handOver.RunAfter(0, () =>
            {
                GameEventsManager.NotifySubscribers(GameEvents.StartCutScene);
                player.Deactivate();
                scene.Root.Activate();
                scene.Timeline.Play();
            });
        }
    }
}
