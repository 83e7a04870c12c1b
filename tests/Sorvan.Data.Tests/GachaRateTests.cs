/*
 * Checks the success rates of combining and the handling of a result that no beast table row
 * backs. The constructor loads the real beast table first, then four rate rows into the same
 * sheet, since a rate counts as success by the grade of the beast it yields. Each test then
 * queries the shared rates, and the messages logged meanwhile gather in a list.
 */
using Sorvan.Content;

namespace Sorvan.Data.Tests;

/// <summary>The draw rates, over the game's own divine beasts: 1 is of grade 0, 3 of grade 1 and 4 of grade 2.</summary>
public sealed class GachaRateTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> errors = [];
    private readonly TextData_GachaRateInfo rates;

    public GachaRateTests()
    {
        var sheet = new Sheet();
        sheet
            .Tables.Get<TextData_SinSuInfo>()
            .ReadTextData(TableCompiler.Build(ContentFolder.OfRepository().Root)["SorvanM_SinSuInfo"]);
        rates = sheet.Read<TextData_GachaRateInfo>(
            "1 x 2 211 1 6000000 0 0 0 0",
            "2 x 2 211 3 2500000 4000000 0 0 0",
            "3 x 2 211 4 1000000 0 0 0 0",
            "4 x 2 212 99999 500000 0 0 0 0"
        );
        // Subscribing after the reads keeps messages logged while loading out of the list, so the
        // exact comparison in the last test sees only what its own calls report.
        stage.Log.Written += entry => errors.Add(entry.Message);
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(CombineDetailType.Sinsu, 0, 25f, 0f)]
    [InlineData(CombineDetailType.Sinsu, 1, 40f, 15f)]
    [InlineData(CombineDetailType.Jewel, 1, 100f, 0f)]
    [InlineData(CombineDetailType.None, 0, -0.00001f, -0.00001f)]
    public void Only_results_of_the_next_grade_count_as_success(
        CombineDetailType type,
        int sacrifices,
        float success,
        float added
    )
    {
        // From grade 0 only beast 3, of grade 1, counts: 2,500,000 reads as 25% and, with one
        // sacrifice, 4,000,000 as 40%, which adds 15. Beast 4 skips a grade and is left out.
        Assert.Equal(success, rates.GetCombineSuccessPercentage(type, 0, sacrifices));
        Assert.Equal(added, rates.GetAdditionalCombinePercentage(type, 0, sacrifices));
    }

    [Fact]
    public void A_result_that_its_table_lacks_is_reported_and_counts_for_nothing()
    {
        Assert.Equal(0, rates.GetPercentageHelper(CombineDetailType.Sinsu, 1, 0));
        Assert.Equal(ItemRank.Normal, rates.GetItemRank(5, 1));
        Assert.Equal(["없는 신수 : 99999"], errors);
    }
}
