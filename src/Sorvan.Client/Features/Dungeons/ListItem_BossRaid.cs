/*
 * Shows one boss group as a row of the raid window. SetListItem fills what the table fixes for the
 * group (name, picture, reward icons) and remembers the group number. SetDetail then fills the
 * days and times, and works out from Hub whether the group is open, locked by level or out at this
 * moment. The tap handlers act on the group and the open mark that those two left behind, so both
 * must have run before a tap means anything. Build makes the labels and nodes that they write to.
 */
namespace Sorvan.Client;

/// <summary>
/// A boss group of the boss raid window: its picture, its days and times, the level it asks for and its main rewards.
/// A tap on an open row asks to enter; a boss that is not out says so.
/// </summary>
public sealed class ListItem_BossRaid : View
{
    /// <summary>
    /// TimeSpanText carries over one hour at the most, so this may not exceed 60.
    /// </summary>
    private const int RaidMinutes = 10;

    /// <summary>The times of the day that show at once; the rest scroll into view.</summary>
    private const int TimesShown = 3;

    private Label _Text_Title = null!;
    private Label _Text_Appear_Day = null!;
    private Label _Text_Appear_Time = null!;
    private Label _Text_LimitLevel = null!;
    private Image _Image_Map = null!;
    private Node _Image_InActive = null!;
    private Node _Image_Lock = null!;
    private Node _Image_Selected = null!;
    private ItemIcon[] _MainRewardItemIcon = null!;
    private ScrollView _times = null!;

    public int _i32EntryLevel { get; private set; }

    /// <summary>A boss of the group is out.</summary>
    public bool _bIsOpen { get; private set; }

    public int _i32BossRaidGroup { get; private set; }

    /// <summary>
    /// Read back from the plate, not from _bIsOpen: it is also false when the level is too low or
    /// the raid's end had passed at the last SetDetail.
    /// </summary>
    public bool IsOutNow => _Image_Selected.Active;

    public string Title => _Text_Title.Text;

    /// <summary>The times of the day, in a view that scrolls.</summary>
    public (ScrollView View, Label Text) Times => (_times, _Text_Appear_Time);

    /// <summary>
    /// The group must be in the table with at least one row, since its first row is read without a
    /// check.
    /// </summary>
    public void SetListItem(int group)
    {
        Node.Active = true;
        var first = TextDataHolder.GetTextData_BossRaid().m_dicTextData_BossGroup[group][0];
        _i32BossRaidGroup = group;
        _Text_Title.Text = Tables.Npcs.Find(first.iNPCIndex)?.strNPC_Name ?? "";
        _Image_Map.Sprite = Windows.GetSprite(first.strRaidMapBG, AtlasType.PictureUIAtlas);
        // Clears the shade and lock that an earlier group may have left on this row; SetDetail
        // decides them anew.
        _Image_InActive.Active = _Image_Lock.Active = false;
        foreach (var icon in _MainRewardItemIcon)
            icon.Node.Active = false;
        var rewards = first.arrRaid_MainReward_IconIndex;
        // Rewards beyond the icons are dropped, and a reward of 0 leaves its icon hidden without
        // moving the others up: 7, 0, 9 fills the first and third.
        for (var i = 0; i < Math.Min(rewards.Count, _MainRewardItemIcon.Length); i++)
        {
            if (rewards[i] == 0)
                continue;
            _MainRewardItemIcon[i].Node.Active = true;
            _MainRewardItemIcon[i].SetItemIcon(rewards[i], 0, true);
        }
    }

    /// <param name="raid">The group's first row in the table's order.</param>
    /// <param name="appearances">Every row of the group.</param>
    public void SetDetail(_TextData_BossRaid raid, IReadOnlyList<_TextData_BossRaid> appearances)
    {
        _Image_InActive.Active = false;
        // Brings the earliest times back into view if the list had been scrolled.
        _times.ScrollTo(0);
        var byTime = appearances
            .OrderBy(row => row.iRaid_StartTime_Hour)
            .ThenBy(row => row.iRaid_StartTime_Minute)
            .ToList();
        // Seven days count as every day. Otherwise the last character of the day text is cut off;
        // the length test comes first because cutting an empty string would throw.
        _Text_Appear_Day.Text =
            raid.lstRaid_dow.Count == 7 ? Localized("UI.BOSS_RAID.APPEAR_ALL_DAY")
            : WorldBossContainer.DungeonUseDow(raid) is { Length: > 0 } days ? days[..^1]
            : "";
        _Text_Appear_Time.Text = string.Concat(
            byTime.Select(row => TimeSpanText(row.iRaid_StartTime_Hour, row.iRaid_StartTime_Minute) + "\n")
        );
        // One announced row is enough to open the whole group. Hub keys the bosses by raid index,
        // not by group.
        _bIsOpen = appearances.Any(row => Hub._dic_AppearBoss.ContainsKey(row.iRaidIndex));
        _i32EntryLevel = raid.iRaidEntryLevel_Min;
        // A character exactly at the entry level gets in: level 50 against 50 is not too low.
        var tooLow = Hub.myPC.level < _i32EntryLevel;
        _Image_InActive.Active = _Image_Lock.Active = _Text_LimitLevel.Node.Active = tooLow;
        if (tooLow)
            _Text_LimitLevel.Text = Localized("UI.SPECIAL_DUNGEON.LEVEL_LIMIT.VALUE")
                .Replace("$", Hub.GetLvText(_i32EntryLevel, ENUM_LEVEL_TYPE.INCLUDE_TEXT));
        // Worked out once per call, so the plate does not go out by itself when the end time
        // passes. The end time is a single value in Hub, overwritten by each announcement, not one
        // per boss.
        _Image_Selected.Active = !tooLow && Hub.GetTimestampNow_ByServer() < Hub._ui32BossRaidEndTimeStamp && _bIsOpen;
    }

