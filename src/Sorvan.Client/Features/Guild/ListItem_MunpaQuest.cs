/*
 * Draws one guild quest and sends the player's choices about it. Show reads the quest from the
 * tables and its progress from the hub, and sorts it into one of four states: unregistered,
 * running, done or rewarded. The state sets the caption, the buttons and bEnableShortcut, and that
 * flag alone decides what a click on the quest button does. Moving and cancelling go through a
 * confirmation first, and their requests are sent from its callback with the Qidx the row holds at
 * that time.
 */
namespace Sorvan.Client;

/// <summary>
/// One guild quest of the day's offer: its goal and progress, its rewards, and a button that registers it, carries
/// the player to it while it runs, or claims its reward once it is done.
/// </summary>
public sealed class ListItem_MunpaQuest : View
{
    /// <summary>
    /// Build makes the slots one by one, so a larger number here needs another Kit.Item there;
    /// otherwise the loops in ShowRewards meet a null slot.
    /// </summary>
    private const int ShownRewardItems = 2;

    private Node Image_Badge = null!;
    private Label Text_QuestName = null!;
    private Label Text_QuestGoal = null!;
    private Image Image_QuestProgressBar = null!;
    private Node _Rewards = null!;
    private Node Image_RewardCoinCon = null!;
    private Label Text_RewardCoin = null!;
    private Node Image_RewardExpCon = null!;
    private Image _ExpIcon = null!;
    private Label Text_Exp = null!;
    private readonly Node[] Image_IconBg = new Node[ShownRewardItems];
    private readonly ItemIcon[] ItemIcon = new ItemIcon[ShownRewardItems];
    private Node Button_Type1_Quest = null!;
    private Label Text_Btn = null!;
    private Label Text_Complete = null!;
    private Node Button_Type1_Cancel = null!;
    private Button _CancelButton = null!;

    public int Qidx { get; private set; }

    /// <summary>The quest button carries the player to the quest.</summary>
    public bool bEnableShortcut { get; private set; }

    public void Show(int qidx)
    {
        SetActive(true);
        Qidx = qidx;
        if (Tables.Quests.Find(qidx) is not { } quest)
            return;

        Text_QuestName.Text = $"{quest.strQuest_Name} -";
        Image_Badge.Active = false;
        // Stays 0 for a quest that is not registered, so its goal reads as 0 of the total.
        var count = 0;
        Text_Complete.Text = "";
        if (!Hub.dicQuest_Munpa.TryGetValue(qidx, out var registered))
        {
            // The cancel button is shown but disabled until the quest is registered.
            ShowButtons(quest: true, cancel: true);
            SetCaption("UI.EVENT.REGISTER");
            bEnableShortcut = false;
            _CancelButton.Interactable = false;
        }
        else if (registered.bReward)
        {
            count = registered.iGoalCnt;
            // Once the reward is taken both buttons go and only the word for completion remains.
            ShowButtons(quest: false, cancel: false);
            Text_Complete.Text = Localized("UI.EVENT.COMPLETE");
            bEnableShortcut = false;
        }
        else
        {
            count = registered.iGoalCnt;
            // Reaching the goal is enough: at 10 of 10 the button claims the reward and the badge
            // lights, at 9 of 10 it still leads to the quest.
            var done = count >= quest.iQuest_Goal1Var;
            ShowButtons(quest: true, cancel: true);
            SetCaption(done ? "UI.QUEST.RECEIVE_REWARD" : "UI.EVENT.SHORTCUT");
            _CancelButton.Interactable = true;
            Image_Badge.Active = done;
            bEnableShortcut = !done;
        }

        // The target depends on the player's job; a column outside the list gives the default
        // value instead of an exception.
        var target = quest.iQuest_Goal1Target.ElementAtOrDefault(Hub.JobColumn);
        var goal = Tables.Quests.GetQuestGoal(quest.iQuest_Index, quest.iQuest_Goal1Type, target, 0);
        Text_QuestGoal.Text =
            $"{goal} ({count}/{quest.iQuest_Goal1Var}){Tables.Quests.GetProperLv(quest.iQuest_Index)}";
        // The cast comes before the division, since 3 / 10 in whole numbers would be 0 instead of
        // 0.3. A goal of 0 gives an empty bar and avoids dividing by it.
        Image_QuestProgressBar.Fill = quest.iQuest_Goal1Var == 0 ? 0 : (float)count / quest.iQuest_Goal1Var;
        ShowRewards(quest);
    }

    /// <summary>Registered or not, without redrawing the rest of the row.</summary>
    public void ClickQuestFeed(bool _bFeed)
    {
        // Only the flag, the caption and the cancel button change; badge, count and bar keep what
        // Show last gave them.
        bEnableShortcut = _bFeed;
        SetCaption(_bFeed ? "UI.EVENT.SHORTCUT" : "UI.EVENT.REGISTER");
        _CancelButton.Interactable = _bFeed;
    }

    public void ClickQuestBtn()
    {
        // Without the shortcut the click means either register or claim; both go to the quest
        // panel by number, and this row does not tell it which.
        if (!bEnableShortcut)
        {
            Windows.MunpaUIContainer.MunpaQuest.ClickMunpaQuest(Qidx);
            return;
        }
        // A quest that fails the warp check, or is missing from the table, ends the click before
        // any fare is offered.
        if (!QuestTabUIContainer.CheckQuestWarp(Qidx) || Tables.Quests.Find(Qidx) is not { } quest)
            return;
        // Nothing is sent yet: the dialog shows the fare beside the player's money, and the
        // request waits for QuestMove_ConfirmReceive.
        Windows.ConfirmManager.SetConfirm_Cost(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.INVEN.ITEM.COST_MOVE"),
            QuestTabUIContainer.FareTo(quest),
            Hub.money,
            QuestMove_ConfirmReceive,
            Localized("SYSTEM.CONFIRM.MOVE_QUEST_AREA"),
            CostType: CostType.Coin
        );
    }

