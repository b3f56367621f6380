namespace LastBell.Engine;

/// <summary>A smooth curve through points. Its parameter runs from 0 to 1 at an even speed; results are in world space.</summary>
public sealed class SplinePath : Component
{
    const int SamplesPerSpan = 16;

    /// <summary>At least two, in the object's own space. They are read once, when the curve is first used.</summary>
    public Vector3[] points = [];

    public bool closed;

    Vector3[]? samples;
    float[] distances = [];

    /// <summary>Metres from end to end, for an unscaled object.</summary>
    public float Length => Samples.Length > 0 ? distances[^1] : 0;

    Vector3[] Samples => samples ?? Sample();

    public Vector3 PointAt(float t)
    {
        var (index, fraction) = Locate(t);
        return Transform.PointToWorld(Vector3.Lerp(Samples[index], Samples[index + 1], fraction));
    }

    /// <summary>The unit direction of travel.</summary>
    public Vector3 TangentAt(float t)
    {
        float reach = 0.05f / Length;
        return (PointAt(t + reach) - PointAt(t - reach)).Normalized;
    }

    /// <summary>The object's up, tilted to stand square on the curve.</summary>
    public Vector3 UpAt(float t) => Transform.Up.OnPlane(TangentAt(t)).Normalized;

    public Vector3 NearestPoint(Vector3 point, out float t)
    {
        var local = Transform.PointToLocal(point);
        var line = Samples;
        var nearest = line[0];
        t = 0;
        for (int i = 0; i + 1 < line.Length; i++)
        {
            var span = line[i + 1] - line[i];
            float along = span.IsNearZero ? 0 : Maths.Clamp01(Vector3.Dot(local - line[i], span) / span.LengthSquared());
            var candidate = line[i] + span * along;
            if (Vector3.DistanceSquared(candidate, local) >= Vector3.DistanceSquared(nearest, local))
                continue;
            nearest = candidate;
            t = float.Lerp(distances[i], distances[i + 1], along) / Length;
        }
        return Transform.PointToWorld(nearest);
    }

    (int Index, float Fraction) Locate(float t)
    {
        float distance = (closed ? Maths.Wrap(t, 1) : Maths.Clamp01(t)) * Length;
        int found = Array.BinarySearch(distances, distance);
        int index = Math.Clamp(found >= 0 ? found : ~found - 1, 0, distances.Length - 2);
        return (index, Maths.Fraction(distances[index], distances[index + 1], distance));
    }

    Vector3[] Sample()
    {
        int spans = closed ? points.Length : points.Length - 1;
        samples = new Vector3[spans * SamplesPerSpan + 1];
        distances = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            int span = Math.Min(i / SamplesPerSpan, spans - 1);
            float u = i / (float)SamplesPerSpan - span;
            var chord = Knot(span + 1) - Knot(span);
            // Handles as long as their own span keep the curve from doubling back between unevenly spaced points.
            Vector3 leaving = Heading(span) * chord.Length(), arriving = Heading(span + 1) * chord.Length();
            samples[i] = Knot(span) + u * (leaving + u * (3 * chord - 2 * leaving - arriving + u * (leaving + arriving - 2 * chord)));
            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
        return samples;
    }

    Vector3 Heading(int knot) => ((Knot(knot) - Knot(knot - 1)).Normalized + (Knot(knot + 1) - Knot(knot)).Normalized).Normalized;

    Vector3 Knot(int index) => points[closed ? (index + points.Length) % points.Length : Math.Clamp(index, 0, points.Length - 1)];
}
