/*
 * Fills one reusable row in either of two modes: ShowGoal lays out a counted goal with gauge,
 * reward and claim button, and ShowNotice a text-only announcement. Both build the view first,
 * hide the row and stop once the event's end time has passed, and otherwise set the same four
 * visibility switches, so a row can change mode between calls. The event type picks the texts from
 * Goals or Notices. A press on the claim button hands the row to the list given in the latest Show
 * call, and MarkTaken ends claiming.
 */
namespace Sorvan.Client;

/// <summary>A row of the common event list: a goal with its progress and reward, or a notice of a bonus event.</summary>
public sealed partial class ListItem_Event_Common : View
{
    private const int ItemReward = 1;
    private const int CoinReward = 2;
    private const int DiaReward = 3;
    private const int Myriad = 10_000;
    private const int SecondsPerHour = 3600;

    /// <summary>
    /// Keyed by m_byEventType. Name and Goal are text keys, and Words tells GoalSentence which
    /// values replace the marks in the Goal text. A new entry must pair its sentence with the
    /// member whose marks it uses, because the same mark means different things from one member to
    /// another.
    /// </summary>
    private static readonly Dictionary<int, (string Name, string Goal, GoalWords Words)> Goals = new()
    {
        [1] = ("UI.BUTTON.COMBINE_EIGHT_STONE", "UI.EVENT.EIGHTSTONE_COMBINE.GOAL", GoalWords.ProgressOfTarget),
        [2] = ("UI.EVENT.UPGRADE", "UI.EVENT.UPGRADE.GOAL", GoalWords.Upgrade),
        [3] = ("UI.EVENT.GET_ITEM", "UI.EVENT.GET_ITEM.GOAL", GoalWords.RankProgressTarget),
        [4] = ("UI.ITEMACQUIRE.ITEM_MAKE", "UI.EVENT.MAKE_ITEM.GOAL", GoalWords.RankProgressTarget),
        [5] = ("UI.EVENT.GET_EIGHTSTONE", "UI.EVENT.GET_EIGHTSTONE.GOAL", GoalWords.RankProgressTarget),
        [6] = ("UI.EVENT.EVERYDAY_CHARGE.REWARD", "UI.EVENT.EVERYDAY_CHARGE.GOAL", GoalWords.ProgressOfTarget),
        [7] = ("UI.EVENT.SINGLE_CHARGE.REWARD", "UI.EVENT.SINGLE_CHARGE.GOAL", GoalWords.Product),
        [8] = ("UI.EVENT.WEEK_CHARGE.REWARD", "UI.EVENT.WEEK_CHARGE.GOAL", GoalWords.ProgressOfTarget),
        [9] = ("UI.EVENT.CONTINUOUS_CHARGE.REWARD", "UI.EVENT.CONTINUOUS_CHARGE.GOAL", GoalWords.ProgressOfTarget),
        [17] = ("UI.EVENT.GOAL_MILEAGE", "UI.EVENT.GOAL_MILEAGE.GOAL", GoalWords.ProgressOfTarget),
        [20] = (
            "UI.EVENT.CHALLENGE_SPECIALDUNGEON",
            "UI.EVENT.CHALLENGE_SPECIALDUNGEON.GOAL",
            GoalWords.ProgressOfTarget
        ),
    };

    /// <summary>The bonus events: name, plain explanation, and the explanation with a daily time range.</summary>
    private static readonly Dictionary<int, (string Name, string Plain, string? Timed)> Notices = new()
    {
        [11] = ("UI.EVENT.MILEAGE", "UI.EVENT.MILEAGE.EXPLAIN", null),
        [12] = ("UI.EVENT.EXP", "UI.EVENT.EXP.EXPLAIN", "UI.EVENT.EXP.EXPLAIN_TIME"),
        [13] = ("UI.EVENT.YEOPJEON", "UI.EVENT.YEOPJEON.EXPLAIN", "UI.EVENT.EXP.EXPLAIN_TIME"),
        [14] = ("UI.EVENT.DANGUN.EXP", "UI.EVENT.DANGUN.EXP.EXPLAIN", "UI.EVENT.DANGUN.EXP.EXPLAIN_TIME"),
        [15] = (
            "UI.EVENT.DANGUN.YEOPJEON",
            "UI.EVENT.DANGUN.YEOPJEON.EXPLAIN",
            "UI.EVENT.DANGUN.YEOPJEON.EXPLAIN_TIME"
        ),
        [16] = ("UI.EVENT.GATHERING", "UI.EVENT.GATHERING.EXPLAIN", "UI.EVENT.GATHERING.EXPLAIN_TIME"),
    };

