namespace Base;

/// <summary>The game's user record: results and streaks, which are not mirrored to analytics.</summary>
[Serializable, StoredAs("UserData", StoredAsAttribute.GameLibrary)]
public class UserData : UserDataBase
{
    const float DefaultWinPoint = 0.1f;
    const float DefaultLosePoint = -1;

    // The names and the order of these fields are the layout of the save file.
    public int totalWin;
    public int totalComplete;
    protected bool _isFirstTime = true;
    protected float _levelPoint = 0.5f;
    protected float _winPoint = DefaultWinPoint;
    protected float _losePoint = DefaultLosePoint;
    protected int _winStreak;
    protected int _loseStreak;

    public bool isFirstTime { get => _isFirstTime; set => _isFirstTime = value; }
    public float levelPoint { get => _levelPoint; set => _levelPoint = Math.Max(value, 0); }
    public float winPoint { get => _winPoint > 0 ? _winPoint : _winPoint = DefaultWinPoint; set => _winPoint = value; }
    public float losePoint { get => _losePoint < 0 ? _losePoint : _losePoint = DefaultLosePoint; set => _losePoint = value; }
    public float winRate => (totalWin + 1f) / (totalPlay + 1);

    public int winStreak
    {
        get => _winStreak;
        set
        {
            _winStreak = value;
            if (value > 0) _loseStreak = 0;
        }
    }

    public int loseStreak
    {
        get => _loseStreak;
        set
        {
            _loseStreak = value;
            if (value > 0) _winStreak = 0;
        }
    }

    /// <summary>Moves the level point by the current streak.</summary>
    public void SetLevelPoint()
    {
        levelPoint = levelPoint + winPoint * winStreak + losePoint * loseStreak;
        Log.Info($"Set Level Point: winStreak: {winStreak} loseStreak: {loseStreak} levelPoint: {levelPoint}");
    }
}
