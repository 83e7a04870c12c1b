/*
 * Runs the detail view of one exploration area, from choosing a beast and time reductions to
 * starting, cancelling or finishing at once. Open loads the area's table row and exploration into
 * _area and _trip, which the drawing methods then read, so these fields must be set first. Refresh
 * compares the Hub's news with _trip and either reopens the view or updates only the buttons and
 * the price. The player's choices live in the controls themselves: the beast in the icon and the
 * reductions in the check marks. Each action asks for confirmation, and on yes sends its request
 * and closes the view.
 */
namespace Sorvan.Client;

/// <summary>
/// One exploration area: the beast sent or to be sent, the grade it must be, the time it takes, what it may bring
/// back, the paid time reductions and the marks of honour a start costs. A running exploration can be called back or
/// finished at once for diamonds.
/// </summary>
public sealed class SinsuExploreInfoCon : View, IClosable
{
    /// <summary>
    /// The item whose held count is set against the area's price, both to enable the start button
    /// and to colour the price.
    /// </summary>
    public const int MarkOfHonour = 18003;
    /// <summary>
    /// The number of reduction boxes. Reduction and ReductionGrades are indexed by box, so each
    /// needs this many entries.
    /// </summary>
    private const int Reductions = 3;
    /// <summary>
    /// The number of icons in each of the two item rows. Items beyond it are not shown.
    /// </summary>
    private const int DropIcons = 6;
    private const int SecondsInAMinute = 60;

    /// <summary>What each time reduction saves, in seconds, and costs, in diamonds. The table only labels the cost.</summary>
    private static readonly (int Seconds, int Diamonds)[] Reduction = [(1_800, 500), (3_600, 1_000), (7_200, 2_000)];

    /// <summary>
    /// The rank given to each box's frame, in the same order as Reduction.
    /// </summary>
    private static readonly int[] ReductionGrades = [0, 2, 4];

    public SinsuExploreList _SinsuExploreList { get; private set; } = null!;
    public Label _Text_MapName { get; private set; } = null!;
    public SinSuIcon _SinsuIcon_Sinsu { get; private set; } = null!;
    public Label _Text_Rank { get; private set; } = null!;
    public Label _Text_ExploreTime { get; private set; } = null!;
    public ItemIcon[] _List_Drop { get; } = new ItemIcon[DropIcons];
    public ItemIcon[] _List_Reward { get; } = new ItemIcon[DropIcons];
    /// <summary>
    /// The marks are the only record of the reductions chosen. Ticked reads their Active flags, and
    /// the time, the cost and the bits sent all follow from it.
    /// </summary>
    public Node[] _Image_CheckMark { get; } = new Node[Reductions];
    public GradeFrame[] _ClassAniController { get; } = new GradeFrame[Reductions];
    public Label[] _Text_DiaCost { get; } = new Label[Reductions];
    public Button _Image_Cancel { get; private set; } = null!;
    public Node _Image_Load { get; private set; } = null!;
    public Node _Image_Complete { get; private set; } = null!;
    public Button _Image_Start { get; private set; } = null!;
    public Image _Image_Cost { get; private set; } = null!;
    public Label _Text_Cost { get; private set; } = null!;
    public int _iAreaIndex { get; private set; }

    /// <summary>
    /// The table row of the open area, or null if the table has none. Each reader brings its own
    /// fallback for null.
    /// </summary>
    private _TextData_SinsuExplore? _area;
    /// <summary>
    /// The exploration the view was last drawn from. Refresh needs this older one to tell whether
    /// anything changed, so it is replaced only there and in Open.
    /// </summary>
    private SinsuExplore? _trip;

    /// <summary>The beast shown, 0 for none.</summary>
    public int ChosenBeast => _SinsuIcon_Sinsu.SinSuID;

    /// <summary>
    /// An area without an exploration counts as idle.
    /// </summary>
    private ENUM_SINSU_EXPLORE_TYPE State => (ENUM_SINSU_EXPLORE_TYPE)(_trip?.i32ExploreState ?? 0);

