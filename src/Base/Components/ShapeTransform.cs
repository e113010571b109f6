namespace Base;

/// <summary>A formation: places that other objects can be put on.</summary>
public sealed class ShapeTransform : Component
{
    public List<int> steps = [];
    public List<Transform> posList = [];

    public int totalPos => posList.Count;

    /// <summary>Gives each transform the local position of the place with its index, as far as both lists go.</summary>
    public ShapeTransform SetChildPos(IEnumerable<Transform?>? transforms)
    {
        foreach (var (member, place) in (transforms ?? []).Zip(posList)) member?.LocalPosition = place.LocalPosition;
        return this;
    }
}
