namespace Varnel;

/// <summary>The templates of an interface's screens.</summary>
public sealed class ListUIScreenSO : ScriptableID
{
    public List<UIScreen> _uiScreens = [];

    public List<UIScreen> UIScreens => _uiScreens;
}