    public void Open(int iIndex)
    {
        EnsureBuilt();
        SetActive(true);
        Node.BringToFront();
        // The index, row and exploration are stored before the calls below, which read the fields
        // and take no area as argument.
        _iAreaIndex = iIndex;
        _area = Tables.Get<TextData_SinSuExplore>().m_dicTextData_SinsuExplore.GetValueOrDefault(iIndex);
        _trip = Hub._list_SinsuExplore.FirstOrDefault(trip => trip.i32AreaIndex == iIndex);
        _Text_MapName.Text = _area?.strMapName ?? "";
        // Whole hours, rounded down: 12,600 seconds shows as 3.
        _Text_ExploreTime.Text = Localized("UI.SINSU.EXPLORE.EXPLORE_TIME")
            .Replace("$!", ((_area?.iExploreTime ?? 0) / 3600).ToString());
        // Clears ticks left from the area shown before. For a running exploration ClickLoad then
        // ticks the ones bought.
        foreach (var mark in _Image_CheckMark)
            mark.Active = false;
        if (State == ENUM_SINSU_EXPLORE_TYPE.EXPLORING)
            ClickLoad();
        else
            SetSinsuIcon(0, 0);
        SetItemIcons();
        // Follows the choice of beast above, since the start button depends on ChosenBeast.
        SetButtonsActive();
        SetDecreaseItemsCost();
        SetCost();
    }

    /// <summary>
    /// News of the areas while this one is open. Only a change of its own exploration draws it afresh; otherwise the
    /// beast being chosen and the reductions ticked stay, and only what the news may have spent is read again.
    /// </summary>
    public void Refresh()
    {
        var trip = Hub._list_SinsuExplore.FirstOrDefault(trip => trip.i32AreaIndex == _iAreaIndex);
        // A missing exploration reads as 0 on both counts, so it equals an idle entry without a
        // beast. A state going from 1 to 2 reopens the view, while a new end time alone does not.
        if (
            (trip?.i32ExploreState ?? 0) != (_trip?.i32ExploreState ?? 0)
            || (trip?.i32SinsuIndex ?? 0) != (_trip?.i32SinsuIndex ?? 0)
        )
        {
            Open(_iAreaIndex);
            return;
        }
        // Kept even when nothing visible changed, because InstantCompleteCost takes the end time
        // from it.
        _trip = trip;
        SetButtonsActive();
        SetCost();
    }

    public void Close()
    {
        EnsureBuilt();
        // The picker has its own active state, which would otherwise still be on when the view is
        // next opened.
        _SinsuExploreList.Close();
        SetActive(false);
    }

    /// <summary>The beast that is out on the area, with the reductions bought for it.</summary>
    public void ClickLoad()
    {
        // Needs both an exploration and its beast among those held. Failing either, the icon is
        // emptied and the marks stay as they are.
        if (_trip is { } trip && Hub.dicSinSu_HoldData.GetValueOrDefault(trip.i32SinsuIndex) is { } beast)
        {
            SetSinsuIcon(trip.i32SinsuIndex, beast.iSinSu_Level);
            // Bit n stands for box n, counted from 0: a value of 5, binary 101, ticks the first
            // and third boxes. GetReduceTimeItemBit builds the same form for sending.
            for (var box = 0; box < Reductions; box++)
                _Image_CheckMark[box].Active = (trip.i32ReduceTimeItem & (1 << box)) != 0;
        }
        else
            SetSinsuIcon(0, 0);
        SetButtonsActive();
    }

    public void SetSinsuIcon(int iSinsuIndex, int iEvol)
    {
        _SinsuIcon_Sinsu.SetIcon(iSinsuIndex, iEvol, 0);
        // The grade shown is the one the area asks for, not that of the beast in the icon, so it
        // is the same whichever beast is set.
        var grade = _area?.iExploreRank ?? 0;
        _Text_Rank.Text = Tables.Items.GetItemRank(grade);
        _Text_Rank.Color = Tables.Items.GetItemColor(grade);
    }

    /// <summary>
    /// Besides drawing the beast, the buttons must be judged again, since a start needs a held
    /// beast.
    /// </summary>
    public void SetSelectSinsu(int iSinsuIndex, int iEvol)
    {
        SetSinsuIcon(iSinsuIndex, iEvol);
        SetButtonsActive();
    }

