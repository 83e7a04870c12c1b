/*
 * Lets the player pick a lost experience or item record and pay to get it back. Open chooses a
 * tab, ClickTabBtn clears the selection, and UpdateList redraws the window from the Hub's records.
 * ListItemClick stores only the record's key, so Chosen looks the record up anew at each use.
 * ClickRestore and ClickItemRestore ask for confirmation and hand over an Order that sends the
 * request. On the item tab bRuby is false, because ClickTabBtn clears it and ClickCostChange does
 * nothing there.
 */
using static Sorvan.Protocol.Enum_RESTORE_COST_TYPE;

namespace Sorvan.Client;

/// <summary>Buys back what a death cost: experience for diamonds, a ticket or coins, and items for coins.</summary>
public sealed partial class RestoreUIContainer : Window
{
    public const int ExperienceTab = 0;
    public const int ItemTab = 1;

    private int Tab;

    /// <summary>The player asked for the records, so their arrival opens the window.</summary>
    public bool bClick { get; set; }

    /// <summary>Experience is paid for in diamonds rather than in coins.</summary>
    public bool bRuby { get; private set; }

    /// <summary>
    /// Holds a uUid on the experience tab and a u64ItemUnique on the item tab, so it means nothing
    /// without Tab and is cleared when the tab is set.
    /// </summary>
    private ulong? ClickedKey { get; set; }

    /// <summary>The chosen record, while the hub still has it.</summary>
    private RestoreData? Chosen =>
        ClickedKey is not { } key ? null
        : Tab == ExperienceTab ? Hub.dicRestoreExp.GetValueOrDefault((uint)key)
        : Hub.dicRestoreItem.GetValueOrDefault(key);

    public void Open()
    {
        bClick = false;
        // Expired records go first, because the counts below decide both the currency and the tab.
        Hub.DropExpiredRestores();
        Hub.WithdrawRestoreIfNoneLeft();
        // Any experience record switches to diamonds; with none, the earlier choice stands unless
        // the item tab then clears it.
        bRuby |= Hub.dicRestoreExp.Count > 0;
        ClickTabBtn(Hub.dicRestoreExp.Count == 0 && Hub.dicRestoreItem.Count > 0 ? ItemTab : ExperienceTab);
    }

    /// <summary>
    /// Any value other than ExperienceTab counts as the item tab. Returning from items to
    /// experience leaves payment in coins.
    /// </summary>
    public void ClickTabBtn(int tab)
    {
        (Tab, ClickedKey) = (tab == ExperienceTab ? ExperienceTab : ItemTab, null);
        if (Tab == ItemTab)
            Windows.BadgeManager.Image_Badge_RestoreItemTab_Icon.Active = bRuby = false;
        _tabs.Selected = Tab;
        UpdateList();
    }

    public void ClickCostChange()
    {
        if (Tab == ItemTab)
            return;

        bRuby = !bRuby;
        // Selecting the same tab again drops the chosen record and redraws everything in the new
        // currency.
        ClickTabBtn(ExperienceTab);
    }

    public void UpdateList()
    {
        // If the chosen record expires here, Chosen turns null and the cost below becomes "-".
        Hub.DropExpiredRestores();
        _losses.Refresh(
            Tab == ExperienceTab
                ? [.. Hub.dicRestoreExp.Values.Where(loss => loss.iLossExp >= 0)]
                : [.. Hub.dicRestoreItem.Values.Where(loss => Tables.Items.Find(loss.iIndex) is not null)]
        );

        _costChange.Interactable = Tab == ExperienceTab;
        // Names the currency a click would switch to, not the one in use.
        _costChangeLabel.Text = Localized(bRuby || Tab == ItemTab ? "UI.RESOTRE.PAY_COIN" : "UI.RESOTRE.PAY_DIA");
        _ticket.SetActive(Tab == ExperienceTab);
        _ticket.Interactable = bRuby && Hub.itemRestoreExpCnt >= 1;
        _ticketLabel.Text = Counted("UI.RESOTRE.TICKET", Hub.itemRestoreExpCnt);
        // IsFree takes null as free, so the free label also shows in diamonds with nothing chosen
        // while free restores remain.
        _restoreLabel.Text = IsFree(Chosen)
            ? Counted("UI.RESOTRE.FREE_RESTORE", Hub.freeRestoreExpCnt)
            : Localized("UI.RESOTRE");
        _terms.Text = Localized(
            Tab == ItemTab ? "UI.RESOTRE.TERMS.ITEM"
            : bRuby ? "UI.RESOTRE.TERMS.DIA"
            : "UI.RESOTRE.TERMS.COIN"
        );
        SetCost();
    }

