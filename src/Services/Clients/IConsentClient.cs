namespace Services;

/// <summary>What the game expects of the consent service. Each request is answered with an error message, or with none.</summary>
public interface IConsentClient
{
    ConsentStatus Status { get; }
    bool CanRequestAds { get; }
    bool ArePrivacyOptionsRequired { get; }

    /// <summary>Finds out whether the player must be asked.</summary>
    void Update(ConsentRequest request, Action<string?> done);

    void ShowFormIfRequired(Action<string?> dismissed);

    void ShowPrivacyOptions(Action<string?> dismissed);

    /// <summary>Forgets the player's answer.</summary>
    void Reset();
}

/// <summary>The names are parts of analytics events.</summary>
public enum ConsentStatus { Unknown = 0, NotRequired = 1, Required = 2, Obtained = 3 }

/// <summary>Where the service should take the device to be, in place of where it is.</summary>
public enum DebugGeography { Disabled, Regulated, Unregulated }

public sealed record ConsentRequest(bool IsUnderAge, DebugGeography Geography, IReadOnlyList<string> TestDeviceIds);
