namespace Sorvan.Client;

/// <summary>
/// One card for each area of a mode, with the steps completed there. The bounties' overview also names what all the
/// bounties grant; the book's is covered once the season's rewards have closed.
/// </summary>
public sealed class MonsterDogamAreaContainer : View
{
    private const float CardHeight = 380;

    private RecyclingList<ListItem_MonsterDogamArea, int> _cards = null!;
    private Node SeasonEndCon = null!;
    private Node _allEffect = null!;
    private Label Text_AllEff = null!;

    public MonsterDogamMode MonsterDogamMode { get; set; }

    /// <summary>The areas found so far, in the order of their first rows; it only grows.</summary>
    public List<int> List_SubTabIndex { get; } = [];

    public IReadOnlyList<ListItem_MonsterDogamArea> ListItem_MonsterDogamArea => _cards.Rows;

    public int iAreaNowCount { get; private set; }
    public int iAreaMaxCount { get; private set; }

    /// <summary>The overview's help, which stands on it while it is open.</summary>
    public Label MonsterDogamAreaRuleInfo { get; private set; } = null!;

    public void Init()
    {
        foreach (var area in MonsterDogamRules.Areas(MonsterDogamMode).Except(List_SubTabIndex).ToList())
            List_SubTabIndex.Add(area);
    }

    public void Open()
    {
        Init();
        if (MonsterDogamAreaRuleInfo.Text == "")
            MonsterDogamAreaRuleInfo.Text = MonsterDogamRuleInfo.HelpText(
                MonsterDogamMode == MonsterDogamMode.Dogam ? 1 : 2
            );
        _cards.Show(Enumerable.Range(0, List_SubTabIndex.Count));

        if (MonsterDogamMode == MonsterDogamMode.Dogam && MonsterDogamRules.SeasonEnded())
            SeasonEndCon.Active = true;
        _allEffect.Active = MonsterDogamMode == MonsterDogamMode.Wanted;
        if (MonsterDogamMode == MonsterDogamMode.Wanted && Window is { } window)
        {
            window.WantedMonsterContainer.MonsterDogamRewardContainer.Close();
            Text_AllEff.Text = MonsterDogamRules.EffectText(window.dic_Collection.Values);
        }
    }

    private static MonsterDogamUIContainer? Window => Windows.MonsterDogamUIContainer;

    /// <summary>Fills the card of an area from the window's copy of the entries.</summary>
    private void DrawCard(ListItem_MonsterDogamArea card, int area)
    {
        (iAreaNowCount, iAreaMaxCount) = card.ShowArea(
            MonsterDogamMode,
            area,
            Window?.dic_Collection.Values ?? [],
            _cards.Node.Size.Y
        );
    }

    protected override Node Build() =>
        Kit.Layer(
            Kit.Column(
                    Kit.Text(out var help, Theme.Quiet).Also(_ => MonsterDogamAreaRuleInfo = help),
                    Kit.SideList(out _cards, DrawCard).Height(CardHeight),
                    Kit.Spacer(),
                    Kit.Card(
                            Kit.Section("UI.MONSTER_WANTED.ALL_EFFECT"),
                            Kit.Scroll(Kit.Text(out Text_AllEff, Theme.Body.In(Theme.Highlight))).Height(170)
                        )
                        .Hidden()
                        .Ref(out _allEffect)
                )
                .Stretch(),
            MonsterDogamRules.SeasonEndCover(out SeasonEndCon)
        );
}

/// <summary>An area's card: its name, its picture and how many of its steps are done.</summary>
public sealed class ListItem_MonsterDogamArea : View
{
    private Label Text_AreaName = null!;
    private Label Text_Progress = null!;
    private Image Image_Progress = null!;
    private Image Image_AreaIcon = null!;
    private Node CompleteContainer = null!;

    public bool IsComplete => CompleteContainer.Active;

    /// <summary>A card may take this share of its list's height before it is shrunk.</summary>
    private const float MostCardShare = 0.8f;

    /// <summary>
    /// Fills the card of an area of a mode from the entries, shrunk when it is taller than most of its list's height;
    /// gives the steps completed there and all its steps.
    /// </summary>
    public (int Now, int Most) ShowArea(
        MonsterDogamMode mode,
        int area,
        IEnumerable<MonsterCollection> entries,
        float listHeight
    )
    {
        var (now, most) = MonsterDogamRules.AreaProgress(entries, mode, area);
        var name = MonsterDogamRules.AreaName(mode, area);
        SetItem(name?.strMonster_FloorTabName ?? "", name?.strMonster_FloorIcon ?? "", now, most);
        var scale = Node.Size.Y > MostCardShare * listHeight ? MostCardShare : 1;
        Content.Scale = new(scale, scale);
        return (now, most);
    }

    public void SetItem(string _AreaName, string _strIcon, int _iNowCount, int _iMaxCount)
    {
        Text_AreaName.Text = _AreaName;
        var fill = MonsterDogamRules.Fill(_iNowCount, _iMaxCount);
        Image_Progress.Fill = fill;
        Text_Progress.Text = MonsterDogamRules.WholePercent(fill);
        Image_AreaIcon.Sprite = Windows.GetSprite(_strIcon, AtlasType.PictureUIAtlas);
        CompleteContainer.Active = _iNowCount >= _iMaxCount;
    }

    protected override Node Build() =>
        Kit.Card(
                Kit.Text(out Text_AreaName, Theme.Subheading).OneLine().Centered(),
                Kit.Stack(
                    Kit.Icon(out Image_AreaIcon, 220),
                    Kit.Stack(Kit.Text("UI.MONSTER_DOGAM.AREA_COMPLETE", Theme.Overlay).OneLine())
                        .Backed("Plate")
                        .At(Align.Bottom, 0, 8)
                        .Hidden()
                        .Ref(out CompleteContainer)
                ),
                Kit.Gauge(out Image_Progress, out Text_Progress, Theme.Jade, 36)
            )
            .Named("BestiaryAreaCard")
            .Width(320);
}
