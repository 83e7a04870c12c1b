namespace Sorvan.Client;

public static partial class Kit
{
    /// <summary>
    /// Keys that edit a count. Each hands over what it makes of the present count, for the owner to apply and to
    /// clamp: <c>change => SetCount(change(count))</c>. Without <paramref name="steps"/> the pad has only the digits,
    /// clearing and deleting.
    /// </summary>
    public static Node KeyPad(Action<Func<long, long>> edit, bool steps = true)
    {
        return Column(
            Keys(Digit(1), Digit(2), Digit(3), steps ? Key("+10", count => count + 10) : null),
            Keys(Digit(4), Digit(5), Digit(6), steps ? Key("+100", count => count + 100) : null),
            Keys(
                Digit(7),
                Digit(8),
                Digit(9),
                steps ? Key(Localized("UI.COUNT_PICKER.MAX"), _ => long.MaxValue) : null
            ),
            Keys(
                Key(Localized("UI.KEYPAD.CLEAR"), _ => 0),
                Digit(0),
                Key(Localized("UI.KEYPAD.DELETE"), count => count / 10)
            )
        );

        static Node Keys(params Node?[] keys) => Grid(keys.Count(key => key is not null), keys.OfType<Node>());

        Node Digit(int digit) => Key($"{digit}", count => count * 10 + digit);

        Node Key(string caption, Func<long, long> change) =>
            Button(() => edit(change), ButtonKind.Plain, Literal(caption, Theme.Strong).OneLine())
                .Pad(Theme.Unit, 0)
                .Named($"Key {caption}");
    }

    /// <summary>Whether a key of <see cref="KeyPad"/> puts a digit after the count, as its digits do.</summary>
    public static bool PutsADigit(Func<long, long> change) =>
        change(0) is >= 0 and <= 9 and var digit && change(1) == 10 + digit;
}