    private enum GoalWords
    {
        /// <summary>
        /// "#" is the progress (iVar4) and "$" the target (iVar3).
        /// </summary>
        ProgressOfTarget,
        /// <summary>
        /// "#" is the rank name for iVar1, "$" is iVar2, "^" the progress and "&amp;" the target;
        /// with iVar4 = 3 and iVar3 = 10, "^" becomes 3 and "&amp;" becomes 10.
        /// </summary>
        Upgrade,
        /// <summary>
        /// "#" is the rank name for iVar1, "$" the progress and "^" the target.
        /// </summary>
        RankProgressTarget,
        /// <summary>
        /// "#" is the cash shop product named by iVar2. Here "$" is the target and "^" the
        /// progress, the reverse of RankProgressTarget.
        /// </summary>
        Product,
    }

    private ItemIcon _ItemIcon = null!;
    private Image _Image_ProgressBar = null!;
    private Label _Text_EventName = null!;
    private Label _Text_EventPeriod = null!;
    private Label _Text_EventExplain = null!;
    private Label _Text_EventGoal = null!;
    private Label _Text_Complete = null!;
    private Node _Image_ProgressBarBg = null!;
    private Node _RewardCon = null!;
    private Node _Button_Type1_Reward = null!;
    /// <summary>
    /// Null until the first Show call, and until then ClickReward does nothing.
    /// </summary>
    private CommonUseListCon? _list;

    public uint uEUnique { get; private set; }
    public int iType { get; private set; }
    /// <summary>
    /// ShowReward writes coin, dia, itemID and itemVar together: the kind that is granted holds its
    /// value and the others go back to 0 or an empty array, so a reused row does not mix two
    /// rewards.
    /// </summary>
    public int coin { get; private set; }
    public int dia { get; private set; }
    /// <summary>
    /// Runs parallel to itemVar: the item at one position has its amount at the same position
    /// there.
    /// </summary>
    public int[] itemID { get; private set; } = [];
    public int[] itemVar { get; private set; } = [];
    public uint uEndTimeStamp { get; private set; }

    /// <summary>
    /// The text properties read straight from labels that Build creates, so the view must be built
    /// before they are read.
    /// </summary>
    public string EventName => _Text_EventName.Text;
    public string EventGoal => _Text_EventGoal.Text;
    public string EventExplain => _Text_EventExplain.Text;
    public string EventPeriod => _Text_EventPeriod.Text;
    /// <summary>
    /// Empty while the reward can be claimed: ShowState still writes the label's text then, but
    /// hides the label behind the button.
    /// </summary>
    public string CompleteText => _Text_Complete.Node.Active ? _Text_Complete.Text : "";
    public bool CanClaim => _Button_Type1_Reward.Active;
    public float Progress => _Image_ProgressBar.Fill;

