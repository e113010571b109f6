/*
 * Carries the revenue of one advertisement from the client's AdValue to three reports. FromAdmob
 * converts the amount and cuts the texts once; ToParameters, ToAdRevenue and ToString then read
 * the same values, so the reports agree on revenue and currency.
 */
namespace Services;

/// <summary>One paid impression, in the forms that analytics, attribution and the log take it.</summary>
sealed class PaidImpression
{
    const int MaxTextLength = 40;
    /// <summary>
    /// A double, so that the division keeps the fraction: 12,500 micros become 0.0125.
    /// </summary>
    const double MicrosPerUnit = 1_000_000;

    // The client tells neither of these, but the reports have a place for them.
    const string country = "";
    /// <summary>
    /// Typed as a double because EventParameter takes a text, a long or a double; a plain 0 would
    /// be boxed as an int.
    /// </summary>
    const double lifetime_revenue = 0;

    const RevenueNetwork networkType = RevenueNetwork.GoogleAdMob;

    public string ad_network { get; init; } = "";
    public string ad_unit_name { get; init; } = "";
    public string ad_format { get; init; } = "";
    public string currency { get; init; } = "USD";
    public double revenue { get; init; }

    public static PaidImpression FromAdmob(AdValue value, string unitId, string placement) => new()
    {
        ad_network = "googleadmob",
        ad_unit_name = unitId.Cut(MaxTextLength),
        ad_format = placement.Cut(MaxTextLength),
        currency = value.CurrencyCode,
        revenue = value.Micros / MicrosPerUnit,
    };

    public EventParameter[] ToParameters(AdMediation mediation) =>
    [
        new(StandardNames.AdPlatform, FirebaseManager.ToId(mediation.ToString())),
        new(StandardNames.AdSource, FirebaseManager.ToId(ad_network)),
        new(StandardNames.AdUnitName, FirebaseManager.ToId(ad_unit_name)),
        new(StandardNames.AdFormat, FirebaseManager.ToId(ad_format)),
        new(StandardNames.Value, revenue),
        new(StandardNames.Currency, currency),
        new("country", country),
        new("lifetime_revenue", lifetime_revenue),
    ];

    /// <summary>
    /// The names go out as they were cut, without the ToId that ToParameters applies.
    /// </summary>
    public AdRevenue ToAdRevenue() => new(
        ad_network, networkType, currency, revenue,
        new Dictionary<string, string> { ["country"] = country, ["ad_unit"] = ad_unit_name, ["ad_type"] = ad_format });

    /// <summary>
    /// Six decimals are enough to show a single micro, as 0.000001.
    /// </summary>
    public override string ToString() => $"{revenue.Format("#0.000000")} {currency} {ad_network} {ad_unit_name} {ad_format}";
}
