/*
 * Shows a castle's mercenaries as a ranked, scrolling list for recruits, volunteers or rewards.
 * ScrollListSet picks the castle and the kind of list, copies the hub's records into dic_Data,
 * ranks them into dic_Data_Sort and hands them to the recycling list, which fills its rows through
 * Draw. Draw looks up the record's place and lets ListItem_Mercenary fill itself. Rows read the
 * kind, the castle and its table row back from their owner, so those are set before the list is
 * shown. Clicks go the other way, to the page of the castle window that carries out the action.
 */
namespace Sorvan.Client;

/// <summary>
/// A castle's mercenaries, or after a siege their rewards, ranked by contribution or by level, with a bar of bounty,
/// count, guild and one action below. The rows are recycled by the kit's list.
/// </summary>
public sealed class InfinitScroll_Mercenary : View
{
    /// <summary>
    /// Filled by Build, as are the nodes below, which is why the methods that write to them call
    /// EnsureBuilt first.
    /// </summary>
    private RecyclingList<ListItem_Mercenary, class_MercenaryList> _list = null!;
    private Node Button_Type1_BotBtn = null!;
    private Label Text_BotBtn = null!;
    private Label Text_MercenaryCnt = null!;
    private Label Text_Bounty_Dia = null!;
    private Label Text_Bounty_Coin = null!;
    private Node Text_Reward = null!;
    private Node _buttonHeading = null!;
    private Image Image_MunpaMark = null!;
    private Label Text_MunpaName = null!;

    public enum_MercenaryListType ListType { get; private set; }

    /// <summary>Sort by contribution, or else by level.</summary>
    public bool bContribute { get; private set; }

    /// <summary>
    /// The records under their position in the hub's list, from 0; ListItemSort ranks from these.
    /// </summary>
    public OrderedDictionary<int, class_MercenaryList> dic_Data { get; } = [];

    /// <summary>The records in the order shown, from 0.</summary>
    public OrderedDictionary<int, class_MercenaryList> dic_Data_Sort { get; } = [];

    /// <summary>
    /// The castle of the last list that passed the first checks in ScrollListSet, with its table
    /// row below; both are null before that.
    /// </summary>
    public class_CastleInfo? _CastleData { get; private set; }
    public _TextData_CastleInfo? _CastleInfo { get; private set; }

    public IReadOnlyList<ListItem_Mercenary> Rows => _list.Rows;
    public Node BottomButton => Button_Type1_BotBtn;
    public string CountText => Text_MercenaryCnt.Text;
    public string BountyCoinText => Text_Bounty_Coin.Text;

    /// <summary>
    /// Hides the view when the castle or its table row is unknown, when the recruits are asked for
    /// by a player whose guild takes no part, or when the hub holds no list. An empty list is
    /// different: the view stays up with its headings and no rows.
    /// </summary>
    public void ScrollListSet(int castleID, enum_MercenaryListType type)
    {
        EnsureBuilt();
        if (Hub.dic_Castle.GetValueOrDefault(castleID) is not { } castle || Mercenaries.Row(castleID) is not { } row)
        {
            SetActive(false);
            return;
        }

        ListType = type;
        if (type == enum_MercenaryListType.Recruit && !Mercenaries.TakesPart(castle))
        {
            SetActive(false);
            return;
        }

        (_CastleData, _CastleInfo) = (castle, row);
        dic_Data.Clear();
        dic_Data_Sort.Clear();
        if (Mercenaries.ListOf(castleID, type) is not { } records)
        {
            _list.Show([]);
            SetActive(false);
            return;
        }

        foreach (var (key, record) in records.Index())
            dic_Data[key] = record;
        // A castle of a kind that has no siege of its own is ranked by the strongholds' siege.
        var state = (Mercenaries.SiegeOf(row.iCastle_Type) ?? Hub.CastleProcess_StrongPoint).CastleState;
        // Rewards go by contribution whatever the siege's state. The other lists do so in states
        // below ChallengeWait and during War, and go by level in the rest, so this depends on the
        // numeric order of enum_CastleState.
        bContribute =
            type == enum_MercenaryListType.Reward || state is < enum_CastleState.ChallengeWait or enum_CastleState.War;
        // The reward column and the button column take turns, as GainInfoCon and _buttonRoom do in
        // the rows.
        Text_Reward.Active = type == enum_MercenaryListType.Reward;
        _buttonHeading.Active = type != enum_MercenaryListType.Reward;
        SetActive(true);
        if (dic_Data.Count == 0)
        {
            _list.Show([]);
            return;
        }
        // Sorting comes before showing, because Draw looks the record up in dic_Data_Sort to find
        // its place.
        ListItemSort();
        _list.Show(dic_Data_Sort.Values);
    }

