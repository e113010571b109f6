/*
 * Runs the loading screen from one routine, Load, which OnStart begins. The bar follows the scene
 * load up to 0.8, then takes one more second to fill. Load finally switches the object off, and
 * OnDisable answers that by destroying it. Meanwhile OnUpdate animates the dots on its own timer.
 */
namespace Fennoway;

/// <summary>The plain loading screen: fills its bar while the main scene loads, then removes itself.</summary>
public sealed class SplashManager : Component
{
    const int MainScene = 1, MostDots = 3;
    const float StartDelay = 0.5f, FinishTime = 1, DotTime = 0.5f;

    /// <summary>The share of the bar that follows the load itself.</summary>
    const float LoadShare = 0.8f;

    float _timeCheck;
    int _numDot = MostDots;

    public Image _loadingFill = null!;
    public Text _loadingText = null!;

    /// <summary>The panel; its first child is scaled for tablets.</summary>
    public SceneObject _loadingPopup = null!;

    public CanvasScaler _canvasScaler = null!;

    public static string GenDots(int n) => new('.', Math.Max(0, n));

    protected override void OnWake()
    {
        Application.TargetFrameRate = GamePlay.FrameRate;
        // The object has to outlive the scene change, as Load still fills the rest of the bar and
        // logs the duration after the main scene is prepared.
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        _canvasScaler.MatchWidthOrHeight = MultiScreen.IsIPad() ? 1 : 0;
        _loadingPopup.Transform.GetChild(0).LocalScale = new Vector2(MultiScreen.PanelScale).XYZ();
        _loadingFill.Fill = 0;
        StartRoutine(Load());
    }

    protected override void OnUpdate()
    {
        _timeCheck += Time.Delta;
        // The remainder keeps the count between 1 and 3: from the initial 3 it goes to 1, 2, 3 and
        // round again.
        if (_timeCheck <= DotTime) return;
        (_numDot, _timeCheck) = (_numDot % MostDots + 1, 0);
        _loadingText.Value = "Loading" + GenDots(_numDot);
    }

    protected override void OnDisable() => SceneObject.Destroy();

    IEnumerator<Wait> Load()
    {
        yield return Wait.Seconds(StartDelay);
        var began = Time.RealNow;
        var load = Scenes.LoadAsync(MainScene);
        // A null operation fails the pattern too, so the routine goes straight on to the final
        // fill.
        while (load is { Progress: < SceneOperation.Prepared })
        {
            // Progress is measured against Prepared, so halfway there the bar stands at 0.5 * 0.8
            // = 0.4.
            _loadingFill.Fill = load.Progress / SceneOperation.Prepared * LoadShare;
            yield return Wait.NextFrame;
        }

        for (var elapsed = 0f; elapsed < FinishTime; elapsed += Time.Delta)
        {
            _loadingFill.Fill = float.Lerp(LoadShare, 1, elapsed / FinishTime);
            yield return Wait.NextFrame;
        }

        _loadingFill.Fill = 1;
        // The clock started after StartDelay, so the duration leaves that out but includes the
        // final fill. The cast drops the fraction: 2.9 is logged as 2.
        LevelEvents.LogMap(TrackingData.UI.LoadingEnd, (TrackingData.Params.Duration, (int)(Time.RealNow - began)));
        SceneObject.SetActive(false);
    }
}
