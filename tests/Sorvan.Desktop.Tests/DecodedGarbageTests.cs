namespace Sorvan.Desktop.Tests;

public class DecodedGarbageTests
{
    private const long Sheet = 4 << 20;

    [Fact]
    public void A_burst_is_gathered_at_the_end_of_its_frame()
    {
        var garbage = new DecodedGarbage();
        Assert.False(garbage.AfterFrame(DecodedGarbage.WorthBytes - 1));
        Assert.True(garbage.AfterFrame(DecodedGarbage.WorthBytes));
        Assert.False(garbage.AfterFrame(0));
    }

    [Fact]
    public void Sheets_decoded_bit_by_bit_are_gathered_only_once_the_decoding_has_rested()
    {
        var garbage = new DecodedGarbage();
        for (var decoded = 0L; decoded < 2 * DecodedGarbage.WorthBytes; decoded += Sheet)
            Assert.False(garbage.AfterFrame(Sheet));

        var quiet = Enumerable.Range(0, DecodedGarbage.RestFrames).Select(_ => garbage.AfterFrame(0)).ToList();
        Assert.Equal(DecodedGarbage.RestFrames - 1, quiet.IndexOf(true));
        Assert.Single(quiet, gathered => gathered);
        Assert.All(Enumerable.Range(0, 3 * DecodedGarbage.RestFrames), _ => Assert.False(garbage.AfterFrame(0)));
    }

    [Fact]
    public void Too_little_is_never_worth_a_pause()
    {
        var garbage = new DecodedGarbage();
        garbage.AfterFrame(Sheet);
        Assert.All(Enumerable.Range(0, 3 * DecodedGarbage.RestFrames), _ => Assert.False(garbage.AfterFrame(0)));
    }
}