    /// <summary>Empties the list and goes back to its top.</summary>
    public void ListItmeInit()
    {
        EnsureBuilt();
        _list.Show([]);
    }

    /// <summary>Redraws from the hub after a dismissal, where the list stands.</summary>
    public void ResetListItem()
    {
        EnsureBuilt();
        // Before ScrollListSet has accepted a castle there is nothing to redraw. ListType and
        // bContribute are kept from that call, so a siege state that has changed since does not
        // alter the ranking here.
        if (_CastleData is null || Mercenaries.ListOf(_CastleData.iCastleID, ListType) is not { } records)
            return;
        dic_Data.Clear();
        foreach (var (key, record) in records.Index())
            dic_Data[key] = record;
        ListItemSort();
        _list.Refresh(dic_Data_Sort.Values);
    }

    /// <summary>
    /// Draws values that the caller has worked out; btnState 0 gives the unusable look, 1 the
    /// lesser one and any other number the main one.
    /// </summary>
    public void SetBotUI(
        int bountyDia,
        int bountyCoin,
        string cnt,
        string btnText,
        int btnState,
        string munpaName,
        int munpaMark
    )
    {
        EnsureBuilt();
        Text_MunpaName.Text = munpaName;
        if (Windows.GetMunpaIcon(munpaMark) is { } mark)
            Image_MunpaMark.Sprite = mark;
        Text_BotBtn.Text = btnText;
        // Groups the digits by thousands and still prints a digit for zero: 1234567 becomes
        // 1,234,567 where the culture groups with commas, and 0 stays 0.
        Text_Bounty_Dia.Text = bountyDia.ToString("#,##0");
        Text_Bounty_Coin.Text = bountyCoin.ToString("#,##0");
        Text_MercenaryCnt.Text = cnt;
        Button_Type1_BotBtn.Wear(
            btnState switch
            {
                0 => ButtonSprites.Unusable,
                1 => ButtonSprites.Lesser,
                _ => ButtonSprites.Main,
            }
        );
    }

    /// <summary>The bottom button acts on the castle window's page of the list shown.</summary>
    public void ClickBotBtn()
    {
        var window = Windows.CastleUIContainer;
        switch (ListType)
        {
            case enum_MercenaryListType.Recruit:
                window.MercenaryRecruitContainer.ClickBreakUp();
                break;
            case enum_MercenaryListType.Volunteer:
                window.MercenaryVolunteerContainer.ClickWithdraw();
                break;
            // Rewards have no page of their own here: the volunteer page handles their button too.
            case enum_MercenaryListType.Reward:
                window.MercenaryVolunteerContainer.ClickReward();
                break;
        }
    }

    /// <summary>The best first, by contribution or by level; equals keep the server's order.</summary>
    public void ListItemSort()
    {
        // OrderByDescending is a stable sort, so contributions 50, 80, 50 come out as 80, the
        // first 50, the second 50, under keys 0, 1, 2. dic_Data itself keeps the hub's order.
        dic_Data_Sort.Clear();
        var sorted = bContribute
            ? dic_Data.Values.OrderByDescending(record => record.iContribution)
            : dic_Data.Values.OrderByDescending(record => record.iLevel);
        foreach (var (key, record) in sorted.Index())
            dic_Data_Sort[key] = record;
    }

