/*
 * Shows one job as a row with its emblem, its name and a selection mark. Build creates the parts,
 * Set fills in the job, and Init does so and sets the mark too.
 */
namespace Sorvan.Client;

/// <summary>A job's emblem and name: a button of the creation screen, and the target of a job change.</summary>
public sealed class CreateCharSelectChar : View
{
    private Image _portrait = null!;
    private Label jobTitle = null!;
    private Node _selection = null!;

    public SelectedJob myType { get; private set; } = SelectedJob.Knight;

    public void Init(SelectedJob myType, string jobtitle, bool bSelect)
    {
        Set(myType, jobtitle);
        OnSelectButton(bSelect);
    }

    public void Set(SelectedJob myType, string jobtitle)
    {
        this.myType = myType;
        // A job without a look, such as 9, borrows the Knight's emblem, while myType still holds
        // the 9.
        _portrait.Sprite = Assets.Sprite((JobLook.Of(myType) ?? JobLook.Of(SelectedJob.Knight)!).Portrait);
        jobTitle.Text = jobtitle;
    }

    /// <summary>
    /// Changes only the mark and the name's colour, so it can be called for every button whenever
    /// the choice moves.
    /// </summary>
    public void OnSelectButton(bool bSelect) =>
        (_selection.Active, jobTitle.Color) = (bSelect, bSelect ? Theme.Gold : Theme.Parchment);

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Icon(out _portrait, 104),
                Kit.Text(out jobTitle, Theme.Heading).OneLine().Grow(),
                Kit.Selection(out _selection)
            )
            .Gap(3 * Theme.Unit)
            .Height(128);
}
