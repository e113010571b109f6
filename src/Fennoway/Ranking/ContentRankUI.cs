namespace Fennoway;

/// <summary>One entrant's row on the race's board.</summary>
public sealed class ContentRankUI : Component
{
    /// <summary>How far each ticket moves the car, in canvas units.</summary>
    public const float StepPerTicket = 10;

    const float DriveDelay = 0.5f, DriveTime = 0.5f, ShakeTime = 0.15f, ShakeStrength = 0.35f;

    public Text _nameText = null!, _rankText = null!, _positionText = null!;
    public Image carRaceImage = null!;

    /// <summary>Marks the player's row.</summary>
    public SceneObject _playerObject = null!;

    /// <param name="position">The entrant's tickets.</param>
    /// <param name="isDone">The car stands on its place at once, instead of driving there.</param>
    public void Initialize(string name, Sprite? car, int rank, int position, bool isPlayer, bool isDone)
    {
        _nameText.Value = name;
        _rankText.Value = rank.ToDigits();
        _positionText.Value = $"{position}/{RankingManager.maxTickets}";
        _playerObject.SetActive(isPlayer);
        carRaceImage.Sprite = car;

        var (racer, target) = (carRaceImage.Transform, Vector3.UnitX * position * StepPerTicket);
        Tweens.Kill(racer);
        (racer.LocalPosition, racer.LocalScale) = (isDone ? target : Vector3.Zero, Vector3.One);
        if (isDone) return;
        racer.TweenLocalPosition(target, DriveTime)
            .WithDelay(DriveDelay)
            .WithEase(Ease.InOutCubic)
            .OnComplete(() => racer.ShakeScale(ShakeTime, ShakeStrength));
    }
}
