namespace Sorvan.Client;

/// <summary>
/// The grades of the pass shown, one row each with a reward for every pass kind, and below them a fixed row that
/// always shows the pass's last grade.
/// </summary>
public sealed partial class SeasonPassRewardList : View
{
    private RecyclingList<ListItem_SeasonPass_Reward, _TextData_SeasonPassRewardInfo> _list = null!;
    private bool _isSetUp;

    /// <summary>The lock over each kind's column, shown while that kind is not owned.</summary>
    public List<Node> Image_Reward_Lock { get; } = [];

    /// <summary>Each kind's column head, shown where the season has that kind.</summary>
    public List<Node> RewardListBG { get; } = [];

    public ListItem_SeasonPass_Reward ListItem_Last_Reward { get; private set; } = null!;

    public IReadOnlyList<ListItem_SeasonPass_Reward> ListItem_Reward => _list.Rows;

    private static SeasonPassRewardCon Panel => Windows.SeasonPassUIcontainer.SeasonPassRewardCon;

    private IReadOnlyList<_TextData_SeasonPassRewardInfo> Rows => SeasonPassRewardCon.GroupRows(Panel.iSelectedGroup);

    public void Open()
    {
        SetActive(true);
        Init();
    }

    public void Init()
    {
        EnsureBuilt();
        _isSetUp = true;
        var rows = Rows;
        var first = rows.FirstOrDefault();
        foreach (var (kind, head) in RewardListBG.Index())
            head.Active = first is not null && SeasonPassRewardCon.BundleOf(first, kind) != 0;
        var bought = Panel.GetBuyInfo();
        foreach (var (kind, cover) in Image_Reward_Lock.Index())
            cover.Active = bought.ElementAtOrDefault(kind) == 0;
        SetLastListItem();
        _list.Show(rows, 1);
    }

    public void SetLastListItem()
    {
        if (Rows.LastOrDefault() is { } last)
            ListItem_Last_Reward.Init(last.iGrade, last.iIndex, Panel.iSelectedGroup);
    }

    /// <summary>Shows the list from line <paramref name="iIndex"/>, the grade reached, with every row redrawn.</summary>
    public void SetLineAndData(int iIndex)
    {
        SetLastListItem();
        _list.SetLine(iIndex);
        _list.SetData();
    }

    public void ReceiveRewardPacket()
    {
        if (!_isSetUp)
            return;

        SetLastListItem();
        _list.SetData();
    }

    /// <summary>After a claim: the marks follow the new claim words; the rewards go to the mailbox.</summary>
    public void SetRewardListData()
    {
        EnsureBuilt();
        SetLastListItem();
        _list.SetData();
        ToastSuccess("UI.EVENT.SEASONPASS.REWARD_RECEIVED_MAILBOX");
    }

    /// <summary>Where a grade stands in the well: inside its padding and the list's margin, and left of the scroll bar.</summary>
    private static readonly Edges WellRoom = new(2.5f * Theme.Unit, 0, 4.5f * Theme.Unit, 0);

    protected override Node Build()
    {
        // The heads and the last grade stand where the cells of the grades in the well do, so their columns line up.
        var heads = Kit.Row()
            .Gap(Theme.Unit)
            .Pad(WellRoom with { Left = WellRoom.Left + 2 * Theme.Unit, Right = WellRoom.Right + 2 * Theme.Unit });
        heads.With(
            Kit.Text("UI.SEASONPASS_REWARD.GRADE", Theme.Strong).Centered().Width(ListItem_SeasonPass_Reward.GradeWidth)
        );
        foreach (var (kind, key) in SeasonPassRewardCon.KindKeys.Index())
        {
            var pass = (enum_SeasonPass)kind;
            heads.With(
                Kit.Button(
                        () => Panel.ClickRewardList(pass),
                        ButtonKind.Plain,
                        Kit.Icon("Icon_Lock", 32).Tinted(Theme.Parchment).Hidden().Ref(out var cover),
                        Kit.Text(key, Theme.Strong).OneLine()
                    )
                    .Grow()
                    .Also(head =>
                    {
                        RewardListBG.Add(head);
                        Image_Reward_Lock.Add(cover);
                    })
            );
        }

        return Kit.Column(
                heads,
                Kit.Well(
                        Kit.List(out _list, (row, grade) => row.Init(grade.iGrade, grade.iIndex, Panel.iSelectedGroup))
                            .Grow()
                    )
                    .Grow(),
                Kit.Column(
                        Kit.View(out ListItem_SeasonPass_Reward last)
                            .Also(_ => ListItem_Last_Reward = last.AsSeasonsGoal())
                    )
                    .Pad(WellRoom)
            )
            .Gap(Theme.Unit);
    }
}

