/*
 * Checks the save file from both sides: that it survives restarts, cultures, versions and damage,
 * and that its bytes keep the format that other programs use. Most tests put a file in place or
 * change a record, restart the app, and look at the User and Config that the new DataManager has
 * loaded. Others read the bytes with the platform's NRBF decoder or build a stream by hand with
 * ForeignStream, so that a mistake made alike in writing and reading cannot hide. SaveFileLayout
 * supplies the expected members.
 */
using System.Formats.Nrbf;
using System.Reflection;
using static Base.Tests.ForeignStream;

namespace Base.Tests;

public sealed class SaveFileTests : IDisposable
{
    readonly TestApp app;
    /// <summary>
    /// The set-up delegate reads this field whenever it runs, so a test can change it during a
    /// restart to play a newer build.
    /// </summary>
    int bundleVersion = 7;

    public SaveFileTests() =>
        app = new TestApp(() => new SceneObject("Data").Add(new DataManager { bundleVersion = bundleVersion }));

    static UserData User => DataManager.UserData!;
    static GameConfig Config => DataManager.GameConfig!;
    string SaveFile => app.PathOf("com.kivra.fennoway.gd");

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_record_written_in_German_is_read_in_Turkish()
    {
        // German writes 1234.5 with a decimal comma and Turkish has its own casing of I, so a
        // culture that leaked into the format would spoil these values.
        using (new Culture("de-DE"))
        {
            app.Step();
            (Config.timeToWaitOpenAd, Config.reviceType) = (1234.5f, CurrencyType.VIP);
            (User.isVIP, User.adRewarded, User.user_id) = (true, 1L << 40, "İıI");
            // This must write the file, as no explicit save follows and the crash below has to
            // find it on disk.
            app.Minimise(1);
        }

        using var turkish = new Culture("tr-TR");
        app.Crash();
        app.Step();

        Assert.Equal((1234.5f, CurrencyType.VIP), (Config.timeToWaitOpenAd, Config.reviceType));
        Assert.Equal((true, 1L << 40, "İıI"), (User.isVIP, User.adRewarded, User.user_id));
    }

    [Fact]
    public void The_first_run_and_a_new_version_are_marked()
    {
        app.Step();
        Assert.Equal((true, true, 7), (User.isFirstTime, User.isNew, User.versionCurrent));
        Restart();
        // isNew outlives a restart of the same version and ends when the version changes, while
        // isFirstTime is true in the first run only.
        Assert.Equal((false, true, 7), (User.isFirstTime, User.isNew, User.versionCurrent));
        Restart(() => bundleVersion = 8);
        Assert.Equal((false, false, 8), (User.isFirstTime, User.isNew, User.versionCurrent));
    }

    [Fact]
    public void Another_reader_finds_every_agreed_member_with_its_type_and_value()
    {
        app.Step();
        // Filled after the load and saved explicitly, so that the file holds these values and not
        // the defaults.
        FillEveryMember(Config, SaveFileLayout.GameConfig);
        FillEveryMember(User, SaveFileLayout.UserData);
        DataManager.Save();
        var bytes = File.ReadAllBytes(SaveFile);

        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        Assert.Equal(("Base.GameData", "Fennoway"), (root.TypeName.FullName, root.TypeName.AssemblyName!.Name));
        Assert.Equal(["gameConfig", "userData"], root.MemberNames);
        AssertMembers(root.GetClassRecord("gameConfig")!, "GameConfig", Config, SaveFileLayout.GameConfig);
        AssertMembers(root.GetClassRecord("userData")!, "UserData", User, SaveFileLayout.UserData);

        // The root's library 2, its references to 3 and 4, then library 5; the first text is 6, a value's id is negative.
        byte[] endOfRoot = [2, 0, 0, 0, Reference, 3, 0, 0, 0, Reference, 4, 0, 0, 0, 12, 5, 0, 0, 0];
        // The decoder follows ids without showing whether their numbers are the agreed ones, so
        // those are looked for in the raw bytes.
        Assert.True(bytes.AsSpan().IndexOf(endOfRoot) > 0);
        Assert.True(bytes.AsSpan().IndexOf(TextRecord(6, Config.forceVersion!)) > 0);
        // The bytes 1, 0, 0, 0 are the number of members, a little-endian 1, between the class
        // name and its only member's name.
        byte[] currencyClass = [.. TextOf("CurrencyType"), 1, 0, 0, 0, .. TextOf("value__")];
        var currency = bytes.AsSpan().IndexOf(currencyClass);
        // The class name follows a one-byte record kind and a four-byte id, so the kind lies 5
        // bytes before it and the id 4.
        Assert.Equal(Class, bytes[currency - 5]);
        Assert.True(BitConverter.ToInt32(bytes, currency - 4) < 0);
    }

