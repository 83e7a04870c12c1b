/*
 * Fills one panel for either kind of event and carries out its claims. SetWelcomePackage stores
 * the record and the state, sets the heading, checks the period and draws a row for each step
 * through SetListItem, which picks the drawing method by state. A click goes from the row to
 * ClickReward, which remembers the row and sends the request; RewardResult then shows the reward,
 * marks the step as claimed in the stored record and redraws that row. The methods share
 * Package_EventData, _State and tempListItem, so SetWelcomePackage has to come before the others.
 */
namespace Sorvan.Client;

/// <summary>
/// A growth package or a stacked-charge event, as a list of steps: a level to reach, or an amount to have charged,
/// each with its rewards, claimed once. The steps of a package not bought lie under a shade.
/// </summary>
public sealed partial class WelcomePackageCon : View
{
    /// <summary>
    /// The code here only asks whether the state is STACKCHARGE; PACKAGE and LEVELUP both take the
    /// growth-package path.
    /// </summary>
    public enum STATE
    {
        PACKAGE = 0,
        LEVELUP = 1,
        STACKCHARGE = 2,
    }

    /// <summary>
    /// Fixed places of a growth step's rewards. Charge steps do not use them, since there the table
    /// decides what each slot holds.
    /// </summary>
    private const int DiamondSlot = 0;
    private const int CoinSlot = 1;
    private const int ItemSlot = 2;
    private const int SpareSlot = 3;

    /// <summary>
    /// Values of a charge step's reward type. As item is 0, a missing entry also reads as an item,
    /// and the item lookup then decides whether the slot shows.
    /// </summary>
    private const int ChargeItem = 0;
    private const int ChargeCoins = 1;
    private const int ChargeDiamonds = 2;

    /// <summary>Tabs 20 to 22 show the charge groups 1 to 3.</summary>
    private const int FirstChargeTab = (int)enum_EventTab.StackCharge1 - 1;

    /// <summary>
    /// RewardResult writes the new claim into this same record, so a redraw sees it without
    /// fetching the event again.
    /// </summary>
    public EventData? Package_EventData { get; private set; }

    public STATE _State { get; private set; }

    /// <summary>The row whose claim waits for the server.</summary>
    public ListItem_WelcomePackage? tempListItem { get; private set; }

    /// <summary>
    /// Index of the last drawn step that was claimed or ready to claim, or 0 if there was none.
    /// DrawState sets it, and SetWelcomePackage turns it into a scroll position.
    /// </summary>
    public int iLastDoneArr { get; private set; }

    private static EventUIContainer EventWindow => Windows.EventUIContainer;

    /// <summary>
    /// Gives up the tab when there is no record or the present time lies outside the event's
    /// period; otherwise it draws all the steps anew.
    /// </summary>
    public void SetWelcomePackage(EventData? data, int tab, STATE state)
    {
        EnsureBuilt();
        (Package_EventData, _State) = (data, state);
        // Both figures go off before the first return, so that the one from an earlier event does
        // not linger.
        _PackageFigure.Active = false;
        _ChargeFigure.Active = false;
        if (data is null)
        {
            LeaveTab(tab);
            return;
        }

        if (state == STATE.STACKCHARGE)
        {
            // Tab 21 less 19 gives group 2. The heading is looked up by this group but the steps
            // by the record's uEUnique, so the two have to agree.
            var group = tab - FirstChargeTab;
            var first = Tables
                .Get<TextData_StackChargeInfo>()
                .m_mapping_Group.GetValueOrDefault(group)
                ?.FirstOrDefault();
            Title_Text.Text = first?.strStackChargeEvent_Title ?? "";
            Title2_Text.Text = first?.strStackChargeEvent_Contents ?? "";
            EventPanelTexts.ShowPicture(
                Image_EventBG,
                first?.strStackChargeEvent_Background ?? "",
                AtlasType.PictureUIAtlas
            );
            _ShopButton.Active = false;
            _LockHolder.Active = false;
            _HideObject.Active = false;
            _StackChargeFrame.Active = true;
            // The dollar sign is the placeholder in the localized text. The amount is iVar2, the
            // same figure that DrawChargeStep compares with each step.
            _StackChargeText.Text = Localized("UI.MONEY.VALUE").Replace("$", data.iVar2.Grouped());
            _ChargeFigure.Active = true;
        }
        else
        {
            var first = GrowTable.m_mapping_GrowPackage.GetValueOrDefault((int)data.uEUnique)?.FirstOrDefault();
            Title_Text.Text = first?.iGrowPackage_Name ?? "";
            EventPanelTexts.ShowPicture(Image_EventBG, first?.iGrowPackage_Background ?? "", AtlasType.BgAtlas);
            Title2_Text.Text = Localized("UI.WELCOME_PACKAGE.TEXT");
            _ShopButton.Active = true;
            _LockHolder.Active = false;
            _HideObject.Active = false;
            _StackChargeFrame.Active = false;
            _PackageFigure.Active = true;
        }

        var now = Hub.GetTimestampNow();
        // Both ends belong to the period: a time equal to the start or the end still counts as
        // open.
        if (now < data.uStartTime || now > data.uEndTime)
        {
            // The notice does not hold anything up: the tab is left at once, and the answer to the
            // dialog changes nothing.
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOnly,
                Localized("SYSTEM.EVENT.NOT_EVENT_TIME"),
                ConfirmRecive
            );
            LeaveTab(tab);
            return;
        }