    public void ListItemClick(RestoreData loss)
    {
        ClickedKey = loss is RestoreExpData experience ? experience.uUid : ((RestoreItemData)loss).u64ItemUnique;
        UpdateList();
    }

    /// <summary>What a record costs in the currency that is chosen.</summary>
    public int PriceOf(RestoreData loss) =>
        IsFree(loss) ? 0
        : bRuby && loss is RestoreExpData experience ? experience.iCashCost
        : loss.iCoinCost;

    public void ClickRestore()
    {
        // The selected key may outlive its record, so this also stops a purchase of one that is
        // gone.
        if (Chosen is not { } loss)
            return;

        if (Tab == ItemTab)
            AskPrice(loss, RESTORE_COST_TYPE_MONEY, "UI.RESOTRE.ITEM", "UI.RESOTRE.ITEM_COST");
        else if (IsFree(loss))
            Ask(
                Localized("UI.RESOTRE.MESSAGE.EXP_TICKET.FREE"),
                Order(RESTORE_COST_TYPE_FREE),
                Localized("UI.RESOTRE.EXP_COST")
            );
        else
            AskPrice(
                loss,
                bRuby ? RESTORE_COST_TYPE_CASH : RESTORE_COST_TYPE_MONEY,
                "UI.RESOTRE.EXP",
                "UI.RESOTRE.EXP_COST"
            );
    }

    public void ClickItemRestore()
    {
        if (Chosen is RestoreExpData)
            Ask(
                Localized("UI.RESOTRE.MESSAGE.EXP_TICKET"),
                Order(RESTORE_COST_TYPE_CHARGING),
                Localized("UI.RESOTRE.EXP")
            );
    }

    public override void Close()
    {
        ClickedKey = null;
        Hub.WithdrawRestoreIfNoneLeft();
        // The main badge stays lit only if it was lit and the item tab's badge still is, that is,
        // the item tab has not been opened since.
        Windows.BadgeManager.Image_Badge_Restore_Icon.Active &= Windows
            .BadgeManager
            .Image_Badge_RestoreItemTab_Icon
            .Active;
        base.Close();
    }

    public override void CallUIAllOff() => SetActive(false);

    private static string Counted(string key, int count) => Localized(key).Replace("$", count.ToString());

    /// <summary>
    /// With 2 free restores left, an ordinary loss costs 0 in diamonds, while one with bVillainType
    /// still costs its iCashCost.
    /// </summary>
    private bool IsFree(RestoreData? loss) => bRuby && Hub.freeRestoreExpCnt > 0 && loss?.bVillainType != true;

    private void SetCost()
    {
        var loss = Chosen;
        // In diamonds every price that is not free is red; in coins only an item with bVillainType
        // is.
        var isDear = loss is not null && (bRuby ? !IsFree(loss) : Tab == ItemTab && loss.bVillainType);
        Image_CostCon.Sprite = Windows.GetSprite(Windows.GetCostIconStr(bRuby ? CostType.Dia : CostType.Coin));
        Text_Cost.Text = loss is null ? "-" : PriceOf(loss).Grouped();
        Text_Cost.Color = isDear ? Theme.Danger : Theme.Parchment;
    }

    /// <summary>
    /// Balance, price and icon follow bRuby and not payment, so callers must pass a payment that
    /// agrees with it.
    /// </summary>
    private void AskPrice(RestoreData loss, Enum_RESTORE_COST_TYPE payment, string titleKey, string costKey) =>
        Windows.ConfirmManager.SetConfirm_Cost(
            DialogButtons.ConfirmOrCancel,
            Localized(costKey),
            PriceOf(loss),
            bRuby ? Hub.rubies : Hub.money,
            OnConfirm(Order(payment)),
            Localized(titleKey),
            bRuby ? Localized("UI.CONFIRM2.CASH_SHOP.MYDIA") : null,
            bRuby ? CostType.Dia : CostType.Coin
        );

    /// <summary>The request for the record that is chosen now, to be sent once the player has confirmed it.</summary>
    private Action Order(Enum_RESTORE_COST_TYPE payment)
    {
        // The key and tab are read now, not on confirmation, so a later selection cannot change
        // which record is bought.
        var key = ClickedKey.GetValueOrDefault();
        return Tab == ExperienceTab
            ? () => Network.RestoreExp(ExperienceTab, (uint)key, payment)
            : () => Network.RestoreItem(ItemTab, key, payment);
    }
}
