namespace Sorvan.Client;

public static partial class Kit
{
    /// <summary>
    /// Keys that edit a count. Each hands over what it makes of the present count, for the owner to apply and to
    /// clamp: <c>change => SetCount(change(count))</c>.
    /// </summary>
    public static Node KeyPad(Action<Func<long, long>> edit)
    {
        return Column(
            Keys(Digit(1), Digit(2), Digit(3), Key("+10", count => count + 10)),
            Keys(Digit(4), Digit(5), Digit(6), Key("+100", count => count + 100)),
            Keys(Digit(7), Digit(8), Digit(9), Key(Localized("UI.COUNT_PICKER.MAX"), _ => long.MaxValue)),
            Keys(
                Key(Localized("UI.KEYPAD.CLEAR"), _ => 0),
                Digit(0),
                Key(Localized("UI.KEYPAD.DELETE"), count => count / 10)
            )
        );

        static Node Keys(params Node[] keys) => Grid(keys.Length, keys);

        Node Digit(int digit) => Key($"{digit}", count => count * 10 + digit);

        Node Key(string caption, Func<long, long> change) =>
            Button(() => edit(change), ButtonKind.Plain, Literal(caption, Theme.Strong).OneLine())
                .Pad(Theme.Unit, 0)
                .Named($"Key {caption}");
    }
}
