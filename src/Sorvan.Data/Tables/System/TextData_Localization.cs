/*
 * Keeps each row whole under its text key, so that one lookup yields the Korean and the Japanese
 * wording together.
 */
namespace Sorvan.Data;

/// <summary>A text in both languages.</summary>
public sealed class _TextData_Localization
{
    [Column(0)]
    public string Key { get; init; } = "";

    [Column(1)]
    public string Type { get; init; } = "";

    [Column(2)]
    public string Desc { get; init; } = "";

    [Column(3)]
    public string Korean { get; init; } = "";

    [Column(4)]
    public string Japanese { get; init; } = "";
}

/// <summary>Texts in table form. No asset fills it: <see cref="LocalizationManage"/> serves all texts.</summary>
[Table(null, Keys = KeyRule.StopAtEmpty)]
public sealed class TextData_Localization : Table<_TextData_Localization>
{
    public TableMap<string, _TextData_Localization> m_dicTextData_Localization { get; } = new();

    /// <summary>
    /// The whole row is stored, not one language's text, so the choice between Korean and Japanese
    /// is left to whoever reads the map.
    /// </summary>
    protected override void Add(_TextData_Localization row) => m_dicTextData_Localization.Add(row.Key, row);
}

public partial class TextDataHolder
{
    public static TextData_Localization GetTextData_Localization() => Instance().Get<TextData_Localization>();
}
