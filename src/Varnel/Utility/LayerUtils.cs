namespace Varnel.Utils;

/// <summary>Sorting orders that put what is lower on the screen in front.</summary>
public static class LayerUtils
{
    public const int sortingOrderDefault = 5000;

    public static int GetSortingOrder(Vector3 position, int offset, int baseSortingOrder = sortingOrderDefault) =>
        offset + (int)(baseSortingOrder - position.Y);
}