    public void SetItemIcons()
    {
        // Show only switches icons on, so all are hidden first. Otherwise an area with two drops,
        // opened after one with five, would keep three old icons.
        foreach (var icon in _List_Drop.Concat(_List_Reward))
            icon.SetActive(false);
        foreach (var (box, frame) in _ClassAniController.Index())
            frame.Rank = ReductionGrades[box];
        Show(_List_Drop, _area?.List_ItemDropList ?? []);
        Show(_List_Reward, _area?.List_RewardItem ?? []);

        static void Show(ItemIcon[] icons, IReadOnlyList<int> items)
        {
            // Take limits the items to the number of icons, so a longer list can't run past the
            // array, and a shorter one leaves the remaining icons hidden.
            foreach (var (place, item) in items.Take(icons.Length).Index())
            {
                icons[place].SetActive(true);
                icons[place].SetItemIcon(item, 0, true);
            }
        }
    }

    public void SetButtonsActive()
    {
        var exploring = State == ENUM_SINSU_EXPLORE_TYPE.EXPLORING;
        // Three things are needed: no running exploration, enough marks of honour and a chosen
        // beast that is held. Without a table row the price counts as int.MaxValue, so that a
        // missing price does not pass for a free one.
        _Image_Start.Interactable =
            !exploring
            && Hub.GetItemInvenCnt(MarkOfHonour) >= (_area?.iCost ?? int.MaxValue)
            && Hub.dicSinSu_HoldData.ContainsKey(ChosenBeast);
        _Image_Cancel.Interactable = exploring;
        // The choose button and the instant finish take turns: one is shown while no beast is out,
        // the other while one is.
        _Image_Load.Active = !exploring;
        _Image_Complete.Active = exploring;
    }

    public void SetDecreaseItemsCost()
    {
        // A box with no entry in the list is labelled 0, so a short or missing list causes no
        // error.
        var costs = _area?.List_TimeReductionCost ?? [];
        foreach (var (box, label) in _Text_DiaCost.Index())
            label.Text = costs.ElementAtOrDefault(box).ToString("#,##0");
    }

    public void SetCost()
    {
        _Image_Cost.Sprite = Windows.GetSprite(Windows.GetCostIconStr(CostType.MarkOfHonor));
        var cost = _area?.iCost ?? 0;
        _Text_Cost.Text = cost.ToString("#,##0");
        // The same comparison as for the start button, so a red price goes with a start that can't
        // be pressed.
        _Text_Cost.Color = Hub.GetItemInvenCnt(MarkOfHonour) >= cost ? Color.White : Color.Red;
    }

    public void ClickSinsuList() => _SinsuExploreList.Open(_iAreaIndex);

    public void ClickTimeDecreaseItem(int iArr)
    {
        // Ticks can be changed only while the area is idle, so those showing a running
        // exploration's purchases stay as they are. A box number outside 0 to 2 is ignored.
        if (State != ENUM_SINSU_EXPLORE_TYPE.IDLE || iArr is < 0 or >= Reductions)
            return;
        _Image_CheckMark[iArr].Active = !_Image_CheckMark[iArr].Active;
    }

    /// <summary>
    /// With the first and third boxes ticked this gives 1,800 + 7,200 = 9,000 seconds. The same
    /// ticks give 500 + 2,000 = 2,500 diamonds and the bits 1 + 4 = 5 in the two methods below.
    /// </summary>
    public int GetTotalDecreaseTime() => Ticked().Sum(box => Reduction[box].Seconds);

    public int GetReduceTimeItemCost() => Ticked().Sum(box => Reduction[box].Diamonds);

    /// <summary>
    /// Adding works as setting bits here, because each box comes up at most once.
    /// </summary>
    public int GetReduceTimeItemBit() => Ticked().Sum(box => 1 << box);

    /// <summary>
    /// Reads the marks anew at each call, so the sums follow the ticks without any stored total to
    /// keep in step.
    /// </summary>
    private IEnumerable<int> Ticked() => Enumerable.Range(0, Reductions).Where(box => _Image_CheckMark[box].Active);

