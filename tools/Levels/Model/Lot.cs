namespace Levels;

/// <summary>The part of the stage that levels are laid out on.</summary>
static class Lot
{
    /// <summary>The spaces that every player has.</summary>
    public const int Spaces = 4;

    /// <summary>How much the camera's slant shortens the ground's depth.</summary>
    public const float Foreshortening = 0.8387f;

    public static readonly Rect Bounds = Rect.Between(new(-6.2f, -8.3f), new(6.2f, 2));
    public static readonly BoardGeometry Geometry = BoardGeometry.At(ContentLibrary.Locate());

    public static int Seats(CarInfo car) => Geometry.Sizes[car.carSize].Seats.Length;

    /// <summary>What a belt covers, from rail to rail and as far as its cars wait.</summary>
    public static Rect AreaOf(ConveyorBeltInfo belt) => Rect.Around(
        new Vector2(0, belt.conveyorBeltPosition.y - BeltLayout.LaneDrop),
        new Vector2(BeltLayout.End + 2 * BeltLayout.Spacing, BeltLayout.HalfWidth) * 2);
}
