using static Bake.Models.Material;
using static Bake.Models.Shape;

namespace Bake.Models;

/// <summary>A vehicle as it waits in the parking row: larger, heading up and without its roof.</summary>
sealed class OpenCar
{
    const float Width = 1.34f;
    const float Enlargement = 1.24f;
    const float LongestThatFits = 2.88f;
    const float RowPitch = 0.47f;
    const float SeatX = 0.235f;
    const float Rim = 0.42f;
    const float Cushion = 0.34f;

    // Height adds to the top of the picture alone; this much further back, the whole car is centred in its space.
    const float Setback = 0.1f;

    // With the cream rim, it sets guests off from a car of their own colour.
    static readonly Material Carpet = Of(0x8E9BC2) with { Glow = 0.5f };

    public static readonly IReadOnlyList<OpenCar> Sizes = [.. Vehicle.Sizes.Select(vehicle => new OpenCar(vehicle))];

    OpenCar(Vehicle closed)
    {
        var length = MathF.Min(closed.Length * Enlargement, LongestThatFits);
        var vehicle = closed with
        {
            Length = length,
            Corner = closed.Corner * Enlargement,
            Axles = [.. closed.Axles.Select(y => y * length / closed.Length)],
        };
        var rows = vehicle.SeatRows;
        var room = rows * RowPitch + 0.05f;
        var middle = -(vehicle.BodyLength - room) * 0.2f;

        var well = Slab(1, room, 0.6f, corner: 0.13f, round: 0.03f).At(0, middle, 0.54f);
        var body = Slab(Width - 0.11f, vehicle.BodyLength, Rim - 0.1f, vehicle.Corner, round: 0.11f)
            .At(0, 0, Rim / 2 + 0.05f)
            .Cut(well, blend: 0.03f);
        var seat = Slab(0.39f, 0.33f, 0.12f, corner: 0.09f, round: 0.05f).At(0, -0.02f, Cushion - 0.06f)
            .Join(Box(0.39f, 0.1f, 0.2f, round: 0.048f).At(0, 0.13f, Cushion), blend: 0.02f);
        var screen = Box(0.98f, 0.05f, 0.3f, round: 0.024f).Turn(Vector3.UnitX, -18).At(0, middle + room / 2 + 0.05f, Rim);

        Model = vehicle.Assemble(Width, lampHeight: 0.3f,
            new Piece(body, Paint).With(Cream, well.Grow(0.03f)).With(Carpet, well.Grow(0.002f)),
            new Piece(seat.At(SeatX, 0, 0).BothSides().Row(rows, RowPitch).At(0, middle, 0), Cream),
            new Piece(screen, Chrome).With(Reflection, Box(0.88f, 4, 0.22f, round: 0.03f).At(0, 0, Rim + 0.005f)))
            .Place(Matrix4x4.CreateTranslation(0, -Setback, 0));
        Seats =
        [
            .. from row in Enumerable.Range(0, rows)
               from x in new[] { -SeatX, SeatX }
               select new Vector3(x, middle - Setback + ((rows - 1) / 2f - row) * RowPitch - 0.13f, Cushion),
        ];
    }

    public Model Model { get; }

    /// <summary>From the front row back, since a later guest is drawn over an earlier one.</summary>
    public IReadOnlyList<Vector3> Seats { get; }
}
