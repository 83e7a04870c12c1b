/*
 * Shows one raid row and decides what its action button says and does. SetRaidInfo is the centre:
 * it stores the row, resets the panel, lets SetActionButton set the button and countdown, then
 * fills the current tab. Tab clicks and UpdateData pass the stored row through it again. The group
 * data and the active raid belong to the raid window and are read afresh on each use, though
 * SetTime also writes the active raid's state when its deadline passes. Clicks that cost something
 * go through AskCost, and the Confirm methods act on the answer.
 */
namespace Sorvan.Client;

/// <summary>
/// The chosen raid of the raid window: its description or its rewards, the entrants, the state of the guild's raid
/// with a countdown, and one button that opens the group, summons the raid or enters it, as the state allows.
/// </summary>
public sealed class MunpaRaidInfoContainer : View
{
    /// <summary>
    /// The values index _Contents and the tab bar, so they must follow the order of the tabs and
    /// stacked children in Build.
    /// </summary>
    public enum TAB_TYPE
    {
        INFO = 0,
        REWARD = 1,
    }

    /// <summary>
    /// Buying places is offered while the table maximum is at most this. With 40 places and 5 per
    /// purchase, one purchase gives 45 and leaves the button on; a second gives 50 and turns it
    /// off.
    /// </summary>
    private const int MostTableEntrants = 49;
    /// <summary>
    /// The goods type paid in guild coin; the texts and AskCost treat every other value as guild
    /// gems.
    /// </summary>
    private const int ByGuildCoin = 1;
    /// <summary>
    /// Placeholders of the info text, paired by position with the values array in SetInfo. Both
    /// hold eight entries, and a change to one needs the same change in the other.
    /// </summary>
    private static readonly string[] strRaidInfoOldValue = ["$!", "$@", "$#", "$$", "$%", "$^", "$&", "$*"];

    private readonly ServerCountdown _countdown = new();
    private Node[] _Contents = [];
    private TabBar _Tabs = null!;
    private Label _Info_Text = null!;
    private ScrollView _Scroll = null!;
    /// <summary>
    /// Slots and icons share an index; their length also sets how many reward items Build creates
    /// and SetReward fills.
    /// </summary>
    private readonly ItemIcon[] _Reward_Items = new ItemIcon[4];
    private readonly Node[] _Reward_Slots = new Node[4];
    private Label _EXP_Text = null!;
    private Label _EnterCount_Text = null!;
    private Button _AddEnterCount_Button = null!;
    private Button _Enter_Button = null!;
    private Label _Enter_ButtonText = null!;
    private Label _EnterTime_Text = null!;
    private Label _State_Text = null!;

    public TAB_TYPE _CurrentTab { get; private set; }

    /// <summary>The raid shown: its last wave's row, which stands for the whole raid.</summary>
    public _TextData_MunpaRaidInfo? _RaidInfo { get; private set; }

    private static MunpaRaidUIContainer RaidWindow => Windows._MunpaRaidUIContainer;

    /// <summary>
    /// The guild's active raid, which need not be the raid shown; use Is to compare the two.
    /// </summary>
    private static MunpaCurrentRaidData Active => RaidWindow._CurrentRaidData;

    private static bool IsManager =>
        Windows.MunpaUIContainer.MyClass is (int)MunpaMemberClass.Master or (int)MunpaMemberClass.ViceMaster;

    /// <summary>
    /// Null when no raid is chosen or the window holds no data for its group. SetActionButton then
    /// treats the group as closed.
    /// </summary>
    private MunpaRaidGroupData? Group =>
        _RaidInfo is null ? null : RaidWindow.ServerGroups.GetValueOrDefault(_RaidInfo.iMunpaRaid_Group);

    /// <summary>The entrants that the table allows, with the places bought.</summary>
    private int TableMaximum =>
        _RaidInfo is not { } raid
            ? 0
            : raid.iMunpaRaid_EnterCnt
                + raid.iMunpaRaid_AddEnterCnt * (Group?.GetRaidData(raid.iMunpaRaid_Grade)._i32AddCount ?? 0);

    /// <summary>
    /// Only stores the choice; the next SetRaidInfo draws it. ClickTab stores and redraws in one
    /// go.
    /// </summary>
    public void SetTab(TAB_TYPE tab) => _CurrentTab = tab;

    public void ClickTab(int tab)
    {
        _CurrentTab = (TAB_TYPE)tab;
        SetRaidInfo(_RaidInfo);
    }

    public void UpdateData()
    {
        // Sends the stored row through SetRaidInfo again, so the button, counts and countdown are
        // all derived anew from the window's data.
        if (IsShown)
            SetRaidInfo(_RaidInfo);
    }

