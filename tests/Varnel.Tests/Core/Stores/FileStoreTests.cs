/*
 * Runs the JSON, encrypted and object stores, and plain text files, against the data directory of
 * a HubApp, covering round trips, damage, failed writes and the size limit. Write and Read turn a
 * Store value into the matching calls on Main.Save, so one theory can cover several stores, which
 * share the file driver.json. Tests that need a damaged or foreign file put its bytes on disk
 * through app.PathOf, then load it and look at the result, the log and the directory. The test
 * framework builds a new instance, and so a new app, for each case and disposes it afterwards.
 */
using System.Globalization;
using System.Text;

namespace Varnel.Tests;

public sealed class FileStoreTests : IDisposable
{
    public enum Store { Json, Encrypted, Objects }

    const string FileName = "driver.json";

    // A damaged file costs no more memory than a sound one, whatever size it claims or has.
    const int MostForOneRead = 1 << 20;

    readonly HubApp app = new();

    public static TheoryData<Store> Stores => [.. Enum.GetValues<Store>()];

    static JsonSystem JsonFiles => Main.Save.Json;
    static FileSystem Files => Main.Save.File;

    public void Dispose() => app.Dispose();

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_record_written_in_German_over_a_longer_one_reads_the_same_in_Turkish(Store store)
    {
        // German writes 1234.5 with a comma and Turkish has its own casing of i, so text formatted
        // or parsed by the current culture would not survive the change between them.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        // The long record goes first so that the shorter one has to replace the whole file; a tail
        // left over from 999 letters would spoil the JSON.
        Write(store, new Driver { name = new string('x', 999) });
        Write(store, Driver.Iris);
        app.Crash(() => CultureInfo.CurrentCulture = new CultureInfo("tr-TR"));

        Assert.Equivalent(Driver.Iris, Read(store), strict: true);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void An_unreadable_file_is_logged_and_kept_aside_and_the_defaults_stay(Store store)
    {
        Write(store, Driver.Iris);
        var sound = File.ReadAllBytes(app.PathOf(FileName));
        // The cases run from an empty file to one a byte over the limit. In the "half read" case
        // the name is sound and comes before a rating of the wrong type, so a loader that filled
        // fields as it went would leave that name in the driver.
        byte[][] damaged =
        [
            [],
            sound[..(sound.Length / 2)],
            sound[..^1],
            [(byte)(sound[0] ^ 0x40), .. sound[1..]],
            [.. """{"other": "program"}"""u8],
            [.. """{"value": {"name": "half read", "rating": []}}"""u8],
            [.. """{"value": {"rating": [], "\ud800 is half a letter": 1, "\ud800": 1}}"""u8],
            new byte[SafeFile.MaxSize + 1],
        ];

        foreach (var bytes in damaged)
        {
            // Emptied in each round, so that Assert.Single counts the entries of this read alone.
            app.ClearLog();
            File.WriteAllBytes(app.PathOf(FileName), bytes);
            // Counts what this thread allocates, so tests on other threads do not disturb it, but
            // work moved to another thread would escape it. The difference includes the comparison
            // as well as the read.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            Assert.Equivalent(new Driver(), Read(store), strict: true);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, MostForOneRead);
            Assert.Equal(LogLevel.Error, Assert.Single(app.Log).Level);
        }

        // One kept file for each damage means that a later one does not overwrite an earlier one.
        Assert.Equal(damaged.Length, Directory.GetFiles(app.DataPath, FileName + ".damaged*").Length);
    }

    [Theory]
    [InlineData(Store.Json)]
    [InlineData(Store.Encrypted)]
    public void No_flipped_bit_of_a_JSON_file_makes_its_load_throw(Store store)
    {
        Write(store, Driver.Iris);
        var sound = File.ReadAllBytes(app.PathOf(FileName));
        for (var bit = 0; bit < sound.Length * 8; bit++)
        {
            byte[] bytes = [.. sound];
            // Bit 10, for example, is in byte 10 / 8 = 1 under the mask 1 << 2 = 4.
            bytes[bit / 8] ^= (byte)(1 << bit % 8);
            File.WriteAllBytes(app.PathOf(FileName), bytes);
            // Some flips leave a readable file with another value, so the result is not compared;
            // the load just must not throw.
            Assert.Null(Record.Exception(() => Read(store)));
            // File.Delete does nothing if the file is absent, as it is after a flip that still
            // loads.
            File.Delete(app.PathOf(FileName + ".damaged"));
        }
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_write_that_fails_leaves_the_old_file(Store store)
    {
        Write(store, Driver.Iris);
        // A directory under the temporary name keeps a file of that name from being created, so
        // the write fails before it can replace the old record.
        Directory.CreateDirectory(app.PathOf(FileName + ".tmp"));
        var failure = Record.Exception(() => Write(store, new Driver()));

        // The JSON and encrypted stores pass the IOException on to the caller; the object store
        // must not, so there the expected value is false.
        Assert.Equal(store != Store.Objects, failure is IOException);
        Assert.Equivalent(Driver.Iris, Read(store), strict: true);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_record_too_large_to_read_back_is_not_written(Store store)
    {
        Write(store, Driver.Iris);
        // The name alone has MaxSize letters, so the quotes and the other fields push the record
        // over the limit.
        var failure = Record.Exception(() => Write(store, new Driver { name = new string('x', SafeFile.MaxSize) }));

        Assert.Equal(store != Store.Objects, failure is IOException);
        Assert.Equivalent(Driver.Iris, Read(store), strict: true);
    }

    [Fact]
    public void The_first_load_makes_the_file_from_the_value_it_is_given()
    {
        List<int> laps = [3, 4], loaded = [9];
        // No file exists yet, so this load writes 3 and 4 to disk. The next one finds the file and
        // replaces the 9 in its list.
        JsonFiles.Load(laps, "laps");
        JsonFiles.Load(loaded, "laps");

        Assert.Equal("""{"value":[3,4]}""", File.ReadAllText(app.PathOf("laps.json")));
        Assert.Equal([3, 4], loaded);
        Assert.Equal(["laps.json"], JsonFiles.GetSavedFiles("laps"));
        JsonFiles.Delete("laps");
        Assert.Empty(JsonFiles.GetSavedFiles("laps"));
    }

    [Fact]
    public void A_component_is_stored_as_its_own_fields_and_keeps_its_links()
    {
        var garage = new SceneObject("Garage").Add(new Garage { cars = 3 });
        // The garage links to itself, which plain JSON cannot hold. The link must stay out of the
        // file, and loading into the same object must leave it in place.
        garage.neighbours = [garage];
        JsonFiles.Save(garage, "garage");
        garage.cars = 0;
        JsonFiles.Load(garage, "garage");

        Assert.Equal("""{"cars":3}""", File.ReadAllText(app.PathOf("garage.json")));
        Assert.Equal((3, garage), (garage.cars, garage.neighbours[0]));
    }

    [Fact]
    public void A_shipped_file_takes_precedence()
    {
        using var shipped = new TestApp(configure: options => options with { ContentPath = options.DataPath });
        SafeFile.Write(Path.Combine(Application.StreamingAssetsPath, FileName), """{"value": {"rating": 2}}""");
        SafeFile.Write(shipped.PathOf(FileName), """{"value": {"rating": 1}}""");
        // Neither file has a name, so the driver keeps its own; the rating of 2 shows that the
        // shipped file won over the 1 in the data directory.
        var driver = Driver.Iris;
        new JsonSystem().Load(driver, "driver");

        Assert.Equal((Driver.Iris.name, 2), (driver.name, driver.rating));
    }

    [Fact]
    public async Task Encryption_is_standard_AES_under_a_key_that_can_be_set_and_is_never_logged()
    {
        const string DefaultKey = "9D41F7A2C05E83B6", OwnKey = "0123456789abcdef";
        var fromAnotherTool = Convert.FromHexString(
            "000102030405060708090A0B0C0D0E0FF86C838AA06DE62A1A0E815345D75D44C2D0FA7B3DCCAB5A58BAD988B1503A27");
        await File.WriteAllBytesAsync(app.PathOf(FileName), fromAnotherTool);
        // Switched on so that the search for keys at the end has the log output of these calls to
        // look through.
        Logg.isLogEnabled = true;
        // Read before AES_KEY is assigned, so the fixed bytes have to decrypt under the key the
        // store starts with.
        Assert.Equal("Ada", Read(Store.Encrypted).name);

        JsonFiles.AES_KEY = OwnKey;
        JsonFiles.Encrypt(7, "first");
        JsonFiles.Encrypt(7, "second");
        var first = await File.ReadAllBytesAsync(app.PathOf("first.json"));
        // Value and key are the same for both files, so the bytes must differ from one write to
        // the next for another reason.
        Assert.NotEqual(first, await File.ReadAllBytesAsync(app.PathOf("second.json")));
        Assert.Equal(7, Json.Read<int>(Encoding.UTF8.GetString(await Obfuscator.DecryptAsync(first, OwnKey))));
        // The file on disk was encrypted under the earlier key. With the new one it cannot be
        // read, and the default name stays.
        Assert.Equal("nobody", Read(Store.Encrypted).name);
        Assert.DoesNotContain(app.LogLines, line => line.Contains(DefaultKey) || line.Contains(OwnKey));
    }

    [Fact]
    public void Text_files_are_written_listed_and_deleted_and_missing_ones_are_reported()
    {
        Logg.isLogEnabled = true;
        Files.WriteToFile("notes/one", "größer");
        Assert.Equal("größer", Files.ReadFromFile("notes/one"));
        Assert.Equal(["one"], Files.GetAllFiles("notes"));
        Assert.Empty(Files.GetAllFiles("absent"));

        app.ClearLog();
        Files.DeleteFile("notes/one");
        // The repeated delete is meant: the first logs success and this one reports a missing
        // file.
        Files.DeleteFile("notes/one");
        Assert.Null(Files.ReadFromFile("notes/one"));
        Assert.Equal(0, Files.Load<int>("notes/one"));
        // The four lines follow the order of the calls: two deletes, a read and a load. The load
        // still returns 0, the default of int.
        Assert.Collection(
            app.LogLines,
            line => Assert.Contains("[Delete File Success]: notes/one", line),
            line => Assert.Contains("[Delete File Error]: notes/one NOT found", line),
            line => Assert.Contains("File Not Found !", line),
            line => Assert.Contains("[Load File Error]: notes/one NOT found", line));

        File.WriteAllBytes(app.PathOf("notes/huge"), new byte[SafeFile.MaxSize + 1]);
        Assert.Null(Files.ReadFromFile("notes/huge"));
        // Reading the oversized file moved it aside, so the listing shows it under its new name
        // alone.
        Assert.Equal(["huge.damaged"], Files.GetAllFiles("notes"));
    }

    [Fact]
    public void A_text_file_reads_back_whatever_was_written_and_a_text_too_large_for_that_is_refused()
    {
        // An ä takes two bytes in UTF-8, so with an even MaxSize this text fills the limit exactly
        // and one more letter breaks it. A check that counted characters would let both through.
        var most = new string('ä', SafeFile.MaxSize / 2);
        Files.WriteToFile("notes/long", "old");
        Assert.Throws<IOException>(() => Files.WriteToFile("notes/long", most + "a"));
        Assert.Equal("old", Files.ReadFromFile("notes/long"));

        Files.WriteToFile("notes/long", most);
        Assert.True(most == Files.ReadFromFile("notes/long"));
        // A temporary or damaged file left behind by the refused write would show up here.
        Assert.Equal(["long"], Files.GetAllFiles("notes"));
    }

    /// <summary>
    /// The JSON calls take the bare name and add the extension, while SaveData takes the full file
    /// name; all three end at the same path.
    /// </summary>
    static void Write(Store store, Driver driver)
    {
        if (store == Store.Json) JsonFiles.Save(driver, "driver");
        else if (store == Store.Encrypted) JsonFiles.Encrypt(driver, "driver");
        else Files.SaveData(FileName, driver);
    }

    /// <summary>
    /// The JSON calls fill a prepared driver in place, so fields they do not touch show their
    /// defaults. Load returns a new object, and its null for an unreadable file is replaced by the
    /// prepared driver.
    /// </summary>
    static Driver Read(Store store)
    {
        var driver = new Driver();
        if (store == Store.Json) JsonFiles.Load(driver, "driver");
        else if (store == Store.Encrypted) JsonFiles.Decrypt(driver, "driver");
        else driver = Files.Load<Driver>(FileName) ?? driver;
        return driver;
    }

    sealed class Garage : Component
    {
        public int cars;
        public Garage[] neighbours = [];
    }
}
