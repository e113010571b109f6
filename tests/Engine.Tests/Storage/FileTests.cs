/*
 * Checks how the engine treats files that are locked, full, incomplete, out of bounds or damaged.
 * The tests work on real files in the app's data folder, whose paths come from App.PathOf.
 * Failures must surface as a particular exception type, and where a message is checked it has to
 * tell the reader what is wrong.
 */
using System.Text.Json;

namespace Engine.Tests;

public sealed class FileTests : EngineTest
{
    [Theory]
    [InlineData("", "is in use")]
    [InlineData(".lock/below", "cannot be written")]
    public void A_data_folder_that_cannot_be_used_says_why(string folder, string reason)
    {
        // App's own run is still alive here, and the failure must come from the constructor
        // itself.
        var failure = Assert.Throws<LaunchException>(() => new Run(new RunOptions { DataPath = App.PathOf(folder) }));
        Assert.Contains(reason, failure.Message);
    }

    [Fact]
    public void A_line_file_keeps_the_latest_lines_whole_and_stays_bounded()
    {
        var path = App.PathOf("lines");
        using (var file = new LineFile(path, maxSize: 10))
        {
            // Each line takes 4 bytes with its break, so two fit into 10 and a third would make
            // 12. The file therefore rolls over before 102, 104 and 106, and each roll replaces
            // the previous .old file.
            for (var line = 100; line < 107; line++) file.Append($"{line}");
        }

        Assert.Equal(("104\n105\n", "106\n"), (File.ReadAllText(path + ".old"), File.ReadAllText(path)));
    }

    [Fact]
    public void Json_holds_the_fields_of_a_record_and_forgives_missing_and_unknown_ones()
    {
        const string Text = """{"place":{"x":1,"y":2.5},"tint":{"r":1,"g":0,"b":0,"a":1},"seats":4}""";
        // The missing g and b become 0 and the missing seats keeps its initial 4, so writing this
        // record gives exactly Text again.
        var read = Json.Read<Record>("""{"place":{"x":1,"y":2.5},"tint":{"r":1,"a":1},"unknown":[]}""")!;

        Assert.Equal(Text, Json.Write(new Record { place = new(1, 2.5f), tint = Color.Red }));
        Assert.Equal(Text, Json.Write(read));
        Assert.Throws<JsonException>(() => Json.Read<Record>("""{"seats":"many"}"""));
    }

    [Fact]
    public void A_resource_path_never_leads_out_of_the_content()
    {
        Assert.True(Resources.Exists("geometry/cars"));
        Assert.False(Resources.Exists("../global"));
        Assert.Throws<InvalidDataException>(() => Resources.ReadJson<Record>("../global"));
    }

    [Theory]
    [InlineData("sprites/page.json", """{"width": "wide", "height": 2, "sprites": {}}""")]
    [InlineData("sprites/page.json", """{"width": 2, "height": 2, "sprites": {"a": {"rect": [0, 0], "pivot": [0, 0]}}}""")]
    [InlineData("sounds/click.wav", "RIFF")]
    [InlineData("fonts/main.json", """{"capHeight": 1, "lineHeight": 1, "advances": {"A": 1}, "kerning": []}""")]
    public void A_damaged_file_of_the_content_is_named(string file, string damaged)
    {
        var (folder, path) = (App.PathOf("content"), App.PathOf(Path.Combine("content", file)));
        // WriteAllText does not create missing folders.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, damaged);

        var failure = Assert.Throws<InvalidDataException>(() => ContentLibrary.At(folder));
        // The message starts with the bare file name, such as "page.json: ", without its folder.
        Assert.StartsWith(Path.GetFileName(file) + ": ", failure.Message);
    }

    sealed class Record
    {
        public Vector2 place;
        public Color tint;
        public int seats = 4;

        /// <summary>
        /// Text has no entry for this, which pins down that computed properties stay out of the
        /// JSON.
        /// </summary>
        public int Doubled => seats * 2;
    }
}
