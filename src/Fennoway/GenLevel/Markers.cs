namespace Fennoway;

/// <summary>Marks the root of a layout that is being designed, and names its groups.</summary>
public sealed class DesignLevel : Component
{
    public int level;
    public Transform? carGroup, garageGroup, beltsGroup, guestGroup;
}

/// <summary>A designer's notes on a car.</summary>
public sealed class EditCar : Component
{
    public BaseCar? car;
    public int size, direction;
}

/// <summary>A designer's notes on a garage.</summary>
public sealed class EditGarage : Component
{
    public Garage? garage;
    public int direction;
    public List<CarInfo> listCars = [];
}

/// <summary>A designer's notes on a belt.</summary>
public sealed class ConveyorBeltEditor : Component
{
    public List<CarInfo> listCars = [];
}

/// <summary>A designer's notes on a guest.</summary>
public sealed class EditGuest : Component
{
    public Guest? guest;
}

/// <summary>A designer's notes on the queue.</summary>
public sealed class GuestGroupEditor : Component
{
    public EditGuest? editGuestPreb;
    public int numGuest;
    public Sprite[] listSprite = [];
}
