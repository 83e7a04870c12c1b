/*
 * Checks a slot that builds its panel only when Value is first read. In gives the slot its parent
 * and must come before that read, IfMade and IsMade look without building, and WhenMade queues
 * work until the panel exists.
 */
namespace Sorvan.Client.Tests;

public sealed class MadeOnFirstUseTests : HubTest
{
    /// <summary>A panel that counts how often it is built and what was done to it, in order.</summary>
    private sealed class Counted : View
    {
        /// <summary>
        /// Static, so it outlasts a single panel and must be set to zero before a test counts.
        /// </summary>
        public static int Builds;
        public List<string> Done { get; } = [];

        protected override Node Build()
        {
            Builds++;
            return new Node("Content").Stretch();
        }
    }

    /// <summary>
    /// A named method, so both registrations before the build are equal delegates and run once,
    /// while the lambda counts as separate work.
    /// </summary>
    private static void Fill(Counted panel) => panel.Done.Add("fill");

    [Fact]
    public void Asking_whether_it_is_made_makes_nothing_and_the_first_use_makes_it_whole_and_hidden_in_its_place()
    {
        var parent = new Node("Card", Game.Stage.Root);
        var slot = new MadeOnFirstUse<Counted>();
        slot.In(parent);
        Counted.Builds = 0;

        Assert.Null(slot.IfMade);
        Assert.False(slot.IsMade);
        Assert.Empty(parent.Children);
        Assert.Equal(0, Counted.Builds);

        var panel = slot.Value;

        Assert.Same(panel, slot.Value);
        Assert.Same(panel, slot.IfMade);
        Assert.Equal(1, Counted.Builds);
        Assert.Same(parent, panel.Node.Parent);
        Assert.False(panel.Node.Active);
        Assert.NotNull(panel.Node.Find("Content"));
    }

    [Fact]
    public void What_is_owed_before_it_is_made_is_done_once_as_it_is_made_and_at_once_after()
    {
        var slot = new MadeOnFirstUse<Counted>();
        slot.In(new Node("Card", Game.Stage.Root));

        slot.WhenMade(Fill);
        slot.WhenMade(Fill);
        slot.WhenMade(panel => panel.Done.Add("reply"));
        Assert.False(slot.IsMade);

        var panel = slot.Value;
        Assert.Equal(["fill", "reply"], panel.Done);

        // Once the panel exists nothing is queued, so the same delegate runs again at once.
        slot.WhenMade(Fill);
        Assert.Equal(["fill", "reply", "fill"], panel.Done);
    }

    [Fact]
    public void A_use_before_its_place_is_laid_out_is_refused()
    {
        var slot = new MadeOnFirstUse<Counted>();

        Assert.Throws<InvalidOperationException>(() => slot.Value);
    }
}
