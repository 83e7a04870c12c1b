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
        access.Read(record, bytes);
        return record;
    }

    /// <summary>Reads the bytes over an earlier record of this layout, every field of it, and fills its arrays in place.</summary>
    internal void ReadOver(object record, ReadOnlySpan<byte> bytes) => Access.ReadOver(record, bytes);

    internal override void Write(object record, Span<byte> bytes) => Access.Write(record, bytes);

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

    private delegate void FieldsReader(object[] forms, object record, ReadOnlySpan<byte> bytes);

    private delegate void FieldsWriter(object[] forms, object record, Span<byte> bytes);

    /// <summary>
    /// The record's constructor, and the reading and writing of all its fields, each as one method of compiled code.
    /// Through reflection every number would be boxed, and a crowd brings several records a frame; and a method for
    /// each field would be thousands of them, each of which stays with the process with all that made it.
    /// </summary>
    private sealed class Accessors(Type type, RecordField[] fields)
    {
        private const BindingFlags Members = BindingFlags.NonPublic | BindingFlags.Instance;

        /// <summary>Each field's form, seen as the form of its own type's values, so that no value is boxed.</summary>
        private readonly object[] _forms = [.. fields.Select(field => (object)Typed(field.Form, field.Info.FieldType))];

        public Func<object> Create { get; } =
            Emitted<Func<object>>(type, typeof(object), [], il => il.Emit(OpCodes.Newobj, type.GetConstructor([])!));

        public void Read(object record, ReadOnlySpan<byte> bytes) => ReadNew(_forms, record, bytes);

        public void ReadOver(object record, ReadOnlySpan<byte> bytes) => ReadEach(_forms, record, bytes);

        public void Write(object record, Span<byte> bytes) => WriteEach(_forms, record, bytes);

        // Each is made when first used: a side only reads the records that it receives and writes those that it sends.
        // Two threads may both make one; either serves.
        private FieldsReader ReadNew => field ??= Reader(overEarlier: false);

        private FieldsReader ReadEach => field ??= Reader(overEarlier: true);

        private FieldsWriter WriteEach => field ??= Writer();

        /// <summary>Sets each field to its form's reading of its bytes, over the field's earlier value if asked.</summary>
        private FieldsReader Reader(bool overEarlier) =>
            Emitted<FieldsReader>(
                type,
                typeof(void),
                [typeof(object[]), typeof(object), typeof(ReadOnlySpan<byte>)],
                il =>
                {
                    var record = Record(il);
                    for (var i = 0; i < fields.Length; i++)
                    {
                        var (info, form, offset) = fields[i];
                        var typed = FormOf(info);
                        il.Emit(OpCodes.Ldloc, record);
                        LoadForm(il, i, typed);
                        if (overEarlier)
                        {
                            il.Emit(OpCodes.Ldloc, record);
                            il.Emit(OpCodes.Ldfld, info);
                        }
                        Slice(il, typeof(ReadOnlySpan<byte>), offset, form.Size);
                        il.Emit(OpCodes.Callvirt, typed.GetMethod(overEarlier ? "ReadOver" : "ReadValue", Members)!);
                        il.Emit(OpCodes.Stfld, info);
                    }
                }
            );

        /// <summary>Writes each field into its bytes. A text, an array or a nested record that was left out stays zero.</summary>
        private FieldsWriter Writer() =>
            Emitted<FieldsWriter>(
                type,
                typeof(void),
                [typeof(object[]), typeof(object), typeof(Span<byte>)],
                il =>
                {
                    var record = Record(il);
                    for (var i = 0; i < fields.Length; i++)
                    {
                        var (info, form, offset) = fields[i];
                        var (typed, value, leftOut) = (FormOf(info), il.DeclareLocal(info.FieldType), il.DefineLabel());
                        il.Emit(OpCodes.Ldloc, record);
                        il.Emit(OpCodes.Ldfld, info);
                        il.Emit(OpCodes.Stloc, value);
                        if (!info.FieldType.IsValueType)
                        {
                            il.Emit(OpCodes.Ldloc, value);
                            il.Emit(OpCodes.Brfalse, leftOut);
                        }
                        LoadForm(il, i, typed);
                        il.Emit(OpCodes.Ldloc, value);
                        Slice(il, typeof(Span<byte>), offset, form.Size);
                        il.Emit(OpCodes.Callvirt, typed.GetMethod("WriteValue", Members)!);
                        il.MarkLabel(leftOut);
                    }
                }
            );

        /// <summary>The record, as its own type, in a local.</summary>
        private LocalBuilder Record(ILGenerator il)
        {
            var record = il.DeclareLocal(type);
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Stloc, record);
            return record;
        }

        private static Type FormOf(FieldInfo field) => typeof(TypedForm<>).MakeGenericType(field.FieldType);

        private static void LoadForm(ILGenerator il, int index, Type typed)
        {
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Ldc_I4, index);
            il.Emit(OpCodes.Ldelem_Ref);
            il.Emit(OpCodes.Castclass, typed);
        }

        /// <summary>The field's own bytes, cut from the record's.</summary>
        private static void Slice(ILGenerator il, Type span, int offset, int size)
        {
            il.Emit(OpCodes.Ldarga_S, (byte)2);
            il.Emit(OpCodes.Ldc_I4, offset);
            il.Emit(OpCodes.Ldc_I4, size);
            il.Emit(OpCodes.Call, span.GetMethod("Slice", [typeof(int), typeof(int)])!);
        }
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
}

/// <summary>One field of a record, and its offset from the record's first byte.</summary>
public readonly record struct RecordField(FieldInfo Info, WireForm Form, int Offset);
