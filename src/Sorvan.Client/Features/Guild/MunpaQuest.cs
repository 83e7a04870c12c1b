/*
 * Draws the guild quests on offer and turns clicks on them into server requests. Open redraws from
 * Hub.listReceivedMunpaQIDX and from the two counts, which have to be set before it runs. A click
 * on a row leads through ClickMunpaQuest to a claim, a message or the register dialog, whose
 * answer returns to QuestAccept_ConfirmRecive. Nothing here changes the offer or the counts; the
 * methods only send requests.
 */
namespace Sorvan.Client;

/// <summary>
/// The guild window's page of quests: today's offer of guild quests, how many were registered today and how many
/// refreshes of the offer are left. A member registers up to three a day, follows them, and claims their rewards here.
/// </summary>
public sealed class MunpaQuest : View
{
    public const int DailyLimit = 3;

    /// <summary>
    /// A pool that only grows: SetListItem reuses rows by position, so a row may show a different
    /// quest after each redraw.
    /// </summary>
    private readonly List<ListItem_MunpaQuest> _ListItem_MunpaQuest = [];
    private Node _Rows = null!;
    private Label Text_LimitCnt = null!;
    private Label Text_ResetCount = null!;
    private Button Button_Reset = null!;
    private int Arr;

    /// <summary>The quest of the open register dialog.</summary>
    public int MunpaQuestID { get; private set; }

    /// <summary>Guild quests registered today.</summary>
    public int iLimitCnt { get; set; }

    /// <summary>Refreshes of the offer left today.</summary>
    public int iResetCnt { get; set; }

    /// <summary>The refresh is not to be asked about again while the page lives.</summary>
    public bool bPanel { get; private set; }

    public void Open()
    {
        // SetListItem hides nothing itself, so rows left over from a longer offer must be hidden
        // here.
        _ListItem_MunpaQuest.ForEach(row => row.SetActive(false));
        Text_LimitCnt.Text = Localized("UI.MUNPA_QUEST.LIMIT_DAYS_QUEST.VALUE").Replace("#", $"{iLimitCnt}");
        Text_ResetCount.Text = Localized("UI.MUNPA_QUEST.REFRESH.VALUE").Replace("#", $"{iResetCnt}");
        Button_Reset.Interactable = iResetCnt >= 1;
        SetListItem();
    }

    public void RedrawIfShown()
    {
        if (IsShown)
            Open();
    }

    /// <summary>The row of a quest on the page, if it has one.</summary>
    public ListItem_MunpaQuest? RowOf(int qidx) => _ListItem_MunpaQuest.Find(row => row.Qidx == qidx);

    public void SetListItem()
    {
        Arr = 0;
        foreach (var qidx in Hub.listReceivedMunpaQIDX)
        {
            // Ids missing from the table or of another quest type are skipped without advancing
            // Arr, so the rows have no gaps.
            if (Tables.Quests.Find(qidx) is not { iQuest_Type: QuestType.Munpa })
                continue;
            if (Arr == _ListItem_MunpaQuest.Count)
                CreateListItem_MunpaQuest();
            var row = _ListItem_MunpaQuest[Arr];
            SetEachListItem(row, qidx);
            // Keeps the order on screen the same as the order of the offer.
            row.Node.SiblingIndex = Arr;
            Arr += 1;
        }
    }

    public void CreateListItem_MunpaQuest() => _ListItem_MunpaQuest.Add(Create<ListItem_MunpaQuest>(_Rows));

    public void SetEachListItem(ListItem_MunpaQuest listItem, int Qidx) => listItem.Show(Qidx);

    public void ClickMunpaQuest(int qidx)
    {
        if (!Hub.listReceivedMunpaQIDX.Contains(qidx) || Tables.Quests.Find(qidx) is not { } quest)
            return;
        // Registered quests are handled before the daily limit is looked at, so a member with 3 of
        // 3 registered can still claim a reward.
        if (Hub.dicQuest_Munpa.TryGetValue(qidx, out var registered))
        {
            if (registered.bReward)
                return;
            // With a goal of 10, a count of 10 or more sends the claim, while 9 only brings up the
            // message.
            if (registered.iGoalCnt >= quest.iQuest_Goal1Var)
                Network.QuestProcess(QuestRequest.Complete, qidx);
            else
                Message("SYSTEM.QUEST.NOT_YET_COMPLETED");
            return;
        }

        if (iLimitCnt >= DailyLimit)
        {
            Message("SYSTEM.QUEST.CANT_PROGRESS");
            return;
        }
        // The dialog answers with a bool alone, so the quest id must be stored before it opens.
        MunpaQuestID = qidx;
        Windows.ConfirmManager2.SetConfirm_MQuestAccept(qidx, QuestAccept_ConfirmRecive);
    }

    public void QuestAccept_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            Network.QuestProcess(QuestRequest.AcceptGuild, MunpaQuestID);
    }

    /// <summary>
    /// Message needs an answer callback, but its dialogs only inform, so there is nothing to do.
    /// </summary>
    public void ConfirmRecive(bool bConfirm) { }

    public void ClickResetQuest()
    {
        // Once the player has ticked the box and confirmed, the request goes out without a dialog.
        if (bPanel)
        {
            Network.QuestProcess(QuestRequest.ResetGuild, 0);
            return;
        }
        Windows.ConfirmManager.SetConfirm_Check(
            DialogButtons.ConfirmOrCancel,
            Localized("SYSTEM.QUEST.CONFRIM.REFRESH_QUEST"),
            Localized("SYSTEM.QUEST.NEXT_REFRESH_NO_ALARM"),
            ConfirmResetQuest,
            Localized("UI.CONFIRM.ALARM")
        );
    }

    public void ConfirmResetQuest(bool bConfirm, bool bCheck)
    {
        if (!bConfirm)
            return;
        // The tick counts only together with a confirmation; cancelling with the box ticked
        // returns above and the dialog will appear again.
        bPanel = bCheck;
        Network.QuestProcess(QuestRequest.ResetGuild, 0);
    }

    private void Message(string key) =>
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, Localized(key), ConfirmRecive);

    protected override Node Build() =>
        Kit.Column(
                Kit.Row(
                    Kit.Text(out Text_LimitCnt, Theme.Strong).OneLine(),
                    Kit.Spacer(),
                    Kit.Text(out Text_ResetCount, Theme.Quiet).OneLine(),
                    Kit.Button(out Button_Reset, "UI.MUNPA_QUEST.REFRESH", ClickResetQuest)
                ),
                Kit.Well(Kit.Scroll(Kit.Column().Gap(Theme.Unit).Ref(out _Rows)).Grow()).Grow()
            )
            .Stretch();
}
