/*
 * Feeds the guild window lists that the server is made to push, with values at or beyond what the
 * client has names, icons or room for. Each journey first opens the window that takes the list,
 * then pushes the packet, and last looks for the rows on the screen. The members' journey also
 * measures the labels, since large figures can run into one another while the list still appears.
 * The pushed packets alone carry these values; the guild in the server's book stays an ordinary
 * one.
 */
namespace Sorvan.Journeys;

public sealed class GuildMemberListJourneys
{
    /// <summary>
    /// The value of ulong.MaxValue as the interface writes it, with its thousands parted by commas.
    /// </summary>
    private const string Largest = "18,446,744,073,709,551,615";

    [Fact]
    public void Members_whose_numbers_reach_their_limits_are_listed_without_a_complaint_and_their_figures_stay_in_their_columns()
    {
        using var game = MasterOfAGuild();
        game.OpenGuild().Tap("UI.MUNPA.TAB.MEMBER").Frames(3);
        // The player's own name and unique go into the pushed list too, so the row for the player
        // meets the limits like the others.
        var me = game.Hub.myPC.userName;
        game.Expect(me);

        // Every field of the packed member info at its highest: a class, a job and a mark that name nothing.
        game.Sandbox.Push(
            new SP_Munpa_Member_List
            {
                MunpaMemberList =
                [
                    Member(game.Hub.charUnique, me, 0xFFFFFFFF),
                    Member(uint.MaxValue, "Hyeon", 0xFFFFFFFF),
                    Member(7, "Dal", 0x000000F1),
                ],
            }
        );
        game.Frames(3).Expect("Hyeon", "Dal").Shot("guild/members-at-limits");

        // A figure may be broken over lines to fit its column, so line breaks are taken out before
        // it is compared. Hidden labels are left out, as they take no room that a player could
        // see.
        var figures = game
            .Screen.All<ListItem_Munpa>()
            .SelectMany(row => row.Node.AllBelow<Label>())
            .Where(label => label.Node.IsShown && label.PlainText.Replace("\n", "") == Largest)
            .ToList();
        // Three figures, the contribution, the weekly contribution and the castle battle
        // experience, for each of the two members at the limits. Dal's are zero and do not match.
        Assert.Equal(3 * 2, figures.Count);
        // The labels were gathered row by row, so each chunk of three is one member's figures.
        // Comparing the first with the second and the second with the third covers the neighbours;
        // a wrong count above would shift the chunks across rows.
        foreach (var pair in figures.Chunk(3))
        {
            Assert.False(pair[0].Node.WorldBounds.Overlaps(pair[1].Node.WorldBounds));
            Assert.False(pair[1].Node.WorldBounds.Overlaps(pair[2].Node.WorldBounds));
        }

        // A sort by the largest figures still lists every member.
        game.Tap("UI.MUNPA.SORT.WEEKLY").Frames(3).Expect("Hyeon", "Dal", me);
    }

    [Fact]
    public void An_applicant_of_a_job_that_names_no_icon_is_listed_without_a_complaint()
    {
        using var game = MasterOfAGuild();
        game.OpenGuild().Tap("UI.MUNPA.MANAGE").Frames(3);
        // The applicant exists only in this packet. The management page is opened beforehand, so
        // the list arrives while its page is there to show it.
        game.Sandbox.Push(
            new SP_Munpa_Request_List
            {
                MunpaRequestList =
                [
                    new()
                    {
                        uCUnique = 7,
                        job = 99,
                        lv = 30,
                        name = "Dal",
                        msg = "Take me in",
                    },
                ],
            }
        );
        game.Frames(3).Expect("Take me in");
    }

    [Fact]
    public void A_guild_ranked_with_the_largest_figures_and_marks_that_name_nothing_is_listed_legibly()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        // Waits until the window lists a guild, so that the pushed ranking meets a window that is
        // already filled.
        game.OpenGuild().Expect("Jade Lotus");
        game.Sandbox.Push(
            new SP_Munpa_List
            {
                iTotalMunpaCount = 1,
                MunpaList =
                [
                    new()
                    {
                        // Signed fields get int.MaxValue and unsigned ones their own highest
                        // value. The federation carries a unique of -1 along with a name and a
                        // mark, so its parts do not agree with each other.
                        uMUnique = uint.MaxValue,
                        name = "Boundless",
                        masterName = "Hyeon",
                        markIDX = int.MaxValue,
                        iFederationUnique = -1,
                        iFederationMark = int.MaxValue,
                        strFederationname = "Everywhere",
                        ui64Exp = ulong.MaxValue,
                        ui64CastleBattleExp = ulong.MaxValue,
                        uMunpaInfo = 0xFFFFFFFF,
                    },
                ],
            }
        );
        game.Frames(3).Expect("Boundless").Shot("guild/ranking-at-limits");
    }

    /// <summary>
    /// Founds a guild of level 5 with the hero before the world is entered, so that the member and
    /// management pages can be opened at once.
    /// </summary>
    private static Game MasterOfAGuild() =>
        Game.EnterWorld(hero =>
        {
            hero.AsVeteran();
            GuildBook.Found(hero, "Bamboo Gate", mark: 3, level: 5);
        });

    /// <summary>
    /// Builds a member at the limits, except for unique 7, whose times and figures are all zero.
    /// Highest and lowest values thus stand in one list, which gives the sort something to order.
    /// </summary>
    private static MunpaMemberList Member(uint unique, string name, uint info) =>
        new()
        {
            uCUnique = unique,
            name = name,
            uMemberInfo = info,
            uLastLogOutTimeStamp = unique == 7 ? 0 : uint.MaxValue,
            u64Contribution = unique == 7 ? 0 : ulong.MaxValue,
            u64WeeklyContribution = unique == 7 ? 0 : ulong.MaxValue,
            ui64CastleBattleExp = unique == 7 ? 0 : ulong.MaxValue,
            RemainAwardCnt = -1,
        };
}
