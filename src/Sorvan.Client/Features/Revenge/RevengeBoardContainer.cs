/*
 * Shows the revenge board from what the Hub holds: quests, remaining accepts, trust points and
 * rewards. Opening it sends a refresh and draws the present data at once; the reply handlers fill
 * the Hub again and redraw the list or the rewards if they are visible. Each quest row counts down
 * by itself against the server's clock and asks for confirmation before it sends an accept or a
 * move. Reward cards are kept and reused by position, and each reads from the Hub whether it is
 * taken and within reach.
 */
namespace Sorvan.Client;

/// <summary>
/// The board of other players' revenge quests, latest first, with the trust points that solved quests earned and the
/// rewards they unlock. A quest is accepted from its row, and an accepted one offers the warp to its target.
/// </summary>
public sealed class RevengeBoardContainer : View
{
    /// <summary>
    /// Seconds between refreshes, used both for the stored end time and for the button's countdown.
    /// </summary>
    private const int _iCoolTime = 60;

    private CoolUIManager Button_Refresh = null!;
    private Label _TextTotalTrust = null!;
    private Label _TextDaylyRevengeCount = null!;
    /// <summary>
    /// The server second at which the refresh button is free again. It outlives a closing of the
    /// board, so SetInfo can resume the countdown from it.
    /// </summary>
    private uint _uiCoolTimeStamp;

    public RevengeQuestList _RevengeQuestList { get; private set; } = null!;

    /// <summary>
    /// The refresh comes first so that SetInfo finds the new end time. The list and rewards drawn
    /// here are those already in the Hub, shown until the server's answer arrives.
    /// </summary>
    public void Open()
    {
        Node.Active = true;
        ClickRefresh();
        _RevengeQuestList.SetListData();
        _RevengeQuestList.SetRewardItem();
        SetInfo();
    }

    public void Close() => Node.Active = false;

    /// <summary>
    /// Index 0 goes along because a refresh concerns no single quest.
    /// </summary>
    public void ClickRefresh()
    {
        Network.SendRevengeQuest((int)RevengeAction.Refresh, 0);
        _uiCoolTimeStamp = Hub.GetTimestampNow_ByServer() + _iCoolTime;
        Button_Refresh.CoolStart(_iCoolTime);
    }

    public void SetInfo()
    {
        _TextTotalTrust.Text = Localized("UI.REVENGE.TOTAL_TRUST.VALUE").Replace("$!", $"{Hub._iTrustPoint}");
        _TextDaylyRevengeCount.Text = Localized("UI.REVENGE.DAYLY_REVENGE_COUNT")
            .Replace("$!", $"{Hub._iRevengeLeftAcceptCount}");
        var now = Hub.GetTimestampNow_ByServer();
        // The comparison guards the unsigned subtraction, which would wrap to a huge wait once the
        // end time had passed. With an end time of 1060 and a present time of 1045, the button
        // cools for 15 more seconds.
        if (now < _uiCoolTimeStamp)
            Button_Refresh.CoolStart(_uiCoolTimeStamp - now);
        else
            Button_Refresh.ActiveSet();
    }

    /// <summary>
    /// A property cannot be an out argument, so the list is caught in a local and handed to
    /// _RevengeQuestList once the tree is built.
    /// </summary>
    protected override Node Build() =>
        Kit.Column(
                Kit.Row(
                    Kit.Text(out _TextTotalTrust, Theme.Strong).OneLine(),
                    Kit.Text(out _TextDaylyRevengeCount, Theme.Quiet).OneLine().Grow(),
                    Kit.IconButton("Icon_Refresh", ClickRefresh)
                        .With(Kit.View(out Button_Refresh))
                        .Named("RefreshBoard")
                ),
                Kit.View(out RevengeQuestList list).Grow()
            )
            .Stretch()
            .Also(_ => _RevengeQuestList = list);
}

/// <summary>The board's quests, and beneath them the trust rewards.</summary>
public sealed class RevengeQuestList : View
{
    /// <summary>
    /// Reward cards made so far, matched to the Hub's rewards by position. The list grows when
    /// needed and does not shrink.
    /// </summary>
    private readonly List<ListItem_RevengeReward> _ListitemRevengeReward = [];
    private RecyclingList<ListItem_RevengeQuest, OtherRevengeData> _list = null!;
    private Node _rewards = null!;

    public IReadOnlyList<OtherRevengeData> _ListRevengeData => _list.Items;

    /// <summary>The board, latest ending first.</summary>
    public void SetListData() =>
        _list.Show(Hub._dicRevengeData.Values.OrderByDescending(quest => quest.i32EndTimeStamp).ToList());

    /// <summary>Redraws the rows that show, where the list stands.</summary>
    public void ClickRefresh() => _list.SetData();

