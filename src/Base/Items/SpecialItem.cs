namespace Base;

/// <summary>An item that is known only by its id and the name of its template.</summary>
[Serializable]
public class SpecialItem
{
    public string? id;
    public string? templateName;
}
