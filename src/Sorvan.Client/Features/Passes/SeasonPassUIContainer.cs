namespace Sorvan.Client;

/// <summary>
/// The season pass: one tab for each pass that the player has data for, the reward and quest panels of the chosen
/// pass, and a popup that explains. It opens only while a season-pass event runs by the server's clock.
/// </summary>
public sealed partial class SeasonPassUIContainer : Window
{
    public bool _bSeasonPassActive { get; private set; }

    /// <summary>The selected tab; none before the first open, and none while no pass has a tab.</summary>
    public SeasonPassTab? CurrentTab { get; private set; }

    /// <summary>The painting that the first frame shows: the backdrop of the first pass's rewards.</summary>
    public static IEnumerable<Texture?> FirstSheets()
    {
        foreach (var group in Hub.dic_SeasonPassInfo.Keys)
        {
            var rows = SeasonPassRewardCon.GroupRows(group);
            return rows.Count == 0
                ? []
                : OpeningSheets.Of(Windows.GetSprite(rows[0].strImageBgName, AtlasType.PictureUIAtlas));
        }
        return [];
    }

    public void Open()
    {
        CheckPeriod();
        if (!_bSeasonPassActive)
        {
            Toast("SYSTEM.EVENT.NOT_EVENT_TIME");
            return;
        }

        SetActive(true);
        SetSeasonPassTab();
        // With no pass at all no tab shows, and neither panel opens: there is no group to read.
        if (arrSeasonPassTab[0].Node.Active)
            ClickSeasonPassInnerTab(arrSeasonPassTab[0]);
        else
            ClearPanels();
        Windows.MainUIContainer.LendTopUI(TitleContainer);
    }

    /// <summary>Whether some season-pass event runs now: from its start, inclusive, to its end, exclusive.</summary>
    public void CheckPeriod()
    {
        var now = Hub.GetTimestampNow_ByServer();
        _bSeasonPassActive = Hub.dic_Event_SeasonPass.Values.Any(season =>
            season.uStartTime <= now && now < season.uEndTime
        );
    }

    public void SetSeasonPassTab()
    {
        EnsureBuilt();
        foreach (var tab in arrSeasonPassTab)
            tab.Node.Active = false;
        foreach (var (index, group) in Hub.dic_SeasonPassInfo.Keys.Take(arrSeasonPassTab.Count).Index())
        {
            var tab = arrSeasonPassTab[index];
            tab.NameText.Text = Localized($"UI.BUTTON.MENU.SEASONPASS_REWARD_{group}");
            tab.TabIndex = index;
            tab.i32SeasonPassGroupNumber = group;
            tab.Node.Active = true;
        }
        SeasonPassTab.LayOutNow();
    }

    public void ClickSeasonPassInnerTab(SeasonPassTab tab)
    {
        TabInit();
        CurrentTab = tab;
        SeasonPassRewardCon.SetActive(true);
        tab.Image_Active.Active = true;
        SeasonPassRewardCon.Open(tab.i32SeasonPassGroupNumber);
        SeasonPassQuestCon.Open();
    }

    public void TabInit()
    {
        foreach (var tab in arrSeasonPassTab)
            tab.Image_Active.Active = false;
    }

    public void SeasonPassExplainOpen(string text)
    {
        Text_SeasonPassExplain.Text = text.WithLineBreaks();
        SeasonPassExplainCon.Active = true;
    }

    public void SeasonPassExplainClose() => SeasonPassExplainCon.Active = false;

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        SeasonPassRewardCon.Close();
        SeasonPassExplainCon.Active = false;
        base.Close();
    }

    private void ClearPanels()
    {
        CurrentTab = null;
        TabInit();
        SeasonPassRewardCon.Close();
        SeasonPassQuestCon.Close();
    }
}

/// <summary>A tab of the season-pass window: one pass.</summary>
public sealed partial class SeasonPassTab : View
{
    private Label _NameText = null!;

    public Node Image_Active { get; private set; } = null!;

    /// <summary>The red dot of a pass with rewards to claim; the reward panel sets it.</summary>
    public RedDot Image_Badge_SeasonPassTab { get; } = new();

    public Label NameText
    {
        get
        {
            EnsureBuilt();
            return _NameText;
        }
    }

    /// <summary>The tab's place among the tabs shown.</summary>
    public int TabIndex { get; set; }

    public int i32SeasonPassGroupNumber { get; set; }

    public void ClickSeasonPassTab() => Node.FindAbove<SeasonPassUIContainer>()?.ClickSeasonPassInnerTab(this);

    protected override Node Build() =>
        Kit.Button(ClickSeasonPassTab, ButtonKind.Plain, Kit.Text(out _NameText, Theme.Strong).OneLine())
            .With(Kit.Selection(out var active), Kit.Badge(Image_Badge_SeasonPassTab))
            .Also(_ => Image_Active = active)
            .Width(280);
}
