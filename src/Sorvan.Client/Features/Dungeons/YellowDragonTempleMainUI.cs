/*
 * Shows the state of a temple run from the server's replies and sends the request to leave it.
 * SetData stores the floor, the process type and two server timestamps, and OnFrame turns those
 * into countdowns that are redrawn when the whole second changes. Kill counts and rewards arrive
 * through their own calls and are matched to the static floor table by number. ShowReward is
 * static because the temple page uses it for sweeps too.
 */
namespace Sorvan.Client;

/// <summary>
/// The temple's heads-up panel while a floor is fought: the time left, the next summon, the kills against the goal,
/// and after a clear the reward. The server ends the run; at zero the panel only waits.
/// </summary>
public sealed class YellowDragonTempleMainUI : View
{
    /// <summary>
    /// The process type at which OutButtonClick leaves without asking first.
    /// </summary>
    private const int Cleared = 5;

    private Label _Text_Left_Target_GOAL = null!;
    private Label _Text_Ramin_Time = null!;
    private Node _Image_SummonTimer = null!;
    private Label _Text_SummonTimer = null!;
    private Node OutButton = null!;
    private Node ClearObject = null!;

    public int iYellowTempleIndex { get; private set; }
    public int iProcessType { get; private set; }
    /// <summary>
    /// The end of the run on the server's clock. CurrentTime is what remains of it, and PrevTime is
    /// the remainder at the last redraw.
    /// </summary>
    public uint TimeStamp { get; private set; }
    public uint ui32SummonTimeStamp { get; private set; }
    public int CurrentTime { get; private set; }
    public int PrevTime { get; private set; }

    private static TableMap<int, _TextData_YellowDragonTempleInfo> Floors =>
        Tables.Get<TextData_YellowDragonTempleInfo>().m_dicTextData_YDragonTempleInfo;

    protected override void OnShown()
    {
        Windows.LeftTabUIContainer.SetHide();
        OutButton.Active = true;
    }

    protected override void OnHidden() => OutButton.Active = false;

    protected override void OnFrame()
    {
        CurrentTime = (int)(TimeStamp - Hub.GetTimestampNow_ByServer());
        // Frames within the same second stop here, so the texts are not rebuilt on each frame.
        if (CurrentTime == PrevTime)
            return;
        // Must be stored before SetTime raises a negative CurrentTime to 0. At three seconds past
        // the end both values are -3 on the next frame and match; storing the raised 0 would force
        // a redraw on every frame.
        PrevTime = CurrentTime;
        SetTime();
        SetTextSummonTimer();
    }

    public void SetData(SP_YELLOW_DRAGON_TEMPLE_PROCESS reply)
    {
        (iYellowTempleIndex, iProcessType) = (reply.iIndex, reply.i32Type);
        (TimeStamp, ui32SummonTimeStamp) = (reply.ui32TimeStamp, reply.ui32SummonTimeStamp);
        // Sets both values alike and draws at once, so OnFrame has nothing to redo until the
        // second changes.
        CurrentTime = PrevTime = (int)(TimeStamp - Hub.GetTimestampNow_ByServer());
        SetTime();
        SetTextSummonTimer();
    }

    public void SetTime()
    {
        CurrentTime = Math.Max(0, CurrentTime);
        TrainingCaveUI.ShowTimeLeft(_Text_Ramin_Time, CurrentTime);
    }

    public void SetTextSummonTimer()
    {
        var now = Hub.GetTimestampNow_ByServer();
        // The row stays visible through the summon's own second, showing 0. Testing before
        // subtracting also keeps a past stamp from giving a meaningless remainder.
        _Image_SummonTimer.Active = ui32SummonTimeStamp >= now;
        if (ui32SummonTimeStamp >= now)
            _Text_SummonTimer.Text = Localized("UI.YDRAGON_TEMPLE.REMAIN_SUMMON_TIME", $"{ui32SummonTimeStamp - now}");
    }