    public static string GetGradeName(int grade) => MunpaRaidGrades.NameOf(grade);

    public void SetRaidInfo(_TextData_MunpaRaidInfo? row)
    {
        _RaidInfo = row;
        // Everything is switched off first, and only what applies is switched back on below; with
        // a null row both contents stay hidden and no tab is selected.
        foreach (var content in _Contents)
            content.Active = false;
        _Tabs.Selected = -1;
        EnableAddCount(false);
        if (row is null)
        {
            _State_Text.Node.Active = false;
            _EnterTime_Text.Text = "";
            SetButton("UI.MUNPA_RAID.BUTTON.SUMMON", false);
            _EnterCount_Text.Text = Localized("UI.MUNPA_RAID.ENTER_COUNT_NN");
            return;
        }

        SetActionButton(row);
        // This line concerns the guild's active raid, whichever row is shown, so the name is
        // looked up by the active group and grade. If the table has no such row, the name is left
        // empty.
        if (Active.IsSummoned)
        {
            var raidRow = Tables
                .Get<TextData_MunpaRaidInfo>()
                .m_dicTextData_GroupMapping.GetValueOrDefault(Active._i32ActiveGroup)
                ?.GetValueOrDefault(Active._i32ActiveGrade);
            _State_Text.Text =
                $"{raidRow?.strMunpaRaid_Name} {GetGradeName(Active._i32ActiveGrade)} {Localized("UI.MUNPA_RAID.SUPPRESSING")}";
            _State_Text.Node.Active = true;
        }
        else
        {
            _State_Text.Node.Active = false;
        }

        var tab = (int)_CurrentTab;
        _Contents[tab].Active = true;
        _Tabs.Selected = tab;
        if (_CurrentTab == TAB_TYPE.INFO)
        {
            // For the active raid the entrants and maximum come from the server's figures. Any
            // other raid shows 0 of the table's maximum, bought places included.
            var isActive = Active.Is(row.iMunpaRaid_Group, row.iMunpaRaid_Grade);
            var (current, most) = isActive
                ? (Active._i32EnterUserCount, Active._i32EnterMaxUserCount)
                : (0, TableMaximum);
            SetInfo(current, most, Group?._SummonCount ?? 0);
            // Tested against the table's maximum even when the server's maximum is the one
            // displayed. The button was disabled above, so the reward tab and larger raids leave
            // it off.
            if (TableMaximum <= MostTableEntrants)
                EnableAddCount(true);
        }
        else
        {
            SetReward();
        }
    }

    /// <summary>
    /// Needs _RaidInfo to be set; SetRaidInfo calls it only after its null check. The caller picks
    /// the counts, and the rest is read from the row.
    /// </summary>
    public void SetInfo(int current, int maximum, int summons)
    {
        var raid = _RaidInfo!;
        // Selects the variant of the text, so cycle 2 reads UI.MUNPA_RAID.INFO.WEEKLY; an unlisted
        // cycle uses the key without a suffix.
        var cycle = raid.iMunpaRaid_Cycle switch
        {
            1 => ".DAYLY",
            2 => ".WEEKLY",
            3 => ".MONTHLY",
            _ => "",
        };
        var text = new System.Text.StringBuilder(Localized($"UI.MUNPA_RAID.INFO{cycle}"));
        string[] values =
        [
            $"{raid.iMunpaRaid_Level}",
            $"{raid.iMunpaRaid_LastWave}",
            $"{raid.iMunpaRaid_WaveTime / 60}",
            Tables.Npcs.Find(raid.iMunpaRaid_NpcIndex)?.strNPC_Name ?? "",
            $"{maximum}",
            $"{raid.iMunpaRaid_Cnt}",
            $"{summons}",
            $"{raid.iMunpaRaid_Cnt}",
        ];
        LocalizationManage.ReplaceStringBuilder(text, strRaidInfoOldValue, values);
        _Info_Text.Text = text.ToString().WithLineBreaks();
        _EnterCount_Text.Text = Localized("UI.MUNPA_RAID.ENTER_COUNT", $"{current}", $"{maximum}");
        // Returns to the top, which happens on every redraw of this tab and not only when another
        // raid is chosen.
        _Scroll.ScrollTo(0);
    }

