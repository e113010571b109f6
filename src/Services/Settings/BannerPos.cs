using System.Text.Json.Serialization;

namespace Services;

/// <summary>Where a banner or a medium rectangle stands on the screen.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<BannerPos>))]
public enum BannerPos
{
    None = 0,
    Center = 1,
    TopCenter = 2,
    BottomCenter = 3,
    LeftCenter = 4,
    RightCenter = 5,
}
