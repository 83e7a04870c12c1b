/*
 * Fills a row from one gacha rate entry: the name is the entry's own text rather than an item
 * table lookup, and only the icon is set from iGacha_RandomIDX.
 */
namespace Sorvan.Client;

/// <summary>A reward that the summon event's NPC may leave.</summary>
public sealed partial class ListItem_Event_SummonReward : View
{
    private Label m_Text_ItemName = null!;
    private ItemIcon m_ItemIcon = null!;

    public string ItemName => m_Text_ItemName.Text;

    public void RewardItemSetting(_TextData_GachaRateInfo _info)
    {
        EnsureBuilt();
        m_Text_ItemName.Text = _info.strGacha_Name;
        m_ItemIcon.SetItemIcon(_info.iGacha_RandomIDX, 0, true);
    }

    protected override Node Build() =>
        Kit.ListRow(Kit.Item(out m_ItemIcon), Kit.Text(out m_Text_ItemName, Theme.Strong).OneLine().Grow())
            .Gap(2 * Theme.Unit)
            .Height(110);
}