    /// <summary>
    /// The heading widths 88, 120, 160 and 300 repeat those in ListItem_Mercenary.Build and have to
    /// change with them; the name takes the remaining room in both. The reward heading starts
    /// hidden until ScrollListSet asks for it.
    /// </summary>
    protected override Node Build() =>
        Kit.Column(
                Kit.Row(
                        Kit.Text("UI.MERCERNARY.RANK", Theme.Caption).OneLine().Centered().Width(88),
                        Kit.Text("UI.MERCERNARY.LEVEL", Theme.Caption).OneLine().Centered().Width(120),
                        new Node("JobColumn").Width(Theme.IconSize),
                        Kit.Text("UI.MERCERNARY.NAME", Theme.Caption).OneLine().Grow(),
                        Kit.Text("UI.MERCERNARY.CONTRIBUTION", Theme.Caption).OneLine().Centered().Width(160),
                        Kit.Text("UI.MERCERNARY.REWARD", Theme.Caption)
                            .OneLine()
                            .Centered()
                            .Width(300)
                            .Hidden()
                            .Ref(out Text_Reward),
                        Kit.Space(ListItem_Mercenary.ButtonRoom).Ref(out _buttonHeading)
                    )
                    // As far in as the rows' columns: the well's margin, the list's and the row's, and on the right
                    // the room of the list's bar as well.
                    .Gap(2 * Theme.Unit)
                    .AlongList(4.5f * Theme.Unit),
                Kit.Well(Kit.List(out _list, Draw).Grow()).Grow(),
                Kit.Plate(
                        Kit.Icon(out Image_MunpaMark, 56),
                        Kit.Text(out Text_MunpaName, Theme.Strong).OneLine().Grow(),
                        Kit.Text(out Text_MercenaryCnt).OneLine(),
                        Kit.Currency(out Text_Bounty_Dia, "Goods_01"),
                        Kit.Currency(out Text_Bounty_Coin, "Goods_00"),
                        Kit.Button(ClickBotBtn, ButtonKind.Plain, Kit.Text(out Text_BotBtn).OneLine())
                            .Ref(out Button_Type1_BotBtn)
                    )
                    .Gap(2 * Theme.Unit)
            )
            .Gap(Theme.Unit);

    private void Draw(ListItem_Mercenary row, class_MercenaryList record)
    {
        // The place is looked up on each draw, since a recycled row can be given any record.
        // Equals still get places of their own: two leaders with 80 each show ranks 1 and 2.
        var place = dic_Data_Sort.Values.ToList().IndexOf(record);
        row.SetListItem(this, record, place);
    }
}

/// <summary>A mercenary's line: place, level, job, name and contribution, with its reward or its one button.</summary>
public sealed class ListItem_Mercenary : View
{
    private Label Text_Rank = null!;
    private Label Text_Level = null!;
    private Image Image_Job = null!;
    private Label Text_Name = null!;
    private Label Text_Contribution = null!;

    /// <summary>
    /// The room of the row's one button, kept in every row that may have one, so that the columns stand alike in a
    /// volunteer's list where only the player's own row has its button.
    /// </summary>
    public const float ButtonRoom = 180;

    /// <summary>
    /// The button itself, while _buttonRoom is the stack around it: hiding just the button keeps
    /// the width of its column.
    /// </summary>
    private Node Button_Type1 = null!;
    private Node _buttonRoom = null!;
    private Label Text_Btn = null!;
    private Node GainInfoCon = null!;
    private Label Text_Reward_Dia = null!;
    private Label Text_Reward_Coin = null!;
    /// <summary>
    /// Null until the first SetListItem; a click before that matches no case and does nothing.
    /// </summary>
    private InfinitScroll_Mercenary? _owner;

    /// <summary>
    /// The place last drawn here, from 0 and so one less than the rank shown; -1 before the first
    /// draw.
    /// </summary>
    public int dataKey { get; private set; } = -1;
    public uint uCUnique { get; private set; }

    public string RankText => Text_Rank.Text;
    public string NameText => Text_Name.Text;
    public Node Button => Button_Type1;

