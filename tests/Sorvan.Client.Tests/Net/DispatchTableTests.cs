/*
 * Checks that a table finds the handler for a record by its type and keeps the handler's rule for
 * releasing a lock. The first test makes the class itself the target: its private On overloads are
 * the rows, and they and Release write to _steps, whose order is then compared. The other tests
 * build the table for NetworkMain and ask only which reply numbers have a row.
 */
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

        // The move has no release, the close has one before its handler, and the token has one
        // after, even though that handler throws.
        Assert.Equal(["move", "release", "close", "token", "release"], _steps);
        Assert.DoesNotContain(new[] { default, PROTOCOL.SM_FINDUSER, (PROTOCOL)765, (PROTOCOL)65535 }, table.HasRow);
    }

    [Fact]
    public void The_fronts_rows_are_well_formed_and_no_reply_has_two() =>
        Assert.True(new DispatchTable<NetworkMain>().HasRow(PROTOCOL.SM_WORLDCASTLE_INFO));

    /// <summary>The replies numbered from the bag's list on have a row each, even those that do nothing.</summary>
    [Fact]
    public void Every_reply_from_the_bags_list_on_has_its_row()
    {
        var table = new DispatchTable<NetworkMain>();
        var missing = typeof(SIOCPPacket)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(SIOCPPacket)) && !type.IsAbstract && type.Name.StartsWith("SP_"))
            .Select(type => ((SIOCPPacket)Activator.CreateInstance(type)!).Protocol)
            .Where(number => number >= PROTOCOL.SM_ITEM_INVEN && !table.HasRow(number));
        Assert.Empty(missing);
    }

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