    /// <summary>
    /// Hides every card, then shows one for each reward, so cards left from a longer list stay
    /// hidden: with five cards and three rewards, the last two remain out of sight.
    /// </summary>
    public void SetRewardItem()
    {
        foreach (var row in _ListitemRevengeReward)
            row.Node.Active = false;
        for (var i = 0; i < Hub._stPkRevengeQuestReward.Count; i++)
        {
            // Cards are added one at a time at the end, so i can reach the count but not pass it,
            // and equality is enough.
            if (i == _ListitemRevengeReward.Count)
                _ListitemRevengeReward.Add(Create<ListItem_RevengeReward>(_rewards, active: false));
            var reward = Hub._stPkRevengeQuestReward[i];
            _ListitemRevengeReward[i].Node.Active = reward.i32ItemIndex != 0;
            if (reward.i32ItemIndex != 0)
                _ListitemRevengeReward[i].SetData(reward);
        }
    }

    /// <summary>
    /// The reward row starts empty here; SetRewardItem puts the cards into _rewards.
    /// </summary>
    protected override Node Build() =>
        Kit.Column(
            Kit.Well(Kit.List(out _list, (row, quest) => row.Setdata(quest), emptyKey: "UI.REVENGE.BOARD.EMPTY").Grow())
                .Pad(Theme.Unit)
                .Grow(),
            Kit.Section("UI.REVENGE.REWARDS"),
            Kit.Scroll(out ScrollView _, _rewards = Kit.Row().Gap(2 * Theme.Unit)).Height(272)
        );
}

/// <summary>A quest of the board: its target, how long it stands, and accept or the warp to the target.</summary>
public sealed class ListItem_RevengeQuest : View
{
    /// <summary>
    /// The byState value of a quest that has been accepted; any other value is treated as open to
    /// acceptance.
    /// </summary>
    private const byte Accepted = 2;

    private Image _ImageJob = null!;
    private Image _ImageMunpaMark = null!;
    private Node _ImageAcceptButton = null!;
    private Label _TextName = null!;
    private Label _TextMunpa = null!;
    private Label _TextTimer = null!;
    private Label _TextState = null!;
    private Label _TextAcceptButton = null!;
    /// <summary>
    /// The server second last drawn, which lets OnFrame skip frames within the same second.
    /// </summary>
    private uint _ui32PrevTime;

    public OtherRevengeData? _OtherRevengeData { get; private set; }

    /// <summary>
    /// Fills the row for a quest and may be called again for another one, so each state has to undo
    /// what the former left, including the hiding that SetTime does.
    /// </summary>
    public void Setdata(OtherRevengeData quest)
    {
        _OtherRevengeData = quest;
        Node.Active = true;
        RankWording.SetJob(_ImageJob, quest.byMyMunpaSimbolIndex);
        _TextName.Text = quest.strEnemyName;
        RankWording.SetGuild(
            _ImageMunpaMark,
            _TextMunpa,
            quest.byEnemyMunpaSimbolIndex,
            quest.strEnemyMunpawcEnemyName
        );
        _TextMunpa.Text = quest.strEnemyMunpawcEnemyName;
        var accepted = quest.byState == Accepted;
        // The button serves both accepting and warping. It goes away when an accepted quest has no
        // warps left, and the state text takes its place: state 2 with count 0 shows the text,
        // state 2 with count 1 shows the button.
        _ImageAcceptButton.Active = !accepted || quest.byWarpCount > 0;
        _TextState.Node.Active = accepted && quest.byWarpCount == 0;
        if (accepted && quest.byWarpCount == 0)
        {
            _TextState.Text = Localized("UI.BUTTON.MOVE_REVENGE_EXCEED");
            return;
        }
        _TextTimer.Color = accepted ? Theme.Danger : Color.White;
        _TextAcceptButton.Text = Localized(
            accepted ? "UI.BUTTON.MOVE_REVENGE_QUEST" : "UI.BUTTON.ACCEPT_REVENGE_QUEST"
        );
        // An open quest counts down to the end of its listing, an accepted one to the end of the
        // quest itself. OnFrame makes the same choice and must stay in step.
        SetTime((uint)(accepted ? quest.i32QuestEndTimeStamp : quest.i32EndTimeStamp));
    }

    /// <summary>The time the quest still stands; one that has ended hides its row.</summary>
    public void SetTime(uint uiTimer)
    {
        var now = Hub.GetTimestampNow_ByServer();
        _ui32PrevTime = now;
        // Tested before the subtraction, which is unsigned and would wrap for a past time. A quest
        // ending in this very second still shows, with zero left.
        if (uiTimer < now)
        {
            _TextTimer.Text = "-";
            Node.Active = false;
            return;
        }
        var left = TimeSpan.FromSeconds(uiTimer - now);
        // The largest unit that is reached picks the format: 90,000 seconds use days and hours,
        // 5,400 use hours and minutes, 90 use minutes and seconds.
        var format =
            left.TotalDays >= 1 ? "SYSTEM.REMAIN_TIME.FORMAT.DAY.HOUR"
            : left.TotalHours >= 1 ? "SYSTEM.REMAIN_TIME.FORMAT.HOUR.MINUTE"
            : "SYSTEM.TIME.FORMAT.MINUTE.SECOND";
        _TextTimer.Text = string.Format(Localized(format), left);
    }

