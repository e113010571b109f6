using System.Globalization;
using System.Text;

namespace Services;

public sealed partial class FirebaseManager
{
    const string RemoteTag = "-------> " + TAG + "Remote: ";

    public static string RemoteGetValueString(string key, string fallback) => RemoteValue(key, fallback, text => text);

    public static byte[]? RemoteGetValueArray(string key) => RemoteValue<byte[]?>(key, null, Encoding.UTF8.GetBytes);

    public static int RemoteGetValueInt(string key, int fallback) =>
        RemoteValue(key, fallback, text => unchecked((int)long.Parse(text, CultureInfo.InvariantCulture)));

    public static bool RemoteGetValueBoolean(string key, bool fallback) =>
        RemoteValue(key, fallback, text => text == "1" || text != "0" && bool.Parse(text), RemoteTag);

    public static float RemoteGetValueFloat(string key, float fallback) => RemoteValue(key, fallback, ParseFinite, RemoteTag);

    // These values become time-outs, and one that is infinite or no number would never run out.
    static float ParseFinite(string text) =>
        float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) is var value && float.IsFinite(value)
            ? value
            : throw new FormatException($"'{text}' is not a finite number.");

    static T RemoteValue<T>(string key, T fallback, Func<string, T> convert, string errorPrefix = "")
    {
        try
        {
            if (instance is not null && Clients.RemoteConfig.Values.TryGetValue(key, out var text)) return convert(text);
            Log.Warning($"{RemoteTag}{key} NOT FOUND");
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Error($"{errorPrefix}{key} Exception: {failure.Message}");
        }

        return fallback;
    }
}
