namespace Sorvan.Harness;

/// <summary>One thing a hand does: a key pressed and let go, or a click at a point in screen pixels.</summary>
public readonly record struct Gesture(Key Key, Vector2 Point)
{
    public static implicit operator Gesture(Key key) => new(key, default);

    public static implicit operator Gesture(Vector2 point) => new(Engine.Key.None, point);
}

public sealed partial class Game
{
    /// <summary>
    /// Sends keys pressed and let go and clicks at points, in the order given, all between the same two frames, as a
    /// quick hand or a slow frame brings them to the window: <c>AtOnce(Key.Escape, game.Where("Menu"))</c>. Then lets
    /// the client take them in and answer.
    /// </summary>
    public Game AtOnce(params Gesture[] gestures)
    {
        foreach (var gesture in gestures)
        {
            if (gesture.Key == Engine.Key.None)
            {
                Stage.Input.SendButton(gesture.Point, down: true);
                Stage.Input.SendButton(gesture.Point, down: false);
            }
            else
            {
                Stage.Input.SendKey(gesture.Key, down: true);
                Stage.Input.SendKey(gesture.Key, down: false);
            }
        }
        return Frames(2 * gestures.Length + 1);
    }

    /// <summary>
    /// Presses and lets go of keys, then lets go of the button held since <see cref="Press"/>, all between the same two
    /// frames: a click begun before the keys and ended with them.
    /// </summary>
    public Game LetGoWith(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Stage.Input.SendKey(key, down: true);
            Stage.Input.SendKey(key, down: false);
        }
        Stage.Input.SendButton(Stage.Input.Pointer, down: false);
        return Frames(2 * keys.Length + 2);
    }

    /// <summary>
    /// Where a tap on a control lands, once it stands still: for a gesture aimed at it later, when something may have
    /// covered it since, as a player's hand goes where it knows the button to be.
    /// </summary>
    public Vector2 Where(Target target) => Aim(target, needsControl: true);
}
