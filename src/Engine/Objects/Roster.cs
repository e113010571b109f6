namespace Engine;

/// <summary>The run's running components of one kind, in the order in which they began to run.</summary>
static class Roster<T> where T : Component
{
    static readonly RunLocal<List<T>> members = new(() => []);

    public static List<T> Members => members.Value;

    public static void Track(T component)
    {
        if (component.IsRunning) Members.Add(component);
        else Members.Remove(component);
    }
}
