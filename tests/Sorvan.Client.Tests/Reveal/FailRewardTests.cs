/*
 * Checks the strip that rewards failed combinations. Strip puts fail counts into the table,
 * creates the view and lets it fill its rows, which the tests then read or click. The last test
 * goes through Network.Dispatch instead, and looks at the toast and the stored count.
 */
namespace Sorvan.Client.Tests;

public sealed class FailRewardTests : HubTest
{
    public FailRewardTests()
        : base(FixtureFolder()) => Game.AllowError("There is no sprite");

    private static GachaFailRewardCon Strip(COMBINE_TYPE type, int superior, int rare, int hero)
    {
        // The counts must be in the table before SetReward, which fills the rows from it.
        Tables.Get<TextData_CombineFailRewardInfo>().SetFailCounts(type, superior, rare, hero, 0);
        var strip = View.Create<GachaFailRewardCon>(Hub.PlayUIManager.Node);
        strip.SetReward(type);
        return strip;
    }

    [Fact]
    public void Each_row_is_a_grade_from_high_up_and_a_grade_without_a_row_is_hidden()
    {
        var rows = Strip(COMBINE_TYPE.EIGHTSTONE, 7, 10, 12).ListItem_FailReward;

        // The rows need 10, 10 and 20 failures, so counts of 7, 10 and 12 fill 0.7, 1 and 0.6, and
        // only the second can be claimed.
        Assert.Equal([2, 3, 4], rows.Take(3).Select(row => row._CombineFailRewardInfo!.iRank));
        Assert.Equal([true, true, true, false], rows.Select(row => row.Node.Active));
        Assert.Equal(["7 / 10", "10 / 10", "12 / 20"], rows.Take(3).Select(row => row._FailCountText.Text));
        Assert.Equal([0.7f, 1, 0.6f], rows.Take(3).Select(row => row._ProcessImage.Fill));
        Assert.Equal([false, true, false], rows.Take(3).Select(row => row._RewardButton.Interactable));
        // The first row is for grade 2 but names grade 3: the reward lies one grade higher.
        Assert.Contains(Tables.Items.GetItemRank(3), rows[0]._RewardText.Text);
    }

    [Fact]
    public void Only_a_full_row_claims_and_none_needed_is_full()
    {
        var rows = Strip(COMBINE_TYPE.EIGHTSTONE, 7, 10, 0).ListItem_FailReward;
        rows[0].ClickRewardButton();
        rows[1].ClickRewardButton();
        var beasts = Strip(COMBINE_TYPE.SINSU, 0, 0, 0).ListItem_FailReward;
        beasts[0].ClickRewardButton();

        Assert.Equal(1, beasts[0]._ProcessImage.Fill);
        // The click on 7 of 10 sent nothing. The SINSU row needs no failures and counts as full,
        // so its claim leaves as type 1, grade 2.
        Assert.Equal(
            [(0, 3), (1, 2)],
            Sent<CP_COMBINE_FAIL_REWARD>().Select(request => (request.i32RequestType, request.i32RequestGrade))
        );
    }

    [Fact]
    public void A_refused_claim_without_an_error_row_says_so_with_its_code_and_the_counts_are_stored_all_the_same()
    {
        // The code has no text of its own, so it replaces the "$" of a general message. The rare
        // count belongs to grade 3.
        Network.Dispatch(
            new SP_COMBINE_FAIL_COUNT
            {
                i32Result = 9_999,
                i32Type = (int)COMBINE_TYPE.EIGHTSTONE,
                stFailCount = new() { i32FailRare = 4 },
            }
        );

        Assert.Equal([Localized("UI.NETWORK_PROCESS.COMGINE_COUNT.ERROR").Replace("$", "9999")], Toasts);
        Assert.Equal(
            4,
            Tables.Get<TextData_CombineFailRewardInfo>().GetData(COMBINE_TYPE.EIGHTSTONE, 3)!.iCurrentFailCount
        );
    }
}
