/*
 * Checks the localization manager against a real xlsx workbook that WriteWorkbook assembles as XML
 * inside a zip. The constructor sets the manager's path and sheet name first, because
 * WriteWorkbook takes its target path from the manager. The tests then switch languages with
 * SetLanguage and compare the texts that come back, both for a sound workbook and for unreadable
 * ones.
 */
using System.Globalization;
using System.IO.Compression;

namespace Varnel.Tests;

public sealed class LocalizationTests : ModuleTest
{
    public LocalizationTests()
    {
        (Texts.pathToExcelFile, Texts.nameTable) = (App.PathOf("texts.xlsx"), "Menu");
        // The rows hold traps for the lookup: the first sheet is not the named one, play occurs
        // twice with the later row winning, quit has an empty vi cell, and lives is stored as a
        // number.
        WriteWorkbook(
            ("Other", ["key,vi", "play,wrong"]),
            ("Menu", ["key,en,vi", "play,Play,old", "quit,Quit,", "play,Play,Chơi", "lives,3,3.5"]));
    }

    static LocalizationManager Texts => Main.Localization;

    /// <summary>
    /// Column headers match in any letter case, yet the current language is reported just as it was
    /// passed. An empty cell gives an empty text, while an unknown key or a language without a
    /// column gives the key itself.
    /// </summary>
    [Theory]
    [InlineData("VI", "play", "Chơi")]
    [InlineData("vi", "quit", "")]
    [InlineData("en", "quit", "Quit")]
    [InlineData("en", "help", "help")]
    [InlineData("fr", "play", "play")]
    [InlineData("vi", "lives", "3.5")]
    public void A_text_comes_from_the_named_sheet_and_the_languages_column(string language, string key, string text)
    {
        // English goes in first so that leftovers would show: fr has to give the key play, not the
        // English Play.
        Texts.SetLanguage("en");
        Texts.SetLanguage(language);
        Assert.Equal((text, language), (Texts.GetLocalizedString(key), Texts.GetCurrentLanguage()));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("not a workbook")]
    [InlineData("cut short")]
    [InlineData("no such sheet")]
    public void A_workbook_that_cannot_be_read_raises_an_error_and_keeps_the_language(string damage)
    {
        var path = Texts.pathToExcelFile;
        Texts.SetLanguage("en");
        // The first 200 bytes lack the zip directory, which sits at the end, and 100 zero bytes
        // are no zip at all. For the missing sheet the file stays intact and only the requested
        // name changes.
        if (damage == "missing") File.Delete(path);
        else if (damage == "no such sheet") Texts.nameTable = "Shop";
        else File.WriteAllBytes(path, damage == "cut short" ? File.ReadAllBytes(path)[..200] : new byte[100]);

        Assert.ThrowsAny<Exception>(() => Texts.SetLanguage("vi"));

        // The language stays en, but its texts are gone: the lookup returns the key play instead
        // of Play and logs that it wasn't found.
        Assert.Equal(("play", "en"), (Texts.GetLocalizedString("play"), Texts.GetCurrentLanguage()));
        AssertLogged("Localization key 'play' not found.");
        // Opening with FileShare.None fails if the failed load still holds the workbook open.
        File.Open(path, FileMode.Create, FileAccess.Write, FileShare.None).Dispose();
    }

    /// <summary>Writes a workbook the way spreadsheet programs do: texts in a shared table, numbers in their cells.</summary>
    static void WriteWorkbook(params (string Name, string[] Rows)[] sheets)
    {
        const string Schemas = "http://schemas.openxmlformats.org", Cells = Schemas + "/spreadsheetml/2006/main";
        const string Links = Schemas + "/officeDocument/2006/relationships", Parts = Schemas + "/package/2006";
        const string Kinds = "application/vnd.openxmlformats-officedocument.spreadsheetml";
        const string Package = "application/vnd.openxmlformats-package.relationships+xml";
        using var archive = ZipFile.Open(Texts.pathToExcelFile, ZipArchiveMode.Create);
        // Cell appends to this list while the sheets are written, and each text cell stores its
        // index here.
        var shared = new List<string>();
        var parts = Each(sheets, (_, i) => Kind($"worksheets/{i}.xml", "worksheet"));
        Add("[Content_Types].xml", $"<Types xmlns='{Parts}/content-types'><Default Extension='rels' ContentType='{Package}'/>" +
            $"{Kind("workbook.xml", "sheet.main")}{Kind("sharedStrings.xml", "sharedStrings")}{parts}</Types>");
        Add("_rels/.rels", $"<Relationships xmlns='{Parts}/relationships'><Relationship Id='w' " +
            $"Type='{Links}/officeDocument' Target='xl/workbook.xml'/></Relationships>");
        // The zero-based index ties the parts together: Menu is sheet 1, with link s1, file
        // worksheets/1.xml and sheetId 2, since sheet ids start at 1.
        var names = Each(sheets, (sheet, i) => $"<sheet name='{sheet.Name}' sheetId='{i + 1}' r:id='s{i}'/>");
        var links = Each(sheets, (_, i) => $"<Relationship Id='s{i}' Type='{Links}/worksheet' Target='worksheets/{i}.xml'/>");
        Add("xl/workbook.xml", $"<workbook xmlns='{Cells}' xmlns:r='{Links}'><sheets>{names}</sheets></workbook>");
        Add("xl/_rels/workbook.xml.rels", $"<Relationships xmlns='{Parts}/relationships'>{links}" +
            $"<Relationship Id='t' Type='{Links}/sharedStrings' Target='sharedStrings.xml'/></Relationships>");
        foreach (var (i, sheet) in sheets.Index())
        {
            // Every comma separates two cells, so a text can't contain one.
            var rows = Each(sheet.Rows, (row, _) => $"<row>{Each(row.Split(','), Cell)}</row>");
            Add($"xl/worksheets/{i}.xml", $"<worksheet xmlns='{Cells}'><sheetData>{rows}</sheetData></worksheet>");
        }

        // This has to come after the sheet loop, because the list is complete only when the last
        // cell has been written.
        var table = string.Concat(shared.Select(text => $"<si><t>{text}</t></si>"));
        Add("xl/sharedStrings.xml", $"<sst xmlns='{Cells}' count='{shared.Count}'>{table}</sst>");

        // Concat runs through the items at once, so Cell has filled the shared list by the time
        // this returns.
        static string Each<T>(T[] items, Func<T, int, string> write) => string.Concat(items.Select(write));

        static string Kind(string part, string kind) => $"<Override PartName='/xl/{part}' ContentType='{Kinds}.{kind}+xml'/>";

        // An empty text writes no cell, which keeps the columns aligned only because it is the
        // last in its row. Numbers, parsed the same way under any system culture, stand in the
        // cell itself. Other texts become an index, so the first header cell, key, is written as
        // 0; repeated texts get a new entry each time.
        string Cell(string text, int column)
        {
            if (text == "") return "";
            if (double.TryParse(text, CultureInfo.InvariantCulture, out _)) return $"<c><v>{text}</v></c>";
            shared.Add(text);
            return $"<c t='s'><v>{shared.Count - 1}</v></c>";
        }

        void Add(string name, string xml)
        {
            using var entry = new StreamWriter(archive.CreateEntry(name).Open());
            entry.Write(xml);
        }
    }
}
