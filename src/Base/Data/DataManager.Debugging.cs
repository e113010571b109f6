namespace Base;

// Operations for the controls of a testers' panel.
public sealed partial class DataManager
{
    const int SoftPerHard = 100;
    const int Fortune = 1000;

    public void UnlockAll() => AddCurrency(Fortune);

    /// <summary>Adds that much hard currency and its worth in soft currency.</summary>
    public void AddCurrency(int value)
    {
        UserData?.totalSoftCurrency += SoftPerHard * value;
        UserData?.totalHardCurrency += value;
        Save();
    }

    /// <summary>Empties the stores. The record in memory stays, so a later save writes it again.</summary>
    public void ResetData()
    {
        Reset();
        Log.Info("ResetData DONE!");
    }

    /// <summary>Does nothing: a <see cref="VersionInfo"/> label keeps itself up to date.</summary>
    public void UpdateVersionInfo() { }
}
