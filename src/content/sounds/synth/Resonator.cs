namespace LastBell.Content;

/// <summary>A band-pass filter (of the state-variable kind, which stays stable while it is swept).</summary>
/// <param name="sharpness">The centre frequency over the width of the band.</param>
struct Resonator(double sharpness)
{
    double band, low, slope;

    public void Tune(double hertz) => slope = double.TanPi(Math.Min(hertz / AudioClip.SampleRate, 0.45));

    public double Pass(double input)
    {
        double passed = (band + slope * (input - low)) / (1 + slope * (slope + 1 / sharpness));
        low += 2 * slope * passed;
        band = 2 * passed - band;
        return passed / sharpness;
    }
}
