/*
 * Keeps a small record through the save module and reads it back from the preferences. S writes
 * one record to all three stores, while L and D touch only the preference, so the two files stay
 * after a delete. TestSave makes its own round trip under a separate key.
 */
namespace Varnel.Samples;

/// <summary>A record that all three stores can keep.</summary>
[Serializable]
public sealed class DataPlayerExample(int score, string name)
{
    public int Score = score;
    public string Name = name;
}

/// <summary>Writes a record as a JSON file, an object file and a preference, and reads the preference back.</summary>
public sealed class DataExample : Component
{
    const string TestKey = "Test", PlayerKey = "Player";

    public void TestSave()
    {
        Main.Save.Prefs.SetObject(TestKey, new DataPlayerExample(123123, "TessadasdtName"));
        Log.Info("Test Saved");
        // The record was written under this key two statements earlier, so the result is taken as
        // not null.
        var loaded = Main.Save.Prefs.GetObject<DataPlayerExample>(TestKey)!;
        Log.Info($"Test Loaded -> {loaded.Name} {loaded.Score}");
    }

    protected override void OnStart() => Main.Save.Prefs.SetBool(TestKey, true);

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.S)) Save(new DataPlayerExample(100, "Player 1"));
        if (Input.KeyWentDown(Key.L)) Load();
        if (Input.KeyWentDown(Key.D)) Main.Save.Prefs.Delete(PlayerKey);
    }

    static void Save(DataPlayerExample player)
    {
        Main.Save.Json.Save(player, PlayerKey);
        Main.Save.File.SaveData("player", player, isSaveToDocument: true);
        Main.Save.Prefs.SetObject(PlayerKey, player);
    }

    static void Load()
    {
        // A null result ends the load without a log line; the record from S gives "Player 1" and
        // 100.
        if (Main.Save.Prefs.GetObject<DataPlayerExample>(PlayerKey) is not { } player) return;
        Log.Info("Player Name -> " + player.Name);
        Log.Info("Player Score -> " + player.Score);
    }
}
