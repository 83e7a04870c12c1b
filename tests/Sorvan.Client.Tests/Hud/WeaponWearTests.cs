/*
 * Wears an equipped sword down one use at a time and watches the attack button and the open detail
 * window. The sword has to be in the equipped set, the window open and the attack on before the
 * first use, so that the change at zero can be seen.
 */
namespace Sorvan.Client.Tests;

public sealed class WeaponWearTests : HudTest
{
    private const int BrittleSword = 30;

    [Fact]
    public void A_worn_out_weapon_stops_the_attack_and_closes_its_detail()
    {
        var sword = Give(BrittleSword);
        (sword.durability, Hub.equipedSet[1][sword.unique]) = (2, ItemEquipPos.weapon);
        var detail = PlayUI.ItemDetailUIContainer;
        detail.SetActive(true);
        detail.ItemDetailOpen(sword.unique, bEquipOpen: false, bItemUpdate: false);
        Hud.Button_Type2_Attack.IsOn = true;

        Hub.networkProcess.UseDurability();
        Assert.Equal((1, true, true), (sword.durability, Hud.AttackButtonStatus(), detail.Node.Active));

        Hub.networkProcess.UseDurability();
        Assert.Equal((0, false, false), (sword.durability, Hud.AttackButtonStatus(), detail.Node.Active));

        // Durability goes 2, 1, 0 and then stays at 0. Attacking still works at 1 and ends only on
        // reaching 0.
        Hub.networkProcess.UseDurability();
        Assert.Equal(0, sword.durability);
    }
}
