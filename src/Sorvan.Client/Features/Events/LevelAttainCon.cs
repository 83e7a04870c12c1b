/*
 * Fills a level-attain tab and carries its two requests, claiming a step and registering for the
 * tab. SetLevelUp sets the lock from Hub and passes each step to SetListItem, which picks its
 * state and rewards. A claim goes from the row to ClickReward, which remembers the row until
 * RewardResult shows the popup and marks the step as taken. A registration goes through
 * ClickRegistEvent, which remembers the tab until LockOpen uncovers it. Both results are written
 * back to Hub, so a later SetLevelUp draws them the same way.
 */
namespace Sorvan.Client;

/// <summary>
/// One tab of the level-attain event: a step for each level to reach, each paid once in diamonds, coins or an item.
/// A tab opens only once the player has registered for it; until then a padlock covers it.
/// </summary>
public sealed partial class LevelAttainCon : View
{
    /// <summary>
    /// These index a row's reward slots, whose order is fixed by Build. The spare slot is hidden
    /// for every step.
    /// </summary>
    private const int DiamondSlot = 0;
    private const int CoinSlot = 1;
    private const int ItemSlot = 2;
    private const int SpareSlot = 3;

    /// <summary>The row whose claim waits for the server.</summary>
    public ListItem_Event_Level? tempListItem { get; private set; }

    /// <summary>
    /// ClickRegistEvent registers this tab, so it changes only when a tab with steps has been
    /// drawn.
    /// </summary>
    public int iSelectedTabIndex { get; private set; }

    /// <summary>The tab whose registration waits for the server.</summary>
    public int iOpenEventTabIndex { get; private set; }

    private static TextData_LevelUpEventInfo Table => Tables.Get<TextData_LevelUpEventInfo>();

    public void SetLevelUp(int tabIndex, bool bClick)
    {
        EnsureBuilt();
        if (Table.m_mapping_GrowPackage.GetValueOrDefault(tabIndex) is not { } steps)
        {
            SetActive(false);
            return;
        }

        // An index outside the array yields 0 and so counts as locked.
        var locked = Hub.iActiveLevelUPRewardTab.ElementAtOrDefault(tabIndex) == 0;
        _EventLock.Node.Active = locked;
        _HideObject.Active = locked;
        if (locked)
            _EventLock.SetInit();

        EventPanelTexts.DefinedBackground(Image_EventBG, "LevelAttainEvent_BgName");
        ListItem_Event_Level_Step.ForEach(row => row.SetActive(false));
        // Steps are looked up by key from 0, and a missing key leaves its row hidden. Steps beyond
        // the last row are not shown.
        for (var arr = 0; arr < steps.Count && arr < ListItem_Event_Level_Step.Count; arr++)
            if (steps.GetValueOrDefault(arr) is { } step)
                SetListItem(arr, ListItem_Event_Level_Step[arr], tabIndex, step);

        Text_Title.Text = steps.GetValueOrDefault(0)?.iLevelUpEvent_Name ?? "";
        Text_EventPeriod.Text =
            $"({EventPanelTexts.Date(Table.uTimestemp_Start)}{Localized("UI.WELCOME_PACKAGE.PERIOD")})";
        iSelectedTabIndex = tabIndex;
    }

    public void SetListItem(int arr, ListItem_Event_Level liatItem, int iTabIndex, _TextData_LevelUpEventInfo step)
    {
        var row = liatItem;
        row.SetActive(true);
        (row.iIndex, row.iTabIndex, row.iStep, row.iLevel) = (
            step.iLevelUpEvent_Index,
            iTabIndex,
            step.iLevelUpEvent_Number,
            step.iLevelUpEvent_CheckLv
        );
        row.Text_Title.Text = Localized("UI.LEVEL.ACHIEVE.VALUE")
            .Replace("$", Hub.GetLvText(row.iLevel, ENUM_LEVEL_TYPE.INCLUDE_TEXT));

        // Taken is tested first, so a claimed step never offers its button again. Of the rest, a
        // step for level 30 shows as uncompleted at level 29 and can be claimed at 30.
        if (IsTaken(iTabIndex, arr))
            row.ReceiveReward();
        else if (Hub.myPC.level < row.iLevel)
            row.ShowProgress(Localized("UI.WELCOME_PACKAGE.UNCOMPLETE"), ListItem_Event_Level.Uncomplete);
        else
        {
            // Rows are reused, so the text from an earlier state must be hidden as the button
            // returns.
            row.Text_Progress.Node.Active = false;
            row.Button_Type1_Reward.Active = true;
        }

        // The amounts that ShowAmount returns are kept on the row for the popup in RewardResult.
        row.dia = row.RewardItemCon[DiamondSlot].ShowAmount(EventPanelTexts.Diamonds, step.iLevelUpEvent_Dia);
        row.coin = row.RewardItemCon[CoinSlot].ShowAmount(EventPanelTexts.Coins, step.iLevelUpEvent_Coin);
        // The empty list is ruled out first, so JobItem gets at least one id to choose from. No
        // item hides the slot and leaves both popup arrays empty.
        var item =
            step.list_RewardItemIDX.Count == 0
                ? null
                : Tables.Items.Find(EventPanelTexts.JobItem(step.list_RewardItemIDX));
        row.RewardItemCon[ItemSlot].Node.Active = item is not null;
        if (item is not null)
        {
            row.ItemIcons[ItemSlot].SetItemIcon(item.iItem_Index, step.iLevelUpEvent_Var, bJob: true);
            (row.itemID, row.itemVar) = ([item.iItem_Index], [step.iLevelUpEvent_Var]);
        }
        else
            (row.itemID, row.itemVar) = ([], []);
        row.RewardItemCon[SpareSlot].Node.Active = false;
    }

