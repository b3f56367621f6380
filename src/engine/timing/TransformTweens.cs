namespace LastBell.Engine;

public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.To(transform, () => transform.Position, value => transform.Position = value, position, seconds);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Tween.To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, position, seconds);

        /// <summary>Changes only the world height, so that other movement can go on beside it.</summary>
        public Tween MoveYTo(float y, float seconds) =>
            Tween.To(transform, () => transform.Position.Y, value => transform.Position = transform.Position with { Y = value }, y, seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => transform.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Turns the short way round.</summary>
        public Tween TurnTo(Quaternion rotation, float seconds) =>
            Tween.To(transform, () => transform.Rotation, value => transform.Rotation = value, rotation, seconds, Quaternion.Slerp);

        public Tween TurnLocalTo(Quaternion rotation, float seconds) =>
            Tween.To(transform, () => transform.LocalRotation, value => transform.LocalRotation = value, rotation, seconds, Quaternion.Slerp);

        /// <summary>Turns about the object's own axes, by any number of whole turns too.</summary>
        public Tween TurnBy(Vector3 degrees, float seconds) => new ProgressTween(transform, seconds, () =>
        {
            var start = transform.LocalRotation;
            return t => transform.LocalRotation = start * Quaternion.Euler(degrees * t);
        });

        /// <summary>Moves to a world position in <paramref name="hops"/> arcs of the given height.</summary>
        public Tween JumpTo(Vector3 position, float height, float seconds, int hops = 1) => new ProgressTween(transform, seconds, () =>
        {
            var start = transform.Position;
            return t =>
            {
                float hop = t * hops % 1;
                transform.Position = Vector3.Lerp(start, position, t) + Vector3.Up * (4 * height * hop * (1 - hop));
            };
        }).Eased(Ease.Linear);

        /// <summary>Jitters the local position, fading out, and ends where it began.</summary>
        public Tween Shake(Vector3 strength, float seconds, float swingsPerSecond = 10) => new ProgressTween(transform, seconds, () =>
        {
            var start = transform.LocalPosition;
            return t => transform.LocalPosition = start + strength * Jitter(t, seconds * swingsPerSecond);
        }).Eased(Ease.Linear);

        /// <summary>Swings the scale to and fro, each swing straying by up to <paramref name="randomness"/> degrees, and fades out.</summary>
        public Tween ShakeScale(Vector3 strength, float seconds, int swingsPerSecond = 10, float randomness = 0) =>
            new ProgressTween(transform, seconds, () =>
            {
                var (start, direction) = (transform.LocalScale, Vector3.One.Normalized);
                var turns = new Vector3[Math.Max(2, (int)(seconds * swingsPerSecond)) + 1];
                for (int i = 1; i < turns.Length; i++)
                {
                    direction = Quaternion.Around(Chance.InUnitSphere().Normalized, Chance.Between(0, randomness)) * -direction;
                    turns[i] = direction * strength * (1 - i / (turns.Length - 1f));
                }
                return t =>
                {
                    float swung = t * (turns.Length - 1);
                    int last = Math.Min((int)swung, turns.Length - 2);
                    transform.LocalScale = start + Vector3.Lerp(turns[last], turns[last + 1], swung - last);
                };
            }).Eased(Ease.Linear);

        /// <summary>Springs out by <paramref name="amount"/> and settles at the scale it began with.</summary>
        public Tween PunchScale(Vector3 amount, float seconds, int swings = 3) => new ProgressTween(transform, seconds, () =>
        {
            var start = transform.LocalScale;
            return t => transform.LocalScale = start + amount * (MathF.Sin(t * swings * MathF.PI) * (1 - t));
        }).Eased(Ease.Linear);
    }

    static Vector3 Jitter(float t, float swings) => Vector3.Sin(new Vector3(1, 1.37f, 0.81f) * (t * swings * MathF.PI)) * (1 - t);
}
