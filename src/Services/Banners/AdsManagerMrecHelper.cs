namespace Services;

/// <summary>Hides the medium rectangle whenever its object is switched on.</summary>
public sealed class AdsManagerMrecHelper : Component
{
    protected override void OnEnable() => AdsManager.HideMrec();
}
