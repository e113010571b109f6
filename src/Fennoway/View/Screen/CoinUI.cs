/*
 * Owns the step from coin event to stored balance, for gains and for payments, which come as
 * negative amounts. The balance changes at once; the label follows in a routine, after the flying
 * coins if there are any. RefreshData ends each finished count-up by showing the stored value.
 */
namespace Fennoway;

/// <summary>The coin counter: applies every coin event to the stored balance, then counts its label there.</summary>
public sealed class CoinUI : Component
{
    const float CountTime = 1, LargestJitter = 1.2f;

    public Text _coinText = null!;

    /// <summary>Where flying coins land.</summary>
    public Transform _coinRoot = null!;

    public Button _addCoinButton = null!;

    public void RefreshData()
    {
        _coinText.Value = GameData.CoinData.ToDigits();
        _coinRoot.LocalScale = _coinText.Transform.LocalScale = Vector3.One;
    }

    public void OnAddCoinEvent(AddCoinGameEvent e)
    {
        var from = GameData.CoinData;
        // A payment of 1500 from 2000 stores 500 here, and the label then counts from 2000 down to
        // 500.
        var to = GameData.CoinData = from + e.Coin;
        if (e is { AddCoinEffect: true, PointSpawm: { } source })
        {
            new SpawnImageBuilder().SetIndexIcon(0).SetStartTransform(source).SetEndPoint(_coinRoot).SetOnCompleted(CountUp)
                .BuildWithTransform();
        }
        else
        {
            CountUp();
        }

        void CountUp()
        {
            // No routine is started while the component is not running. The balance is stored
            // already, and OnEnable will show it.
            if (IsRunning) StartRoutine(FillTextTo(from, to));
        }
    }

    public IEnumerator<Wait> FillTextTo(float current, float target)
    {
        for (var elapsed = 0f; elapsed < CountTime; elapsed += Time.Delta)
        {
            _coinText.Value = Math.Max(0, (int)MathF.Round(float.Lerp(current, target, elapsed / CountTime))).ToDigits();
            _coinText.Transform.LocalScale = new Vector3(Rng.Range(1, LargestJitter));
            yield return Wait.NextFrame;
        }

        // Reads the balance again instead of using target, as another coin event may have changed
        // it during the count; it also undoes the jitter in scale.
        RefreshData();
    }

    protected override void OnWake() => _addCoinButton.Clicked += () => GamePopup.Open<ShopPopup>();

    // Every level start switches the screen off and on, which ends a count-up halfway.
    protected override void OnEnable() => RefreshData();

    protected override void OnStart() => Main.EventBus.Subscribe<AddCoinGameEvent>(OnAddCoinEvent);
}
