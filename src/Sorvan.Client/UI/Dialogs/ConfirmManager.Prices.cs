/*
 * Poses questions whose body is a bill of captions and amounts. Each public method works out what
 * is held, decides whether that covers the price, and hands the lines to PosePrice, which shows
 * them, registers the callback and opens or blocks the confirm button. Holdings come from the
 * caller in the plain cost questions and from the hub or the guild's data in the others. They are
 * read once, when the question is posed, so neither the lines nor the button follow a later
 * change.
 */
namespace Sorvan.Client;

// The questions that name a price. One that the player cannot pay is red, and cannot be confirmed.
public sealed partial class ConfirmManager
{
    /// <summary>
    /// The item whose count in the inventory serves as the player's holding of CostType.YangEnergy.
    /// </summary>
    private const int YangEnergyItem = 80821;

    /// <summary>
    /// The same question without the explanation: a null strInfoT makes PosePrice leave out the
    /// message above the bill.
    /// </summary>
    public void SetConfirm_Cost(
        DialogButtons btnType,
        string strCostT,
        long cost,
        long myCoin,
        Delegate_ConfirmReceive? dele,
        string? title = null,
        string? strMyCoin = null,
        CostType CostType = CostType.Coin
    ) => SetConfirm_PartyDungeonCost(btnType, strCostT, cost, myCoin, dele, strInfoT: null, title, strMyCoin, CostType);

    /// <summary>A price beside what the player holds, under a line of explanation.</summary>
    public void SetConfirm_PartyDungeonCost(
        DialogButtons btnType,
        string strCostT,
        long cost,
        long myCoin,
        Delegate_ConfirmReceive? dele,
        string? strInfoT,
        string? title = null,
        string? strMyCoin = null,
        CostType CostType = CostType.Coin
    )
    {
        var icon = IconOf(CostType);
        // For coins the line shows the hub's own text, but the button and the price line go by
        // myCoin. A caller must therefore pass the coins really held, or the figure shown and the
        // answer allowed would disagree.
        var held = CostType == CostType.Coin ? Hub.GetMyMoney() : myCoin.Grouped();
        PosePrice(
            Confirm1UIType.Cost,
            btnType,
            title,
            strInfoT,
            dele,
            myCoin >= cost,
            Line(strMyCoin ?? Localized("UI.CONFIRM.HOLD_YEOPJEON"), held, icon),
            Line(strCostT, cost.AsPrice(myCoin), icon)
        );
    }

    /// <summary>A price that is paid in items.</summary>
    public void SetConfirm_ItemCost(
        DialogButtons btnType,
        int cost,
        int itemIndex,
        Delegate_ConfirmReceive? dele,
        string? title = null
    )
    {
        // An index that is not in the item table has no name or sprite to show, so the dialog is
        // hidden and the delegate is not called.
        if (Tables.Items.Find(itemIndex) is not { } item)
        {
            SetActive(false);
            return;
        }

        // The item's name replaces the "$" in both captions, and its sprite stands beside both
        // amounts.
        var (held, icon) = (Hub.GetItemInvenCnt(itemIndex), Windows.GetSprite(item.strItem_Sprite));
        PosePrice(
            Confirm1UIType.Cost,
            btnType,
            title,
            content: null,
            dele,
            held >= cost,
            Line(Localized("UI.CONFIRM.HOLD").Replace("$", item.strItem_Name), held.Grouped(), icon),
            Line(Localized("UI.CONFIRM.PAY").Replace("$", item.strItem_Name), cost.AsPrice(held), icon)
        );
    }

    /// <summary>A purchase or sale, in coins (0), gems (1) or an item (2). This price mode alone reports a cancel.</summary>
    public void SetConfirm_NpcShopCost(
        bool bOnBuy,
        int i32CostType,
        int i32CostItemIndex,
        long i64Cost,
        Sprite? spriteCost,
        Delegate_ConfirmReceive? dele,
        string? title = null
    )
    {
        // An unknown cost type counts as nothing held, so a purchase at any price above 0 cannot
        // be confirmed.
        var held = i32CostType switch
        {
            0 => Hub.money,
            1 => Hub.rubies,
            2 => Hub.GetMainItemInvenCnt(i32CostItemIndex),
            _ => 0,
        };
        // Only a purchase is checked against the holdings. With 500 held, buying for 600 is
        // blocked, while selling for 600 can be confirmed; the sale's amount is money coming in,
        // so it is written without comparing it to what is held.
        PosePrice(
            Confirm1UIType.Normal,
            DialogButtons.ConfirmOrCancel,
            title,
            content: null,
            dele,
            !bOnBuy || held >= i64Cost,
            Line(Localized("UI.CONFIRM.COST_HAVE"), held.Grouped(), spriteCost),
            bOnBuy
                ? Line(Localized("UI.KEYPAD.COST_BUY"), i64Cost.AsPrice(held), spriteCost)
                : Line(Localized("UI.KEYPAD.COST_SELL"), i64Cost.Grouped(), spriteCost)
        );
    }

    /// <summary>A question and its price.</summary>
    public void SetConfirm_Cost2(
        string content,
        CostType costType,
        string strCostT,
        long cost,
        Delegate_ConfirmReceive? dele,
        string? title = null
    )
    {
        // Unlike SetConfirm_Cost, this takes no holding from the caller but looks it up by
        // currency. Holding exactly the price is enough.
        var held = AmountHeld(costType);
        PosePrice(
            Confirm1UIType.Cost2,
            DialogButtons.ConfirmOrCancel,
            title,
            content,
            dele,
            held >= cost,
            Line(strCostT, cost.AsPrice(held), IconOf(costType))
        );
    }

