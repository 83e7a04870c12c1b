using System.Globalization;

namespace Sorvan.Protocol;

/// <summary>
/// The scrambled form in which the version service hands over the packet key: three texts of hexadecimal digits, of
/// which one carries it. Both ends must agree on every constant here.
/// </summary>
public static class PacketKeyText
{
    private const string Digits = "0123456789ABCDEF";

    /// <summary>The digits at each end of a value that are not its body. The innermost is a mixing offset.</summary>
    private const int Margin = 2;

    private const int BodyLength = 36;

    // Places in the unmixed body: three rotation offsets, three lengths, and the pieces.
    private const int RotationsAt = 0;
    private const int LengthsAt = 3;
    private const int PiecesAt = 8;

    private const int PieceLength = 4;
    private const int KeyLength = 8;

    /// <summary>Which value carries the key, by the digit sum of the first modulo 3.</summary>
    private static ReadOnlySpan<int> Selector => [1, 2, 0];

    private static ReadOnlySpan<int> Directions => [1, -1, 1];

    private static readonly (int Key, bool InFront)[] Pieces =
    [
        (1, false),
        (2, false),
        (0, false),
        (2, true),
        (0, false),
        (1, true),
    ];

    /// <exception cref="FormatException">The first value is not hexadecimal.</exception>
    public static string Select(params string[] values) => values[Selector[values[0].Sum(ValueOf) % 3]];

    /// <exception cref="FormatException">The value is too short or not hexadecimal.</exception>
    public static int[] Decode(string value)
    {
        if (value.Length < BodyLength + 2 * Margin)
            throw new FormatException("The packet key's text is too short.");

        var plain = string.Concat(MixedPlaces(value).Select(place => value[place]));
        return [.. Enumerable.Range(0, 3).Select(key => Read(plain, key))];
    }

    /// <summary>Three values from which <see cref="Select"/> and <see cref="Decode"/> recover the key.</summary>
    public static string[] Encode(IReadOnlyList<int> key, Random dice)
    {
        var carrier = Hide(key, dice);
        while (true)
        {
            string[] values = [Noise(carrier.Length, dice), Noise(carrier.Length, dice), Noise(carrier.Length, dice)];
            values[dice.Next(values.Length)] = carrier;
            if (Select(values) == carrier)
                return values;
        }
    }

    private static string Hide(IReadOnlyList<int> key, Random dice)
    {
        var plain = Noise(BodyLength, dice).ToCharArray();
        foreach (var (index, number) in key.Index())
        {
            var digits = number.ToString("X", CultureInfo.InvariantCulture);
            plain[LengthsAt + index] = Digits[digits.Length];
            foreach (var (digit, place) in digits.Zip(KeyPlaces(index, ValueOf(plain[RotationsAt + index]))))
                plain[place] = digit;
        }

        var value = Noise(BodyLength + 2 * Margin, dice).ToCharArray();
        foreach (var (digit, place) in plain.Zip(MixedPlaces(new string(value))))
            value[place] = digit;
        return new string(value);
    }

    private static int Read(string plain, int key)
    {
        var places = KeyPlaces(key, ValueOf(plain[RotationsAt + key])).Take(ValueOf(plain[LengthsAt + key]));
        return int.Parse(string.Concat(places.Select(place => plain[place])), NumberStyles.AllowHexSpecifier);
    }

    /// <summary>Where each digit of the unmixed body stands in a value: the even ones shift back, the odd ones on.</summary>
    private static IEnumerable<int> MixedPlaces(string value)
    {
        var (back, on) = (ValueOf(value[Margin - 1]), ValueOf(value[^Margin]));
        var (odds, unpaired) = Math.DivRem(value.Length - 2 * Margin, 2);
        for (var i = 0; i < odds; i++)
        {
            yield return Margin + 2 * Wrap(i - back, odds + unpaired);
            yield return Margin + 2 * Wrap(i + on, odds) + 1;
        }
    }

    /// <summary>Where each digit of one key integer stands in the unmixed body.</summary>
    private static IEnumerable<int> KeyPlaces(int key, int rotation)
    {
        List<int> places = [];
        foreach (var (number, piece) in Pieces.Index().Where(piece => piece.Item.Key == key))
            places.InsertRange(
                piece.InFront ? 0 : places.Count,
                Enumerable.Range(PiecesAt + number * PieceLength, PieceLength)
            );
        return Enumerable
            .Range(0, KeyLength)
            .Select(digit => places[Wrap(digit + Directions[key] * rotation, KeyLength)]);
    }

    private static int Wrap(int place, int length) => (place % length + length) % length;

    private static int ValueOf(char digit) => int.Parse([digit], NumberStyles.AllowHexSpecifier);

    private static string Noise(int length, Random dice) => dice.GetString(Digits, length);
}
