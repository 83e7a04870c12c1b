/*
 * Tests how StatContainer plans the spending of free stat points before anything is sent.
 * SetBalance plays the server's totals, StatOpen reads them, and StatUp and StatDown then move
 * points between remainBonus and ChangeStats until a confirmed decision sends the result. Opening
 * again merges a pending plan with newer totals, so a balance must be set before StatOpen.
 */
namespace Sorvan.Client.Tests;

public sealed class StatAllocationTests : HubTest
{
    private readonly StatContainer _stats;

    public StatAllocationTests()
    {
        Game.AllowError("파일이 없습니다");
        // The expected numbers start from here: ihim is the base of STR, imin that of SPD, and 37
        // points are free.
        Hub.SetBalance(
            new BalanceInfo
            {
                ibonusstat = 37,
                ihim = 100,
                imin = 80,
            }
        );
        _stats = View.Create<StatContainer>(Game.Stage.Root);
        _stats.StatOpen();
    }

    private int Strength => _stats.ChangeStats[(int)CharacterStat.STR];

    [Fact]
    public void A_step_larger_than_the_free_points_adds_them_all_and_one_take_back_removes_them()
    {
        _stats.StatVolumeChange();
        _stats.StatVolumeChange();
        Assert.Equal(100, StatContainer.StatVolume);

        // A step of 100 is cut to the 37 points left, giving 137, so the SPD step after it finds
        // nothing to add.
        _stats.StatUp((int)CharacterStat.STR);
        Assert.Equal((137, 0, 37), (Strength, _stats.remainBonus, _stats.AllAddedStat));
        _stats.StatUp((int)CharacterStat.SPD);
        Assert.Equal(80, _stats.ChangeStats[(int)CharacterStat.SPD]);

        // Taking back is limited to what was added: the first call removes 37, and the second
        // cannot go below the server's 100.
        _stats.StatDown((int)CharacterStat.STR);
        Assert.Equal((100, 37, 0), (Strength, _stats.remainBonus, _stats.AllAddedStat));
        _stats.StatDown((int)CharacterStat.STR);
        Assert.Equal(100, Strength);
    }

    [Fact]
    public void A_refresh_puts_the_pending_targets_back_and_drops_those_the_server_has_reached()
    {
        _stats.StatUp((int)CharacterStat.STR);
        _stats.StatUp((int)CharacterStat.STR);
        _stats.StatUp((int)CharacterStat.SPD);

        // The plan aimed at STR 102 and SPD 81. STR is now 101, so one point is still pending and
        // 30 - 1 = 29 stay free; SPD has passed its target and drops out.
        Hub.SetBalance(
            new BalanceInfo
            {
                ibonusstat = 30,
                ihim = 101,
                imin = 85,
            }
        );
        _stats.StatOpen();

        Assert.Equal((102, 85), (Strength, _stats.ChangeStats[(int)CharacterStat.SPD]));
        Assert.Equal((29, 1), (_stats.remainBonus, _stats.AllAddedStat));
        Assert.Equal(1, StatContainer.StatVolume);
    }

    [Fact]
    public void Deciding_sends_the_resulting_totals_and_the_sum_added()
    {
        foreach (var _ in Enumerable.Range(0, 5))
        {
            _stats.StatUp((int)CharacterStat.STR);
            _stats.StatUp((int)CharacterStat.SPD);
        }
        _stats.StatDecision_ConfirmRecive(true);

        var sent = Assert.Single(Sent<CP_CharStatUp>());
        // The stats are sent as totals, 100 + 5 and 80 + 5, while iAddStat carries the 10 points
        // spent.
        Assert.Equal((105, 85, 10), (sent.iHim, sent.iMin, sent.iAddStat));
    }

    [Theory]
    [InlineData(PCJob.Gunner, true, false, true, false)]
    [InlineData(PCJob.Fighter, false, false, true, true)]
    [InlineData(PCJob.Archer, true, true, false, false)]
    public void Each_job_sees_its_own_rows(PCJob job, bool str, bool spd, bool frp, bool tp)
    {
        Hub.myPC.job = job;
        _stats.StatOpen();

        // The text's parent node is the row that gets hidden, so the text itself is not asked.
        bool Shown(CharacterStat stat) => _stats.Text_Stat[(int)stat].Node.Parent!.Active;
        Assert.Equal(
            (str, spd, true, true, frp, tp),
            (
                Shown(CharacterStat.STR),
                Shown(CharacterStat.SPD),
                Shown(CharacterStat.ENR),
                Shown(CharacterStat.ITL),
                Shown(CharacterStat.FRP),
                Shown(CharacterStat.TP)
            )
        );
    }
}