    /// <summary>A question, its price and what the player holds.</summary>
    public void SetConfirm_Cost3(
        string content,
        CostType costType,
        string strCostT,
        string strCostT2,
        long cost,
        Delegate_ConfirmReceive? dele,
        string? title = null
    )
    {
        // AmountHeld has no case for YangEnergy and would give 0, so its item is counted here
        // instead.
        var held = costType == CostType.YangEnergy ? Hub.GetItemInvenCnt(YangEnergyItem) : AmountHeld(costType);
        PosePrice(
            Confirm1UIType.Cost3,
            DialogButtons.ConfirmOrCancel,
            title,
            content,
            dele,
            held >= cost,
            Line(strCostT, cost.AsPrice(held), IconOf(costType)),
            Line(strCostT2, held.Grouped(), IconOf(costType))
        );
    }

    /// <summary>A question, two prices and their total, <paramref name="cost3"/>.</summary>
    public void SetConfirm_Cost4(
        string content,
        CostType costType,
        string strCostT,
        string strCostT2,
        string strCostT3,
        long cost,
        long cost2,
        long cost3,
        Delegate_ConfirmReceive? dele,
        string? title = null
    )
    {
        // Only cost3 is compared with the holdings, and it is not added up here: the caller must
        // pass the sum of the other two. With 300, 200 and a total of 500, a player who holds 400
        // is refused although either part alone could be paid.
        var (held, icon) = (AmountHeld(costType), IconOf(costType));
        PosePrice(
            Confirm1UIType.Cost2,
            DialogButtons.ConfirmOrCancel,
            title,
            content,
            dele,
            held >= cost3,
            Line(strCostT, cost.Grouped(), icon),
            Line(strCostT2, cost2.Grouped(), icon),
            Kit.Divider(),
            Line(strCostT3, cost3.AsPrice(held), icon)
        );
    }

    /// <summary>What the exchange keeps of a sale.</summary>
    public void SetConfirm_Tax(
        string strTitle,
        uint ui32RegistCost,
        uint ui32ReceiveCost,
        Delegate_ConfirmReceive? dele
    )
    {
        // The tab of the exchange chooses between the world's rates and the local ones. The full
        // rate includes the base rate, so the castle's share is the difference: a base of 5 and a
        // full rate of 8 show as 5% and 3%.
        var (castleKey, baseRate, fullRate) =
            Windows.ExchangeUIContainer.ZoneTab != 0
                ? ("UI.CONFIRM.TAX.WORLD_CASTLE", Hub.i32DefaultTaxWorld, Hub.i32Tax_World)
                : ("UI.CONFIRM.TAX.OCCUPTY", Hub.i32DefaultTaxLocal, Hub.iTax_Local);
        // Nothing is compared with the player's holdings, so the confirm button is open. The
        // amount received is shown as the caller gives it and is not worked out from the rates, so
        // the two must agree beforehand. The castle's line is left out while the castle system is
        // closed.
        PosePrice(
            Confirm1UIType.TaxBill,
            DialogButtons.ConfirmOrCancel,
            strTitle,
            content: null,
            dele,
            affordable: true,
            Line(Localized("UI.CONFIRM.TAX.REGIST"), ui32RegistCost.Grouped(), IconOf(CostType.Dia)),
            Line(Localized("UI.CONFIRM.TAX.NORMAL"), $"{baseRate}%"),
            Windows.bCastleSystemOpen ? Line(Localized(castleKey), $"{fullRate - baseRate}%") : null,
            Kit.Divider(),
            Line(Localized("UI.CONFIRM.TAX.RECEIVE"), ui32ReceiveCost.Grouped(), IconOf(CostType.Dia))
        );
    }

    /// <summary>
    /// Takes two steps: the currency gives a sprite name, and the name gives the sprite.
    /// </summary>
    private static Sprite? IconOf(CostType currency) => Windows.GetSprite(Windows.GetCostIconStr(currency));

    /// <summary>What the player, his guild or his alliance holds of a currency.</summary>
    public static long AmountHeld(CostType currency) =>
        currency switch
        {
            CostType.Coin => Hub.money,
            CostType.Dia => Hub.rubies,
            CostType.MarkOfHonor => Hub.GetMainItemInvenCnt(MainItemIndex.MarkOfHonor),
            CostType.MarkOfTraining => Hub.GetMainItemInvenCnt(MainItemIndex.MarkOfTraining),
            CostType.Mileage => Hub.mileage,
            CostType.Dangun => Hub.dangun,
            CostType.MunpaCoin => (long?)Windows.MunpaUIContainer.MyMunpaData?.u64MunpaCoin ?? 0,
            CostType.MunpaDia => Windows.MunpaUIContainer.MyMunpaData?.uMunpaDia ?? 0,
            CostType.FederationDia => Hub._federationInfo.iFederationDia,
            _ => 0,
        };

    /// <summary>
    /// The common end of the price questions. The caller decides whether the price is affordable;
    /// nothing here reads the amounts in the lines.
    /// </summary>
    private void PosePrice(
        Confirm1UIType type,
        DialogButtons buttons,
        string? title,
        string? content,
        Delegate_ConfirmReceive? answered,
        bool affordable,
        params IEnumerable<Node?> lines
    )
    {
        Pose(type, buttons, title, content is null ? null : Message(content), Bill(lines));
        AnswerTo(answered);
        // Set for each price question, also when the price can be paid, so that a button blocked
        // by one price does not stay blocked for the next.
        Button_Confirm.Interactable = affordable;
    }
}