/// <summary>One grade of the pass: its three rewards, each with its claimed mark and lock.</summary>
public sealed partial class ListItem_SeasonPass_Reward : View
{
    public const float GradeWidth = 160;

    public Label Text_CurGrade { get; private set; } = null!;
    private Node _goal = null!;
    public List<Node> RewardItemCon { get; } = [];
    public List<ItemIcon> ItemIcon { get; } = [];
    public List<Node> ClearMark { get; } = [];
    public List<Node> LockMark { get; } = [];

    /// <summary>The row key of the grade shown.</summary>
    public int iIndex { get; private set; }

    /// <summary>The pass kind of the cell pressed last.</summary>
    public int itype { get; private set; }

    private static SeasonPassRewardCon Panel => Windows.SeasonPassUIcontainer.SeasonPassRewardCon;

    public void Init(int strGrade, int iIndex, int iGroupNum)
    {
        EnsureBuilt();
        Text_CurGrade.Text = Localized("UI.SEASONPASS_REWARD.GRADE.VALUE").Replace("$!", $"{strGrade}");
        if (SeasonPassRewardCon.Row(iIndex) is not { } row)
            return;

        this.iIndex = iIndex;
        var bought = Panel.GetBuyInfo();
        var info = Hub.dic_SeasonPassInfo.GetValueOrDefault(iGroupNum);
        var reached = info?.iSeasonPassCurGrade ?? 0;
        var first = SeasonPassRewardCon.GroupRows(row.iGroup).FirstOrDefault() ?? row;
        for (var kind = 0; kind < SeasonPassRewardCon.PassKinds; kind++)
        {
            var owned = bought.ElementAtOrDefault(kind) != 0;
            LockMark[kind].Active = !owned || strGrade > reached;
            ClearMark[kind].Active = SeasonPassRewardCon.IsClaimed(
                info?.i64SeasonPassRewradList.ElementAtOrDefault(kind) ?? 0,
                row.iGrade - 1
            );
            RewardItemCon[kind].Active = SeasonPassRewardCon.BundleOf(first, kind) != 0;
            var (type, index, number) = SeasonPassRewardCon.RewardOf(row, kind);
            SetItemIcon(ItemIcon[kind], index, number, type);
        }
    }

    /// <summary>
    /// Marks the row that stands below the list and always shows the last grade as the season's goal, so that the grade
    /// it shows again when the list reaches its end reads as that goal and not as a row drawn twice.
    /// </summary>
    public ListItem_SeasonPass_Reward AsSeasonsGoal()
    {
        EnsureBuilt();
        _goal.Active = true;
        Text_CurGrade.Color = Theme.Gold;
        return this;
    }

    public void SetItemIcon(ItemIcon itemicon, int iIndex, int iRewardNumber, int iType)
    {
        switch (iType)
        {
            case 2:
                itemicon.SetItemIcon(iIndex, iRewardNumber, bJob: true);
                break;
            case 0:
                itemicon.SetDirectly(Reward.DiamondIcon, SeasonPassRewardCon.Abbreviated(iRewardNumber));
                break;
            case 1:
                itemicon.SetDirectly(Reward.CoinIcon, SeasonPassRewardCon.Abbreviated(iRewardNumber));
                break;
        }
    }

