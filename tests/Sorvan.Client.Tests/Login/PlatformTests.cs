/*
 * Checks three small rules by their results: when push notices are allowed, which reached levels
 * are reported, and how a server's packed state word splits into fields.
 */
using static Sorvan.Client.Shortcuts;

namespace Sorvan.Client.Tests;

public sealed class PlatformTests : HubTest
{
    /// <summary>
    /// Bit 0 must be set for a notice, and bit 1 alone gives nothing. With both set the night limit
    /// is lifted, so 0b11 passes at 3:59, while 0b01 passes at 8:59 and 20:59 but not at 7:59 or
    /// 21:59.
    /// </summary>
    [Theory]
    [InlineData(0b00, 12, false)]
    [InlineData(0b10, 12, false)]
    [InlineData(0b01, 7, false)]
    [InlineData(0b01, 8, true)]
    [InlineData(0b01, 20, true)]
    [InlineData(0b01, 21, false)]
    [InlineData(0b11, 3, true)]
    public void Push_notices_keep_quiet_at_night_unless_the_player_allows_them(
        uint pushWord,
        int serverHour,
        bool isAllowed
    )
    {
        Hub.uSettings = [0, 0, 0, 0, 0, pushWord, 0];
        Hub.SetServerTime(Hub.GetTimestamp(new DateTime(2026, 3, 5, serverHour, 59, 0)));

        Assert.Equal(isAllowed, FCM.PushSettingCheck());
    }

    [Fact]
    public void Only_every_fifth_level_up_to_fifty_is_reported()
    {
        // 47 fails as no multiple of five and 55 as past the limit, while 50 shows the limit is
        // included.
        foreach (var level in (int[])[45, 47, 50, 55])
            AttributionTracker.LevelAchieved(level);

        Assert.Equal([45, 50], AttributionSink.Current.Events.Select(it => it.Values[0]));
    }

    [Fact]
    public void A_servers_state_word_is_unpacked()
    {
        // Read by hex digit from the right: 4 is the state, 3 sets two flags, 2 is the character
        // count and 1 sets the castle flag.
        var server = new ServerInfo(new ChannelInfo { uState = 0x1234 });

        Assert.Equal(
            (4, true, true, false, false, 2, true),
            (
                (int)server.byState,
                server.bReferral,
                server.bCannotCreateChar,
                server.bNew,
                server.bSetNickEvent,
                server.CharCnt,
                server.WorldCastle
            )
        );
    }
}
