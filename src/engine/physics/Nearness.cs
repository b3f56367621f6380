namespace LastBell.Engine;

/// <summary>The point of a shape's core that is nearest to a segment, and the way from there to the segment.</summary>
/// <remarks>In closed form, because a character's footing needs normals that are exact even on a very large floor.</remarks>
readonly record struct Nearness(Vector3 Point, Vector3 Offset)
{
    public static Nearness Between(Segment segment, in Convex shape) =>
        shape.IsTriangle ? ToTriangle(segment, shape) : ToBox(segment, shape);

    static Nearness ToBox(Segment segment, in Convex box)
    {
        Vector3 from = box.ToLocal(segment.From), span = box.Rotation.Inverted * segment.Span;
        var onSegment = from + span * NearestFraction(from, span, box.Half);
        var onBox = Vector3.Clamp(onSegment, -box.Half, box.Half);
        return new(box.Center + box.Rotation * onBox, box.Rotation * (onSegment - onBox));
    }

    /// <summary>
    /// The slope of the squared distance rises along the segment and is straight between the places where the segment crosses
    /// the plane of a face, so its zero lies on the line between the two crossings that bracket it.
    /// </summary>
    static float NearestFraction(Vector3 from, Vector3 span, Vector3 half)
    {
        float low = 0, high = 1, lowSlope = Slope(0), highSlope = Slope(1);
        if (lowSlope >= 0)
            return 0;
        if (highSlope <= 0)
            return 1;

        for (int face = 0; face < 6; face++)
        {
            int axis = face / 2;
            float crossing = ((face % 2 == 0 ? half[axis] : -half[axis]) - from[axis]) / span[axis];
            if (!(crossing > low && crossing < high))
                continue;
            float slope = Slope(crossing);
            if (slope < 0)
                (low, lowSlope) = (crossing, slope);
            else
                (high, highSlope) = (crossing, slope);
        }
        return low + (high - low) * lowSlope / (lowSlope - highSlope);

        float Slope(float t) => Vector3.Dot(span, from + span * t - Vector3.Clamp(from + span * t, -half, half));
    }

    static Nearness ToTriangle(Segment segment, in Convex triangle)
    {
        var normal = Vector3.Normalize(Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A));
        float fromHeight = Vector3.Dot(segment.From - triangle.A, normal);
        float toHeight = Vector3.Dot(segment.To - triangle.A, normal);
        var (lowest, height) =
            fromHeight * toHeight < 0 ? (segment.At(fromHeight / (fromHeight - toHeight)), 0)
            : MathF.Abs(fromHeight) <= MathF.Abs(toHeight) ? (segment.From, fromHeight)
            : (segment.To, toHeight);
        if (IsOver(triangle, normal, lowest))
            return new(lowest - normal * height, normal * height);

        var nearest = ToEdge(segment, new(triangle.A, triangle.B)).OrNearer(ToEdge(segment, new(triangle.B, triangle.C)));
        return nearest.OrNearer(ToEdge(segment, new(triangle.C, triangle.A)));
    }

    public static bool IsOver(in Convex triangle, Vector3 normal, Vector3 point)
    {
        return Inside(triangle.A, triangle.B) && Inside(triangle.B, triangle.C) && Inside(triangle.C, triangle.A);

        // The slack closes the crack between neighbouring triangles.
        bool Inside(Vector3 a, Vector3 b) => Vector3.Dot(Vector3.Cross(b - a, point - a), normal) >= -1e-5f * (b - a).Length();
    }

    static Nearness ToEdge(Segment segment, Segment edge)
    {
        Vector3 u = segment.Span, v = edge.Span, apart = segment.From - edge.From;
        float uu = Vector3.Dot(u, u), uv = Vector3.Dot(u, v), vv = Vector3.Dot(v, v), skew = uu * vv - uv * uv;
        float alongU = Vector3.Dot(u, apart), alongV = Vector3.Dot(v, apart);
        float s = skew > 1e-6f * uu * vv ? Maths.Clamp01((uv * alongV - vv * alongU) / skew) : 0;
        float t = Maths.Clamp01((uv * s + alongV) / vv);
        s = uu > 0 ? Maths.Clamp01((uv * t - alongU) / uu) : 0;
        return new(edge.At(t), apart + u * s - v * t);
    }

    Nearness OrNearer(Nearness other) => other.Offset.LengthSquared() < Offset.LengthSquared() ? other : this;
}
