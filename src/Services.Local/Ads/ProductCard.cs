namespace Services.Local;

/// <summary>The elements of an advertisement that change with its product.</summary>
public sealed class ProductCard : Component
{
    /// <summary>Takes the product's colour.</summary>
    public Image Ground = null!;

    public Image? Picture, Icon;
    public Text Title = null!, Slogan = null!, CallToAction = null!;
    public Button Button = null!;

    internal event Action? Tapped;

    public void Show(Product product)
    {
        Ground.Color = product.Ground;
        Picture?.Sprite = product.Picture;
        Icon?.Sprite = product.Icon;
        (Title.Value, Slogan.Value, CallToAction.Value) = (product.Name, product.Slogan, product.CallToAction);
    }

    // There is no shop to send the player to.
    protected override void OnWake() => Button.Clicked += () =>
    {
        Slogan.Value = "Sorry, we made this one up!";
        Tapped?.Invoke();
    };
}
