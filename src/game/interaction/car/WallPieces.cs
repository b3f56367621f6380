namespace LastBell.Game;

/// <summary>How both kinds of breakable wall come down: four pieces at the first hit, no more at the second, all at the third.</summary>
static class WallPieces
{
    public const int HitsWithstood = 2, ChippedPerHit = 4;

    extension(IEnumerable<SceneObject?> pieces)
    {
        /// <summary>Pieces that have fallen already count among the first.</summary>
        public void ReleaseFirst(int count)
        {
            foreach (var piece in pieces.Where(piece => piece.IsAlive()).Take(count))
                piece!.Find<RigidBody>()?.LetFall();
        }

        public void ReleaseAll(Action afterEach)
        {
            foreach (var piece in pieces.Shown())
            {
                piece.Find<RigidBody>()?.LetFall();
                afterEach();
            }
        }
    }
}
