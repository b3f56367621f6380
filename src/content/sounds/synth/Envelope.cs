namespace LastBell.Content;

/// <summary>How the loudness of one stroke of sound runs its course.</summary>
public enum Envelope
{
    /// <summary>Loud at once, then dying away.</summary>
    Struck,

    /// <summary>Level, with soft edges.</summary>
    Held,

    /// <summary>Up and down again. Two of these, half overlapped, add up to a steady noise.</summary>
    Swell,

    /// <summary>Level and without edges, for a tone that goes right round a loop.</summary>
    Endless,
}

static class Envelopes
{
    /// <summary>Seconds that the sharpest start takes. Any less is heard as a click.</summary>
    const double Onset = 0.002;

    public static double At(this Envelope envelope, double time, double seconds)
    {
        double left = 1 - time / seconds;
        return envelope switch
        {
            Envelope.Struck => Math.Min(1, time / Onset) * left * left * left,
            Envelope.Held => Math.Min(1, Math.Min(time / 0.012, left * 4)),
            Envelope.Swell => Wave.Sine.At(left / 2),
            _ => 1,
        };
    }
}