    public void ClickListItem(int itype)
    {
        this.itype = itype;
        var panel = Panel;
        if (panel.bCooltime)
            return;

        panel.StartCoolTime(SeasonPassRewardCon.PressCoolTime);
        if (SeasonPassRewardCon.Row(iIndex) is not { } row)
            return;

        var info = panel.Info;
        var claimed = SeasonPassRewardCon.IsClaimed(
            info?.i64SeasonPassRewradList.ElementAtOrDefault(itype) ?? 0,
            row.iGrade - 1
        );
        if (panel.CurGrade >= row.iGrade && !claimed && panel.GetBuyInfo().ElementAtOrDefault(itype) == 1)
        {
            var (type, index, number) = SeasonPassRewardCon.RewardOf(row, itype);
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.EVENT.SEASONPASS.CONFIRM_REWARD").Replace("$!", GetRewardItemName(index, number, type)),
                ItemUse_ConfirmRecive,
                Localized("UI.EVENT.SEASONPASS.REWARD")
            );
            return;
        }

        // The icon lies in the cell's button, so it is shown here rather than by a press on the icon itself.
        var icon = ItemIcon[itype];
        if (icon.iItemIndex == 0)
            Windows.ItemIconSimpleExplain.ClickItemIcon(icon);
        else
            icon.OpenItemIconDetailView();
    }

    public static string GetRewardItemName(int iItemIndex, int iItemCount, int itype) =>
        itype switch
        {
            2 when Tables.Items.Find(iItemIndex) is { } item => iItemCount != 0
                ? $"{item.strItem_Name} {Localized("UI.ITEM.COUNT")}".Replace("$", $"{iItemCount}")
                : item.strItem_Name,
            1 => Localized("UI.MONEY.YEOPJEON.SET").Replace("$", $"{iItemCount}"),
            0 => Localized("UI.MONEY.DIA.SET").Replace("$", $"{iItemCount}"),
            _ => "",
        };

    public void ItemUse_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            ClickReceiveReward();
    }

    public void ClickReceiveReward()
    {
        if (itype == 3 || SeasonPassRewardCon.Row(iIndex) is not { } row)
            return;

        var panel = Panel;
        var stage = row.iGrade;
        if (panel.CurGrade < stage)
            return;
        if (
            SeasonPassRewardCon.IsClaimed(panel.Info?.i64SeasonPassRewradList.ElementAtOrDefault(itype) ?? 0, stage - 1)
        )
            return;

        panel.StartCoolTime(SeasonPassRewardCon.ClaimCoolTime);
        Network.SendSeasonPassReward(panel.iSelectedGroup, itype, stage);
    }

    protected override Node Build()
    {
        var row = Kit.ListRow(
                Kit.Column(
                        Kit.Text("UI.SEASONPASS_REWARD.LAST_GRADE", Theme.Caption.In(Theme.Gold))
                            .OneLine()
                            .Centered()
                            .Hidden()
                            .Ref(out _goal),
                        Kit.Text(out var grade, Theme.Strong).Centered()
                    )
                    .Gap(0)
                    .Centered()
                    .Width(GradeWidth)
            )
            .Gap(Theme.Unit);
        for (var kind = 0; kind < SeasonPassRewardCon.PassKinds; kind++)
        {
            var pressed = kind;
            row.With(
                Kit.Button(
                        () => ClickListItem(pressed),
                        ButtonKind.Plain,
                        Kit.Item(out var icon, 88),
                        Kit.Padlock(out var locked, 32),
                        Kit.Stack(Kit.Fill(Theme.Shade).Stretch(), Kit.Icon("Icon_Check", 64).Tinted(Theme.Jade))
                            .Stretch()
                            .Hidden()
                            .Ref(out var claimed)
                    )
                    .Height(104)
                    .Grow()
                    .Also(cell =>
                    {
                        RewardItemCon.Add(cell);
                        ItemIcon.Add(icon);
                        LockMark.Add(locked);
                        ClearMark.Add(claimed);
                    })
            );
        }

        return row.Also(_ => Text_CurGrade = grade);
    }
}
