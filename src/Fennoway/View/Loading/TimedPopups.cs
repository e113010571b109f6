namespace Fennoway;

/// <summary>A full-screen popup that closes by itself. When it is shown again, only the latest showing completes.</summary>
public abstract class TimedPopup : Popup
{
    Tween? _tween;

    /// <summary>Called once after the popup has closed, and then forgotten.</summary>
    public Action? OnLoadingComplete;

    public override void Show()
    {
        base.Show();
        Transform.GetChild(0).LocalScale = new Vector2(MultiScreen.PanelScale).XYZ(1);
        _afterClosed -= Complete;
        _tween?.Kill();
        _tween = Play().OnComplete(Close);
    }

    /// <summary>Starts the tween at whose end the popup closes.</summary>
    protected abstract Tween Play();

    void Close()
    {
        _tween = null;
        _afterClosed += Complete;
        Hide();
    }

    void Complete()
    {
        _afterClosed -= Complete;
        (var completed, OnLoadingComplete) = (OnLoadingComplete, null);
        completed?.Invoke();
    }
}

/// <summary>A bar that fills.</summary>
public sealed class LoadingPopup : TimedPopup
{
    const float FillDelay = 0.2f, FillTime = 2;

    public Image _loadingImage = null!;

    protected override Tween Play()
    {
        _loadingImage.Fill = 0;
        return Tweens.Value(0, 1, FillTime, fill => _loadingImage.Fill = fill, this).WithDelay(FillDelay).WithEase(Ease.InQuad);
    }
}

/// <summary>A silent curtain over everything.</summary>
public sealed class TransitionScenePopup : TimedPopup
{
    const float CurtainTime = 1.5f;

    protected override Tween Play()
    {
        Main.Sound.PauseAll();
        Transform.SetTopSibling();
        return Tweens.Delay(CurtainTime, Sounds.ApplySwitch, this).InRealTime();
    }
}