    public void SetReward()
    {
        var raid = _RaidInfo!;
        _EXP_Text.Text = raid.iMunpaRaid_RewardEXP.Grouped();
        for (var i = 0; i < _Reward_Items.Length; i++)
        {
            // Rewards are stored per slot and then per job column. A missing slot, a missing
            // column or an item of 0 all come out as 0 and hide the slot.
            var item = raid.iMunpaRaid_Reward.ElementAtOrDefault(i)?.ElementAtOrDefault(Hub.JobColumn) ?? 0;
            _Reward_Slots[i].Active = item != 0;
            if (item != 0)
                _Reward_Items[i].SetItemIcon(item, raid.iMunpaRaid_RewardCnt.ElementAtOrDefault(i), true);
        }
    }

    /// <summary>Starts the countdown to the guild raid's deadline.</summary>
    public void TimeCheck()
    {
        _EnterTime_Text.Node.Active = true;
        // The clamp comes before the cast because a negative int cast to uint would wrap to a huge
        // value: -1 would become 4294967295, a deadline far in the future.
        _countdown.Start((uint)Math.Max(0, Active._i32EnterEndTimestamp));
        // Must run at once: it draws the text and, for a deadline already past, changes the state
        // that SetActionButton reads right after this call.
        SetTime();
    }

    public void SetTime()
    {
        var left = _countdown._i32CurrentTime;
        if (left < 1)
        {
            _countdown.Stop();
            _EnterTime_Text.Text = "";
            // Only the state changes; the active group and grade stay, so Is and IsSummoned still
            // match. The next SetActionButton for that raid reaches its default case and disables
            // entry.
            Active._EnumState = ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_NOT_SUMMON;
            return;
        }

        // A state not listed gives null, and then the time is shown without a label.
        var state = Active._EnumState switch
        {
            ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAIT_ENTER => Localized("UI.MUNPA_RAID.STATE.WAIT"),
            ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAVE_REFRESH => Localized("UI.MUNPA_RAID.STATE.WAIT_WAVE.VALUE")
                .Replace("$", $"{Active._i32CurrentWave}"),
            ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_RUN_WAVE => Localized("UI.MUNPA_RAID.STATE.RUN_WAVE.VALUE")
                .Replace("$", $"{Active._i32CurrentWave}"),
            ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAIT_LEAVE => Localized("UI.MUNPA_RAID.STATE.WAIT_LEAVE"),
            _ => null,
        };
        var line = state is null ? "" : $"{state}\n{Localized("UI.BUFF.BULGUL.REMAIN_TIME")} ";
        // 61 seconds reads as 1 minute 1 second, while exactly 60 is still shown as 60 seconds.
        var time =
            left > 60
                ? Localized("UI.TIME.MINUTE.SECOND", $"{left / 60}", $"{left % 60}")
                : $"{left}{Localized("UI.TIME.SECOND")}";
        _EnterTime_Text.Text = line + time;
    }

    /// <summary>
    /// Follows the same order of cases as SetActionButton, which sets the label: group closed, this
    /// raid active, another raid active, none active. Change the two together, or the button will
    /// say one thing and do another.
    /// </summary>
    public void ClickEnterButton()
    {
        if (_RaidInfo is not { } raid || Group is not { } group)
            return;
        if (!group._IsOpen)
        {
            // SetActionButton enables the opening button for every member, so the rank is checked
            // on the click and others are told who may open.
            if (!IsManager)
            {
                Notice("SYSTEM.MUNPA.CAN_OPEN_MUNJU_BUMUNJU");
                return;
            }
            var suffix = raid.iMunpaRaid_GoodsType == ByGuildCoin ? ".YEOPJEON" : ".DIA";
            AskCost(
                Localized($"UI.MUNPA_RAID.ACTIVE_RAID{suffix}").Replace("$", raid.strMunpaRaid_Name),
                raid.iMunpaRaid_GoodsType,
                raid.iMunpaRaid_Cost,
                ConfirmOpenTab
            );
        }
        else if (Active.Is(raid.iMunpaRaid_Group, raid.iMunpaRaid_Grade))
        {
            // Entering asks for no confirmation and has no rank check, unlike opening and
            // summoning.
            Network.SendRaidProcess(MunpaRaidRequest.Enter, raid.iMunpaRaid_Group, raid.iMunpaRaid_Grade);
        }
        else if (Active._i32ActiveGroup != 0)
        {
            Notice("SYSTEM.CANT.ENTER");
        }
        else if (!IsManager)
        {
            Notice("SYSTEM.MUNPA.CAN_SUMMON_MUNJU_BUMUNJU");
        }
        else
        {
            // The product is taken before the division, so part minutes add up across waves: 5
            // waves of 90 give 450 / 60 = 7, where dividing first would give 5.
            var minutes = raid.iMunpaRaid_LastWave * raid.iMunpaRaid_WaveTime / 60;
            var step2 =
                raid.iMunpaRaid_SummonsGoodsType == ByGuildCoin
                    ? "UI.MUNPA_RAID.SUMMON_RAID.STEP2.YEOPJEON"
                    : "UI.MUNPA_RAID.SUMMON_RAID.STEP2.DIA";
            AskCost(
                Localized("UI.MUNPA_RAID.SUMMON_RAID.STEP1").Replace("$", $"{minutes}")
                    + Localized(step2).Replace("$", raid.strMunpaRaid_Name),
                raid.iMunpaRaid_SummonsGoodsType,
                raid.iMunpaRaid_SummonsCost,
                ConfirmSummon,
                $"{raid.strMunpaRaid_Name} {Localized("UI.MUNPA_RAID.BUTTON.SUMMON")}"
            );
        }
    }