        Image_NotPurchasedInActive.Active = false;
        Text_EventPeriod.Text = $"({EventPanelTexts.Date(data.uStartTime)}{Localized("UI.WELCOME_PACKAGE.PERIOD")})";

        // Reset before the rows are drawn, because DrawState only ever sets it and the value of
        // the event shown before would otherwise remain.
        iLastDoneArr = 0;
        var listed = 0;
        foreach (var key in StepKeys(data, state))
        {
            // Rows are not made on demand here. With the 10 rows of the layout, an event of 12
            // steps shows its first 10.
            if (listed >= ListItem_WelcomePackage.Count)
                break;
            SetListItem(listed, key);
            listed++;
        }
        // Rows left over from a longer event are hidden.
        for (var arr = listed; arr < ListItem_WelcomePackage.Count; arr++)
            ListItem_WelcomePackage[arr].SetActive(false);
        // With 6 steps and index 3 the list opens at 0.5. The cast keeps the division from being
        // cut down to 0, and the check avoids dividing by zero when no step was listed.
        if (listed > 0)
            ScrollRect.Progress = (float)iLastDoneArr / listed;
    }

    /// <summary>
    /// Draws one step into row arr, both in the first fill and again after a claim. It needs a
    /// stored record, and arr must be a valid row index.
    /// </summary>
    public void SetListItem(int arr, int key)
    {
        var row = ListItem_WelcomePackage[arr];
        var record = Package_EventData!;
        // Progress 0 means that the player does not own the event: the row is shaded and its
        // button cannot be pressed, even if the step itself is reached.
        var owned = record.dwProgressInfo != 0;
        row.Image_InActive.Active = !owned;
        row.Button_Type1_Reward.Get<Button>().Interactable = owned;
        (row.iIndex, row.iArr) = (key, arr);
        row.SetActive(true);

        if (_State == STATE.STACKCHARGE)
            DrawChargeStep(row, arr, key, record);
        else
            DrawGrowStep(row, arr, key, record);
    }

    /// <summary>
    /// Does nothing without a record that the player owns. The row is remembered because
    /// RewardResult takes no argument that would name it.
    /// </summary>
    public void ClickReward(ListItem_WelcomePackage listItem)
    {
        if (Package_EventData is not { dwProgressInfo: not 0 } record)
            return;
        tempListItem = listItem;
        var kind = _State == STATE.STACKCHARGE ? EventRequest.StackChargeEventOpen : EventRequest.WelcomePackage;
        // The request names the step by its table key, not by its position in the list.
        Network.EventReward(kind, listItem.iIndex, record.uEUnique);
    }

    /// <summary>
    /// Does nothing unless a claim was sent and a record is present. The amounts come from the row,
    /// where the last drawing left them.
    /// </summary>
    public void RewardResult()
    {
        EnsureBuilt();
        if (tempListItem is not { } row || Package_EventData is not { } record)
            return;
        Windows.ConfirmManager_RewardItem2.SetConfirm_QuestReward2(
            Localized("SYSTEM.WELCOME_PACKAGE.WELCOME"),
            0,
            row.coin,
            row.dia,
            row.itemID,
            row.itemVar,
            ConfirmRecive
        );
        // Written with the same width and position that DrawState reads, and before the redraw, so
        // that the row now comes out as completed.
        record.dwRewardInfo = Hub.SetSettingVar_InBits(record.dwRewardInfo, 1, row.iArr, 1);
        SetListItem(row.iArr, row.iIndex);
    }

    public void ClickGoShop() =>
        Windows.CashShopUIContainer.OpenAtTab(CashShopTabNames.Featured, CashShopTabNames.Starter);

    /// <summary>
    /// The dialogs are given a callback, but no step depends on the player's answer, so both forms
    /// are empty.
    /// </summary>
    public void ConfirmRecive(bool bConfirm) { }

    public void ConfirmRecive() { }

    private static TextData_GrowPackage GrowTable => Tables.Get<TextData_GrowPackage>();

    /// <summary>
    /// Hides the tab's button, moves the window to its first tab and then hides this panel. A tab
    /// number outside the button list skips only the first step.
    /// </summary>
    private void LeaveTab(int tab)
    {
        if (tab >= 0 && tab < EventWindow.Button_Tab.Count)
            EventWindow.Button_Tab[tab].SetActive(false);
        EventWindow.FirstTabClick();
        SetActive(false);
    }

    /// <summary>The steps of the record, in table order.</summary>
    private static IEnumerable<int> StepKeys(EventData record, STATE state) =>
        state == STATE.STACKCHARGE
            ? Tables
                .Get<TextData_StackChargeInfo>()
                .m_dicTextData_StackChargeEvent.Where(row => row.Value.iStackChargeEvent_Group == record.uEUnique)
                .Select(row => row.Key)
            : GrowTable
                .m_dicTextData_GrowPackage.Where(row => row.Value.iGrowPackage_CashStoreIDX == record.uEUnique)
                .Select(row => row.Key);

    private void DrawGrowStep(ListItem_WelcomePackage row, int arr, int key, EventData record)
    {
        // A key that is not in the table leaves the row's texts and rewards untouched.
        if (GrowTable.m_dicTextData_GrowPackage.GetValueOrDefault(key) is not { } step)
            return;
        // A required level of 0 marks a step that comes with the purchase itself, so the title
        // says so instead of naming a level.
        row.Text_Title.Text =
            step.iGrowPackage_CheckLv != 0
                ? Localized("UI.LEVEL.ACHIEVE.VALUE")
                    .Replace("$", Hub.GetLvText(step.iGrowPackage_CheckLv, ENUM_LEVEL_TYPE.INCLUDE_TEXT))
                : Localized("UI.WELCOME_PACKAGE.PAY");
        DrawState(row, arr, record, Hub.myPC.level >= step.iGrowPackage_CheckLv);

        // ShowAmount's result is kept on the row, because RewardResult later passes it to the
        // reward popup.
        row.dia = row.RewardItemCon[DiamondSlot].ShowAmount(EventPanelTexts.Diamonds, step.iGrowPackage_Dia);
        row.coin = row.RewardItemCon[CoinSlot].ShowAmount(EventPanelTexts.Coins, step.iGrowPackage_Coin);
        (row.itemID, row.itemVar) = ([], []);
        // The list of items is checked for being empty before JobItem picks from it. No item, or
        // one missing from the table, hides the slot and leaves the popup's item arrays empty.
        var item =
            step.list_RewardItemIDX.Count == 0
                ? null
                : Tables.Items.Find(EventPanelTexts.JobItem(step.list_RewardItemIDX));
        row.RewardItemCon[ItemSlot].Node.Active = item is not null;
        if (item is not null)
        {
            row.ItemIcon[ItemSlot].SetItemIcon(item.iItem_Index, step.iGrowPackage_Var, bJob: true);
            (row.itemID, row.itemVar) = ([item.iItem_Index], [step.iGrowPackage_Var]);
        }
        row.RewardItemCon[SpareSlot].Node.Active = false;
    }

    private void DrawChargeStep(ListItem_WelcomePackage row, int arr, int key, EventData record)
    {
        var table = Tables.Get<TextData_StackChargeInfo>().m_dicTextData_StackChargeEvent;
        if (table.GetValueOrDefault(key) is not { } step)
            return;
        row.Text_Title.Text =
            step.iStackChargeEvent_ChargeMoney != 0
                ? Localized("UI.MONEY.VALUE").Replace("$", step.iStackChargeEvent_ChargeMoney.Grouped())
                : Localized("UI.WELCOME_PACKAGE.PAY");
        // Reached once the charged total equals or exceeds the step's amount: a total of 5000
        // meets a step of 5000.
        DrawState(row, arr, record, record.iVar2 >= step.iStackChargeEvent_ChargeMoney);

        (row.coin, row.dia) = (0, 0);
        // The two lists run in parallel: each item is added together with its count, and skipped
        // slots leave no gap.
        List<int> items = [];
        List<int> counts = [];
        // The full name is needed because ListItem_WelcomePackage alone means the list property of
        // this class.
        for (var slot = 0; slot < Sorvan.Client.ListItem_WelcomePackage.Slots; slot++)
        {
            // The three table lists are read by the same slot number. One that is too short yields
            // 0 instead of failing.
            var type = step.iStackChargeEvent_RewardType.ElementAtOrDefault(slot);
            var reward = step.iStackChargeEvent_Reward.ElementAtOrDefault(slot);
            var count = step.iStackChargeEvent_RewardCount.ElementAtOrDefault(slot);
            var holder = row.RewardItemCon[slot].Node;
            var icon = row.ItemIcon[slot];
            // Hidden first and shown again only by a matching case, so an unknown type, a currency
            // count below 1 or an unknown item leaves the slot empty.
            holder.Active = false;
            switch (type)
            {
                case ChargeCoins when count >= 1:
                    holder.Active = true;
                    icon.SetDirectly(EventPanelTexts.Coins, EventPanelTexts.Shortened(count));
                    // Added up, since several slots may give the same currency: 100 and 50 coins
                    // show as two icons but reach the popup as 150.
                    row.coin += count;
                    break;
                case ChargeDiamonds when count >= 1:
                    holder.Active = true;
                    icon.SetDirectly(EventPanelTexts.Diamonds, EventPanelTexts.Shortened(count));
                    row.dia += count;
                    break;
                case ChargeItem when Tables.Items.Find(reward) is not null:
                    holder.Active = true;
                    icon.SetItemIcon(reward, count, bJob: true);
                    items.Add(reward);
                    counts.Add(count);
                    break;
            }
        }
        (row.itemID, row.itemVar) = ([.. items], [.. counts]);
    }

    /// <summary>Claimed, claimable or not yet, in that order; the last two set where the list opens.</summary>
    private void DrawState(ListItem_WelcomePackage row, int arr, EventData record, bool reached)
    {
        // Asked first, because a claimed step normally still meets its condition and would
        // otherwise offer its button again.
        if (Hub.GetOut_InBits(record.dwRewardInfo, 1, arr) == 1)
        {
            iLastDoneArr = arr;
            row.ShowProgress(Localized("UI.WELCOME_PACKAGE.COMPLETE"), ListItem_Event_Level.Complete);
        }
        else if (reached)
        {
            // Rows are drawn from the top down, so the highest such index is what remains after a
            // full fill.
            iLastDoneArr = arr;
            row.Text_Progress.Node.Active = false;
            row.Button_Type1_Reward.Active = true;
        }
        else
            row.ShowProgress(Localized("UI.WELCOME_PACKAGE.UNCOMPLETE"), ListItem_Event_Level.Uncomplete);
    }
}

/// <summary>One step of a growth package or a stacked-charge event.</summary>
public sealed partial class ListItem_WelcomePackage : View
{
    /// <summary>The step's table key.</summary>
    public int iIndex { get; set; }

    /// <summary>The step's place in the list, which is also its bit of the claimed steps.</summary>
    public int iArr { get; set; }

    // What the reward popup shows for this step.
    public int coin { get; set; }
    public int dia { get; set; }
    /// <summary>
    /// Paired by index with itemVar, which holds the count for each item; both are replaced
    /// whenever the step is drawn.
    /// </summary>
    public int[] itemID { get; set; } = [];
    public int[] itemVar { get; set; } = [];

    /// <summary>
    /// Goes through the event window's own package panel, so that panel must be the one that holds
    /// this row.
    /// </summary>
    public void ClickReward() => Windows.EventUIContainer.WelcomePackageCon.ClickReward(this);

    /// <summary>
    /// The type needs its full name here, because RewardItemCon alone means this row's list of
    /// slots.
    /// </summary>
    public void ShowProgress(string text, Color colour) =>
        Sorvan.Client.RewardItemCon.ShowProgress(Text_Progress, Button_Type1_Reward, text, colour);
}
