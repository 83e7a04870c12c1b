/*
 * Tries the kit's sampler page by click, key, wheel and drag, and then measures that its tabs draw
 * without allocating. Sampler builds a fresh page for a journey, and the shared AllocationCounts
 * collection keeps these tests from running beside the collection's others.
 */
namespace Sorvan.Journeys;

[Collection(AllocationCounts.Name)]
public sealed class KitJourneys
{
    private static Game Sampler() => Game.Showing(() => View.Create<KitSampler>().Node);

    [Fact]
    public void The_controls_answer_clicks_and_keys()
    {
        using var game = Sampler();
        game.Type("Your name", "Haneul 하늘").Hover("Icon_Search").Expect("Search").Shot("engine/kit");
        game.Tap("At dawn").Shot("engine/dropdown").Tap("At dusk").ExpectNo("At dawn");
        game.Tap("Ask a question").Shot("engine/dialog");
        // The open dialog must keep taps from the tabs behind it.
        Assert.False(game.CanTap("Lists"));
        game.Tap("OK").Tap("Text").Shot("engine/text");
    }

    [Fact]
    public void A_list_is_clipped_and_follows_the_wheel()
    {
        // Wide, whatever size the shots are taken at: a taller window would show the tenth row at once.
        using var game = Sampler().Resize(1280, 720);
        game.Tap("Lists");
        Assert.False(game.Sees("Row 10"));
        game.Wheel("Row 1", -5).Expect("Row 10");
        game.Drag(Target.Of<Pager>(), new Vector2(-300, 0)).Wait(0.5f).Expect("Page 2 of 3").Shot("engine/list");
    }

    [Theory]
    [InlineData("Controls")]
    [InlineData("Text")]
    [InlineData("Lists")]
    public void An_idle_frame_of_the_kit_allocates_nothing(string tab)
    {
        using var game = Sampler();
        game.Type("Your name", "Haneul").Tap(tab).Wait(3);
        var list = new DrawList();
        // The first thirty frames let caches and lazy set-up spend what they need; only the second
        // thirty are counted, with the same DrawList, and must add no byte to this thread's total.
        Idle(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Idle(30);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Idle(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                game.Host.RunFrame();
                game.Stage.Draw(list);
            }
        }
    }
}