    [Fact]
    public void Another_writers_file_loads_with_members_missing_and_extra()
    {
        // The root lists its members in another order, adds the unknown motto, and refers to
        // records 20 and 30 before either appears. UserData also brings an unknown scores, which
        // is null, so the reader must step over extras of several kinds to reach totalWin.
        Restart(() => File.WriteAllBytes(SaveFile, Of(
            Class, 1, "Base.GameData", 3, "userData", "motto", "gameConfig",
            ClassKind, TextKind, ClassKind, "UserData", Library, "GameConfig", Library, Library,
            Reference, 20, OneText, 9, "Onward", Reference, 30,
            Class, 30, "GameConfig", 1, "GameConfigBase+_reviceType", ClassKind, "CurrencyType", Library, Library,
            Class, -31, "CurrencyType", 1, "value__", PrimitiveKind, Whole, Library, 4,
            Class, 20, "UserData", 3, "UserDataBase+_isVip", "scores", "totalWin",
            PrimitiveKind, NumbersKind, PrimitiveKind, Flag, Whole, Whole, Library,
            true, Null, 12)));

        // Members that the file lacks do not get the defaults of a new record: name is null here,
        // not YOU, and rewardByAd reads 100, not 250.
        Assert.Equal((true, 12, null), (User.isVIP, User.totalWin, User.name));
        Assert.Equal((0, 100, CurrencyType.VIP), (Config.bundleVersion, Config.rewardByAd, Config.reviceType));
        Assert.Equal((29, 0.05f), (Config.adUseBannerTimeReLoad, Config.rewardLevelScale));
    }

    [Fact]
    public void A_file_without_one_of_the_records_keeps_the_other()
    {
        // A record may be missing as a null member, as here, or because the root has no members at
        // all, as in the second restart. Both times a new record with its defaults takes its
        // place.
        var half = new GameData { gameConfig = null!, userData = { totalWin = 3 } };
        Restart(() => File.WriteAllBytes(SaveFile, ObjectSerializer.Serialize(half)));
        Assert.Equal((250, 3), (Config.rewardByAd, User.totalWin));

        Restart(() => File.WriteAllBytes(SaveFile, Of(Class, 1, "Base.GameData", 0, Library)));
        Assert.Equal((250, "YOU"), (Config.rewardByAd, User.name));
    }

    [Theory]
    [InlineData("empty"), InlineData("cut"), InlineData("flipped")]
    [InlineData("text"), InlineData("other"), InlineData("huge")]
    public void An_unreadable_file_gives_the_defaults_and_outlives_the_next_save(string damage)
    {
        var intact = ObjectSerializer.Serialize(new GameData { userData = { totalWin = 3 } });
        // Cut lacks the last byte and flipped has one bit of it changed. Other is a well-formed
        // stream with the wrong root type. Huge, the remaining case, is a good stream padded until
        // it is longer than MaxSize.
        byte[] damaged = damage switch
        {
            "empty" => [],
            "cut" => intact[..^1],
            "flipped" => [.. intact[..^1], (byte)(intact[^1] ^ 1)],
            "text" => [.. "{\"gameConfig\": {}}"u8],
            "other" => ObjectSerializer.Serialize(new UserData()),
            _ => [.. intact, .. new byte[SafeFile.MaxSize]],
        };

        File.WriteAllBytes(app.PathOf("probe.gd"), damaged);
        // Taken after the damaged bytes are built, so that only the load is measured. It may
        // allocate 1 MiB at most, which means that the length has to be checked before the content
        // is read.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(FileData.Load<GameData>("probe"));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);

        Restart(() => File.WriteAllBytes(SaveFile, damaged));
        // This save writes a new file under the old name, so the unreadable one must have been set
        // aside by then for its bytes to be found under .damaged.
        DataManager.Save();

        Assert.Equal((0, true), (User.totalWin, User.isFirstTime));
        Assert.Contains(app.Log, entry => entry.Level == LogLevel.Error && entry.Message.Contains(SaveFile));
        Assert.True(damaged.SequenceEqual(File.ReadAllBytes(SaveFile + ".damaged")));
    }

    [Fact]
    public void A_write_that_fails_is_reported_and_leaves_the_old_file_whole()
    {
        FileData.Save("slot", 1);
        // A directory with the temporary file's name makes the second write fail before it can
        // touch slot.gd.
        Directory.CreateDirectory(app.PathOf("slot.gd.tmp"));
        Exception? reported = null;

        FileData.Save("slot", 2, failure => reported = failure);

        Assert.NotNull(reported);
        Assert.Equal(1, FileData.Load<int>("slot"));
    }

