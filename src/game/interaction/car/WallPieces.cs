namespace LastBell.Game;

/// <summary>How both kinds of breakable wall come down: four pieces at the first hit, no more at the second, all at the third.</summary>
static class WallPieces
{
    public const int HitsWithstood = 2, ChippedPerHit = 4;

    /// <summary>Counts one more blow: the wall chips, or falls at the blow it cannot withstand. Gives the new count.</summary>
    public static int CountBlow(int blowsBefore, Action fall, Action<int> chip)
    {
        if (++blowsBefore > HitsWithstood)
            fall();
        else
            chip(ChippedPerHit);
        return blowsBefore;
    }

    /// <summary>True at the car's first touch; <paramref name="touching"/> then holds until <see cref="CarLeaves"/>.</summary>
    public static bool CarArrives(Collision collision, ref bool touching)
    {
        if (!collision.HasTag(LevelTags.Car) || touching)
            return false;
        return touching = true;
    }

    public static void CarLeaves(Collision collision, ref bool touching) => touching &= !collision.HasTag(LevelTags.Car);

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
