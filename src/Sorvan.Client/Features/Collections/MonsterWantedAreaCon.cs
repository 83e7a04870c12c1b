namespace Sorvan.Client;

/// <summary>
/// An overview of the bounties' areas alone. Nothing opens it: the window's own overview serves both modes.
/// </summary>
public sealed class MonsterWantedAreaCon : View
{
    private RecyclingList<ListItem_MonsterDogamArea, int> _cards = null!;

    public List<int> List_SubTabIndex { get; } = [];
    public int iAreaNowCount { get; private set; }
    public int iAreaMaxCount { get; private set; }
    public IReadOnlyList<ListItem_MonsterDogamArea> ListItem_MonsterDogamArea => _cards.Rows;

    public void Init()
    {
        foreach (var area in MonsterDogamRules.Areas(MonsterDogamMode.Wanted).Except(List_SubTabIndex).ToList())
            List_SubTabIndex.Add(area);
    }

    /// <summary>The list's help, which stands on it while it is open, as on the window's own overview.</summary>
    public Label MonsterDogamAreaRuleInfo { get; private set; } = null!;

    public void Open()
    {
        Init();
        SetActive(true);
        if (MonsterDogamAreaRuleInfo.Text == "")
            MonsterDogamAreaRuleInfo.Text = MonsterDogamRuleInfo.HelpText(2);
        _cards.Show(Enumerable.Range(0, List_SubTabIndex.Count));
    }

    private void DrawCard(ListItem_MonsterDogamArea card, int area)
    {
        var entries = Windows.MonsterDogamUIContainer?.dic_Collection.Values ?? Hub.dic_MonsterCollection.Values;
        (iAreaNowCount, iAreaMaxCount) = card.ShowArea(MonsterDogamMode.Wanted, area, entries, _cards.Node.Size.Y);
    }

    protected override Node Build() =>
        Kit.Column(
                Kit.Text(out var help, Theme.Quiet).Also(_ => MonsterDogamAreaRuleInfo = help),
                Kit.SideList(out _cards, DrawCard).Grow()
            )
            .Stretch();
}
