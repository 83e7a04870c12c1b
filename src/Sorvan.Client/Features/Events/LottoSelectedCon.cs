/*
 * Shows one entry of the latest draw as a labelled row of balls. FirstSetting labels the row and
 * collects its balls once; after that EntryNumberSetting can be called for each new result.
 */
namespace Sorvan.Client;

/// <summary>One entry of the latest draw, its numbers uncovered where they won.</summary>
public sealed class LottoSelectedCon : View
{
    public int EntryNumber { get; private set; }
    public bool bUISetting { get; private set; }
    public List<ListItem_Event_NumberView> List_NumberView { get; } = [];
    public Label Text_Entry { get; private set; } = null!;

    private Node NumberCon { get; set; } = null!;

    public void FirstSetting(int entry)
    {
        EnsureBuilt();
        // A repeated call would add the same balls to the list again, so the first entry number
        // given is kept.
        if (bUISetting)
            return;

        EntryNumber = entry;
        Text_Entry.Text = Localized("UI.EVENT.LOTTO.ENTRY.VALUE").Replace("$", $"{entry}");
        foreach (var view in NumberCon.Children.Select(child => child.Get<ListItem_Event_NumberView>()))
        {
            view.NummberSetting(0, bHideCheck: true);
            view.ShowWin(false);
            List_NumberView.Add(view);
        }
        bUISetting = true;
    }

    public void EntryNumberSetting(IReadOnlyList<int> numbers, IReadOnlyList<int> winning)
    {
        // Before FirstSetting the list is empty and nothing is drawn. Each number is set before it
        // is checked, since the check reads the ball's stored value; places beyond the given
        // numbers become 0 and are covered.
        for (var place = 0; place < List_NumberView.Count; place++)
        {
            var view = List_NumberView[place];
            view.NummberSetting(numbers.ElementAtOrDefault(place), bHideCheck: true);
            view.CheckPrizeNumber(winning, bWinCheck: true, bHideCheck: true);
        }
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out var entry, Theme.Strong).OneLine().Width(160),
                ListItem_Event_NumberView.Row().Ref(out var numbers)
            )
            .Also(_ => (Text_Entry, NumberCon) = (entry, numbers));
}
