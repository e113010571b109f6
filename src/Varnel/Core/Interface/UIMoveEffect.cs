using Varnel.Utils;

namespace Varnel;

/// <summary>
/// A burst of icons that scatter from a point and fly to a target. Distances are world units, which on a canvas are screen
/// pixels. The settings outlast a burst and are shared by all bursts under way; see <see cref="SpawnImageBuilder"/>.
/// </summary>
public sealed class UIMoveEffect : SingletonMono<UIMoveEffect>
{
    const string ParentGroup = "CoinParent", IconGroup = "icon";
    const int IconsPerSecondOfLife = 10;
    const int LightImpact = 1;
    const float ShortestGap = 0.01f, LongestSpawnGap = 0.03f, LongestTakeOffGap = 0.02f;

    SceneObject coinParent = null!;

    /// <summary>Where the icons fly; the interface's canvas when unset.</summary>
    public Canvas? canvas;

    public SceneObject[] iconClones = [];
    public int indexIcon;
    public int numberOfCoins = 10;

    /// <summary>The two bounds of the scatter along each axis.</summary>
    public Vector2 randomX = new(-30, 30), randomY = new(-20, -30);

    /// <summary>Whether the icons drift apart, or appear scattered.</summary>
    public bool isDrop = true;

    public float timeDrop = 0.15f;

    /// <summary>Divides the drift of each frame: smaller is faster.</summary>
    public float speedDrop = 1.5f;

    public float delayMove = 0.15f;

    /// <summary>
    /// A burst stays visible for <see cref="delayMove"/> plus a second for each full ten icons. For ten icons to be seen
    /// landing, their flight may take 0.6 s.
    /// </summary>
    public float timeFly = 1;

    public bool isUseJump = true;
    public float jumpPower = 3;
    public int numjump = 1;
    public Ease ease = Ease.Linear;

    public Transform pointSpawn = null!;
    public Vector3 startPosition;
    public Transform target = null!;

    /// <summary>Runs when the last icon has appeared, which is before the first lands.</summary>
    public Action? onCompleted;

    public void SpawnImageWithRectTransform(int idx, Transform posInit, Transform posIcon, Action? onCompleted) =>
        Aim(idx, posIcon, onCompleted).SetStartTransform(posInit).BuildWithTransform();

    /// <summary>Starts a burst from where the main camera sees an object of the world.</summary>
    public void SpawnImageWithPosition(int idx, Transform posInit, Transform posIcon, Action? onCompleted) =>
        Aim(idx, posIcon, onCompleted).SetStartPosition(posInit, canvas!.RectTransform).BuildWithPosition();

    public void SpawnImageWithPosition() => StartRoutine(DelaySpawnCoins(startPosition));

    public void SpawnImagesTransform() => StartRoutine(DelaySpawnCoins(pointSpawn.Position));

    // The hub may start after this component, so its canvas is asked for directly.
    protected override void OnStart()
    {
        canvas ??= Main.GetFrameworkComponent<UIManager>()?.GetCanvas;
        iconClones.DeActiveAllObjects();
        coinParent = SceneObject.AddChild("iconMoveParent");
    }

    static SpawnImageBuilder Aim(int index, Transform target, Action? onCompleted) =>
        new SpawnImageBuilder().SetIndexIcon(index).SetEndPoint(target).SetOnCompleted(onCompleted);

    static void OnCompletedMove(SceneObject icon)
    {
        Main.Pool.Despawn(icon);
        Main.Sound.Play("coin_add", false);
        Base.VibrationManager.Vibrate(LightImpact);
    }

    IEnumerator<Wait> DelaySpawnCoins(Vector3 start)
    {
        var parent = Main.Pool.Spawn(ParentGroup, coinParent);
        parent.Transform.SetParent(canvas!.Transform);
        parent.Transform.ResetPlacement();
        this.DoDelay(delayMove + numberOfCoins / IconsPerSecondOfLife, () => Main.Pool.Despawn(parent));

        for (var i = 0; i < numberOfCoins; i++)
        {
            var icon = Main.Pool.Spawn(IconGroup, iconClones[indexIcon]);
            icon.Transform.Position = start;
            icon.Transform.SetParent(parent.Transform);
            icon.Transform.LocalScale = Vector3.One;
            StartRoutine(DropCoins(icon.Transform, start));
            yield return Wait.Seconds(Rng.Range(ShortestGap, LongestSpawnGap));
            StartRoutine(MoveCoinToTarget(icon));
        }

        onCompleted?.Invoke();
    }

    IEnumerator<Wait> DropCoins(Transform icon, Vector3 start)
    {
        var scattered = start.Add(x: Rng.Range(randomX.X, randomX.Y), y: Rng.Range(randomY.X, randomY.Y));
        if (!isDrop)
        {
            icon.Position = scattered;
            yield break;
        }

        for (var time = 0f; time < timeDrop; time += Time.Delta)
        {
            icon.Position = Vectors.MoveTowards(icon.Position, scattered.WithZ(0), time / speedDrop);
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> MoveCoinToTarget(SceneObject icon)
    {
        yield return Wait.Seconds(delayMove + Rng.Range(ShortestGap, LongestTakeOffGap));
        var flight = isUseJump
            ? icon.Transform.TweenJump(target.Position, jumpPower, numjump, timeFly)
            : icon.Transform.TweenPosition(target.Position, timeFly);
        flight.WithEase(ease).OnComplete(() => OnCompletedMove(icon));
    }
}
