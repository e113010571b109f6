/*
 * Holds the advertising unit ids as plain data, in two shapes: lists with several ids to a format,
 * and single ids for a mediation network. AdsSettings keeps one of each shape per platform and
 * picks by the running platform.
 */
namespace Services;

/// <summary>One platform's AdMob ids. A format works through its list, moving on when an id fails.</summary>
[Serializable]
public sealed class AdUnitId
{
    public string appId = "";
    public List<string> bannerIds = [];
    public List<string> interIds = [];
    public List<string> rewardIds = [];
    public List<string> mrecIds = [];
    public List<string> appOpenIds = [];
    public List<string> interOpenIds = [];
    public List<string> mrecOpenIds = [];
    public List<string> rewardInterIds = [];
    public List<string> mrecInterIds = [];

    /// <summary>
    /// These shortcuts give the first id of each list, or null when the list is empty; they do not
    /// follow a rotation through the later ids.
    /// </summary>
    public string? bannerId => bannerIds.FirstOrDefault();
    public string? interId => interIds.FirstOrDefault();
    public string? rewardId => rewardIds.FirstOrDefault();
    public string? mrecId => mrecIds.FirstOrDefault();
    public string? appOpenId => appOpenIds.FirstOrDefault();
    public string? interOpenId => interOpenIds.FirstOrDefault();
    public string? mrecOpenId => mrecOpenIds.FirstOrDefault();
    public string? rewardInterId => rewardInterIds.FirstOrDefault();
    public string? mrecInterId => mrecInterIds.FirstOrDefault();
}

/// <summary>One platform's unit ids at a mediation network.</summary>
[Serializable]
public sealed class AdUnitIdBase
{
    /// <summary>
    /// Empty means not configured: MaxHelper refuses a request whose id is empty after trimming.
    /// </summary>
    public string bannerUnitId = "";
    public string interUnitId = "";
    public string rewaredUnitId = "";
    public string appOpenUnitId = "";
    public string mrecUnitId = "";
}
