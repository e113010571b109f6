/*
 * Offers a chain of setters over the one shared UIMoveEffect, ended by a call that starts the
 * burst. Nothing is collected here: each setter writes straight into a field of the effect, even
 * if no Build call follows. A burst already under way reads the same fields, so a setter can alter
 * it too.
 */
using Varnel.Utils;

namespace Varnel;

/// <summary>
/// Sets up and starts a burst of the <see cref="UIMoveEffect"/>. What it does not set stays as the last burst had it.
/// </summary>
public sealed class SpawnImageBuilder
{
    readonly UIMoveEffect _img = UIMoveEffect.Instance;

    public SpawnImageBuilder SetIndexIcon(int indexIcon) => Set(out _img.indexIcon, indexIcon);

    public SpawnImageBuilder SetStartTransform(Transform startPoint) => Set(out _img.pointSpawn, startPoint);

    /// <summary>
    /// The canvas position is worked out once, at this call, so the burst does not follow the
    /// object if it moves afterwards. It needs a main camera.
    /// </summary>
    public SpawnImageBuilder SetStartPosition(Transform transform, RectTransform rectTransformCanvas) =>
        Set(out _img.startPosition, CanvasUtils.WorldToCanvasPosition(rectTransformCanvas, Camera.Main!, transform));

    public SpawnImageBuilder SetEndPoint(Transform endPoint) => Set(out _img.target, endPoint);

    public SpawnImageBuilder SetOnCompleted(Action? onCompleted) => Set(out _img.onCompleted, onCompleted);

    public SpawnImageBuilder SetRandomX(float min, float max) => Set(out _img.randomX, new Vector2(min, max));

    public SpawnImageBuilder SetRandomY(float min, float max) => Set(out _img.randomY, new Vector2(min, max));

    public SpawnImageBuilder SetTimeDrop(float seconds) => Set(out _img.timeDrop, seconds);

    public SpawnImageBuilder SetSpeedDrop(float divisor) => Set(out _img.speedDrop, divisor);

    public SpawnImageBuilder SetTimeFly(float seconds) => Set(out _img.timeFly, seconds);

    public SpawnImageBuilder SetNumberOfCoins(int count) => Set(out _img.numberOfCoins, count);

    public SpawnImageBuilder SetDelayMove(float seconds) => Set(out _img.delayMove, seconds);

    public SpawnImageBuilder SetUseJump(bool usesJump) => Set(out _img.isUseJump, usesJump);

    public void BuildWithTransform() => _img.SpawnImagesTransform();

    public void BuildWithPosition() => _img.SpawnImageWithPosition();

    /// <summary>
    /// The out parameter refers to the effect's own field, so the assignment lands there, and
    /// returning this lets the calls be chained.
    /// </summary>
    SpawnImageBuilder Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
