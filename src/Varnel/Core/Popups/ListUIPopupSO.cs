namespace Varnel;

/// <summary>The templates of an interface's popups. Later ones are drawn in front.</summary>
public sealed class ListUIPopupSO : ScriptableID
{
    public List<Popup> _popups = [];

    public List<Popup> Popups => _popups;
}
