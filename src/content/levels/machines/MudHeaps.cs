using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Heaps of earth that stop up a tunnel until they are dug away, and the tunnel's cameras.</summary>
public static class MudHeaps
{
    const int Patches = 3;

    static Mesh Clod(int i) => Model.Of(i, m => m.Ellipsoid(1.5 - i * 0.25, 0.75, 0.8, Color.Lerp(Brown, Soil, i / 3f), 10)
        .Ellipsoid(0.4, 0.3, 0.35, Forest, 8).At(0.5 - i * 0.4, 0.55, 0.25).Sphere(0.16, Slate, 6).At(-0.6 + i * 0.3, 0.15, 0.6));

    extension(LevelBuilder level)
    {
        /// <summary>
        /// A heap of clods filling <paramref name="opening"/>, dug away one clod a dig, with a bar over it that fills; a fourth dig
        /// clears the last of it and uses the shovel up. The aftermath is to be dug away.
        /// </summary>
        public MudPatchInteraction MudHeap(string name, Opening opening, string hint)
        {
            var heap = level.Spot(name, opening.Inside(0.4f), opening.Yaw + 180);
            var pile = heap.Child("Pile");
            List<SceneObject> clods = [.. Enumerable.Range(0, Patches).Select(i => pile.Piece("Clod", Clod(i), new(0, i * 0.7f, 0)))];
            clods.Reverse();
            pile.Piece("Base", Clod(0), new(0, -0.2f, 0.1f));
            pile.Block(default, new(opening.Width, opening.Height, 1.2f));
            var screen = heap.WorldScreen("Progress", new(0, opening.Height + 0.5f, 0.6f), 300, 50, 1.4f);
            screen.Wash("Back", Ink);
            var bar = screen.Box("Dug", Pin.Fill()).Add(new Image { color = Orange, fill = Fill.FromLeft, fillAmount = 0 });
            var mud = heap.MakeUsable(new MudPatchInteraction
            {
                HintText = hint, interactionAnim = Clips.DigOnce, hitRequired = Patches, mudPatches = clods, mudPatchesParent = pile,
                digParticle = Rubble.Dust(heap, new(0, 0.6f, 0.8f), Brown), puffParticle = Rubble.Dust(heap, Vector3.Up * 1.2f, Sand, 2),
                fillbar = bar,
            }, Bounds.Around(Vector3.Up * 1.1f, new(opening.Width, 2.2f, 1.2f)), reach: 1.1, solid: false);
            mud.CompleteInteraction.Add(() =>
            {
                screen.Deactivate();
                heap.Retire();
            });
            Aftermath.Of(mud, () =>
            {
                pile.Deactivate();
                screen.Deactivate();
                heap.Retire();
            });
            return mud;
        }

        /// <summary>Has the tunnel camera follow the player between two ends of a tunnel, and the drop camera over a ledge.</summary>
        public void TunnelCameras(Opening entrance, Opening exit, Vector3 ledge, (double Width, double Depth) span, float drop)
        {
            level.Trigger("Tunnel mouth", entrance.Inside(-1.2f), (entrance.Width, 2.5, 1), entrance.Yaw).Tag = LevelTags.Tunnel;
            level.Trigger("Tunnel end", exit.Inside(-1.2f), (exit.Width, 2.5, 1), exit.Yaw).Tag = LevelTags.ExitTunnel;
            level.Trigger("Ledge", ledge, (span.Width, 2.5, span.Depth)).Tag = LevelTags.TunnelDrop;
            level.Trigger("Landing", ledge + new Vector3(0, -drop, (float)span.Depth + 1.5f), (span.Width, 1.5, 1.5)).Tag = LevelTags.Dropped;
        }

        /// <summary>
        /// A thin curtain across a tunnel's one mouth that raises the tunnel camera on the way in and lowers it again on the way
        /// out, since each crossing flips it.
        /// </summary>
        public TunnelCameraTriggers TunnelMouth(Opening mouth)
        {
            var curtain = level.Trigger("Tunnel mouth", mouth.Inside(0.6f), (mouth.Width, mouth.Height, 0.4), mouth.Yaw).ForPlayerOnly();
            var trigger = curtain.Add(new TunnelCameraTriggers { type = TriggerType.Tunnel });
            trigger.OnEnterEvent.Add(state => CameraController.Instance.SwitchCamera(state));
            return trigger;
        }
    }
}
