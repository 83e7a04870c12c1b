namespace Sorvan.Client.Tests;

public class DispatchTableTests
{
    private readonly List<string> _steps = [];

    [Fact]
    public void Each_row_says_whether_and_when_the_lock_is_released()
    {
        var table = new DispatchTable<DispatchTableTests>();

        table.Run(this, new SP_Move(), Release);
        table.Run(this, new SP_Close(), Release);
        Assert.Throws<KeyNotFoundException>(() => table.Run(this, new SP_JWT(), Release));

        Assert.Equal(["move", "release", "close", "token", "release"], _steps);
        Assert.DoesNotContain(new[] { default, PROTOCOL.SM_FINDUSER, (PROTOCOL)765, (PROTOCOL)65535 }, table.HasRow);
    }

    [Fact]
    public void The_fronts_rows_are_well_formed_and_no_reply_has_two() =>
        Assert.True(new DispatchTable<NetworkMain>().HasRow(PROTOCOL.SM_WORLDCASTLE_INFO));

    private void Release() => _steps.Add("release");

    [Reply(Unlock.No)]
    private void On(SP_Move _) => _steps.Add("move");

    [Reply(Unlock.First)]
    private void On(SP_Close _) => _steps.Add("close");

    [Reply(Unlock.After)]
    private void On(SP_JWT _)
    {
        _steps.Add("token");
        throw new KeyNotFoundException();
    }
}
