using System.Runtime.InteropServices;

namespace Sorvan.Engine;

/// <summary>
/// The still sprites of a stage, held by the squares of the world that they cover, so that a camera finds those in view
/// without looking at the rest: most of a map is trees and walls far off screen. A sprite is held once it has stood
/// still for a while and is let go, back to the cameras' walk, by anything that could change where it shows or how it
/// sorts: a move or re-parenting of its node or of any node above it, its node's layer, its picture, flip, projection,
/// sorting layer or order, a change to its sorting group, or its leaving the stage.
/// </summary>
/// <remarks>
/// A node counts the sprites held on it and below it, so that a move costs nothing more where nothing is held, and
/// finds the held ones without a walk of the whole subtree where something is.
/// </remarks>
internal sealed class Scenery
{
    /// <summary>How many looks in a row a sprite must stand still before it is held.</summary>
    public const int StillLooks = 16;

    // In world units: a view of the usual zoom covers a few squares across.
    private const float SquareSize = 8;

    // A sprite that covers more squares than this stays on the walk: it would crowd too many of them.
    private const int MostSquares = 9;

    // Far enough for any map, and small enough that a square's number never overflows.
    private const float Reach = 1 << 20;

    private readonly Dictionary<long, List<Held>> _squares = [];

    public static Scenery Of(Stage stage) => stage.GetOrCreate<Scenery>();

    /// <summary>
    /// Takes the sprite off the cameras' walk and holds it by the world box of its last look, with its sort key; false
    /// where the box is too large or too far off to be held, and the sprite stays on the walk until it changes.
    /// </summary>
    public bool Hold(SpriteRenderer sprite, Rect box, DepthKey key)
    {
        if (!(MathF.Abs(box.X) < Reach && MathF.Abs(box.Y) < Reach && box.Width < Reach && box.Height < Reach))
            return NotHeld(sprite);
        var (min, max) = (SquareOf(box.Min), SquareOf(box.Max));
        if ((max.X - min.X + 1) * (max.Y - min.Y + 1) > MostSquares)
            return NotHeld(sprite);

        var held = new Held(box, key, sprite.Node.Layer, min, sprite);
        for (var y = min.Y; y <= max.Y; y++)
        for (var x = min.X; x <= max.X; x++)
        {
            ref var square = ref CollectionsMarshal.GetValueRefOrAddDefault(_squares, Number(x, y), out _);
            (square ??= []).Add(held);
        }
        sprite.HeldFrom = (min, max);
        RendererWalk.Of(sprite.Stage).Remove(sprite);
        for (var node = sprite.Node; node is not null; node = node.Parent)
            node.HeldBelow++;
        return true;
    }

    // It stays on the walk until it changes, without being offered again at every look.
    private static bool NotHeld(Renderer sprite)
    {
        sprite.StillLooks = int.MinValue;
        return false;
    }

    /// <summary>Puts a held sprite back on the cameras' walk.</summary>
    public void LetGo(Renderer sprite)
    {
        var (min, max) = sprite.HeldFrom!.Value;
        for (var y = min.Y; y <= max.Y; y++)
        for (var x = min.X; x <= max.X; x++)
        {
            var square = CollectionsMarshal.AsSpan(_squares[Number(x, y)]);
            var at = 0;
            while (!ReferenceEquals(square[at].Sprite, sprite))
                at++;
            // The order within a square does not matter: the last one takes the freed place.
            square[at] = square[^1];
            CollectionsMarshal.SetCount(_squares[Number(x, y)], square.Length - 1);
        }
        sprite.HeldFrom = null;
        RendererWalk.Of(sprite.Stage).Add(sprite);
        for (var node = sprite.Node; node is not null; node = node.Parent)
            node.HeldBelow--;
    }

    /// <summary>Lets go of every sprite held on the node or below it.</summary>
    public static void LetGoBelow(Node node)
    {
        if (node.HeldBelow == 0)
            return;
        foreach (var component in node.ComponentList)
            if (component is Renderer { HeldFrom: not null } held)
                held.LetGo();
        foreach (var child in node.ChildList)
            LetGoBelow(child);
    }

    /// <summary>
    /// Calls <paramref name="found"/> for each held sprite whose box overlaps the view and whose layer is in the mask,
    /// once each, in no particular order.
    /// </summary>
    public void FindIn<TFound>(in Rect view, int layerMask, ref TFound found)
        where TFound : struct, IFound
    {
        if (_squares.Count == 0)
            return;
        var (min, max) = (SquareOf(Vector2.Max(view.Min, new(-Reach))), SquareOf(Vector2.Min(view.Max, new(Reach))));
        for (var y = min.Y; y <= max.Y; y++)
        for (var x = min.X; x <= max.X; x++)
        {
            if (!_squares.TryGetValue(Number(x, y), out var square))
                continue;
            foreach (ref readonly var held in CollectionsMarshal.AsSpan(square))
            {
                // A sprite in several squares is found in the first of them that the view covers.
                if (
                    x == Math.Max(held.Min.X, min.X)
                    && y == Math.Max(held.Min.Y, min.Y)
                    && held.Box.Overlaps(view)
                    && (layerMask & 1 << held.Layer) != 0
                )
                    found.Found(held.Sprite, held.Key);
            }
        }
    }

    private static (int X, int Y) SquareOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / SquareSize), (int)MathF.Floor(point.Y / SquareSize));

    private static long Number(int x, int y) => (long)x << 32 | (uint)y;

    /// <summary>What a camera does with each held sprite in view.</summary>
    public interface IFound
    {
        void Found(SpriteRenderer sprite, DepthKey key);
    }

    private readonly record struct Held(Rect Box, DepthKey Key, int Layer, (int X, int Y) Min, SpriteRenderer Sprite);
}
