namespace LastBell.Engine;

/// <summary>Sources that share one level: the mixer parameter of the given name (see <see cref="Audio.SetLevel"/>).</summary>
public sealed class MixerGroup(string parameter) : Asset
{
    public string Parameter => parameter;
}
