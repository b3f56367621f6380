/*
 * Builds the list of attribution providers from the settings, which is either SolarEngineProvider
 * alone or empty, and passes each the consent, tracking and region answers. Another call to
 * Initialize replaces the list.
 */
namespace LastBell.Game;

/// <summary>Starts the attribution providers that the settings ask for.</summary>
public sealed class AcquisitionProviderManager : AbstractManager<AcquisitionProviderManager>
{
    List<AcquisitionProvider> mmpList = [];

    public void Initialize(LumoCoreSettings _coreSettings, bool hasObtainedUserConsent, bool canTrack, bool isGDPRArea)
    {
        mmpList = _coreSettings.useSolarEngine ? [new SolarEngineProvider()] : [];
        foreach (var provider in mmpList)
            provider.Initialize(_coreSettings, hasObtainedUserConsent, canTrack, isGDPRArea);
    }
}
