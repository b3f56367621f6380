namespace LastBell.Game;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

public sealed record ServiceError(string Code, string Message);

/// <param name="TestDevicesInGdprArea">Devices to treat as if consent applied to them, wherever they are.</param>
public sealed record ConsentQuery(bool IsUnderAge, IReadOnlyList<string> TestDevicesInGdprArea);

/// <summary>Knows whether the player has to be asked for consent, and owns the form that asks.</summary>
public interface IConsentPlatform
{
    ConsentStatus Status { get; }
    bool CanRequestAds { get; }
    bool HasForm { get; }

    void Update(ConsentQuery query, Action<ServiceError?> answered);
    void LoadForm(Action<ServiceError?> answered);
    void ShowFormIfRequired(Action<ServiceError?> dismissed);

    /// <summary>Lets the player change an earlier choice.</summary>
    void ShowPrivacyOptions(Action<ServiceError?> dismissed);
}
