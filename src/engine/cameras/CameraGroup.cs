namespace LastBell.Engine;

/// <summary>Lends its targets to the virtual cameras on its children and shows the one with the clearest view, the first of equals.</summary>
public sealed class CameraGroup : VirtualCamera
{
    /// <summary>How much clearer another view must be before the group cuts to it.</summary>
    const float Loyalty = 0.25f;

    public VirtualCamera? Chosen { get; private set; }

    internal override Shot Frame(bool snap)
    {
        var (shown, bestScore, best) = (snap ? null : Chosen, -1f, base.Frame(snap));
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i].Owner.Find<VirtualCamera>() is not { IsRunning: true } child)
                continue;
            (child.follow, child.lookAt) = (follow, lookAt);
            var shot = child.Frame(snap);
            float score = (child.body?.Clearance ?? 1) + (child == shown ? Loyalty : 0);
            if (score > bestScore)
                (Chosen, bestScore, best) = (child, score, shot);
        }
        return best;
    }
}
