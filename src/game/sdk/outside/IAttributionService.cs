namespace LastBell.Game;

/// <summary>Ties an installation, and the ad revenue it brings, to the campaign that led to it.</summary>
public interface IAttributionService
{
    void Prepare(string appKey);

    /// <summary>Answers with a code, which is 0 for success.</summary>
    void Start(string appKey, AttributionOptions options, Action<int> answered);

    void ReportFirstEvent(string name);
    void ReportImpression(AdImpression impression);
    void UpdateConversionValue(int value, Action<int, string> answered);
}

public sealed record AttributionOptions(bool Logs, bool IsGdprRestricted, bool MayPersonaliseAds, bool MayUseAdData);

/// <param name="Ecpm">What a thousand such impressions would earn.</param>
public sealed record AdImpression(
    string Platform, string Mediation, string UnitId, int AdType, double Ecpm, string Currency, bool IsRendered);
