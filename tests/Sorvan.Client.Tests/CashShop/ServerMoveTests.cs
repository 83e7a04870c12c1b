namespace Sorvan.Client.Tests;

public sealed class ServerMoveTests : HubTest
{
    public ServerMoveTests()
        : base(FixtureFolder()) { }

    [Fact]
    public void The_caution_before_a_move_breaks_its_lines_where_its_text_marks_them()
    {
        // The fixture's shop has no notices of its own, so the caution stands in their place.
        var panel = Hub.PlayUIManager.CashShopUIContainer.ServerChangeUI;
        panel.NextButtonClick();

        Assert.Equal("Your hero moves with its bag.\nA move cannot be undone.", panel.CautionText.Text);
    }
}
