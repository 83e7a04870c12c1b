using System.Reflection;
using System.Reflection.Emit;

namespace Sorvan.Protocol;

/// <summary>
/// Where a record's fields lie, measured from its declaration the way the server lays out its own: in order, each
/// on a multiple of its alignment, and the whole rounded up to the widest of them.
/// </summary>
public sealed class RecordLayout : WireForm
{
    private const int UsualPacking = 8;

    private readonly RecordField[] _fields;
    private Accessors? _accessors;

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

    /// <summary>Made on the first read or write, so only for the records that travel.</summary>
    private Accessors Access => Volatile.Read(ref _accessors) ?? MakeAccessors();

    internal override object Read(ReadOnlySpan<byte> bytes)
    {
        var access = Access;
        var record = access.Create();
        foreach (var field in access.Fields)
            field.Read(record, bytes);
        return record;
    }

    /// <summary>Reads the bytes over an earlier record of this layout, every field of it, and fills its arrays in place.</summary>
    internal void ReadOver(object record, ReadOnlySpan<byte> bytes)
    {
        foreach (var field in Access.Fields)
            field.ReadOver(record, bytes);
    }

    internal override void Write(object record, Span<byte> bytes)
    {
        foreach (var field in Access.Fields)
            field.Write(record, bytes);
    }

    // Two threads may both make them; the first to finish is kept, and either copy would serve.
    private Accessors MakeAccessors()
    {
        Interlocked.CompareExchange(ref _accessors, new Accessors(Type, _fields), null);
        return _accessors;
    }

    private static IEnumerable<FieldInfo> FieldsInWireOrder(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.DeclaringType == type)
            .ThenBy(field => field.MetadataToken);

    private static int RoundUp(int value, int step) => (value + step - 1) / step * step;

    /// <summary>
    /// The record's constructor and fields as compiled code. Through reflection every number would be boxed, and a
    /// crowd brings several records a frame.
    /// </summary>
    private sealed class Accessors(Type type, RecordField[] fields)
    {
        public Func<object> Create { get; } =
            Emitted<Func<object>>(type, typeof(object), [], il => il.Emit(OpCodes.Newobj, type.GetConstructor([])!));

        public FieldAccess[] Fields { get; } = [.. fields.Select(field => FieldAccess.Of(type, field))];
    }

    /// <summary>A small method written straight in the runtime's own code, which needs no compiler of its own.</summary>
    private static T Emitted<T>(Type owner, Type returns, Type[] parameters, Action<ILGenerator> body)
        where T : Delegate
    {
        var method = new DynamicMethod(owner.Name, returns, parameters, owner.Module, skipVisibility: true);
        var il = method.GetILGenerator();
        body(il);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<T>();
    }

    /// <summary>One field of a record, read from or written to its place among the record's bytes.</summary>
    private abstract class FieldAccess
    {
        public abstract void Read(object record, ReadOnlySpan<byte> bytes);

        public abstract void ReadOver(object record, ReadOnlySpan<byte> bytes);

        public abstract void Write(object record, Span<byte> bytes);

        public static FieldAccess Of(Type record, RecordField field)
        {
            var value = field.Info.FieldType;
            var access = typeof(FieldAccess<,>).MakeGenericType(record, value);
            return (FieldAccess)Activator.CreateInstance(access, Typed(field.Form, value), field.Info, field.Offset)!;
        }
    }

    private sealed class FieldAccess<TRecord, TValue> : FieldAccess
        where TRecord : class
    {
        private readonly TypedForm<TValue> _form;
        private readonly int _offset;
        private readonly int _size;
        private readonly FieldInfo _info;

        public FieldAccess(WireForm form, FieldInfo info, int offset) =>
            (_form, _offset, _size, _info) = ((TypedForm<TValue>)form, offset, form.Size, info);

        // Each is made when first used: a side only reads the records that it receives and writes those that it sends,
        // and every one of these small methods stays with the process. Two threads may both make one; either serves.
        private Action<TRecord, TValue> Set =>
            field ??= Emitted<Action<TRecord, TValue>>(
                typeof(TRecord),
                typeof(void),
                [typeof(TRecord), typeof(TValue)],
                il =>
                {
                    il.Emit(OpCodes.Ldarg_0);
                    il.Emit(OpCodes.Ldarg_1);
                    il.Emit(OpCodes.Stfld, _info);
                }
            );

        private Func<TRecord, TValue> Get =>
            field ??= Emitted<Func<TRecord, TValue>>(
                typeof(TRecord),
                typeof(TValue),
                [typeof(TRecord)],
                il =>
                {
                    il.Emit(OpCodes.Ldarg_0);
                    il.Emit(OpCodes.Ldfld, _info);
                }
            );

        public override void Read(object record, ReadOnlySpan<byte> bytes) =>
            Set((TRecord)record, _form.ReadValue(bytes.Slice(_offset, _size)));

        public override void ReadOver(object record, ReadOnlySpan<byte> bytes) =>
            Set((TRecord)record, _form.ReadOver(Get((TRecord)record), bytes.Slice(_offset, _size)));

        // A text, an array or a nested record that was left out stays zero.
        public override void Write(object record, Span<byte> bytes)
        {
            if (Get((TRecord)record) is { } value)
                _form.WriteValue(value, bytes.Slice(_offset, _size));
        }
    }
}

/// <summary>One field of a record, and its offset from the record's first byte.</summary>
public readonly record struct RecordField(FieldInfo Info, WireForm Form, int Offset);