    [Fact]
    public void Nothing_is_saved_before_the_load_and_a_reset_empties_both_stores()
    {
        // No step has run, so nothing is loaded. Saving now would put empty records over the
        // player's file, so the call only logs.
        DataManager.Save();
        Assert.Equal(["DataManager IsLoaded: False"], app.LogLines);
        Assert.False(File.Exists(SaveFile));

        app.Step();
        // Gives the preferences something to lose, or the last assertion would hold without a
        // reset.
        Prefs.SetInt("level", 4);
        DataManager.instance!.UnlockAll();
        Assert.Equal((100_000, 1000, true), (User.totalSoftCurrency, User.totalHardCurrency, File.Exists(SaveFile)));

        DataManager.instance.ResetData();
        Assert.False(File.Exists(SaveFile) || Prefs.Has("level"));
    }

    // Every member gets a value of its own, so that a member written under another's name or type shows.
    static void FillEveryMember(object record, (string Name, Type Wire)[] layout)
    {
        // The index makes values differ: an int at index 0 becomes 1000, a float at index 8
        // becomes 8.25. Longs exceed 32 bits, and the texts hold letters that take two bytes in
        // UTF-8, so a length counted in characters would fail.
        foreach (var (index, (name, wire)) in layout.Index())
        {
            object value = wire switch
            {
                _ when wire == typeof(int) => 1000 + index,
                _ when wire == typeof(long) => (1L << 40) + index,
                _ when wire == typeof(float) => index + 0.25f,
                _ when wire == typeof(bool) => index % 2 == 1,
                _ when wire == typeof(string) => $"text {index} İı",
                _ => CurrencyType.VIP,
            };
            // Writing the field goes round the property's range checks. An inherited setting is
            // listed twice but is one field, so the later value stays: _FTUE_Character gets text 4
            // and then text 33.
            FieldOf(record, name).SetValue(record, value);
        }
    }

    static void AssertMembers(ClassRecord stored, string className, object record, (string Name, Type Wire)[] layout)
    {
        Assert.Equal((className, "Fennoway"), (stored.TypeName.FullName, stored.TypeName.AssemblyName!.Name));
        // A sequence comparison, so a member that is missing, extra or out of order fails.
        Assert.Equal(layout.Select(member => member.Name), stored.MemberNames);
        foreach (var (name, wire) in layout)
        {
            var expected = FieldOf(record, name).GetValue(record);
            if (wire == typeof(CurrencyType))
            {
                // An enum is stored as a small class record with its number in value__, and not as
                // a bare number.
                var currency = stored.GetClassRecord(name)!;
                Assert.Equal(("CurrencyType", "Base"), (currency.TypeName.FullName, currency.TypeName.AssemblyName!.Name));
                Assert.Equal(["value__"], currency.MemberNames);
                Assert.Equal((int)expected!, currency.GetInt32("value__"));
            }
            else
            {
                var value = stored.GetRawValue(name);
                // The type must match exactly: an int stored where a long is agreed fails even if
                // the number is right.
                Assert.IsType(wire, value);
                Assert.Equal(expected, value);
            }
        }
    }

    // "Ancestor+field" names a field of that ancestor; a plain name is the record's own or one it inherits.
    static FieldInfo FieldOf(object record, string name)
    {
        const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // The ancestor is sought in the assembly of the record's base class, under the Base
        // namespace.
        if (name.Split('+') is [var ancestor, var field])
            return record.GetType().BaseType!.Assembly.GetType($"Base.{ancestor}")!.GetField(field, Fields)!;
        // Reflection on a derived type does not return the private fields of its ancestors, so
        // each level is searched by itself, from the record's own type upwards.
        for (var type = record.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetField(name, Fields | BindingFlags.DeclaredOnly) is { } found) return found;
        }

        throw new MissingFieldException(record.GetType().Name, name);
    }

    /// <summary>
    /// BinaryWriter puts the length in UTF-8 bytes before the text, so "AB" becomes 2, 65, 66.
    /// ToArray still works after the writer has closed the stream.
    /// </summary>
    static byte[] TextOf(string text)
    {
        using var stream = new MemoryStream();
        using (var output = new BinaryWriter(stream)) output.Write(text);
        return stream.ToArray();
    }

    static byte[] TextRecord(int id, string text) => [OneText, .. BitConverter.GetBytes(id), .. TextOf(text)];

    /// <summary>
    /// The action runs while the app is down, so what it writes or changes is what the next start
    /// finds. The step then lets the load happen, and User and Config are ready on return.
    /// </summary>
    void Restart(Action? meanwhile = null)
    {
        app.Restart(meanwhile);
        app.Step();
    }
}
