namespace LastBell.Game;

/// <summary>What levels do with their lists of objects. Empty and destroyed entries are skipped.</summary>
public static class SceneObjectLists
{
    extension(IEnumerable<SceneObject?> objects)
    {
        public void SetActive(bool active) => objects.ForEachAlive(each => each.SetActive(active));

        /// <summary>Plays each object's scene tween on from where it stands.</summary>
        public void PlayTweens() => objects.ForEachAlive(each => each.Find<TweenPlayer>()?.Play());

        public void RestartTweens() => objects.ForEachAlive(each => each.Find<TweenPlayer>()?.Restart());

        public IEnumerable<SceneObject> Shown() => objects.OfType<SceneObject>().Where(each => each.IsActive);

        void ForEachAlive(Action<SceneObject> act)
        {
            foreach (var each in objects)
            {
                if (each.IsAlive())
                    act(each);
            }
        }
    }

    /// <summary>Hands a body that was held in place over to gravity.</summary>
    public static void LetFall(this RigidBody body) => (body.IsKinematic, body.UsesGravity) = (false, true);
}
