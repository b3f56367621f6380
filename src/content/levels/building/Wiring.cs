namespace LastBell.Content;

/// <summary>Small ties that levels and machines are put together with.</summary>
public static class Wiring
{
    extension(SceneObject thing)
    {
        /// <summary>Listens to an event of the hub for as long as the object is active.</summary>
        public void On<T>(SceneEventOf<T> source, T listener) where T : Delegate =>
            thing.Add(new Subscription<T> { source = source, listener = listener });

        /// <summary>Calls <paramref name="shown"/> whenever the object is switched on, and <paramref name="hidden"/> whenever it is
        /// switched off again while its scene goes on.</summary>
        public void WhileActive(Action shown, Action hidden) => thing.Add(new Relay { shown = shown, hidden = hidden });

        /// <summary>For a trigger whose component would answer to any collider.</summary>
        public SceneObject ForPlayerOnly() => thing.Meeting(GameLayers.PlayerOnly, LayerMask.Of(GameLayers.Player));

        /// <summary>For a belt's trigger, which would otherwise carry off whatever it touches, an item's own trigger included.</summary>
        public SceneObject ForBelt() => thing.Meeting(GameLayers.Belt, LayerMask.Of(GameLayers.Player, GameLayers.Collectable));

        public SceneObject AsDebris() => thing.Meeting(GameLayers.Debris, LayerMask.Of(GameLayers.Default, GameLayers.Ground));

        /// <summary>Keeps the object turning about one of its own axes.</summary>
        public TweenPlayer Spinning(Vector3 axis, float turnsPerSecond) => thing.Add(new TweenPlayer
        {
            make = part => part.TurnBy(axis * 360, 1 / turnsPerSecond).Eased(Ease.Linear).Looped(Tween.Forever),
        });

        SceneObject Meeting(int layer, LayerMask others)
        {
            thing.Layer = layer;
            for (int other = 0; other < 32; other++)
                Physics.IgnoreLayers(layer, other, ignore: !others.Contains(other));
            return thing;
        }
    }

    sealed class Relay : Component
    {
        public required Action shown, hidden;

        protected override void OnEnable() => shown();

        protected override void OnDisable()
        {
            if (!Stage.IsUnloading)
                hidden();
        }
    }

    sealed class Subscription<T> : Component where T : Delegate
    {
        public required SceneEventOf<T> source;
        public required T listener;

        protected override void OnEnable() => Listen(source, listener);
    }
}
