/*
 * Compares the layouts computed for the records with a stored table, and checks the sizes that
 * PacketInfo gives for numbers. Row turns a layout into a line of the table's form, and NestedIn
 * finds the classes used inside records, which have lines of their own without a number.
 */
namespace Sorvan.Protocol.Tests;

public class RecordLayoutTests
{
    /// <summary>The table holds what the server expects. It changes only when the server does.</summary>
    [Fact]
    public void Every_record_has_the_number_size_and_offsets_that_the_server_expects()
    {
        var expected = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Records", "server-layouts.tsv")).Skip(1);
        var packets = PacketCodec.Layouts.Select(record => Row(record.Value, (int)record.Key));
        var nested = PacketCodec.Layouts.Values.SelectMany(NestedIn).Select(layout => Row(layout, number: null));

        // Two records may contain the same class, so repeated rows are merged. Both sides are
        // sorted, which makes the order of the table's lines irrelevant.
        Assert.Equal(expected.Order(), packets.Concat(nested).Distinct().Order());
    }

    [Theory]
    [InlineData(1, 12)]
    [InlineData(19, 16)]
    [InlineData(23, 412)]
    [InlineData(309, 708)]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(4, 0)]
    [InlineData(86, 0)]
    [InlineData(1999, 0)]
    [InlineData(2000, 0)]
    [InlineData(65535, 0)]
    public void Only_requests_and_replies_have_a_size(ushort number, int size) =>
        Assert.Equal(size, new PacketInfo().GetSize(number));

    private static string Row(RecordLayout layout, int? number) =>
        $"{layout.Type.Name}\t{number}\t{layout.Size}\t{string.Join(' ', layout.Body.Select(field => field.Offset))}";

    /// <summary>
    /// An array counts by its element type, and string is skipped because it is a class but has no
    /// layout of its own. The recursion ends at a class without class fields.
    /// </summary>
    private static IEnumerable<RecordLayout> NestedIn(RecordLayout record) =>
        record
            .Body.Select(field => field.Info.FieldType.GetElementType() ?? field.Info.FieldType)
            .Where(type => type.IsClass && type != typeof(string))
            .Select(type => new RecordLayout(type))
            .SelectMany(nested => NestedIn(nested).Append(nested));
}
