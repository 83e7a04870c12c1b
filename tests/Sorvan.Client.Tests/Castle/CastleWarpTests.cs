/*
 * Checks which warp gates the castle window offers to a player and what choosing one does. The
 * constructor sets the player's guild and the schedules, which must be there before the window
 * opens. A test then stores one castle through the info reply and reads the offered gates from the
 * drawn screen.
 */
namespace Sorvan.Client.Tests;

public sealed class CastleWarpTests : PlayScreenTest
{
    private const uint Mine = 70,
        Holder = 71,
        Rival = 72;

    public CastleWarpTests()
        : base(FixtureFolder())
    {
        Hub.myPC.munpaInfo.MunpaUnique = Mine;
        // The low four bits of the first argument carry the kind and the bits above them the 6.
        foreach (var kind in (int[])[0, 1, 4])
            Hub.networkProcess.CastleSchedules((uint)kind | 6 << 4, Hub.GetTimestampNow_ByServer() + 1_000);
    }

    private static MunpaSimpleInfo Guild(uint unique) => new() { uMUnique = unique, strName = $"Guild{unique}" };

    private static void Castle(int id, int held, uint holder, uint first, int mercenary = 0) =>
        Hub.networkProcess.CastleInfoResult(
            0,
            0,
            0,
            [
                new CastleInfo
                {
                    iCastleID = id,
                    iDefenseSucCnt = held,
                    iMyMercenary = mercenary,
                    m_MunpaSimpleInfo = Guild(holder),
                    m_MunpaSimpleInfo_Challenge = [Guild(first), .. Enumerable.Repeat(new MunpaSimpleInfo(), 5)],
                },
            ]
        );

    /// <summary>
    /// Reads the gates from the text on screen, so a frame must be drawn after opening. They come
    /// back in the order 30, 31, 32.
    /// </summary>
    private string[] Warps()
    {
        PlayUI.CastleWarpUIContainer.Open();
        Game.Frames(1);
        return
        [
            .. new[] { 30, 31, 32 }
                .Where(type => Game.Sees(Localized($"UI.CASTLE_WARP.BUTTON.{type}")))
                .Select(type => $"{type}"),
        ];
    }

    /// <summary>
    /// The holder's side of castle 1 gets 30 and 31, on castle 4 only 30, and the first challenger
    /// gets 32. A hired player with side 1 gets the holder's gates.
    /// </summary>
    [Theory]
    [InlineData(1, 2, Mine, Rival, 0, "30 31")]
    [InlineData(4, 2, Mine, Rival, 0, "30")]
    [InlineData(2, 2, Mine, Rival, 0, "32")]
    [InlineData(1, -1, Holder, Mine, 0, "32")]
    [InlineData(1, 2, Holder, Rival, 1, "30 31")]
    [InlineData(1, 2, Holder, Mine, 0, "32")]
    public void Each_side_is_offered_its_own_gates(
        int id,
        int held,
        uint holder,
        uint first,
        int mercenary,
        string warps
    )
    {
        // Without a guild, only the mercenary side can give this player a gate.
        if (mercenary != 0)
            Hub.myPC.munpaInfo.MunpaUnique = 0;
        Castle(id, held, holder, first, mercenary);

        Assert.Equal(warps, string.Join(" ", Warps()));
    }

    [Fact]
    public void A_player_with_no_side_sees_no_siege()
    {
        Castle(1, 2, Holder, Rival);

        Assert.Empty(Warps());
        Assert.True(Game.Sees(Localized("UI.CASTLE_WARP.NONE")));
    }

    [Fact]
    public void A_stronghold_refuses_the_inner_gate_and_the_warp_asks_to_pay_the_fare()
    {
        Castle(2, 2, Mine, Rival);

        // The refused gate is tried first, because the dialog opened by gate 30 would hide a wrong
        // result.
        PlayUI.CastleWarpUIContainer.CastleWarp(2, 31);
        Assert.False(Dialog.IsOpen);

        PlayUI.CastleWarpUIContainer.CastleWarp(2, 30);
        Assert.True(Dialog.IsOpen);
    }
}
