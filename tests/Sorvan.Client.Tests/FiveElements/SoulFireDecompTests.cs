/*
 * Gives the player five kinds of item, opens the soul fire's panel on them and registers items by
 * the ticked grades or one by one. Registering fills slots, from which the panel works out the
 * souls gained, the cost and a summary by kind. The request to the server is built from the same
 * slots and waits for a confirmation when a rare item is among them.
 */
namespace Sorvan.Client.Tests;

/// <summary>The soul fire's decomposition panel, which differs from the five elements' in what it takes and says.</summary>
public sealed class SoulFireDecompTests : PlayScreenTest
{
    /// <summary>
    /// The item indexes of the fixture's rows, which the tests compare with the slots and with the
    /// request.
    /// </summary>
    private const int Ember = 1;
    private const int Whetstone = 2;
    private const int Rags = 3;
    private const int RareSword = 4;
    private const int HeroicSword = 5;
    /// <summary>
    /// The decomposition type that the request must carry for souls.
    /// </summary>
    private const int IntoSouls = 0;

    private readonly SoulFireDecompCon _panel;

    public SoulFireDecompTests()
        : base(FixtureFolder())
    {
        // The money and the items are given before the panel is opened, so that it finds them in
        // the inventory.
        Hub.money = 1_000;
        Give(Ember, 3);
        Give(Whetstone, 2);
        Give(Rags, 4);
        Give(RareSword);
        Give(HeroicSword);
        _panel = View.Create<SoulFireDecompCon>(Game.Stage.Root);
        _panel.Open();
    }

    [Fact]
    public void The_default_setting_takes_only_the_soul_fire_items_and_a_grade_ticked_adds_its_own_up_to_rare()
    {
        _panel.ClickButtonAutoRegist();
        // Three embers at 10 souls each give the 30.
        Assert.Equal([Ember], Registered());
        Assert.Equal("30", _panel.m_Text_SoulGain.Text);

        // Ticking further grades keeps the soul-fire items chosen. The heroic sword stays out even
        // with grade 4 ticked, and the whetstones are not taken along with the common rags.
        foreach (var grade in new[] { 0, 3, 4 })
            _panel.m_InvenSettingCon.SetButtonStateChange(grade, true);
        _panel.ClickButtonAutoRegist();

        Assert.Equal([Ember, Rags, RareSword], Registered());
        Assert.Contains("Rare items: 50 souls", _panel.m_InvenSettingCon.m_Text_Effect.Text);
        Assert.Contains("Common items: 8 souls", _panel.m_InvenSettingCon.m_Text_Effect.Text);
        Assert.Contains("Soul-fire items: 30 souls", _panel.m_InvenSettingCon.m_Text_Effect.Text);
        // The souls are 30 for the embers, 8 for four rags and 50 for the sword. Of the cost, 20
        // is the sword's.
        Assert.Equal(("88", "39"), (_panel.m_Text_SoulGain.Text, _panel.m_Text_DecompCost.Text));
    }

    [Fact]
    public void A_rare_item_asks_first_and_the_request_names_each_slot_in_its_place()
    {
        _panel.m_InvenSettingCon.SetButtonStateChange(3, true);
        _panel.ClickButtonAutoRegist();
        // Empties the first slot, where the embers were, and leaves the sword in the second.
        _panel.ClickButtonDecompItem(_panel.list_Decomp_Item[0]);

        _panel.ClickButtonDecompTry();
        // The try sends nothing yet because of the rare sword; only the confirmation does.
        Assert.Empty(Sent<CP_Item_Decomp>());
        _panel.ConfirmReceiveDecomp(true, false);

        var request = Sent<CP_Item_Decomp>().Single();
        Assert.Equal((IntoSouls, 20), (request._i32DecomposeType, request._iDecompCost));
        // The emptied slot goes out as index 0, so the sword keeps its second place instead of
        // moving up.
        Assert.Equal([0, RareSword], request._ItemInfos.Take(2).Select(entry => entry.index));
    }

    [Fact]
    public void Enhancement_materials_are_counted_apart_from_the_common_items_they_rank_with()
    {
        var whetstones = _panel.list_Inventory_Item.Single(item => item.index == Whetstone);
        var rags = _panel.list_Inventory_Item.Single(item => item.index == Rags);
        // The whetstones are registered first, yet the summary must name the common items before
        // them: its order is fixed by kind.
        _panel.SetDecompItem(whetstones, 2);
        _panel.SetDecompItem(rags, 1);
        // Works out the sums from the slots, so it has to follow the registering. Two whetstones
        // at 3 souls and one rag at 2 make 8.
        _panel.SetRegistItemSoul();

        var summary = _panel.m_InvenSettingCon.m_Text_Effect.Text;
        Assert.Contains("Common items: 2 souls", summary);
        Assert.Contains("Enhancement materials: 6 souls", summary);
        Assert.True(
            summary.IndexOf("Common items", StringComparison.Ordinal)
                < summary.IndexOf("Enhancement", StringComparison.Ordinal)
        );
        Assert.Equal(("8", "3"), (_panel.m_Text_SoulGain.Text, _panel.m_Text_DecompCost.Text));
    }

    [Fact]
    public void Nothing_ticked_refuses_the_auto_register()
    {
        // Unticks the one choice that is on by default.
        _panel.m_InvenSettingCon.SetButtonStateChange(SoulFireInvenSettingCon.SoulFireItems, false);
        _panel.ClickButtonAutoRegist();
        Assert.Equal([Localized("UI.SUILFIRE_DECOMP.MESSAGE.NO_SELECTED_AUTO_GRADE")], Toasts);
        Assert.Empty(Registered());
    }

    /// <summary>
    /// Lists the items in slot order and leaves empty slots out, so it cannot tell which slot an
    /// item is in.
    /// </summary>
    private List<int> Registered() =>
        [
            .. _panel
                .list_Decomp_Item.Where(slot => slot.m_ItemLiveData is not null)
                .Select(slot => slot.m_ItemLiveData!.index),
        ];
}