    public void ClickReward(ListItem_Event_Level listItem)
    {
        if (Hub.myPC.level < listItem.iLevel)
            return;
        tempListItem = listItem;
        Network.EventReward(EventRequest.LevelReward, listItem.iIndex, 0);
    }

    public void ClickRegistEvent()
    {
        Network.EventReward(EventRequest.LevelUpEventOpen, iSelectedTabIndex, 0);
        // Kept apart from the selected tab, because the player may switch tabs before the reply
        // arrives.
        iOpenEventTabIndex = iSelectedTabIndex;
    }

    public void RewardResult()
    {
        EnsureBuilt();
        if (tempListItem is not { } row)
            return;
        // The popup shows what SetListItem stored on the row, not values from the reply.
        Windows.ConfirmManager_RewardItem2.SetConfirm_QuestReward2(
            Localized("SYSTEM.LEVEL.ACHIEVE.REWARD"),
            0,
            row.coin,
            row.dia,
            row.itemID,
            row.itemVar,
            ConfirmRecive
        );
        row.ReceiveReward();
        // Marking the table as well keeps the step taken when SetLevelUp next refills the rows.
        if (Hub.bLevelUpEventReward is { } taken && InTable(taken, row.iTabIndex, row.iStep))
            taken[row.iTabIndex, row.iStep] = true;
    }

    public void LockOpen()
    {
        EnsureBuilt();
        _HideObject.Active = false;
        // Any value but 0 means registered. The range test keeps a tab index outside the array
        // from throwing.
        if (iOpenEventTabIndex >= 0 && iOpenEventTabIndex < Hub.iActiveLevelUPRewardTab.Length)
            Hub.iActiveLevelUPRewardTab[iOpenEventTabIndex] = 1;
        _EventLock.SetOpen();
    }

    public void ConfirmRecive() { }

    /// <summary>
    /// With no table yet, or a position outside it, the step counts as not taken.
    /// </summary>
    private static bool IsTaken(int tab, int arr) =>
        Hub.bLevelUpEventReward is { } taken && InTable(taken, tab, arr) && taken[tab, arr];

    /// <summary>
    /// In an 8 by 10 table, tab 7 with step 9 is the last position inside; step 10 is out.
    /// </summary>
    private static bool InTable(bool[,] table, int tab, int step) =>
        tab >= 0 && tab < table.GetLength(0) && step >= 0 && step < table.GetLength(1);
}

/// <summary>One step of the level-attain event.</summary>
public sealed partial class ListItem_Event_Level : View
{
    public static readonly Color Complete = new(0, 1, 0);
    public static readonly Color Uncomplete = new(1, 0.5f, 0);

    public int iIndex { get; set; }
    public int iTabIndex { get; set; }
    public int iStep { get; set; }
    public int iLevel { get; set; }

    // What the reward popup shows for this step.
    public int coin { get; set; }
    public int dia { get; set; }
    public int[] itemID { get; set; } = [];
    public int[] itemVar { get; set; } = [];

    /// <summary>
    /// The row holds no reference to its panel, so it reaches it through the event window.
    /// </summary>
    public void ClickReward() => Windows.EventUIContainer.LevelAttainCon.ClickReward(this);

    /// <summary>Shows the step as taken.</summary>
    public void ReceiveReward() => ShowProgress(Localized("UI.WELCOME_PACKAGE.COMPLETE"), Complete);

    /// <summary>
    /// The full name is needed because RewardItemCon alone means this class's list of slots here,
    /// not the type.
    /// </summary>
    public void ShowProgress(string text, Color colour) =>
        Sorvan.Client.RewardItemCon.ShowProgress(Text_Progress, Button_Type1_Reward, text, colour);
}
