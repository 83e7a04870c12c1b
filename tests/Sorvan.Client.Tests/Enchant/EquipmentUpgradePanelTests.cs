/*
 * Covers an equipment upgrade from choosing the pieces to handling the server's reply. The first
 * class drives the make panel, whose CanUpgrade flag depends on two pieces, the materials and the
 * coins held in Hub. The second class sets PendingEquipmentUpgrade by hand in place of a sent
 * request, then feeds result codes to EquipmentUpgradeProcess. Its two tests differ in whether the
 * upgrade window was ever opened before the reply.
 */
namespace Sorvan.Client.Tests;

public sealed class EquipmentUpgradePanelTests : HubTest
{
    private const int Recipe = Gun;
    private const int Cost = 500;

    [Fact]
    public void The_upgrade_needs_both_pieces_every_material_and_the_coins_and_warns_of_a_potential()
    {
        // The main piece goes in at level 5 and the name of the result is expected to start with
        // "+2 ", so the upgrade does not carry the level over unchanged.
        var main = Give(Sword);
        main.reinforcement = 5;
        var sub = Give(VeteranSword);
        Give(Ore, 5);
        Give(Hide, 1);
        Hub.money = Cost;
        Hub.PlayUIManager.EquipmentUpgradgeOpen();
        var window = Hub.PlayUIManager.ItemEquipmentUpgradeInfoUIContainer!;
        var panel = window.EquipmentUpgradeMakeUIContainer;
        window.SetUpgradeMakeUI(Recipe);

        panel.SetMainListItem(Sword, main.unique, panel.ListItem_MainItem);
        Assert.False(panel.CanUpgrade, "no second piece yet");
        Assert.StartsWith("+2 ", panel.Text_UpgradeItemName.Text);

        panel.SetSubListItem(VeteranSword, sub.unique, panel.ListItem_SubItem);
        Assert.True(panel.CanUpgrade);

        // One coin short, 499 against 500, is enough to block the upgrade. The check is run by
        // hand because the test changes Hub.money directly.
        Hub.money = Cost - 1;
        panel.EquipmentUpgradeCheck();
        Assert.False(panel.CanUpgrade);
        Assert.StartsWith("<color=#ff0000>", panel.Text_UpgradeItemCost.Text);

        // Choosing the second piece as the main one lets the second slot go.
        Hub.money = Cost;
        panel.SetMainListItem(VeteranSword, sub.unique, panel.ListItem_MainItem);
        Assert.Equal(0ul, panel.iSubUnique);
        Assert.False(panel.CanUpgrade);

        // Choosing the veteran sword as the main piece emptied the second slot, so both pieces are
        // chosen again, main first.
        panel.SetMainListItem(Sword, main.unique, panel.ListItem_MainItem);
        panel.SetSubListItem(VeteranSword, sub.unique, panel.ListItem_SubItem);
        (main.bEngraved, main.MetallurgySlot[0].byOpen) = (true, 1);
        // The engraved main piece with an open metallurgy slot makes the call stop at a question.
        // The try window opens only after ConfirmPotentialMessage(true).
        panel.EquipmentUpgradeCall(true);
        Assert.False(window.EquipmentUpgradeTry.Node.Active, "a potential asks once more first");
        panel.ConfirmPotentialMessage(true);
        Assert.True(window.EquipmentUpgradeTry.Node.Active);
        Assert.Equal([Ore, Hide], window.EquipmentUpgradeTry.upgradeData.iReplaceMatterIndex);
        Assert.Empty(Toasts);
    }
}

public sealed class EquipmentUpgradeReplyTests : HubTest
{
    /// <summary>
    /// Results 0 and 27 remove the emptied ore stack without a toast. Result 6 leaves the stack in
    /// the inventory and shows one.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(27, false)]
    [InlineData(6, true)]
    public void A_reply_with_the_window_never_open_still_clears_the_spent_stack(int result, bool kept)
    {
        var main = Give(Sword);
        var sub = Give(VeteranSword);
        var ore = Give(Ore, 5);
        // The stack is emptied but stays in the inventory, so its removal has to come from the
        // reply handling.
        ore.qtx = 0;
        Sent(main, sub, ore);

        Hub.networkProcess.EquipmentUpgradeProcess(result);

        Assert.Equal(kept, Hub.inventoryItems.ContainsKey(ore.unique));
        Assert.True(Hub.inventoryItems.ContainsKey(main.unique));
        Assert.Null(Hub.networkProcess.PendingEquipmentUpgrade);
        Assert.Equal(kept, Toasts.Count > 0);
    }

    [Fact]
    public void A_reply_after_the_scene_was_shut_shows_the_recipe_again_without_the_spent_material()
    {
        var main = Give(Sword);
        var sub = Give(VeteranSword);
        var ore = Give(Ore, 5);
        Give(Hide, 1);
        Hub.money = 500;
        Hub.PlayUIManager.EquipmentUpgradgeOpen();
        var window = Hub.PlayUIManager.ItemEquipmentUpgradeInfoUIContainer!;
        var panel = window.EquipmentUpgradeMakeUIContainer;
        window.SetUpgradeMakeUI(Gun);
        // Proves the ore row is satisfied beforehand, so the failed check at the end can only come
        // from the lost stack.
        Assert.True(panel.ListItem_MatterItem[0].ListItemCheck());
        Sent(main, sub, ore);

        // The server has spent the ore and the second piece; the scene was closed before its answer came.
        Hub.ItemDelete(ore.unique);
        Hub.ItemDelete(sub.unique);
        Hub.networkProcess.EquipmentUpgradeProcess(27);

        Assert.Equal(Gun, panel.iItemIndex);
        Assert.False(panel.ListItem_MatterItem[0].ListItemCheck());
        Assert.StartsWith("<color=#ff0000>0</color>", panel.ListItem_MatterItem[0].Text_Count.Text);
    }

    /// <summary>The attempt whose request has gone: the gun's recipe with these pieces and this stack of ore.</summary>
    private void Sent(ItemLiveData main, ItemLiveData sub, ItemLiveData ore) =>
        Hub.networkProcess.PendingEquipmentUpgrade = new EquipmentUpgradeData(
            Tables.Get<TextData_EquipmentUpgradeInfo>().m_dicTextData_EquipmentUpgradeInfo[Gun],
            main.unique,
            sub.unique,
            [ore.unique],
            [Ore, Hide]
        );
}
