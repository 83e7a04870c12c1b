/*
 * Checks how ranking screens turn raw values into what the player reads: listed places, damage,
 * raid times, rewards and a packed fight record. The first five tests call static methods and
 * compare the result. The last puts a live KillingRankContainer on the stage, hands it a reply and
 * then switches its tab.
 */
using System.Text.Json.Nodes;

namespace Sorvan.Client.Tests;

public sealed class RankingTests : HubTest
{
    [Fact]
    public void A_ranking_lists_its_places_from_the_first_until_a_gap_and_keeps_the_first_claim_of_a_place()
    {
        var ranks = new OrderedDictionary<int, string>
        {
            [0] = "first",
            [1] = "second",
            [3] = "fourth",
        };
        // Place 3 is held but dropped, because the list ends at the missing place 2.
        Assert.Equal(["first", "second"], RankUIContainer.Listed(ranks));
        Assert.Empty(RankUIContainer.Listed(new OrderedDictionary<int, string> { [1] = "second" }));
    }

    /// <summary>
    /// The unit steps are 10^8, 10^12 and 10^16, and what lies below the second unit is cut off. So
    /// 23,000,500,000,000,000 gives 2 and 3000, and the remaining 500,000,000,000 is lost. A zero
    /// second unit is still written.
    /// </summary>
    [Theory]
    [InlineData(-5, "0")]
    [InlineData(99_999_999, "99,999,999")]
    [InlineData(123_456_789_012, "1234|UI.COIN.TENBILLION")]
    [InlineData(1_000_000_000_000, "1|UI.COIN.TRILLION|0|UI.COIN.TENBILLION")]
    [InlineData(23_000_500_000_000_000, "2|UI.COIN.QUADRILLION|3000|UI.COIN.TRILLION")]
    public void Damage_is_written_in_the_two_highest_units_that_apply(long damage, string parts)
    {
        var expected = string.Concat(parts.Split('|').Select(part => part.StartsWith("UI.") ? Localized(part) : part));
        Assert.Equal(expected, ListItem_BossRaidRank.GetDamageToString(damage));
    }

    [Theory]
    [InlineData(10, 49, "10:49~10:59")]
    [InlineData(10, 50, "10:50~11:00")]
    [InlineData(23, 55, "23:55~00:05")]
    public void A_raid_lasts_ten_minutes_from_its_start(int hour, int minute, string shown) =>
        Assert.Equal(shown, ListItem_BossRaid.TimeSpanText(hour, minute));

    /// <summary>
    /// Ranks count from zero. Ranks 3 and 9 share a band, 10 starts the next, and -1 and 50 lie
    /// outside the bands and give a dash.
    /// </summary>
    [Theory]
    [InlineData(-1, null)]
    [InlineData(0, "UI.KILLING_BOOK.RANK.BENEFIT_1")]
    [InlineData(3, "UI.KILLING_BOOK.RANK.BENEFIT_4")]
    [InlineData(9, "UI.KILLING_BOOK.RANK.BENEFIT_4")]
    [InlineData(10, "UI.KILLING_BOOK.RANK.BENEFIT_5")]
    [InlineData(49, "UI.KILLING_BOOK.RANK.BENEFIT_6")]
    [InlineData(50, null)]
    public void A_killing_place_earns_the_reward_of_its_band(int rank, string? key) =>
        Assert.Equal(key is null ? "-" : Localized(key), KillingRankContainer.BenefitOf(rank));

    [Fact]
    public void A_fights_word_gives_the_moves_left_guild_mark_job_outcome_and_quest_offer()
    {
        // The result word packs its fields from bits 0, 4, 12, 16 and 20. The 17 needs five bits,
        // so a four-bit mask would read it as 1.
        var record = new KillingBookRecord
        {
            m_dwResult = 3 | 17u << 4 | 5u << 12 | 1u << 16 | 1u << 20,
            m_dwPKTime = 1,
            LossItemID = [Potion, 999_999, Potion, 0, Ore],
            LossItemVar = [2, 1, 7, 0, 4],
        };

        var fight = KillingBookData.Of(record);

        Assert.Equal(
            (3, 17, 5, 1, true),
            (fight.iRevengeMoveCnt, fight.iMunpaIcon, fight.iKillerJob, fight.iResult, fight.bRevengeQuestButton)
        );
        // A repeated item keeps its first count, so Potion stays at 2 and not 7, while ids 999,999
        // and 0 are dropped.
        Assert.Equal([(Potion, 2), (Ore, 4)], fight.dic_LossItem.Select(lost => (lost.Key, lost.Value)));
    }

    [Fact]
    public void A_killing_ranking_that_comes_after_the_player_left_its_tab_is_kept_under_the_tab_it_was_asked_for()
    {
        var panel = View.Create<KillingRankContainer>(Game.Stage.Root);
        JsonArray rows =
        [
            new JsonObject
            {
                ["rank"] = "1",
                ["cname"] = "Dara",
                ["score"] = 30,
                ["cjob"] = 2,
            },
        ];

        // The reply names its own tab while the panel still shows tab 0, so it must be stored
        // without switching the view.
        panel.GetDataResult(
            KillingBookUIContainer.PreviousRanking,
            new JsonObject { ["score"] = "0" },
            rows,
            1_000_000
        );
        Assert.Equal(0, panel.rankType);

        panel.SetKillingRank(KillingBookUIContainer.PreviousRanking);
        // The player's own row is also a ListItem_Rank, so it is left out of the search.
        Assert.Equal(
            "Dara",
            Assert.Single(panel.Node.AllBelow<ListItem_Rank>(), row => row.IsShown && row != panel.MyRank).Name
        );
    }
}
