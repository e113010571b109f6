namespace Varnel;

/// <summary>Slides the repeating texture of its image.</summary>
public sealed class ScrollMaterialUI : Component
{
    Image? image;

    /// <summary>In texture sizes per second.</summary>
    public float scrollSpeedX = 0.1f, scrollSpeedY = 0.1f;

    protected override void OnStart()
    {
        image = Get<Image>();
        image?.Material ??= new Material();
    }

    protected override void OnUpdate() =>
        image?.Material?.SetTextureOffset(Material.MainTexture, new Vector2(scrollSpeedX, scrollSpeedY) * (float)Time.Now);
}
