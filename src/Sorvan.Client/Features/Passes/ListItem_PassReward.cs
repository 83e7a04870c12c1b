/*
 * Shows one reward as an icon with a name or amount. The owner creates the row and then calls
 * either ItemSetting or MoneySetting, which fill the same two controls.
 */
namespace Sorvan.Client;

/// <summary>One reward of a quest pass.</summary>
public sealed class ListItem_PassReward : View
{
    private const int MostPlainGold = 999_999;
    private const int GoldUnit = 10_000;

    private ItemIcon _icon = null!;
    private Label Text_Name = null!;

    /// <summary>The row hides itself if its reward belongs to a quest that the player has already come to.</summary>
    public void ItemSetting(ItemReward reward)
    {
        // The item depends on the player's job; with none found, the row hides and keeps its old
        // content.
        var item = Tables.Items.Find(reward.ItemFor(Hub.myPC.job));
        SetActive(item is not null && reward.IsOwedAt(Hub.mainQuest.iQuestIndex));
        if (item is null)
            return;

        _icon.SetItemIcon(item.iItem_Index, reward.itemValue);
        (Text_Name.Text, Text_Name.Color) = (item.strItem_Name, Theme.Grade(item.iItem_ItemRank));
    }

    public void MoneySetting(int amount, bool bGold)
    {
        var figure = amount.Grouped();
        if (!bGold)
        {
            Text_Name.Text = Localized("UI.MONEY.DIA.SET").Replace("$", figure);
        }
        else if (amount <= MostPlainGold)
        {
            Text_Name.Text = Localized("UI.QUEST_PASS.COINS", figure);
        }
        else
        {
            // Whole units only: 1,234,567 gold gives 123, and the rest is dropped. The icon then
            // shows this text without the currency's word and the space after it.
            Text_Name.Text = Localized("UI.MONEY.SET.COUNT").Replace("$", (amount / GoldUnit).Grouped());
            figure = Text_Name.Text.Replace(Localized("UI.MONEY.YEOPJEON") + " ", "");
        }

        _icon.SetDirectly(bGold ? Reward.CoinIcon : Reward.DiamondIcon, figure);
    }

    protected override Node Build() =>
        Kit.ListRow(Kit.Item(out _icon, 96), Kit.Text(out Text_Name, Theme.Strong).OneLine().Grow());
}
