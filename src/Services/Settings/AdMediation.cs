using System.Text.Json.Serialization;

namespace Services;

/// <summary>The advertising networks. Only <see cref="ADMOB"/> has a client behind it.</summary>
[Flags]
[JsonConverter(typeof(JsonStringEnumConverter<AdMediation>))]
public enum AdMediation
{
    NONE = 0,
    IRON = 1,
    MAX = 2,
    ADMOB = 4,
}
