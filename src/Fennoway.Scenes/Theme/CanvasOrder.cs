namespace Fennoway.Staging;

/// <summary>The sorting orders of the canvases, from back to front.</summary>
public static class CanvasOrder
{
    public const int Game = 0, Banner = 20, Debug = 50, BirthYear = 80, Rectangle = 90;
    public const int Loading = 100, Overlay = 110, Prompt = 120, FullScreenAd = 130;
}
