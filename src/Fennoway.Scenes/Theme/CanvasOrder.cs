namespace Fennoway.Staging;

/// <summary>The sorting orders of the canvases, from back to front.</summary>
public static class CanvasOrder
{
    public const int Game = 0, Debug = 50, Loading = 100;
}