    public void ClickStartExplore()
    {
        // Both checks come before the question, so a start turned down here never gets as far as
        // asking for diamonds.
        if (Hub.IsSinsuExploring(ChosenBeast))
        {
            Toast("UI.SINSU.EXPLORE.ALARM.ALREADY_EXPLORE");
            return;
        }
        // The reductions may use up the whole exploration time but not exceed it. An area of 7,200
        // seconds accepts the third box alone, but with the first as well the 9,000 seconds are
        // turned down.
        if ((_area?.iExploreTime ?? 0) < GetTotalDecreaseTime())
        {
            Toast("UI.SINSU.EXPLORE.ALARM.TIME_REDUCTION_EXCEED");
            return;
        }
        // With nothing ticked the amount is 0, and the question is still asked.
        AskForDiamonds("SYSTEM.CONFIRM.SINSU_EXPLORE", GetReduceTimeItemCost(), ConfirmExplore);
    }

    public void ConfirmExplore(bool bConfirm)
    {
        if (!bConfirm)
            return;
        // The beast and the ticks are read from the controls when the answer comes, since the
        // answer itself brings only yes or no.
        Network.SendSinsuExplore(
            ENUM_SINSU_EXPLORE_PROCESS_TYPE.START_EXPLORE,
            _iAreaIndex,
            ChosenBeast,
            GetReduceTimeItemBit()
        );
        Close();
    }

