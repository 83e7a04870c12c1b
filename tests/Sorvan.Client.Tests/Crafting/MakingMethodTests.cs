/*
 * Checks which alternative materials the replacement panel offers for a recipe slot, how it counts
 * them and when it allows the swap.
 */
namespace Sorvan.Client.Tests;

public sealed class MakingMethodTests : HubTest
{
    [Fact]
    public void A_slot_lists_its_other_materials_with_what_is_held_and_needed_for_the_count()
    {
        Give(Hide, 5);
        Give(Sword).reinforcement = 2;
        Give(Sword).reinforcement = 2;
        // Three swords are held at +2, but the worn one is not counted, hence 2 in the last row
        // below.
        var worn = Give(Sword);
        worn.reinforcement = 2;
        Hub.equipedSet[1][worn.unique] = ItemEquipPos.weapon;
        var panel = View.Create<ItemMakingMethodContainer>(Game.Stage.Root);

        panel.Open(iMakeIndex: 1, iMattIndex: 0, idx: Ore, iCnt: 3, i32Up: 0);

        var shown = panel.MaterialsList.Where(row => row.IsShown).ToList();
        // Swords at +0 and at +2 are separate rows, while the ore in use is left out.
        Assert.Equal([Hide, Sword, Sword], shown.Select(row => row.ItemIDX));
        Assert.Equal(
            ["<color=#ff0000>5</color> / 6", "<color=#ff0000>0</color> / 3", "<color=#ff0000>2</color> / 3"],
            shown.Select(row => row.Text_Cnt.Text)
        );
        Assert.Equal([false, false, false], shown.Select(row => row.Button_Type1_Replace.Active));
        // The row's data keeps the need for one make, 1 sword, though its label shows 3 for the
        // count of three.
        Assert.Equal(
            (1, 1, 1, 2),
            (
                shown[2]._ItemMakeData!.iMakeIndex,
                shown[2]._ItemMakeData!.iItemIndex,
                shown[2]._ItemMakeData!.iCnt,
                shown[2]._ItemMakeData!.iUp
            )
        );

        // With the +2 sword in use, only that row goes and the +0 sword stays; 5 hides now cover
        // the 2 needed, so hide alone can be swapped in.
        panel.Open(iMakeIndex: 1, iMattIndex: 0, idx: Sword, iCnt: 1, i32Up: 2);
        shown = [.. panel.MaterialsList.Where(row => row.IsShown)];
        Assert.Equal([Ore, Hide, Sword], shown.Select(row => row.ItemIDX));
        Assert.Equal([false, true, false], shown.Select(row => row.Button_Type1_Replace.Active));
    }
}
