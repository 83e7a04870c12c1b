/*
 * Shows one row of the restore window, for either a lost item or lost experience. The window calls
 * SetListItem with itself and the loss, and the row asks it back for the currency and the price. A
 * click hands the loss to the window, and a routine started on showing refreshes the time each
 * second and calls for a redraw once it has run out.
 */
namespace Sorvan.Client;

/// <summary>One loss in the restore window, with its price and the time that is left to pay it.</summary>
public sealed class ListItem_Restore : View
{
    /// <summary>Coins buy back only this much of lost experience.</summary>
    private const int CoinRestorePercent = 80;

    private ItemIcon ItemIcon = null!;
    private Label Text_Name = null!;
    private Label Text_Time = null!;
    private Image Image_CostIcon = null!;
    private Label Text_Cost = null!;
    private Node Image_Selected = null!;

    private RestoreUIContainer _window = null!;
    /// <summary>
    /// Set by SetListItem, which must run before a click or the first tick of CountDown reads it.
    /// </summary>
    private RestoreData _loss = null!;

    public void SetListItem(RestoreUIContainer window, RestoreData loss, bool isChosen)
    {
        (_window, _loss, Image_Selected.Active) = (window, loss, isChosen);
        if (loss is RestoreItemData item)
        {
            ItemIcon.SetItemIcon(item.iIndex, item.iUp);
            Text_Name.Text = Tables.Items.NameOf(item.iIndex);
        }
        else if (loss is RestoreExpData experience)
        {
            ItemIcon.SetDirectly(Hub.myPC.GetRebirthCount() < 1 ? "Icon_ExpRestore" : "Icon_ExpRestore_Rebirth", "");
            // Paying with rubies passes 100 percent to Describe, paying with coins 80, so the text
            // changes with the currency chosen in the window.
            Text_Name.Text = RestoreExpData.Describe(experience.iLossExp, window.bRuby ? 100 : CoinRestorePercent);
        }

        Image_CostIcon.Sprite = Windows.GetSprite(Windows.GetCostIconStr(window.bRuby ? CostType.Dia : CostType.Coin));
        Text_Cost.Text = window.PriceOf(loss).Grouped();
        Text_Cost.Color = loss.bVillainType ? Theme.Danger : Theme.Parchment;
        ShowTime();
    }

    public void ClickRestoreItem() => _window.ListItemClick(_loss);

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Item(out ItemIcon, 80),
                Kit.Column(
                        Kit.Text(out Text_Name, Theme.Strong).OneLine(),
                        Kit.Text(out Text_Time, Theme.Quiet).OneLine()
                    )
                    .Gap(0)
                    .Grow(),
                Kit.Currency(out Text_Cost, out Image_CostIcon, "Goods_00"),
                Kit.Selection(out Image_Selected)
            )
            .Height(100)
            .OnClick(ClickRestoreItem);

    protected override void OnShown() => Run(CountDown());

    /// <summary>
    /// Goes below zero once the limit has passed: CountDown tests for that, while ShowTime clamps
    /// it to zero for display.
    /// </summary>
    private long SecondsLeft => _loss.iLimitTime - (long)Hub.GetTimestampNow_ByServer();

    private void ShowTime() => Text_Time.Text = TimeSpan.FromSeconds(Math.Max(0, SecondsLeft)).AsTimeLeft();

    /// <summary>When the time is up, the list drops the record as it redraws.</summary>
    private IEnumerable<Wait> CountDown()
    {
        // Has no end of its own. It reads _loss afresh at each tick, so a row that is given
        // another loss counts down the new one.
        while (true)
        {
            yield return Wait.Seconds(1);
            if (SecondsLeft > 0)
                ShowTime();
            else
                _window.UpdateList();
        }
    }
}
