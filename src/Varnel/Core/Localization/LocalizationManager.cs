using System.Globalization;
using System.Text;
using ExcelDataReader;

namespace Varnel;

/// <summary>Texts by key, from a workbook's sheet: language codes along the first row, keys down the first column.</summary>
public sealed class LocalizationManager : GameFrameworkComponent
{
    Dictionary<string, string>? _localizedText;
    string? _currentLanguage;

    public string pathToExcelFile = "";

    /// <summary>The name of the sheet.</summary>
    public string nameTable = "";

    // The reader asks for a legacy code page even when the workbook needs none.
    static LocalizationManager() => Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);

    /// <summary>Replaces the texts. A workbook or sheet that cannot be read raises an error and leaves none.</summary>
    public void LoadLocalizationData(string filePath, string nameTable, string languageCode)
    {
        _localizedText = [];
        using var file = File.OpenRead(filePath);
        using var reader = ExcelReaderFactory.CreateReader(file);
        while (reader.Name != nameTable)
        {
            if (!reader.NextResult()) throw new InvalidDataException($"{filePath} has no sheet '{nameTable}'.");
        }

        var headings = reader.Read() ? Enumerable.Range(0, reader.FieldCount).Select(Cell).ToList() : [];
        var language = headings.FindIndex(heading => heading.Equals(languageCode, StringComparison.OrdinalIgnoreCase));
        if (language < 0)
        {
            Logg.LogError("Language code not found in the Excel file.");
            return;
        }

        var texts = new Dictionary<string, string>();
        while (reader.Read()) texts[Cell(0)] = Cell(language);
        _localizedText = texts;

        string Cell(int column) => Convert.ToString(reader.GetValue(column), CultureInfo.InvariantCulture) ?? "";
    }

    public void SetLanguage(string languageCode)
    {
        LoadLocalizationData(pathToExcelFile, nameTable, languageCode);
        _currentLanguage = languageCode;
    }

    /// <summary>A key without a text stands for itself.</summary>
    public string GetLocalizedString(string key)
    {
        if (_localizedText?.GetValueOrDefault(key) is { } text) return text;
        Logg.LogWarning($"Localization key '{key}' not found.");
        return key;
    }

    public string? GetCurrentLanguage() => _currentLanguage;
}