    /// <summary>
    /// The quest is held in a local, so the dialog sends the index that was clicked even if the row
    /// is given another quest before the player confirms.
    /// </summary>
    public void ClickAcceptQuest(ListItem_RevengeQuest row)
    {
        if (row._OtherRevengeData is not { } quest)
            return;
        if (quest.byState == Accepted)
            Ask(
                Localized("UI.KILLING_BOOK.REVENGE.CONFIRM.MOVE").Replace("$!", row._TextName.Text),
                () => Network.SendRevengeQuest((int)RevengeAction.Move, quest.i32Index)
            );
        else
            Ask(
                Localized("UI.KILLING_BOOK.REVENGE.CONFIRM.ACCEPT"),
                () => Network.SendRevengeQuest((int)RevengeAction.Accept, quest.i32Index)
            );
    }

    /// <summary>
    /// Redraws the time when the server's second has changed, rather than on each frame.
    /// </summary>
    protected override void OnFrame()
    {
        if (_OtherRevengeData is not { } quest || Hub.GetTimestampNow_ByServer() == _ui32PrevTime)
            return;
        SetTime((uint)(quest.byState == Accepted ? quest.i32QuestEndTimeStamp : quest.i32EndTimeStamp));
    }

    protected override Node Build()
    {
        var row = Kit.ListRow(
                Kit.Icon(out _ImageJob, 48),
                Kit.Text(out _TextName, Theme.Strong).OneLine().Grow(),
                Kit.Icon(out _ImageMunpaMark, 40),
                Kit.Text(out _TextMunpa, Theme.Quiet).OneLine().Width(200),
                Kit.Text(out _TextTimer, Theme.Body).OneLine().Width(180),
                Kit.Text(out _TextState, Theme.Quiet).OneLine().Width(220).Hidden(),
                Kit.Button(() => ClickAcceptQuest(this), ButtonKind.Primary, Kit.Text(out _TextAcceptButton).OneLine())
                    .Ref(out _ImageAcceptButton)
                    .Width(220)
                    .Named("AcceptQuest")
            )
            .Height(RankWording.RowHeight);
        // Names and guilds are shown as plain text, so markup inside them is not interpreted.
        _TextName.Rich = _TextMunpa.Rich = false;
        return row;
    }
}

/// <summary>A reward for trust points: taken already, to be taken, or still out of reach.</summary>
public sealed class ListItem_RevengeReward : View
{
    private Label _TextTrust = null!;
    private ItemIcon _ItemIcon = null!;
    private Button _ImageGetRewardButton = null!;
    private Node _TextComplete = null!;

    public int _iIndex { get; private set; }
    public int _iRewardIndex { get; private set; }
    public int _iTrustPoint { get; private set; }

    public void SetData(stPKRevengeRewardItemInfo reward)
    {
        (_iIndex, _iRewardIndex, _iTrustPoint) = (reward.i32ItemIndex, reward.i32RewardIndex, reward.i32TrustPoint);
        // Reward indexes count from 1 and the bits from 0, hence the subtraction: reward 1 reads
        // bit 0, reward 3 reads bit 2. A mask of 5 therefore means that rewards 1 and 3 are taken.
        var taken = Hub.GetOut_InBits((uint)Hub._iRevengeRewardBit, 1, reward.i32RewardIndex - 1) == 1;
        _ImageGetRewardButton.Node.Active = !taken;
        _TextComplete.Active = taken;
        // Reaching the threshold exactly is enough. The button stays visible but disabled below
        // it, so the reward can be seen before it is earned.
        _ImageGetRewardButton.Interactable = Hub._iTrustPoint >= reward.i32TrustPoint;
        _TextTrust.Text = Localized("UI.REVENGE.QUEST.SCORE.VALUE").Replace("$!", $"{reward.i32TrustPoint}");
        _ItemIcon.SetItemIcon(reward.i32ItemIndex, reward.i32Qtx, true);
    }

    /// <summary>
    /// Sends the reward's own index, not the item's. The success toast comes from
    /// RevengeQuestResult.
    /// </summary>
    public void ClickGetReward() => Network.SendRevengeQuest((int)RevengeAction.TakeReward, _iRewardIndex);

    protected override Node Build() =>
        Kit.Card(
                Kit.Text(out _TextTrust, Theme.Small).OneLine().Centered(),
                Kit.Item(out _ItemIcon, 96),
                Kit.SmallButton("UI.REVENGE.TAKE_REWARD", ClickGetReward, ButtonKind.Primary)
                    .Ref(out _ImageGetRewardButton)
                    .Named("TakeReward"),
                Kit.Text("UI.REVENGE.REWARD_TAKEN", Theme.Small.In(Theme.Jade))
                    .OneLine()
                    .Hidden()
                    .Ref(out _TextComplete)
            )
            .Width(200);
}
