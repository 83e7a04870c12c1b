namespace Sorvan.Client.Tests;

/// <summary>What a combine tab of any kind checks before it sends the pieces placed.</summary>
public sealed class CombinePlacingTests : PlayScreenTest
{
    public CombinePlacingTests()
        : base(FixtureFolder()) { }

    [Theory]
    // Whole combines that the coins cover go.
    [InlineData(1, 4, 8, 4, 2_000, true, false)]
    [InlineData(2, 2, 2, 2, 1_000, true, false)]
    // Part of a combine, or none, is not sent, and nothing is said.
    [InlineData(1, 4, 6, 4, 0, false, false)]
    [InlineData(1, 4, 2, 4, 0, false, false)]
    // More kinds than the slots hold.
    [InlineData(3, 2, 4, 2, 1_000_000, false, false)]
    // Short of the coins by one: the player is told.
    [InlineData(1, 4, 8, 4, 1_999, false, true)]
    public void Only_whole_combines_that_the_coins_cover_go_and_short_coins_are_told(
        int kinds,
        int slots,
        int placed,
        int perCombine,
        long money,
        bool sent,
        bool told
    )
    {
        Hub.money = money;
        var answered = false;

        var canSend = CombinePlacing.CanSend(
            kinds,
            slots,
            placed,
            perCombine,
            combines => combines * 1_000L,
            _ => answered = true
        );

        Assert.Equal((sent, told), (canSend, Dialog.IsOpen));
        if (told)
        {
            Assert.Contains(
                Localized("SYSTEM.NOT_ENOUGH_YEOPJEON"),
                Dialog.Node.AllBelow<Label>().Where(label => label.IsShown).Select(label => label.Text)
            );
            Dialog.ClickConfirm();
            Assert.True(answered);
        }
    }
}