    public void ClickAddCountButton()
    {
        if (_RaidInfo is not { } raid)
            return;
        if (!IsManager)
        {
            Notice("SYSTEM.MUNPA.CAN_MUNJU_BUMUNJU");
            return;
        }
        var add =
            raid.iMunpaRaid_EnterGoodsType == ByGuildCoin
                ? "UI.MUNPA_RAID.ADD_COUNT.YEOPJEON.VALUE"
                : "UI.MUNPA_RAID.ADD_COUNT.DIA.VALUE";
        // The text states the present maximum and the places one purchase adds.
        AskCost(
            $"{Localized("UI.MUNPA_RAID.CAN_ENTER_COUNT")} {TableMaximum}\n"
                + Localized(add).Replace("$", $"{raid.iMunpaRaid_AddEnterCnt}"),
            raid.iMunpaRaid_EnterGoodsType,
            raid.iMunpaRaid_EnterCost,
            ConfirmAddCount
        );
    }

    public void ConfirmOpenTab(bool bConfirm)
    {
        // Opening is handed on to the raid window's MunpaRaidUICon, while the summon and add-entry
        // answers send their requests from here.
        if (bConfirm && _RaidInfo is not null)
            RaidWindow.MunpaRaidUICon.ConfirmOpenTab(true);
    }

    public void ConfirmSummon(bool bConfirm)
    {
        // The answer carries no raid, so the request names the row held in _RaidInfo when it
        // arrives.
        if (bConfirm && _RaidInfo is { } raid)
            Network.SendRaidProcess(MunpaRaidRequest.SummonBoss, raid.iMunpaRaid_Group, raid.iMunpaRaid_Grade);
    }

    public void ConfirmAddCount(bool bConfirm)
    {
        if (bConfirm && _RaidInfo is { } raid)
            Network.SendRaidProcess(MunpaRaidRequest.AddEntry, raid.iMunpaRaid_Group, raid.iMunpaRaid_Grade);
    }

    /// <summary>
    /// Notice needs a callback, but its dialogs have a single button and nothing follows from it.
    /// </summary>
    public void Confirm(bool bConfirm) { }

    /// <summary>The action button by the raid's state: open the group, summon, or enter.</summary>
    private void SetActionButton(_TextData_MunpaRaidInfo row)
    {
        var group = Group;
        // Also true when the group is null, so missing data is drawn like a closed group.
        if (group is not { _IsOpen: true })
        {
            StopCountdown();
            SetButton("UI.MUNPA_RAID.BUTTON.ACTIVE", true);
            return;
        }
        if (Active._i32ActiveGroup == 0)
        {
            StopCountdown();
            // With 3 summons per cycle, the button is on at 2 used and off at 3.
            SetButton("UI.MUNPA_RAID.BUTTON.SUMMON", group._SummonCount < row.iMunpaRaid_Cnt);
            // The leaving time can still run with no active group. StopCountdown has to come
            // first, since running it afterwards would stop the countdown that TimeCheck starts.
            if (Active._EnumState == ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAIT_LEAVE)
                TimeCheck();
            return;
        }
        // Another raid is active, so this one can be neither summoned nor entered until that ends.
        if (!Active.Is(row.iMunpaRaid_Group, row.iMunpaRaid_Grade))
        {
            StopCountdown();
            SetButton("UI.MUNPA_RAID.BUTTON.SUMMON", false);
            return;
        }

        switch (Active._EnumState)
        {
            case ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAIT_ENTER
            or ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAVE_REFRESH
            or ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_RUN_WAVE:
                // The countdown starts first: a deadline already past ends the raid on this side at once.
                TimeCheck();
                // The state is read again because TimeCheck may just have changed it. Entry also
                // needs a free place: 29 of 30 enables the button, 30 of 30 does not.
                SetButton(
                    "UI.MUNPA_RAID.BUTTON.ENTER",
                    Active._EnumState != ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_NOT_SUMMON
                        && Active._i32EnterUserCount < Active._i32EnterMaxUserCount
                );
                break;
            case ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAIT_LEAVE:
                // Only the time left for leaving is shown; nobody may enter any more.
                TimeCheck();
                SetButton("UI.MUNPA_RAID.BUTTON.ENTER", false);
                break;
            default:
                _countdown.Stop();
                SetButton("UI.MUNPA_RAID.BUTTON.ENTER", false);
                break;
        }
    }

