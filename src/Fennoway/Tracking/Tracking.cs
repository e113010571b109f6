namespace Fennoway;

/// <summary>What analytics tells of the level last started.</summary>
public static class Tracking
{
    static readonly RunLocal<float> time = new();
    static readonly RunLocal<string> booster = new(() => "");
    static readonly RunLocal<int> numUnlock = new(), parkUnlock = new();

    /// <summary>The game time at the level's start.</summary>
    public static ref float Time => ref time.Value;

    /// <summary>The boosters used, in order, joined by "_".</summary>
    public static ref string Booster => ref booster.Value;

    /// <summary>The spaces unlocked, those that the level starts with included.</summary>
    public static ref int NumUnlock => ref numUnlock.Value;

    /// <summary>The spaces unlocked by a tap on their lock.</summary>
    public static ref int ParkUnlock => ref parkUnlock.Value;

    static float Now => (float)Engine.Time.Now;

    public static void ResetTracking() => (Time, Booster, NumUnlock, ParkUnlock) = (Now, "", 0, 0);

    public static string FormatLevel(int lv) => lv.ToDigits("D4");

    /// <summary>Whole seconds of game time since the level's start.</summary>
    public static string TimePlay() => ((int)MathF.Round(Now - Time)).ToDigits();

    public static void UseBooster(string booster) => Booster = Booster.Length == 0 ? booster : $"{Booster}_{booster}";
}