    public void SetListItem(InfinitScroll_Mercenary owner, class_MercenaryList record, int key)
    {
        EnsureBuilt();
        _owner = owner;
        dataKey = key;
        uCUnique = record.uUnique;
        Text_Rank.Text = $"{key + 1}";
        Text_Level.Text = Hub.GetLvText(record.iLevel, ENUM_LEVEL_TYPE.INCLUDE_TEXT);
        if (Mercenaries.JobIcon(record.Job) is { } job)
            Image_Job.Sprite = Windows.GetSprite(job);
        Text_Name.Text = record.strName;
        Text_Contribution.Text = record.iContribution.ToString("#,##0");
        // ScrollListSet sets both before it puts records in the list, and a row is drawn only for
        // a record, so neither is null here.
        var castle = owner._CastleData!;
        var row = owner._CastleInfo!;
        // Each kind of list sets the reward cell, the button's room and the button anew, because a
        // recycled row may last have served another kind.
        if (owner.ListType == enum_MercenaryListType.Reward)
        {
            (GainInfoCon.Active, _buttonRoom.Active, Button_Type1.Active) = (true, false, false);
            Text_Reward_Dia.Text = record.iRewardDia.ToString("#,##0");
            Text_Reward_Coin.Text = record.iRewardCoin.ToString("#,##0");
            return;
        }

        (GainInfoCon.Active, _buttonRoom.Active) = (false, true);
        if (owner.ListType == enum_MercenaryListType.Volunteer)
        {
            // Only the player's own line offers to withdraw. Outside the recruiting state its
            // button stays in view with the unusable look.
            Button_Type1.Active = record.uUnique == Hub.charUnique;
            Text_Btn.Text = Localized("UI.BUTTON.QUIT");
            Button_Type1.Wear(Mercenaries.IsRecruiting(row) ? ButtonSprites.Lesser : ButtonSprites.Unusable);
        }
        else
        {
            Button_Type1.Active = true;
            Text_Btn.Text = Localized("UI.BUTTON.BAN");
            // Dismissal asks for three things at once: the player's guild takes part in the siege,
            // the player is its master, and the castle's siege is in the recruiting state.
            var mayDismiss =
                Mercenaries.TakesPart(castle) && Mercenaries.IsGuildMaster && Mercenaries.IsRecruiting(row);
            Button_Type1.Wear(mayDismiss ? ButtonSprites.Lesser : ButtonSprites.Unusable);
        }
    }

    /// <summary>
    /// A dismissal has to name the row's character; a withdrawal does not, since its button shows
    /// only on the player's own row. Reward rows hide the button and so have no case.
    /// </summary>
    public void ClickListItem()
    {
        switch (_owner?.ListType)
        {
            case enum_MercenaryListType.Recruit:
                Node.FindAbove<MercenaryRecruitContainer>()?.ClickListItem(uCUnique);
                break;
            case enum_MercenaryListType.Volunteer:
                Node.FindAbove<MercenaryVolunteerContainer>()?.ClickWithdraw();
                break;
        }
    }

    /// <summary>
    /// The reward cell and the button's stack stand side by side, but SetListItem leaves one of
    /// them active, so the right end takes either 300 or ButtonRoom.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out Text_Rank, Theme.Strong).OneLine().Centered().Width(88),
                Kit.Text(out Text_Level).OneLine().Centered().Width(120),
                Kit.Icon(out Image_Job),
                Kit.Text(out Text_Name).OneLine().Grow(),
                Kit.Text(out Text_Contribution).OneLine().Centered().Width(160),
                Kit.Row(Kit.Currency(out Text_Reward_Dia, "Goods_01"), Kit.Currency(out Text_Reward_Coin, "Goods_00"))
                    .Width(300)
                    .Ref(out GainInfoCon),
                Kit.Stack(
                        Kit.Button(ClickListItem, ButtonKind.Plain, Kit.Text(out Text_Btn).OneLine())
                            .Ref(out Button_Type1)
                    )
                    .Width(ButtonRoom)
                    .Ref(out _buttonRoom)
            )
            .Height(88)
            .Also(_ => Text_Name.Rich = false);
}
