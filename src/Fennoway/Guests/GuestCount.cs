namespace Fennoway;

/// <summary>Shows how many of the level's guests have yet to board.</summary>
public sealed class GuestCount : Component
{
    public WorldText _guestCountTxt = null!;

    public void UpdateCount(int count) => _guestCountTxt.Value = count.ToDigits();
}