    private void StopCountdown()
    {
        // Stopping the countdown does not touch the label, so the last time drawn has to be
        // cleared separately.
        _countdown.Stop();
        _EnterTime_Text.Text = "";
    }

    private void SetButton(string key, bool enabled)
    {
        _Enter_ButtonText.Text = Localized(key);
        _Enter_Button.Interactable = enabled;
    }

    private void EnableAddCount(bool enabled) => _AddEnterCount_Button.Interactable = enabled;

    private void Notice(string key) =>
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, Localized(key), Confirm);

    /// <summary>The guild pays: type 1 is guild coin, any other guild gems.</summary>
    private static void AskCost(
        string text,
        int goodsType,
        int price,
        Delegate_ConfirmReceive answer,
        string? title = null
    )
    {
        // Picks the currency and its two labels as one set, so the dialog's price and wording
        // agree.
        var (currency, pay, hold) =
            goodsType == ByGuildCoin
                ? (CostType.MunpaCoin, "UI.MONEY.PAY_YEOPJEON", "UI.CONFIRM.HOLD_YEOPJEON")
                : (CostType.MunpaDia, "UI.MONEY.PAY_DIAMOND", "UI.CONFIRM2.CASH_SHOP.MYDIA");
        Windows.ConfirmManager.SetConfirm_Cost3(text, currency, Localized(pay), Localized(hold), price, answer, title);
    }

    protected override void OnFrame()
    {
        // The text is rewritten only when Tick reports a change; this is also how a deadline that
        // passes while the view runs reaches SetTime.
        if (_countdown.Tick())
            SetTime();
    }

    /// <summary>
    /// The stack's children become _Contents in the order written here, info before reward. The
    /// entrant count is the face of the button that buys places, so SetInfo's text also labels that
    /// button.
    /// </summary>
    protected override Node Build() =>
        Kit.Column(
                Kit.Row(
                    Kit.Tabs(
                            out _Tabs,
                            ("UI.MUNPA_RAID.TAB.INFO", () => ClickTab((int)TAB_TYPE.INFO)),
                            ("UI.MUNPA_RAID.TAB.REWARD", () => ClickTab((int)TAB_TYPE.REWARD))
                        )
                        .Grow(),
                    Kit.Text(out _State_Text, Theme.Strong).OneLine()
                ),
                Kit.Stack(
                        Kit.Well(Kit.Scroll(out _Scroll, Kit.Text(out _Info_Text, Theme.Body)).Grow()).Stretch(),
                        Kit.Well(
                                Kit.Section("UI.MUNPA_RAID.REWARD_ITEMS"),
                                Kit.Row(
                                    Enumerable
                                        .Range(0, _Reward_Items.Length)
                                        .Select(i => Kit.Item(out _Reward_Items[i]).Ref(out _Reward_Slots[i]))
                                ),
                                Kit.Row(
                                    Kit.Icon("Icon_GuildExp", 40),
                                    Kit.Text("UI.MUNPA_RAID.REWARD_EXP", Theme.Quiet).OneLine(),
                                    Kit.Text(out _EXP_Text, Theme.Strong).OneLine()
                                )
                            )
                            .Stretch()
                    )
                    .Grow()
                    .Also(layer => _Contents = [.. layer.Children]),
                Kit.Row(
                    Kit.Button(
                            ClickAddCountButton,
                            ButtonKind.Plain,
                            Kit.Text(out _EnterCount_Text, Theme.Strong).OneLine()
                        )
                        .Ref(out _AddEnterCount_Button),
                    Kit.Text(out _EnterTime_Text, Theme.Body).Grow(),
                    Kit.Button(
                            ClickEnterButton,
                            ButtonKind.Primary,
                            Kit.Text(out _Enter_ButtonText, Theme.Strong).OneLine()
                        )
                        .Ref(out _Enter_Button)
                )
            )
            .Pad(2 * Theme.Unit)
            .Stretch();
}