    public void ShowGoal(EventData3 d, CommonUseListCon list)
    {
        EnsureBuilt();
        _list = list;
        // A target of 0 marks nothing to show and would also be the divisor of the gauge below.
        // The end is inclusive: an event whose end equals the server's current second still shows.
        if (d.iVar3 == 0 || d.uEndTime < Hub.GetTimestampNow_ByServer())
        {
            SetActive(false);
            return;
        }

        SetActive(true);
        (uEUnique, iType, uEndTimeStamp) = (d.uEUnique, d.m_byEventType, d.uEndTime);
        (_RewardCon.Active, _Image_ProgressBarBg.Active, _Text_EventExplain.Node.Active) = (true, true, false);
        _Text_EventGoal.Node.Active = true;

        // The taken flag is tested first, because a taken reward normally still has its progress
        // at or above the target and would otherwise become claimable again. With a target of 10,
        // progress 9 shows as in progress, and 10 or more offers the button.
        if (d.bReward)
            ShowState(claimable: false, "UI.EVENT.COMPLETE");
        else if (d.iVar4 < d.iVar3)
            ShowState(claimable: false, "UI.EVENT.PROGRESS");
        else
            ShowState(claimable: true, "UI.EVENT.COMPLETE");

        // The row was already made visible above, so a reward that cannot be shown has to hide it
        // again before leaving.
        if (!ShowReward(d))
        {
            SetActive(false);
            return;
        }

        if (Goals.TryGetValue(d.m_byEventType, out var goal))
        {
            _Text_EventName.Text = Localized(goal.Name);
            _Text_EventGoal.Text = GoalSentence(Localized(goal.Goal), goal.Words, d);
        }
        // The cast forces a fractional result: 30 of 120 gives 0.25, where integer division would
        // give 0.
        _Image_ProgressBar.Fill = (float)d.iVar4 / d.iVar3;
        ShowPeriod(list, d.uStartTime, d.uEndTime, "SYSTEM.TIME.FORMAT.YEAR.MONTH.DAY");
    }

    public void ShowNotice(EventData e, CommonUseListCon list)
    {
        EnsureBuilt();
        _list = list;
        if (e.uEndTime < Hub.GetTimestampNow_ByServer())
        {
            SetActive(false);
            return;
        }

        SetActive(true);
        (iType, uEndTimeStamp) = (e.m_byType, e.uEndTime);
        (_RewardCon.Active, _Image_ProgressBarBg.Active, _Text_EventExplain.Node.Active) = (false, false, true);
        _Text_EventGoal.Node.Active = false;

        // Here dwProgressInfo and dwRewardInfo hold the start and end of a daily range, in seconds
        // since midnight.
        var range = $"{DayTime(e.dwProgressInfo)} ~ {DayTime(e.dwRewardInfo)}";
        if (Notices.TryGetValue(e.m_byType, out var notice))
        {
            _Text_EventName.Text = Localized(notice.Name);
            // The timed wording needs both bounds to be non-zero and a Timed key in the table;
            // type 11 has none and uses the plain wording.
            var timed = e.dwProgressInfo != 0 && e.dwRewardInfo != 0 && notice.Timed is not null;
            // "$" changes meaning with the wording: it is the time range in the timed text, where
            // "^" carries iVar1, but it is iVar1 itself in the plain text.
            _Text_EventExplain.Text = timed
                ? Localized(notice.Timed!).Replace("$", range).Replace("^", $"{e.iVar1}")
                : Localized(notice.Plain).Replace("$", $"{e.iVar1}");
        }
        ShowPeriod(list, e.uStartTime, e.uEndTime, "SYSTEM.TIME.FORMAT.YEAR.MONTH.DAY.HOUR");
    }

    public void ClickReward() => _list?.ClickReward(this);

    /// <summary>The reward is taken: no more claiming.</summary>
    public void MarkTaken() => ShowState(claimable: false, "UI.EVENT.COMPLETE");

    /// <summary>
    /// Button and label share one place in the layout, so exactly one of them is active after each
    /// call.
    /// </summary>
    private void ShowState(bool claimable, string key)
    {
        _Button_Type1_Reward.Active = claimable;
        _Text_Complete.Node.Active = !claimable;
        _Text_Complete.Text = Localized(key);
    }

