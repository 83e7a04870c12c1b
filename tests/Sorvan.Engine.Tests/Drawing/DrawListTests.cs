/*
 * Checks what a DrawList holds from one frame to the next. The same list is reset and filled
 * again, so quads, textures or a pause flag left from an earlier frame would show up in the
 * asserts. Two tests fill the list directly or through TextLayout, while the pause test lets
 * Stage.Draw fill it.
 */
using System.Runtime.CompilerServices;

namespace Sorvan.Engine.Tests;

public sealed class DrawListTests
{
    [Fact]
    public void A_shorter_frame_shows_only_its_own_quads_and_lets_the_textures_of_a_longer_one_go()
    {
        var list = new DrawList();
        var gone = DrawOnce(list, 600);
        Assert.Equal(600, list.Quads.Length);

        var kept = new Texture("Kept", 1, 1, () => []);
        // Both frames are far shorter than the 600 quads before, and the second is shorter than
        // the first, so stale quads would show at the end.
        foreach (var frame in (int[])[3, 1])
        {
            list.Reset(new Vector2(100));
            for (var i = 0; i < frame; i++)
                list.Add(Sprite.White with { Texture = kept }, new Rect(i, 0, 1, 1), Matrix3x2.Identity, Color.White);
            Assert.Equal(
                Enumerable.Range(0, frame).Select(i => ("Kept", new Vector2(i, 0))),
                list.Quads.ToArray().Select(quad => (quad.Texture.Name, quad.A.Position))
            );
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The list itself is still in use, so the texture can be collected only if the unused
        // slots no longer refer to it.
        Assert.False(gone.TryGetTarget(out _));
    }

    [Fact]
    public void The_lists_of_a_pause_say_so_until_it_has_passed_in_real_time_and_a_shorter_one_does_not_cut_it()
    {
        using var stage = new Stage();
        var list = new DrawList();
        bool InPause(float seconds)
        {
            stage.RunFrame(seconds);
            stage.Draw(list);
            return list.InPause;
        }

        Assert.False(InPause(0.1f));
        stage.PauseFor(1);
        // Of the 1 second, 0.5 has passed here. The later request for 0.2 leaves the remaining 0.5
        // alone: at 0.9 the pause still holds, and at 1.1 it is over.
        Assert.True(InPause(0.5f));
        stage.PauseFor(0.2f);
        Assert.True(InPause(0.4f));
        Assert.False(InPause(0.2f));
    }

    [Fact]
    public void A_text_drawn_again_from_its_kept_quads_matches_its_drawing_wherever_it_lands_in_the_list()
    {
        using var stage = new Stage();
        var layout = new TextLayout();
        layout.Set(
            string.Concat(Enumerable.Repeat("A line that stands still, with letters and outline. ", 4)),
            new(26)
        );
        layout.Arrange(new Vector2(6000, 100));
        // Drawn alike from frame to frame it is soon kept, and copied in after a different number of other quads; the
        // last time into a new list, past twice the end of its array.
        var (list, drawn) = (new DrawList(), new List<Quad[]>());
        foreach (var before in (int[])[0, 10, 3, 20, 250])
        {
            list = before == 250 ? new DrawList() : list;
            list.Reset(stage.ScreenSize);
            for (var i = 0; i < before; i++)
                list.Add(Sprite.White, new Rect(i, 0, 1, 1), Matrix3x2.Identity, Color.White);
            layout.Draw(list, Matrix3x2.CreateTranslation(0, 700), Color.White, Color.Black);
            // The leading white quads are exactly those added above, so the text starts right
            // behind them and has overwritten none.
            Assert.Equal(before, list.Quads.ToArray().TakeWhile(quad => quad.Texture == Texture.White).Count());
            drawn.Add(list.Quads[before..].ToArray());
        }

        Assert.True(drawn[0].Length > 256);
        // Each later drawing must equal the first in full, positions included, wherever its quads
        // began.
        Assert.All(drawn, quads => Assert.Equal(drawn[0], quads));
    }

    /// <summary>
    /// Kept out of line so that no local of the calling test holds the texture alive when the
    /// collector runs; only the weak reference gets out.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Texture> DrawOnce(DrawList list, int quads)
    {
        var texture = new Texture("Gone", 1, 1, () => []);
        list.Reset(new Vector2(100));
        for (var i = 0; i < quads; i++)
            list.Add(Sprite.White with { Texture = texture }, new Rect(0, 0, 1, 1), Matrix3x2.Identity, Color.White);
        return new WeakReference<Texture>(texture);
    }
}
