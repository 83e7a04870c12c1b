namespace Sorvan.Content;

/// <summary>
/// The client asks for a term in Korean and reads the English text only where the Korean cell is empty, so a Korean
/// text in a sheet is what every player would read. The game is worded in English: that column stays empty.
/// </summary>
public sealed class TextsReadInEnglish : ContentRule
{
    private static readonly int KoreanColumn = Array.IndexOf(
        LocalizationManage.SheetHeader.Split('\t'),
        nameof(LanguageType.Korean)
    );

    public override IEnumerable<ContentProblem> Check(CheckedContent content) =>
        from sheet in content.TextSheets
        from line in SourceLine.Read(sheet)
        let cells = line.Text.Split('\t')
        where cells.Length > KoreanColumn && cells[KoreanColumn].Length > 0
        select new ContentProblem(
            line.Place,
            $"{cells[0]} has a Korean text, which players would read in place of the English one"
        );
}