    public void ClickCancel() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("SYSTEM.CONFIRM.CANCEL_SINSU_EXPLORE"),
            ConfirmCancel
        );

    public void ConfirmCancel(bool bConfirm)
    {
        if (!bConfirm)
            return;
        Network.SendSinsuExplore(ENUM_SINSU_EXPLORE_PROCESS_TYPE.CANCEL_EXPLORE, _iAreaIndex);
        Close();
    }

    /// <summary>Every minute begun costs the area's price.</summary>
    public void ClickInstantComplete() =>
        AskForDiamonds("SYSTEM.CONFIRM.INSTANT_COMPLETE", InstantCompleteCost(), ConfirmInstantComplete);

    public long InstantCompleteCost()
    {
        // The end time is read as an unsigned 32-bit number. Without an exploration it is 0, which
        // lies in the past, and Max turns any time already past into 0 seconds left and so into no
        // cost.
        var left = Math.Max(0, (long)(uint)(_trip?.i32ExploreEndTimeStamp ?? 0) - Hub.GetTimestampNow_ByServer());
        // Rounds up to whole minutes: 61 seconds gives 1 + 1 = 2, 120 gives 2 and 0 gives 0. At a
        // price of 10 a minute, 61 seconds would cost 20.
        var minutes = left / SecondsInAMinute + (left % SecondsInAMinute != 0 ? 1 : 0);
        return (_area?.iInstantCompleteCost ?? 0) * minutes;
    }

    public void ConfirmInstantComplete(bool bConfirm)
    {
        if (!bConfirm)
            return;
        // The beast sent is the one in the icon, put there by ClickLoad from the running
        // exploration.
        Network.SendSinsuExplore(ENUM_SINSU_EXPLORE_PROCESS_TYPE.IMMEDIATE_COMPLETE, _iAreaIndex, ChosenBeast);
        Close();
    }

    /// <summary>
    /// Shared by the start and the instant finish, which differ only in the text, the amount and
    /// the method that takes the answer.
    /// </summary>
    private static void AskForDiamonds(string key, long amount, Delegate_ConfirmReceive answer) =>
        Windows.ConfirmManager.SetConfirm_Cost3(
            Localized(key),
            CostType.Dia,
            Localized("UI.MONEY.PAY_DIAMOND"),
            Localized("UI.CONFIRM2.CASH_SHOP.MYDIA"),
            amount,
            answer
        );

    protected override Node Build()
    {
        var drops = Kit.Row().Gap(Theme.Unit);
        var rewards = Kit.Row().Gap(Theme.Unit);
        for (var place = 0; place < DropIcons; place++)
        {
            // Array elements can be out arguments, so the icons go straight into their places
            // without the locals that properties need.
            drops.With(Kit.Item(out _List_Drop[place], 80));
            rewards.With(Kit.Item(out _List_Reward[place], 80));
        }
        var boxes = Kit.Row().Gap(2 * Theme.Unit);
        for (var box = 0; box < Reductions; box++)
        {
            // Each turn needs its own copy. The lambdas below run later and would otherwise share
            // the loop variable, which stands at 3 once the loop has ended, so that each box would
            // act as a box that does not exist.
            var index = box;
            boxes.With(
                Kit.Button(
                        () => ClickTimeDecreaseItem(index),
                        ButtonKind.Plain,
                        Kit.Stack(
                                Kit.View(out _ClassAniController[box]).Stretch(),
                                Kit.Text(out var saves, Theme.Strong).OneLine().Centered(),
                                Kit.Icon("Icon_Check", 40)
                                    .At(Align.TopRight, 4, 4)
                                    .Hidden()
                                    .Ref(out _Image_CheckMark[box])
                            )
                            .Size(120, 72)
                            .Also(_ =>
                                saves.Text = Localized("UI.SINSU.EXPLORE.REDUCTION", Reduction[index].Seconds / 60)
                            ),
                        Kit.Row(Kit.Icon("Goods_01", 32), Kit.Text(out _Text_DiaCost[box], Theme.Body).OneLine())
                            .Gap(Theme.Unit / 2)
                    )
                    .Gap(Theme.Unit)
            );
        }

        // The title bar and a click outside the window both lead to Close, which also shuts the
        // picker. The picker is added beside the window, inactive until ClickSinsuList opens it
        // for the current area.
        return Kit.Modal(
                Kit.Window(
                        Kit.TitleBar(
                            Kit.Text(out var name, Theme.Heading).OneLine().Also(_ => _Text_MapName = name),
                            Close
                        ),
                        Kit.Row(
                                Kit.Column(
                                        Kit.Button(
                                                ClickSinsuList,
                                                ButtonKind.Plain,
                                                Kit.View(out SinSuIcon beast)
                                                    .Size(160)
                                                    .Also(_ => _SinsuIcon_Sinsu = beast)
                                            )
                                            .Size(176),
                                        Kit.SmallButton("UI.SINSU.EXPLORE.BUTTON.CHOOSE", ClickSinsuList)
                                            .Ref(out var load)
                                            .Also(_ => _Image_Load = load),
                                        Kit.Text(out var grade, Theme.Strong)
                                            .OneLine()
                                            .Centered()
                                            .Also(_ => _Text_Rank = grade),
                                        Kit.Text(out var time, Theme.Body)
                                            .OneLine()
                                            .Centered()
                                            .Also(_ => _Text_ExploreTime = time)
                                    )
                                    .Gap(Theme.Unit)
                                    .Width(240),
                                Kit.Column(
                                        Kit.Text("UI.SINSU.EXPLORE.DROPS", Theme.Subheading),
                                        drops,
                                        Kit.Text("UI.SINSU.EXPLORE.REWARDS", Theme.Subheading),
                                        rewards,
                                        Kit.Text("UI.SINSU.EXPLORE.REDUCTIONS", Theme.Subheading),
                                        boxes
                                    )
                                    .Gap(Theme.Unit)
                                    .Grow()
                            )
                            .Gap(3 * Theme.Unit),
                        Kit.Row(
                                Kit.Text("UI.SINSU.EXPLORE.COST", Theme.Quiet).OneLine(),
                                Kit.Icon(out var costIcon, 40).Also(_ => _Image_Cost = costIcon),
                                Kit.Text(out var cost, Theme.Strong).OneLine().Also(_ => _Text_Cost = cost),
                                Kit.Spacer(),
                                Kit.Button(out var cancel, "UI.SINSU.EXPLORE.BUTTON.CANCEL", ClickCancel)
                                    .Also(_ => _Image_Cancel = cancel),
                                Kit.Button("UI.SINSU.EXPLORE.BUTTON.COMPLETE", ClickInstantComplete)
                                    .Ref(out var complete)
                                    .Also(_ => _Image_Complete = complete),
                                Kit.Button(
                                        out var start,
                                        "UI.SINSU.EXPLORE.BUTTON.START",
                                        ClickStartExplore,
                                        ButtonKind.Primary
                                    )
                                    .Also(_ => _Image_Start = start)
                            )
                            .Gap(Theme.Unit)
                    )
                    .Width(1200),
                onOutside: Close
            )
            .With(Kit.View(out SinsuExploreList picker, active: false).Stretch().Also(_ => _SinsuExploreList = picker));
    }
}
