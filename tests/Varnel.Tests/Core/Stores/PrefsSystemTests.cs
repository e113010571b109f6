/*
 * Checks the preference store and the data asset registry behind Main.Save. Values go in through
 * the typed setters and come back through the matching getters; some tests look at the raw text
 * with GetString or plant broken text with SetString. Between them they fix the stored form, the
 * defaults for absent or damaged values and what reaches the log. A HubApp made for each test
 * carries the shared static state and is disposed with it.
 */
using System.Globalization;

namespace Varnel.Tests;

public sealed class PrefsSystemTests : IDisposable
{
    readonly HubApp app = new();

    static PrefsSystem Store => Main.Save.Prefs;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Values_written_in_German_survive_a_crash_and_read_the_same_in_Turkish()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Store.SetFloat("float", 1234.5f);
        Store.SetBool("flag", true);
        Store.SetVector3("vector", new Vector3(1.5f, -2, 3));
        Store.SetColor("colour", new Color(0.25f, 0.5f, 1, 0));
        Store.SetQuaternion("turn", Rotations.AboutZ(30));
        Store.SetEnum("day", DayOfWeek.Friday);
        Store.SetList("drivers", [Driver.Iris]);
        // LIGHT has a capital I, which Turkish lowers to a dotless ı, so keys cased by culture
        // would be lost. The equal prices show that entries are told apart by key and not by
        // value.
        Store.SetDictionary("prices", new Dictionary<string, float> { ["small"] = 0.5f, ["LIGHT"] = 0.5f });

        // Nothing asks the store to save before the crash, so the setters themselves must have
        // seen to it.
        app.Crash(() => CultureInfo.CurrentCulture = new CultureInfo("tr-TR"));
        Assert.Equal((1234.5f, true), (Store.GetFloat("float"), Store.GetBool("flag")));
        Assert.Equal(new Vector3(1.5f, -2, 3), Store.GetVector3("vector"));
        Assert.Equal(new Color(0.25f, 0.5f, 1, 0), Store.GetColor("colour"));
        Assert.Equal(Rotations.AboutZ(30), Store.GetQuaternion("turn"));
        Assert.Equal(DayOfWeek.Friday, Store.GetEnum<DayOfWeek>("day"));
        Assert.Equivalent(Driver.Iris, Assert.Single(Store.GetList<Driver>("drivers")), strict: true);
        Assert.Equal(new Dictionary<string, float> { ["small"] = 0.5f, ["LIGHT"] = 0.5f }, Store.GetDictionary<float>("prices"));
    }

    [Fact]
    public void Structured_values_are_logged_and_stored_in_their_agreed_form()
    {
        Store.SetList("list", [new Vector2(1, 2)]);
        Store.SetColor("colour", Color.Red);
        Store.SetDictionary("map", new Dictionary<string, int> { ["a"] = 1 });
        Assert.Equal("Pretty JSON String: " + Store.GetString("map"), app.LogLines[^1]);
        // A null is logged and not stored: the list written above is still there when its text is
        // compared below.
        Store.Set<Driver?>("list", null);
        Assert.Equal("Value is null!", app.LogLines[^1]);

        Assert.Equal("""{"list":[{"x":1,"y":2}]}""", Compact("list"));
        Assert.Equal("""{"r":1,"g":0,"b":0,"a":1}""", Compact("colour"));
        Assert.Equal("""{"list":[1],"keys":["a"]}""", Compact("map"));

        // Split without arguments cuts at white space, so joining the pieces undoes the pretty
        // printing. It would also drop blanks inside strings, of which there are none here.
        static string Compact(string key) => string.Concat(Store.GetString(key).Split());
    }

    [Fact]
    public void Absent_keys_read_as_copies_of_their_defaults()
    {
        List<int> fallback = [1, 2];
        app.ClearLog();
        Store.SetInt("two", 2);

        // The key "two" exists, so its 2 reads as false and the default of true is not used; the
        // absent key does get the default.
        Assert.Equal((false, true), (Store.GetBool("two", true), Store.GetBool("absent", true)));
        Assert.Equal((Quaternion.Identity, Color.Clear), (Store.GetQuaternion("absent"), Store.GetColor("absent")));
        Assert.Null(Store.GetObject<Driver>("absent"));
        Assert.Empty(Store.GetList<int>("absent"));
        Assert.Equal(fallback, Store.GetList("absent", fallback));
        // A caller may change the list it gets, and that must not reach the fallback it passed in.
        Assert.NotSame(fallback, Store.GetList("absent", fallback));
        Assert.Empty(app.Log);
    }

    [Fact]
    public void A_dictionary_stored_without_its_keys_is_keyed_by_its_values()
    {
        // A plain list has no keys, so each value's text becomes its key. The second 4 meets an
        // existing key and has to merge with the first instead of throwing.
        Store.SetList("old", [4, 5, 4]);
        Assert.Equal(new Dictionary<string, int> { ["4"] = 4, ["5"] = 5 }, Store.GetDictionary<int>("old"));
    }

    [Theory]
    [InlineData("""{"list": [1, """)]
    [InlineData("""{"list": ["one"]}""")]
    [InlineData("[1]")]
    [InlineData("plain words")]
    public void A_damaged_value_is_logged_and_reads_as_the_default(string text)
    {
        // The texts are, in turn, cut off, wrong in an element, wrong at the root and no JSON.
        // Each is tried with a default, as a dictionary and through the general Get.
        Store.SetString("key", text);
        Assert.Equal([9], Store.GetList("key", [9]));
        Assert.Equal(LogLevel.Error, app.Log[^1].Level);
        Assert.Empty(Store.GetDictionary<int>("key"));
        Assert.Null(Store.Get<List<Driver>>("key"));
    }

    [Fact]
    public void A_record_comes_back_whatever_its_constructors_are()
    {
        // The constructor turns 3 kilometres into 3000 metres, and Fare has two constructors,
        // neither without parameters. The stored fields must win over whatever a constructor
        // computes on the way back.
        Store.SetObject("trip", new Trip(kilometres: 3) { fare = new Fare("12"), area = new Rect(1, 2, 3, 4) });

        var trip = Store.GetObject<Trip>("trip")!;

        Assert.Equal((3000, 12, new Rect(1, 2, 3, 4)), (trip.metres, trip.fare?.coins, trip.area));
    }

    [Fact]
    public void The_registry_appends_the_data_assets_on_every_load()
    {
        Resources.Register("tables/sounds", () => new SoundData());
        Assert.Null(Main.Save.SOData.Get<SoundData>());

        DataAssetManager.LoadScriptableIDs();
        DataAssetManager.LoadScriptableIDs();
        // A new manager sees both entries, so the list is shared between instances, and loading
        // twice adds the same asset twice.
        Assert.Equal(2, new DataAssetManager().Count);
        Assert.Same(Resources.Load<SoundData>("tables/sounds"), Main.Save.SOData.Get<SoundData>());
    }

    sealed class Trip(int kilometres)
    {
        public int metres = kilometres * 1000;
        public Fare? fare;
        public Rect area;
    }

    sealed class Fare
    {
        public int coins;

        public Fare(int amount) => coins = amount;

        public Fare(string amount) : this(int.Parse(amount, CultureInfo.InvariantCulture)) { }
    }
}
