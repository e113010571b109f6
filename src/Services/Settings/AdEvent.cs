namespace Services;

/// <summary>The status of an advertisement. The names, as spelled, are parts of analytics events.</summary>
public enum AdEvent
{
    None = 0,
    LoadRequest = 1,
    LoadAvaiable = 2,
    LoadNotAvaiable = 3,
    LoadNoInternet = 4,
    LoadTimeOut = 5,
    Offer = 6,
    ShowRequest = 7,
    Show = 8,
    ShowFailed = 9,

    /// <summary>An impression, or for a rewarded format the reward. A reward is due on nothing else.</summary>
    ShowSuccess = 10,

    ShowNoInternet = 11,
    ShowNotAvailable = 12,

    /// <summary>The ads centre refused the request.</summary>
    ShowNotTime = 13,

    Click = 14,
    Close = 15,
    Cancel = 16,
    Exception = 17,
}
