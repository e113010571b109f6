/*
 * Turns a named position and an offset into coordinates for an ad view, in the client's units
 * instead of screen pixels. SetAdCustomPosition queues the work; when it runs, MeasureRoom finds
 * how far the view can move, and the position picks a point in that room. The scale and safe width
 * are read at start and kept, and MeasureRoom asks again or falls back to usual values while they
 * are missing.
 */
using Base;

namespace Services;

public sealed partial class AdmobHelper
{
    // What a common phone has, for a client that cannot tell.
    const float UsualScale = 3, UsualSafeWidth = 832, UsualBannerWidth = 320, UsualBannerHeight = 50;

    static readonly RunLocal<float> deviceScale = new(), deviceSafeWidth = new(), deviceSafeHeight = new();

    /// <summary>Screen pixels per unit of the client.</summary>
    public static ref float DeviceScalePixel => ref deviceScale.Value;

    // The safe area, in the client's units.
    public static ref float DeviceSafeWidthPixel => ref deviceSafeWidth.Value;
    public static ref float DeviceSafeHeightPixel => ref deviceSafeHeight.Value;

    /// <summary>Places a view in the safe area, with the main-thread queue's next turn.</summary>
    /// <param name="offset">In the client's units, with Y upwards.</param>
    public static void SetAdCustomPosition(IBannerView? view, BannerPos position, (int X, int Y) offset) =>
        MainThreadDispatcher.Enqueue(() =>
        {
            // A missing view throws when the queued action runs, not in the caller.
            var (xMax, yMax) = MeasureRoom(view ?? throw new ArgumentNullException(nameof(view), "Ad NULL"));
            // The client's Y grows downwards, so an upward offset is subtracted. With room (60,
            // 700) and offset (10, 20), Center gives (40, 330). At RightCenter a negative X moves
            // the view inwards, and an unlisted position ignores the offset.
            var (x, y) = position switch
            {
                BannerPos.Center => (xMax / 2 + offset.X, yMax / 2 - offset.Y),
                BannerPos.TopCenter => (xMax / 2 + offset.X, -offset.Y),
                BannerPos.BottomCenter => (xMax / 2 + offset.X, yMax - offset.Y),
                BannerPos.LeftCenter => (offset.X, yMax / 2 - offset.Y),
                BannerPos.RightCenter => (xMax + offset.X, yMax / 2 - offset.Y),
                _ => (xMax / 2, yMax),
            };
            view.MoveTo(x, y);
        });

    protected override void OnStart() =>
        (DeviceScalePixel, DeviceSafeWidthPixel) = (Clients.Ads.DeviceScale, Clients.Ads.SafeWidth);

    /// <summary>How far a view's top left corner can go before the view leaves the screen.</summary>
    static (int X, int Y) MeasureRoom(IBannerView view)
    {
        if (DeviceScalePixel <= 0) DeviceScalePixel = Clients.Ads.DeviceScale;
        // Worked out before the next line replaces a scale of 0. That first time the view counts
        // as 320 x 50; later calls find the stored scale of 3 and divide the view's own size by
        // it.
        var size = DeviceScalePixel == 0 ? new Vector2(UsualBannerWidth, UsualBannerHeight) : view.Size / DeviceScalePixel;
        if (DeviceScalePixel == 0) DeviceScalePixel = UsualScale;
        if (DeviceSafeWidthPixel <= 0) DeviceSafeWidthPixel = Clients.Ads.SafeWidth;
        if (DeviceSafeWidthPixel == 0) DeviceSafeWidthPixel = UsualSafeWidth;

        var (screen, safe) = (Screen.Size, Screen.SafeArea);
        // For a safe area of 1200 x 2400 pixels and a width of 400 units, the height is 800 and
        // the scale 1/3. On a screen 2600 high with 100 pixels above the safe area, a 320 x 50
        // view has room (80, 783): the strip above is taken off, the one below is not.
        DeviceSafeHeightPixel = DeviceSafeWidthPixel / (safe.Width / safe.Height);
        var (scale, top) = (DeviceSafeHeightPixel / safe.Height, screen.Y - safe.YMax);
        var room = (X: (int)(DeviceSafeWidthPixel - size.X), Y: (int)(scale * screen.Y - size.Y - scale * top));

        Log.Info(string.Join('\n',
            new string('-', 18),
            $"fullArea: {Shape(screen)} topHeight: {Whole(top)} -  bottomHeight: {Whole(safe.Y)}",
            $"fullPixel: {Shape(screen * scale)}",
            $"safeArea: {Shape(safe.Size)}",
            $"adScreen: {Sides(new(DeviceSafeWidthPixel, DeviceSafeHeightPixel))} ratio: {Ratio(scale)}"
            + $" DeviceScalePixel:{DeviceScalePixel.Format()}"
            + $" topHeightPixel: {Whole(scale * top)} bottomHeightPixel: {Whole(scale * safe.Y)}",
            $"adBannerSize: {Sides(size)} xMax: {room.X} yMax: {room.Y}"));
        return room;

        static string Whole(float number) => number.Format("#0");
        static string Ratio(float number) => number.Format("#0.000");
        static string Sides(Vector2 size) => $"{Whole(size.X)}x{Whole(size.Y)}";
        static string Shape(Vector2 size) => $"{Sides(size)} ratio: {Ratio(size.X / size.Y)}";
    }
}
