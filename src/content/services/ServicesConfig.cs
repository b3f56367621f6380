using System.Text.Json;
using System.Text.Json.Serialization;

namespace LastBell.Content;

/// <summary>How a stand-in responds: with what was asked for, with an error, or never.</summary>
public enum Answer { Fill, Fail, Silent }

/// <summary>The world beyond the game, as a services file describes it. The stand-ins read it at every request.</summary>
public sealed class ServicesConfig
{
    static readonly PerGame<ServicesConfig> current =
        new(() => Launch.Current.ServicesFile is { } path ? Read(path) : Bundled("built-in"));

    public static ref ServicesConfig Current => ref current.Value;

    public bool Reachable { get; set; } = true;
    public bool IsTablet { get; set; } = true;
    public ConsentConfig Consent { get; set; } = new();

    /// <summary>Whether <see cref="RemoteConfig"/> arrives.</summary>
    public Answer Analytics { get; set; }

    public Answer AppAnalytics { get; set; }
    public Answer Attribution { get; set; }
    public SupportedMediations Primary { get; set; } = SupportedMediations.ApplovinMax;
    public SupportedMediations Backfill { get; set; } = SupportedMediations.GoogleMobileAds;
    public Dictionary<SupportedMediations, AdNetworkConfig> AdNetworks { get; set; } = [];

    /// <summary>How long a full-screen ad lasts.</summary>
    public float AdSeconds { get; set; } = 3;

    /// <summary>Where campaigns are fetched from. <see cref="SampleCampaign.Endpoint"/> is answered without a connection.</summary>
    public string CampaignEndpoint { get; set; } = "";

    public Dictionary<string, string> RemoteConfig { get; set; } = [];

    /// <summary>One of the files in <c>services</c>, by its name without the extension.</summary>
    public static ServicesConfig Bundled(string name)
    {
        using var file = typeof(ServicesConfig).Assembly.GetManifestResourceStream($"services/{name}")!;
        return Parse(file);
    }

    /// <summary>What is wrong with a services file, in one line that names it, or none.</summary>
    public static string? FaultIn(string path)
    {
        if (!File.Exists(path))
            return $"There is no services file '{path}'.";
        try
        {
            return Read(path).Fault is { } fault ? $"In the services file '{path}', {fault}." : null;
        }
        catch (JsonException exception)
        {
            string place = $"line {(exception.LineNumber ?? 0) + 1}, at {exception.Path ?? "$"}".ReplaceLineEndings(" ");
            return $"The services file '{path}' has malformed JSON, an unknown setting or an unusable value on {place}.";
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            return $"The services file '{path}' cannot be read: {exception.Message}";
        }
    }

    string? Fault => this switch
    {
        { AdSeconds: not (>= 0 and <= 120) } => "adSeconds must be from 0 to 120",
        _ when CampaignEndpoint != "" && !Download.IsWebAddress(CampaignEndpoint, out _) =>
            "campaignEndpoint must be an http or https address",
        _ when Primary == Backfill && Primary != SupportedMediations.None => "primary and backfill must differ",
        _ when RemoteConfig.ContainsValue(null!) || AdNetworks.ContainsValue(null!) => "nothing may be null",
        _ => null,
    };

    public AdNetworkConfig Network(SupportedMediations mediation) =>
        AdNetworks.TryGetValue(mediation, out var network) ? network : AdNetworks[mediation] = new();

    static ServicesConfig Read(string path)
    {
        using var file = File.OpenRead(path);
        return Parse(file);
    }

    static ServicesConfig Parse(Stream json) =>
        JsonSerializer.Deserialize(json, ServicesJson.Default.ServicesConfig) ?? throw new JsonException();
}

public sealed class ConsentConfig
{
    /// <summary>The player is in a region where consent has to be asked for.</summary>
    public bool IsRequired { get; set; }

    public Answer Answer { get; set; }
    public Answer Form { get; set; }
}

public sealed class AdNetworkConfig
{
    public Answer Start { get; set; }
    public Answer Load { get; set; }

    /// <summary>The types of ad that differ from <see cref="Load"/>.</summary>
    public Dictionary<LumoAdType, Answer> Loads { get; set; } = [];

    public bool FailsToShow { get; set; }
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, UseStringEnumConverter = true, RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow, ReadCommentHandling = JsonCommentHandling.Skip,
    GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(ServicesConfig))]
sealed partial class ServicesJson : JsonSerializerContext;
