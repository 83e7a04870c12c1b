/*
 * Checks the two overviews that add up the slots of worn pieces, potentials for gear and powers
 * for mounts. Wear puts pieces into equipment set 1, a view's Open then lists them and fills
 * _dic_Stat, and the tests compare those sums, the active rows and the text. Open has to come
 * after Wear, because the sums are read as the view left them.
 */
namespace Sorvan.Client.Tests;

public sealed class WornSlotTotalsTests : PlayScreenTest
{
    private const int Blade = 1;
    private const int Cap = 2;
    private const int Belt = 3;
    private const int Steed = 4;
    private const int Spare = 5;
    private const int Pony = 6;
    private const int Rough = 1;
    private const int Fine = 3;

    public WornSlotTotalsTests()
        : base(FixtureFolder()) { }

    /// <summary>
    /// The tuples fill the slots by position. Set 1 is keyed by the item's unique number, so
    /// several pieces can be worn at once although each is entered as a weapon.
    /// </summary>
    private ItemLiveData Wear(int index, bool engraved, params (byte Colour, short Stone, short Value)[] slots)
    {
        var item = Give(index);
        item.bEngraved = engraved;
        foreach (var (position, (colour, stone, value)) in slots.Index())
            item.MetallurgySlot[position] = new MetallurgySlot(
                new stMetallurgySlot { byJewelryIndex = stone, i16Value = value },
                colour
            );
        Hub.equipedSet[1][item.unique] = ItemEquipPos.weapon;
        return item;
    }

    private static string[] Lines(Label text) => text.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void Potentials_sum_the_open_slots_of_rare_pieces_by_stat_in_the_list_s_order()
    {
        Wear(Blade, engraved: false, (1, Rough, 2), (1, Fine, 5), (0, Rough, 9));
        Wear(Cap, engraved: true, (1, Rough, 7));
        Wear(Belt, engraved: true, (1, Rough, 7));
        Wear(Blade, engraved: true, (1, Rough, 3), (2, 77, 4));
        var view = PlayUI.MetallurgyAllPotentialCon;
        view.Open();

        // The sum is 2 + 5 from the first Blade and 3 from the second. Colour 0 keeps the 9 out,
        // the unknown stone 77 its 4, and Cap and Belt are not listed. The first Blade counts
        // without being engraved, though its slot picture is hidden.
        Assert.Equal([(16, 10)], view._dic_Stat.Select(stat => (stat.Key, stat.Value)));
        Assert.Equal(2, view.ListItem_AllPotential.Count(row => row.Node.Active));
        Assert.Single(Lines(view.Text_AllStat));
        Assert.False(view.ListItem_AllPotential[0].Image_Slot[0].Node.Active);
        Assert.True(view.ListItem_AllPotential[1].Image_Slot[0].Node.Active);
    }

    [Fact]
    public void Nothing_summed_says_so_only_when_something_is_listed()
    {
        var view = PlayUI.MetallurgyAllPotentialCon;
        view.Open();
        Assert.Equal("", view.Text_AllStat.Text);

        Wear(Blade, engraved: true, (1, 0, 0));
        view.Open();
        Assert.Equal(Localized("UI.METALLURGY.POTENTIAL.LOST"), view.Text_AllStat.Text);
    }

    [Fact]
    public void Powers_count_only_on_engraved_heroic_mounts_and_code_87_carries_no_percent()
    {
        Wear(Steed, engraved: true, (3, 3, 2), (1, 1, 30));
        Wear(Spare, engraved: false, (1, 1, 50));
        Wear(Pony, engraved: true, (1, 1, 70));
        Wear(Blade, engraved: true, (1, 1, 70));
        var view = PlayUI.EmpowerHorseAllPower;
        view.Open();

        // Here engraving does matter, unlike for potentials: Spare is listed, but its 50 is not
        // added to the 30, and Pony and Blade do not appear at all.
        Assert.Equal([(87, 2), (10, 30)], view._dic_Stat.Select(stat => (stat.Key, stat.Value)));
        Assert.Equal(2, view._Arr_ListItem_EmpowerAll.Count(row => row.Node.Active));
        Assert.DoesNotContain("%", view._Text_AllStat.Text);
        Assert.False(view._Arr_ListItem_EmpowerAll[1].Image_Slot[0].Node.Active);
    }
}
