/*
 * Checks how text documents are merged, how a missing translation falls back and how labels get
 * their values. Import builds a document from a header and terms; the adding flag decides whether
 * it replaces the imported texts or only fills gaps. Stage is created for each test and disposed
 * after it.
 */
namespace Sorvan.Data.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    private static void Import(bool adding, params string[] terms) =>
        LocalizationManage.SetBundleData(string.Join('\r', [LocalizationManage.SheetHeader, .. terms]), adding);

    [Fact]
    public void The_first_document_replaces_earlier_ones_but_not_the_built_in_texts_and_later_ones_only_add()
    {
        Localization.Current.AddBuiltIn("Key\tEnglish\nWAIT\tPlease wait\nHELLO\tBuilt in");
        Import(adding: true, "STALE\tOld");
        Import(adding: false, "HELLO\tFirst");
        Import(adding: true, "HELLO\tSecond", "BYE\tOne\\nTwo");

        // STALE goes with the document that is replaced, WAIT survives as a built-in text, and
        // HELLO keeps First because the later document may not overwrite it. A backslash and n in
        // a term become a line break.
        Assert.Equal(
            ["Please wait", "???", "First", "One\nTwo"],
            new[] { "WAIT", "STALE", "HELLO", "BYE" }.Select(Localization.Text)
        );
    }

    [Fact]
    public void A_term_that_the_language_lacks_reads_in_English()
    {
        Import(adding: false, "YES\tYes\t예", "NO\tNo\t\tいいえ");
        LocalizationManage.SetLanguage(LanguageType.Korean);

        // The Korean cell of NO is empty, so English is used even though Japanese has a text.
        Assert.Equal(("예", "No"), (Localization.Text("YES"), Localization.Text("NO")));
    }

    /// <summary>
    /// The first replacement turns "$! and $@" into "$@ and $@", and the second then fills both
    /// marks with b. Fewer values than marks, or an unknown key, shows the question marks.
    /// </summary>
    [Theory]
    [InlineData("PAIR", new[] { "$@", "b" }, "b and b")]
    [InlineData("PAIR", new[] { "a" }, "???")]
    [InlineData("ABSENT", new[] { "a", "b" }, "???")]
    public void A_label_gets_its_replacements_one_after_the_other(string key, string[] values, string shown)
    {
        Import(adding: false, "PAIR\t$! and $@");
        var label = new Node("Label").Add<Label>();

        LocalizationManage.LocalizationStringReplace(label, key, ["$!", "$@"], values);

        Assert.Equal(shown, label.Text);
    }
}