    /// <summary>A raid lasts ten minutes from its start: "10:50~11:00", and "23:55~00:05" past midnight.</summary>
    public static string TimeSpanText(int hour, int minute)
    {
        // With ten minutes the border is minute 50: 10:49 ends at 10:59 in the same hour, while
        // from minute 50 on the hour moves up and the minutes restart from 0.
        var (endHour, endMinute) =
            minute < 60 - RaidMinutes ? (hour, minute + RaidMinutes) : ((hour + 1) % 24, minute - (60 - RaidMinutes));
        return $"{hour:00}:{minute:00}~{endHour:00}:{endMinute:00}";
    }

    /// <summary>
    /// Goes by the open mark of the last SetDetail, and hands the container the group, not a raid
    /// index.
    /// </summary>
    public void ClickBossRaidListItem()
    {
        if (_bIsOpen)
            Node.FindAbove<WorldBossContainer>()!.ClickBossRaidListItem(_i32BossRaidGroup);
        else
            Toast("UI.BOSS_RAID_WARP.MESSAGE.CANT_WARP_TIME");
    }

    public void ClickDropInfo()
    {
        // A group missing from the table and a group without rows both end here silently.
        if (
            TextDataHolder.GetTextData_BossRaid().m_dicTextData_BossGroup.GetValueOrDefault(_i32BossRaidGroup)
            is not [var first, ..]
        )
            return;
        if (TextDataHolder.GetTextData_DropListInfo().m_dicTextData_DropListInfo.ContainsKey(first.iRaid_DropList))
            Node.FindAbove<BossRaidUIContainer>()!.ShowDrops(first.iRaid_DropList);
        else
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOnly,
                Localized("SYSTEM.MESSAGE.NO_ITEM_AREA"),
                null,
                Localized("UI.CONFIRM.ALARM")
            );
    }

    protected override Node Build()
    {
        // The array must exist before the card is built, as Kit.Item writes into its elements. Its
        // length and the count of the range below must agree, or SetListItem would meet an empty
        // element.
        _MainRewardItemIcon = new ItemIcon[3];
        var card = Kit.Card(
                Kit.Row(
                    Kit.Stack(Kit.Picture(out _Image_Map).Stretch(), Kit.Padlock(out _Image_Lock)).Size(240, 150),
                    Kit.Column(
                            Kit.Text(out _Text_Title, Theme.Heading).OneLine(),
                            Kit.Text(out _Text_Appear_Day, Theme.Body).OneLine(),
                            Kit.Scroll(out _times, Kit.Text(out _Text_Appear_Time, Theme.Quiet))
                                .Height(Theme.Quiet.LinesHigh(TimesShown)),
                            Kit.Text(out _Text_LimitLevel, Theme.Small.In(Theme.Danger)).OneLine().Hidden()
                        )
                        .Grow(),
                    Kit.Column(
                        Kit.Text("UI.BOSS_RAID.MAIN_REWARD", Theme.Caption).OneLine(),
                        Kit.Row(Enumerable.Range(0, 3).Select(i => Kit.Item(out _MainRewardItemIcon[i], 88).Hidden())),
                        Kit.SmallButton("UI.BOSS_RAID.DROP_LIST", ClickDropInfo).Named("DropList")
                    )
                ),
                Kit.Plate(Kit.Text("UI.BOSS_RAID.OUT_NOW", Theme.Small.In(Theme.Jade)).OneLine())
                    .At(Align.TopRight, -300, -16)
                    .Hidden()
                    .Ref(out _Image_Selected)
            )
            .OnClick(ClickBossRaidListItem);
        card.With(
            new Node("Shade")
                .With(new Image { Sprite = Sprite.White, Color = Theme.Shade })
                .Stretch()
                .Hidden()
                .Ref(out _Image_InActive)
        );
        return card;
    }
}
