namespace Fennoway;

/// <summary>An offer's button, with the time that the offer has left.</summary>
public sealed class ButtonPack : Component
{
    public Button _btnClick = null!;
    public Text _txtTime = null!;

    public void Click(Action callback) => _btnClick.Clicked += callback;

    public void SetTime(string text) => _txtTime.Value = text;
}
