/*
 * Checks how the orb panel words an orb's chances, effects and upgrade check, and how the server's
 * reply rewrites the orbs held. The panel tests put orbs and currencies into the Hub and then call
 * Open, which reads them; a click on a list item moves the details to another orb. The reply test
 * goes past the panel and looks at the Hub's orb list, essence and beasts.
 */
namespace Sorvan.Client.Tests;

/// <summary>The orb panel's reading of the tables, and the orbs' reply.</summary>
public sealed class OrbTests : PlayScreenTest
{
    /// <summary>
    /// Created inactive, so that each test can set up the Hub before Open shows anything.
    /// </summary>
    private readonly SinsuOrbContainer _panel;

    public OrbTests()
        : base(FixtureFolder()) => _panel = View.Create<SinsuOrbContainer>(Game.Stage.Root, active: false);

    /// <summary>
    /// Replaces the whole list, and the order of the arguments is the order of the panel's items:
    /// _List_SinsuOrb[1] stands for the second.
    /// </summary>
    private static void Orbs(params int[] orbs)
    {
        Hub._list_SinsuOrbData.Clear();
        foreach (var orb in orbs)
            Hub._list_SinsuOrbData.Add(new SinsuOrbData { iOrbIndex = orb });
    }

    /// <summary>
    /// 606 is the first multiple and leads to 4343; 1212 is the second and leads to 4444, which is
    /// 101 further on.
    /// </summary>
    [Theory]
    [InlineData(607, 608)]
    [InlineData(606, 4343)]
    [InlineData(1212, 4444)]
    public void An_orbs_next_step_is_the_row_after_it_but_at_a_multiple_of_606_the_numbering_jumps(int orb, int next) =>
        Assert.Equal(next, SinsuOrbContainer.NextOrbIndex(orb));

    [Fact]
    public void The_details_give_the_chance_without_its_thousandths_each_bonus_the_reset_chance_and_the_next_effects()
    {
        Orbs(606, 1212, 606, 4444, 4444, 4444, 4444);
        Hub._list_SinsuOrbData[2].iPlusRate = 5;
        (Hub.iEnergyConut, Hub.money) = (10, 1000);
        _panel.Open();

        Assert.Equal("12.0% +0% +5%", _panel._Text_SuccessValue.Text);
        Assert.Equal("5.00%", _panel._Text_ResetRate.Text);
        Assert.Equal("Melee damage + 10\n", _panel._Text_OrbEffect.Text);
        // The effect shown comes from row 4343, the jump target, and not from 607.
        Assert.Equal("Melee damage + 40\n", _panel._Text_NextOrbEffect.Text);
        // Just enough essence is enough.
        Assert.Equal(SinsuOrbContainer.CanUpgrade, _panel.UpgradeAbleCheck());
        Assert.DoesNotContain("<color=#ff0000>", _panel._Text_Energy.Text);

        // The second orb, 1212, would step to 4444, for which no effect is shown, so the text must
        // be emptied and not keep the first orb's.
        _panel.ClickListItem(_panel._List_SinsuOrb[1]);
        Assert.Equal("", _panel._Text_NextOrbEffect.Text);
    }

    [Fact]
    public void A_step_without_a_chance_shows_none_and_a_step_by_hand_only_hides_the_automatic_button()
    {
        // The currencies are plentiful here, so the button and the texts depend on the orb's step
        // alone.
        Orbs(607, 608, 4343, 4444, 4444, 4444, 4444);
        (Hub.iEnergyConut, Hub.money, Hub.rubies) = (100, 10_000, 100);
        _panel.Open();
        Assert.Equal("", _panel._Text_SuccessValue.Text);
        Assert.Equal("Melee damage + 30\n", _panel._Text_NextOrbEffect.Text);
        Assert.True(_panel._Image_AutoUpgradeButton.Active);

        // Orb 608 is the step by hand: the automatic button goes and the upgrade button changes
        // its wording.
        _panel.ClickListItem(_panel._List_SinsuOrb[1]);
        Assert.False(_panel._Image_AutoUpgradeButton.Active);
        Assert.Equal(Localized("UI.BUTTON.START_UPGRADE_2"), _panel._Text_UpgradeButton.Text);
    }

    /// <summary>
    /// In the first row both essence and coins fall short, and coins are reported because they are
    /// checked later. The last row holds nothing at all, yet being at the top outranks the
    /// shortages. Reordering the checks would change which reason the player sees.
    /// </summary>
    [Theory]
    [InlineData(9, 999, 100, 606, SinsuOrbContainer.ShortOfMoney)]
    [InlineData(9, 5000, 100, 606, SinsuOrbContainer.ShortOfEnergy)]
    [InlineData(100, 5000, 29, 608, SinsuOrbContainer.ShortOfDia)]
    [InlineData(0, 0, 0, 4343, SinsuOrbContainer.AtTheTop)]
    public void The_check_keeps_the_last_reason_that_applies(int energy, long money, int dia, int orb, int check)
    {
        Orbs(orb, 4444, 4444, 4444, 4444, 4444, 4444);
        (Hub.iEnergyConut, Hub.money, Hub.rubies) = (energy, money, dia);
        _panel.Open();
        Assert.Equal(check, _panel.UpgradeAbleCheck());
        Assert.False(_panel.Button_Upgrade.Interactable);
    }

    [Fact]
    public void Before_the_orbs_arrive_the_panel_says_so_and_shows_nothing_else()
    {
        // An empty list is taken as orbs not yet received, not as a player without orbs.
        Hub._list_SinsuOrbData.Clear();
        _panel.Open();
        Assert.True(_panel._Text_Waiting.Node.Active);
        Assert.False(_panel._DetailArea.Active);
    }

    [Fact]
    public void The_orb_reply_replaces_the_orbs_and_the_essence_and_marks_the_carrier_alone()
    {
        // Beast 1 starts with an orb and the reply does not name it, so it reaches 0 only if the
        // old carriers are cleared before the entries are applied.
        Hub.dicSinSu_HoldData[1] = new SinSuData { iSinSu_Index = 1, iOrbIndex = 606 };
        Hub.dicSinSu_HoldData[2] = new SinSuData { iSinSu_Index = 2 };
        Hub.networkProcess.SetSP_SINSU_ORB_ENCHANT(
            new SP_SINSU_ORB_PROCESS
            {
                i32Type = 2,
                i32Energy = 77,
                SinsuOrbInfo =
                [
                    new()
                    {
                        i32OrbIndex = 607,
                        i32EquipSinsu = 2,
                        i32PlusRate = 3,
                    },
                    new() { i32OrbIndex = 1212, i32EquipSinsu = 2 },
                ],
            }
        );
        Assert.Equal([607, 1212], Hub._list_SinsuOrbData.Select(orb => orb.iOrbIndex));
        Assert.Equal(3, Hub._list_SinsuOrbData[0].iPlusRate);
        Assert.Equal(77, Hub.iEnergyConut);
        // The later entry wins, and the beast that carried before carries nothing now.
        Assert.Equal((0, 1212), (Hub.dicSinSu_HoldData[1].iOrbIndex, Hub.dicSinSu_HoldData[2].iOrbIndex));
        // Without the beast window there is no toast.
        Assert.Empty(Toasts);
    }
}