    public void QuestMove_ConfirmReceive(bool bConfirm)
    {
        if (!bConfirm)
            return;
        // These conditions are read when the player answers, not when the dialog opens, so a death
        // in between still stops the move. The first that applies gives the only message.
        if (Hub.myPC.deadOrAlive != DeadOrAlive.ALIVE)
            Toast("SYSTEM.MESSAGE.CANT.MOVE");
        else if (Windows.MainUIContainer.Image_Pk_Cool.Fill > 0)
            Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_PK");
        else if (Windows.PartyDungeonConfirm.bReady && Windows.PartyTabUIContainer.PartyState != PartyState.PartyLeader)
            Toast("UI.CASTLE_WARP.MESSAGE.CANT_WARP");
        else
        {
            // The character's current actions are dropped before the move is requested, while its
            // target is kept.
            Hub.playerControl.ClearAllAction(keepTarget: false);
            Network.QuestProcess(QuestRequest.MoveToGuild, Qidx);
        }
    }

    public void ClickQuestCancel() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("SYSTEM.CONFIRM.QUEST"),
            ConfirmMunpaQuestCancel,
            Localized("UI.CONFIRM.ALARM")
        );

    public void ConfirmMunpaQuestCancel(bool _bPanel)
    {
        // The row itself does not change here; it shows the cancelled state only when Show or
        // ClickQuestFeed is called again.
        if (_bPanel)
            Network.QuestProcess(QuestRequest.CancelGuild, Qidx);
    }

    private void ShowButtons(bool quest, bool cancel) =>
        (Button_Type1_Quest.Active, Button_Type1_Cancel.Active) = (quest, cancel);

    private void SetCaption(string key) => Text_Btn.Text = Localized(key);

    private void ShowRewards(_TextData_QuestInfo quest)
    {
        // One rebirth is enough to switch both the amount of experience and its icon to the
        // rebirth kind.
        var reborn = Hub.myPC.GetRebirthCount() >= 1;
        var exp = reborn ? quest.iQuest_RewardExpRebirth : quest.iQuest_RewardExp;
        // The group is hidden as a whole when the quest gives neither coin nor experience; the
        // item slots stand outside it and are not affected.
        _Rewards.Active = quest.iQuest_RewardCoin != 0 || exp != 0;
        Image_RewardCoinCon.Active = quest.iQuest_RewardCoin != 0;
        Text_RewardCoin.Text = quest.iQuest_RewardCoin.Grouped();
        Image_RewardExpCon.Active = exp != 0;
        _ExpIcon.Sprite = Windows.GetSprite(reborn ? "Icon_ExpRestore_Rebirth" : "Icon_ExpRestore");
        Text_Exp.Text = exp.Grouped();

        // Every slot is hidden first, because a quest with one item fills only the first slot and
        // the second would keep the item of an earlier quest.
        foreach (var slot in Image_IconBg)
            slot.Active = false;
        // Items the table lacks are dropped before the first two are taken, so they use up no
        // slot: of three items with the first unknown, the second and third are shown.
        var items = quest.RewardItems(Hub.myPC.job).Where(item => Tables.Items.Find(item.Key) is not null);
        var i = 0;
        foreach (var (item, itemCount) in items.Take(ShownRewardItems))
        {
            Image_IconBg[i].Active = true;
            ItemIcon[i].SetItemIcon(item, itemCount, true);
            i += 1;
        }
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Column(
                        Kit.Row(
                            Kit.Text(out Text_QuestName, Theme.Strong).OneLine(),
                            Kit.Icon("Badge", 26).Ref(out Image_Badge).Hidden()
                        ),
                        Kit.Text(out Text_QuestGoal, Theme.Body).OneLine(),
                        Kit.Gauge(out Image_QuestProgressBar, Theme.Jade)
                    )
                    .Grow(),
                Kit.Row(
                        Kit.Row(Kit.Icon("Goods_00", 32), Kit.Text(out Text_RewardCoin, Theme.Strong).OneLine())
                            .Ref(out Image_RewardCoinCon),
                        Kit.Row(Kit.Icon(out _ExpIcon, 32), Kit.Text(out Text_Exp, Theme.Strong).OneLine())
                            .Ref(out Image_RewardExpCon)
                    )
                    .Ref(out _Rewards),
                Kit.Item(out ItemIcon[0], 80).Ref(out Image_IconBg[0]),
                Kit.Item(out ItemIcon[1], 80).Ref(out Image_IconBg[1]),
                Kit.Text(out Text_Complete, Theme.Heading).OneLine(),
                Kit.Button(
                        ClickQuestBtn,
                        ButtonKind.Primary,
                        Kit.Text(out Text_Btn, "UI.EVENT.REGISTER", Theme.Strong).OneLine()
                    )
                    .Ref(out Button_Type1_Quest),
                Kit.Button(out _CancelButton, "UI.MUNPA_QUEST.CANCEL", ClickQuestCancel).Ref(out Button_Type1_Cancel)
            )
            .Named("Guild quest");
}
