namespace Levels;

/// <summary>One level of one of the two folders.</summary>
readonly record struct LevelId(int Number, bool IsEasy)
{
    public const int Last = LevelsController.MaxLevel;

    public static IEnumerable<LevelId> All => In(isEasy: false).Concat(In(isEasy: true));

    /// <summary>Where all chance in the making of this level comes from.</summary>
    public int Seed => Number * 7919 + (IsEasy ? 1_000_003 : 0);

    public string File => Path.Combine(ContentLibrary.Locate(), LevelDataAsset.PathOf(Number, IsEasy) + ".json");
    public string Folder => LevelDataAsset.PathOf(Number, IsEasy).Split('/')[1];

    public static IEnumerable<LevelId> In(bool isEasy) => Enumerable.Range(1, Last).Select(number => new LevelId(number, isEasy));

    public override string ToString() => $"{Folder}/Level{Number}";
}
