using System.Reflection;

namespace Sorvan.Protocol;

/// <summary>
/// Where a record's fields lie, measured from its declaration the way the server lays out its own: in order, each
/// on a multiple of its alignment, and the whole rounded up to the widest of them.
/// </summary>
public sealed class RecordLayout : WireForm
{
    private const int UsualPacking = 8;

    private readonly RecordField[] _fields;

    public RecordLayout(Type type)
    {
        var packing = type.GetCustomAttribute<PackingAttribute>()?.Bytes ?? UsualPacking;
        var fields = new List<RecordField>();
        var end = 0;
        foreach (var field in FieldsInWireOrder(type))
        {
            var form = Of(field);
            var offset = RoundUp(end, Math.Min(form.Alignment, packing));
            fields.Add(new RecordField(field, form, offset));
            end = offset + form.Size;
        }

        Type = type;
        _fields = [.. fields];
        Alignment = Math.Min(fields.Max(field => field.Form.Alignment), packing);
        Size = RoundUp(end, Alignment);
    }

    public Type Type { get; }

    public override int Size { get; }

    /// <summary>The fields that the record itself declares, which leaves out a packet's head.</summary>
    public IEnumerable<RecordField> Body => _fields.Where(each => each.Info.DeclaringType == Type);

    internal override int Alignment { get; }

    internal override object Read(ReadOnlySpan<byte> bytes)
    {
        var record = Activator.CreateInstance(Type)!;
        foreach (var (field, form, offset) in _fields)
            field.SetValue(record, form.Read(bytes.Slice(offset, form.Size)));
        return record;
    }

    internal override void Write(object record, Span<byte> bytes)
    {
        foreach (var (field, form, offset) in _fields)
        {
            if (field.GetValue(record) is { } value)
                form.Write(value, bytes.Slice(offset, form.Size));
        }
    }

    private static IEnumerable<FieldInfo> FieldsInWireOrder(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.DeclaringType == type)
            .ThenBy(field => field.MetadataToken);

    private static int RoundUp(int value, int step) => (value + step - 1) / step * step;
}

/// <summary>One field of a record, and its offset from the record's first byte.</summary>
public readonly record struct RecordField(FieldInfo Info, WireForm Form, int Offset);