    public void SetTargetNpcCount(SP_YELLOW_DRAGON_TEMPLE_PROCESS reply)
    {
        if (Floors.GetValueOrDefault(reply.iIndex) is not { } row)
            return;
        // Totals are compared, not single monster kinds: goals of 10 and 5 make 15, and kills of 9
        // and 6 reach it and show the check mark.
        var goal = row.List_MonsterTotalCount.Where(count => count != 0).Sum();
        var killed = reply.npcInfo.Where(npc => npc.iNPCIndex != 0).Sum(npc => npc.iNPCCount);
        _Text_Left_Target_GOAL.Text = Localized("UI.YDRAGON_TEMPLE.LEFT_TAB.TARGET_NPC", $"{killed}", $"{goal}");
        ClearObject.Active = killed >= goal;
    }

    public void SetConfirmClearReward(SP_YELLOW_DRAGON_TEMPLE_PROCESS reply) =>
        ShowReward(reply, TraningReward_ConfirmRecive);

    /// <summary>The reward dialog of a clear or a sweep, with the time the floor took, in milliseconds.</summary>
    public static void ShowReward(SP_YELLOW_DRAGON_TEMPLE_PROCESS reply, Action callback)
    {
        // For a floor missing from the table no dialog opens, and the callback is not called.
        if (Floors.GetValueOrDefault(reply.iIndex) is not { } row)
            return;
        var title = Localized("UI.YDRAGON_TEMPLE.FLOOR_REWARD_ITEM", $"{row.iIndex}");
        // The time goes in through string.Format, then the text's own "$!" mark is replaced by the
        // floor number.
        var clearTime = string.Format(
                Localized("UI.YDRAGON_TEMPLE.COMPLETE_TIME"),
                ListItem_YDragonTempleRank.Span(reply.i64ElapseTickTime)
            )
            .Replace("$!", $"{row.iIndex}");
        // The dialog gets five positions. Empty entries stay 0 in place, and entries past the
        // fifth are left out.
        var (items, counts) = (new int[5], new int[5]);
        for (var i = 0; i < reply.stRewardItemInfo.Length && i < items.Length; i++)
            if (reply.stRewardItemInfo[i].iIndex != 0)
                (items[i], counts[i]) = (reply.stRewardItemInfo[i].iIndex, reply.stRewardItemInfo[i].iCount);
        Windows.ConfirmManager_RewardItem.SetActive(true);
        Windows.ConfirmManager_RewardItem.SetYDragonTempleReward(items, counts, title, clearTime, callback);
    }

    /// <summary>
    /// Leaving an unfinished floor asks first, with MoveOut as the dialog's callback; a cleared one
    /// calls MoveOut directly.
    /// </summary>
    public void OutButtonClick()
    {
        if (iProcessType == Cleared)
            MoveOut(true);
        else
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.YDRAGON_TEMPLE.CONFIRM.EXIT_FLOOR"),
                MoveOut
            );
    }

    /// <summary>
    /// Sends the request for the floor that SetData stored; it does not hide the panel itself.
    /// </summary>
    public void MoveOut(bool confirmed)
    {
        if (confirmed)
            Network.SendYDragonTempleProcess(TempleRequest.Leave, iYellowTempleIndex);
    }

    public void TraningReward_ConfirmRecive() { }

    /// <summary>
    /// The check mark, summon row and leave button start hidden. SetTargetNpcCount,
    /// SetTextSummonTimer and OnShown reveal them.
    /// </summary>
    protected override Node Build() =>
        Kit.Panel(
                Kit.Row(
                    Kit.Text(out _Text_Left_Target_GOAL, Theme.Strong).OneLine().Grow(),
                    Kit.Icon("Icon_Check", 44).Hidden().Ref(out ClearObject)
                ),
                Kit.Text(out _Text_Ramin_Time, Theme.Heading).OneLine(),
                Kit.Row(Kit.Icon("Icon_Clock", 32), Kit.Text(out _Text_SummonTimer, Theme.Body).OneLine())
                    .Ref(out _Image_SummonTimer)
                    .Hidden(),
                OutButton = Kit.SmallButton("UI.YDRAGON_TEMPLE.LEAVE", OutButtonClick).Hidden()
            )
            .Width(420);
}
