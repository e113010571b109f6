namespace Engine;

/// <summary>
/// The preference store. A key holds one whole number, real number or text; read as another kind it gives the fallback.
/// Changes reach the disk on <see cref="Save"/>, on pause and on quit.
/// </summary>
public static class Prefs
{
    static PreferenceFile Store => Run.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(Store.Ints, key, value);

    public static void SetFloat(string key, float value) => Store.Set(Store.Floats, key, value);

    public static void SetString(string key, string value) => Store.Set(Store.Strings, key, value);

    public static bool Has(string key) =>
        Store.Ints.ContainsKey(key) || Store.Floats.ContainsKey(key) || Store.Strings.ContainsKey(key);

    public static void Delete(string key) => Store.Remove(key);

    public static void DeleteAll() => Store.Clear();

    public static void Save() => Store.Save();
}
