namespace Fennoway;

// The hand of level 1: it points at a car for the first guest whose colour has not been tapped yet.
public sealed partial class GamePlay
{
    const int NoColor = -1;

    List<int> pickColor = [];

    /// <summary>Made on first use.</summary>
    public BaseTutorial? _tutorial { get; private set; }

    /// <param name="carColor">The colour of the car that was just sent off, or -1.</param>
    public void ShowTut(int carColor)
    {
        if (CurrentLevel != 1) return;
        _tutorial ??= levelCtrl.Tutorial.Clone(Transform);
        _tutorial.Show();
        _tutorial.Transform.Position = GetPosCar(carColor);
    }

    /// <summary>Where the hand belongs after a tap on that colour. With nothing to point at, it is hidden.</summary>
    public Vector3 GetPosCar(int carColor)
    {
        if (carColor != NoColor) pickColor.Add(carColor);
        var guest = listCurrGuest.Find(standing => !pickColor.Contains(standing.color));
        if (listCarOnArea.Find(car => car.color == guest?.color) is { } target) return target.Transform.Position;
        HideTut();
        return Vector3.Zero;
    }

    public void HideTut() => _tutorial?.Hide();
}
