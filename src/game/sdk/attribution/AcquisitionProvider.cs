namespace LastBell.Game;

public abstract class AcquisitionProvider
{
    /// <param name="consent">Whether consent was obtained, which it never is where it does not apply.</param>
    public virtual void Initialize(LumoCoreSettings _coreSettings, bool consent, bool canTrack, bool isGDPRArea) { }
}

/// <summary>An attribution service that the settings have a switch for, but to which nothing is reported.</summary>
public sealed class SingularProvider : AcquisitionProvider;