    /// <summary>Shows the reward; false when it is an item that the table does not know.</summary>
    private bool ShowReward(EventData3 d)
    {
        switch (d.m_byRewardType)
        {
            case ItemReward:
                // Checked before anything is written, so an unknown item leaves the icon and the
                // reward properties untouched.
                if (Tables.Items.Find(d.iRewardVar1) is null)
                    return false;
                _ItemIcon.SetItemIcon(d.iRewardVar1, d.iRewardVar2);
                (coin, dia, itemID, itemVar) = (0, 0, [d.iRewardVar1], [d.iRewardVar2]);
                break;
            // For coin and dia the amount is in iRewardVar2, the same field that holds the count
            // of an item.
            case CoinReward:
                (coin, dia, itemID, itemVar) = (d.iRewardVar2, 0, [], []);
                _ItemIcon.SetDirectly("Goods_00", Amount(d.iRewardVar2));
                break;
            case DiaReward:
                (coin, dia, itemID, itemVar) = (0, d.iRewardVar2, [], []);
                _ItemIcon.SetDirectly("Goods_01", Amount(d.iRewardVar2));
                break;
        }
        return true;
    }

    /// <summary>
    /// Below 10,000 the full number is shown; from there on, whole ten-thousands with the unit
    /// text, the remainder dropped. 9,999 stays as it is, while 25,999 becomes 2 and the unit.
    /// </summary>
    private static string Amount(int amount) =>
        amount < Myriad ? amount.Grouped() : (amount / Myriad).Grouped() + Localized("UI.MONEY.10000.COUNT");

    private static string GoalSentence(string sentence, GoalWords words, EventData3 d) =>
        words switch
        {
            GoalWords.ProgressOfTarget => sentence.Replace("#", d.iVar4.Grouped()).Replace("$", d.iVar3.Grouped()),
            GoalWords.Upgrade => sentence
                .Replace("#", Tables.Items.GetItemRank(d.iVar1))
                .Replace("$", d.iVar2.Grouped())
                .Replace("^", d.iVar4.Grouped())
                .Replace("&", d.iVar3.Grouped()),
            GoalWords.RankProgressTarget => sentence
                .Replace("#", Tables.Items.GetItemRank(d.iVar1))
                .Replace("$", d.iVar4.Grouped())
                .Replace("^", d.iVar3.Grouped()),
            _ => sentence
                .Replace("#", Tables.Get<TextData_CashShop>().GetCashStoreProductName(d.iVar2))
                .Replace("$", d.iVar3.Grouped())
                .Replace("^", d.iVar4.Grouped()),
        };

    /// <summary>
    /// Also writes both times into the shared list, so the list holds the period of whichever row
    /// was filled last. The localized pattern is a composite format string that receives the date
    /// as argument 0; goals pass a pattern down to the day, notices one down to the hour.
    /// </summary>
    private void ShowPeriod(CommonUseListCon list, uint start, uint end, string patternKey)
    {
        list._startTime = Hub.GetDateTime(start);
        list._endTime = Hub.GetDateTime(end);
        var pattern = Localized(patternKey);
        _Text_EventPeriod.Text =
            $"({string.Format(pattern, list._startTime)} ~ {string.Format(pattern, list._endTime)})";
    }

    /// <summary>Seconds of the day as hours and minutes.</summary>
    private static string DayTime(uint seconds) => $"{seconds / SecondsPerHour:D2}:{seconds % SecondsPerHour / 60:D2}";

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Column(
                        Kit.Text(out _Text_EventName, Theme.Strong).OneLine(),
                        Kit.Text(out _Text_EventGoal),
                        Kit.Text(out _Text_EventExplain),
                        Kit.Gauge(out _Image_ProgressBar, Theme.Jade).Ref(out _Image_ProgressBarBg),
                        Kit.Text(out _Text_EventPeriod, Theme.Caption).OneLine()
                    )
                    .Gap(Theme.Unit)
                    .Grow(),
                Kit.Row(
                        Kit.Item(out _ItemIcon),
                        Kit.Stack(
                                Kit.Button("UI.EVENT.REGISTER", ClickReward, ButtonKind.Primary)
                                    .Ref(out _Button_Type1_Reward),
                                Kit.Text(out _Text_Complete, Theme.Strong).OneLine().Centered()
                            )
                            .Width(180)
                    )
                    .Gap(2 * Theme.Unit)
                    .Ref(out _RewardCon)
            )
            .Height(200);
}
