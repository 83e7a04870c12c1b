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
        Assert.False(gone.TryGetTarget(out _));
    }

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
