/*
 * Dispatches the five elements' reply packets and checks what they leave in Hub._fiveElementsInfo
 * and whether the buff icon is lit. The icon follows the levels: it is on while some element is
 * above 0. The last test stands apart and checks only how a stat's value is worded.
 */
namespace Sorvan.Client.Tests;

/// <summary>The five elements' replies, and how their stats are worded.</summary>
public sealed class FiveElementsReplyTests : HudTest
{
    private static bool IconOn =>
        PlayUI.BuffInfoManager.Slot(BuffInfoManager.ENUM_SMALL_BUFF_ICON.FIVE_ELEMENTS).Node.Active;

    /// <summary>
    /// Makes one entry for each level passed, each with a force of 7, so a test can also send a
    /// wrong number of elements.
    /// </summary>
    private static SP_LOAD_FIVE_ELEMENT Load(int force, params int[] levels) =>
        new()
        {
            i32ElementForce = force,
            stFiveElementInfo =
            [
                .. levels.Select(level => new stFiveElementInfo { i32Level = level, i32UsingForce = 7 }),
            ],
        };

    [Fact]
    public void A_load_replaces_all_five_and_one_of_another_count_changes_nothing()
    {
        Network.Dispatch(Load(40, 0, 2, 0, 0, 0));
        Assert.Equal(
            (40, 2, 7),
            (Hub._fiveElementsInfo.i32ElementForce, Level(1), Hub._fiveElementsInfo.fiveElementData![1].i32UsingForce)
        );
        Assert.True(IconOn);

        // Four entries instead of five make the whole packet void: neither the force of 99 nor a
        // level of 3 is taken over.
        Network.Dispatch(Load(99, 3, 3, 3, 3));
        Assert.Equal((40, 2), (Hub._fiveElementsInfo.i32ElementForce, Level(1)));
        Assert.True(IconOn);
    }

    [Fact]
    public void A_refused_enchant_changes_nothing_and_one_that_leaves_every_level_at_0_puts_the_icon_out()
    {
        Network.Dispatch(Load(40, 0, 1, 0, 0, 0));
        // Any data may come with a refusal: the force 0 and the level 9 here must not reach the
        // hub. No toast is shown either.
        Network.Dispatch(
            new SP_ENCHANT_FIVE_ELEMENT
            {
                i32Result = 3,
                i32ElementForce = 0,
                i32ElementType = 1,
                stFiveElementInfo = new() { i32Level = 9 },
            }
        );
        Assert.Equal((40, 1), (Hub._fiveElementsInfo.i32ElementForce, Level(1)));
        Assert.Empty(Toasts);

        // The result is left at its default of 0, which means success. The element type counts
        // from 0, so 1 is the second entry, the only one that was above 0.
        Network.Dispatch(
            new SP_ENCHANT_FIVE_ELEMENT
            {
                i32ElementForce = 15,
                i32ElementType = 1,
                stFiveElementInfo = new() { i32Level = 0, i32UsingForce = 25 },
            }
        );
        Assert.Equal(
            (15, 0, 25),
            (Hub._fiveElementsInfo.i32ElementForce, Level(1), Hub._fiveElementsInfo.fiveElementData![1].i32UsingForce)
        );
        Assert.False(IconOn);
    }

    /// <summary>
    /// The flag decides the scale and the stat decides the sign. Without the flag a value is in
    /// hundredths, so 250 reads 2.5; with it the value stands as it is. Stats 300 and 301 show the
    /// border: the same 5 is "5" for one and "5%" for the other.
    /// </summary>
    [Theory]
    [InlineData(60, 250, false, "2.5%")]
    [InlineData(87, 250, true, "250")]
    [InlineData(300, 5, true, "5")]
    [InlineData(301, 5, true, "5%")]
    [InlineData(399, 120, false, "1.2%")]
    [InlineData(10, 300, false, "3")]
    public void Percentages_carry_a_sign_and_only_the_default_stats_are_whole(
        int stat,
        int value,
        bool whole,
        string shown
    ) => Assert.Equal(shown, FiveElementsUIContainer.GetValueByStatIndex(whole, stat, value));

    /// <summary>
    /// Needs an accepted load first: the data may be null, and the ! does not check that at run
    /// time.
    /// </summary>
    private static int Level(int element) => Hub._fiveElementsInfo.fiveElementData![element].i32Level;
}
