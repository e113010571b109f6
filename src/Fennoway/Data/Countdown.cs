using Varnel.Utils;

namespace Fennoway;

/// <summary>A stored number of seconds that play uses up: the race's clock and those of the offers.</summary>
public sealed class Countdown : Asset
{
    public static readonly Countdown Race = new("TimeRaceRanking", GameData.TwoDays);
    public static readonly Countdown RemoveAds = new("TimeDiscountRemoveAdsForever", GameData.OneDay);
    public static readonly Countdown SuperGold = new("TimeDiscountSuperGold", GameData.TwoDays);
    public static readonly Countdown ParkingSpace = new("TimeDiscountParkingSpace", GameData.TwoDays);

    // Near two days a stored float moves in steps of 1/64 s, which a frame's time rounds badly to, or to nothing.
    readonly RunLocal<double> exact = new();
    readonly string key;
    readonly float span;

    Countdown(string key, float span) => (this.key, this.span) = (key, span);

    public float Left { get => Prefs.GetFloat(key, span); set => Prefs.SetFloat(key, value); }

    /// <summary>The time left, as buttons and popups show it.</summary>
    public string Label => TimeUtils.MinutesToHours(Left);

    /// <summary>Takes this frame's game time off, down to 0.</summary>
    public void Tick()
    {
        ref var seconds = ref exact.Value;
        if ((float)seconds != Left) seconds = Left;
        seconds = Math.Max(0, seconds - Time.Delta);
        Left = (float)seconds;
    }
}
