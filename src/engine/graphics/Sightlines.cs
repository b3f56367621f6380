namespace LastBell.Engine;

/// <summary>Finds the parts of a picture in which each <see cref="Chamber"/>, and the open air, can appear.</summary>
sealed class Sightlines
{
    /// <summary>Metres from an aperture within which the eye counts as standing in it.</summary>
    const float Threshold = 0.5f;

    /// <summary>Beyond this many, telling the parts apart costs more than it saves.</summary>
    const int MostGlimpses = 64;

    static readonly Bounds WholePicture = new(new(-1, -1, 0), new(1, 1, 0));

    readonly List<Chamber> chambers = [];

    /// <summary>
    /// In clip space. They are kept apart: one box round the windows to the left and right would take in all that lies between.
    /// </summary>
    readonly List<(int Space, Bounds Part)> glimpses = [];

    View view;

    int OpenAir => chambers.Count;

    public void Trace(in View seen, LayerMask layers, bool wallsHide)
    {
        view = seen;
        chambers.Clear();
        glimpses.Clear();
        foreach (var chamber in Scenery.Current.Chambers)
        {
            if (wallsHide && layers.Contains(chamber.Owner.Layer))
                chambers.Add(chamber);
        }

        int start = OpenAir;
        for (int i = 0; i < OpenAir; i++)
        {
            if (chambers[i].bounds.Contains(view.Position))
                start = i;
        }
        Enter(start, WholePicture);
    }

    /// <summary>False only for a box that is certainly out of sight.</summary>
    public bool Reach(in Bounds box)
    {
        for (int i = 0; i < OpenAir; i++)
        {
            if (chambers[i].Holds(box))
                return Shows(i, box);
            if (chambers[i].bounds.Overlaps(box) && Shows(i, box))
                return true;
        }
        return Shows(OpenAir, box);
    }

    bool Shows(int space, in Bounds box)
    {
        foreach (var (seen, part) in glimpses)
        {
            if (seen == space && view.Sees(box, part.Min.XY, part.Max.XY))
                return true;
        }
        return false;
    }

    void Enter(int space, Bounds part)
    {
        if (glimpses.Count >= MostGlimpses)
            part = WholePicture;
        foreach (var (seen, known) in glimpses)
        {
            if (seen == space && known.Including(part) == known)
                return;
        }
        glimpses.Add((space, part));

        for (int i = 0; i < OpenAir; i++)
        {
            foreach (var (hole, outward, beyond) in chambers[i].apertures)
            {
                int other = beyond is not null && chambers.IndexOf(beyond) is >= 0 and var index ? index : OpenAir;
                if (space == i)
                    LookThrough(hole, outward, other, part);
                else if (space == OpenAir && other == OpenAir)
                    LookThrough(hole, -outward, i, part);
            }
        }
    }

    void LookThrough(in Bounds hole, Vector3 direction, int into, in Bounds part)
    {
        if (hole.GrownBy(Threshold).Contains(view.Position))
        {
            Enter(into, part);
        }
        else if (Vector3.Dot(hole.Center - view.Position, direction) > 0 && view.Sees(hole, part.Min.XY, part.Max.XY)
            && !Shutter.Closes(hole))
        {
            var outline = Outline(hole);
            Enter(into, new Bounds(part.ClosestPoint(outline.Min), part.ClosestPoint(outline.Max)));
        }
    }

    /// <summary>A box that reaches behind the eye may appear anywhere.</summary>
    Bounds Outline(in Bounds box)
    {
        var outline = Bounds.Empty;
        for (int corner = 0; corner < 8; corner++)
        {
            var point = box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var clip = Vector4.Transform(point, view.WorldToClip);
            if (clip.W < view.Near)
                return WholePicture;
            outline = outline.Including(new Vector3(clip.X, clip.Y, 0) / clip.W);
        }
        return outline;
    }
}
