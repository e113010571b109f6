using System.IO.Compression;

namespace Varnel.Tests;

public sealed class LocalizationTests : ModuleTest
{
    public LocalizationTests()
    {
        (Texts.pathToExcelFile, Texts.nameTable) = (App.PathOf("texts.xlsx"), "Menu");
        WriteWorkbook(
            ("Other", ["key,vi", "play,wrong"]),
            ("Menu", ["key,en,vi", "play,Play,old", "quit,Quit,", "play,Play,Chơi"]));
    }

    static LocalizationManager Texts => Main.Localization;

    [Theory]
    [InlineData("VI", "play", "Chơi")]
    [InlineData("vi", "quit", "")]
    [InlineData("en", "quit", "Quit")]
    [InlineData("en", "help", "help")]
    [InlineData("fr", "play", "play")]
    public void A_text_comes_from_the_named_sheet_and_the_languages_column(string language, string key, string text)
    {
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
        if (damage == "missing") File.Delete(path);
        else if (damage == "no such sheet") Texts.nameTable = "Shop";
        else File.WriteAllBytes(path, damage == "cut short" ? File.ReadAllBytes(path)[..200] : new byte[100]);

        Assert.ThrowsAny<Exception>(() => Texts.SetLanguage("vi"));

        Assert.Equal(("play", "en"), (Texts.GetLocalizedString("play"), Texts.GetCurrentLanguage()));
        AssertLogged("Localization key 'play' not found.");
        File.Open(path, FileMode.Create, FileAccess.Write, FileShare.None).Dispose();
    }

    static void WriteWorkbook(params (string Name, string[] Rows)[] sheets)
    {
        const string Schemas = "http://schemas.openxmlformats.org", Cells = Schemas + "/spreadsheetml/2006/main";
        const string Links = Schemas + "/officeDocument/2006/relationships";
        using var archive = ZipFile.Open(Texts.pathToExcelFile, ZipArchiveMode.Create);
        var names = Each(sheets, (sheet, i) => $"<sheet name='{sheet.Name}' sheetId='{i + 1}' r:id='s{i}'/>");
        var links = Each(sheets, (_, i) => $"<Relationship Id='s{i}' Type='{Links}/worksheet' Target='worksheets/{i}.xml'/>");
        Add("xl/workbook.xml", $"<workbook xmlns='{Cells}' xmlns:r='{Links}'><sheets>{names}</sheets></workbook>");
        Add("xl/_rels/workbook.xml.rels", $"<Relationships xmlns='{Schemas}/package/2006/relationships'>{links}</Relationships>");
        foreach (var (i, sheet) in sheets.Index())
        {
            var rows = Each(sheet.Rows, (row, _) => $"<row>{Each(row.Split(','), Cell)}</row>");
            Add($"xl/worksheets/{i}.xml", $"<worksheet xmlns='{Cells}'><sheetData>{rows}</sheetData></worksheet>");
        }

        static string Each<T>(T[] items, Func<T, int, string> write) => string.Concat(items.Select(write));

        static string Cell(string text, int column) => text == "" ? "" : $"<c t='inlineStr'><is><t>{text}</t></is></c>";

        void Add(string name, string xml)
        {
            using var entry = new StreamWriter(archive.CreateEntry(name).Open());
            entry.Write(xml);
        }
    }
}
