using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Unicode;

namespace Sorvan.Protocol;

/// <summary>How one kind of value lies on the wire. The wire is little-endian, as is every machine we run on.</summary>
public abstract class WireForm
{
    public abstract int Size { get; }

    internal abstract int Alignment { get; }

    /// <summary>Reads a value from exactly <see cref="Size"/> bytes.</summary>
    internal abstract object Read(ReadOnlySpan<byte> bytes);

    /// <summary>Writes a value into exactly <see cref="Size"/> bytes, which are all zero beforehand.</summary>
    internal abstract void Write(object value, Span<byte> bytes);

    internal static WireForm Of(FieldInfo field) =>
        field.GetCustomAttribute<FieldFormAttribute>() switch
        {
            CountAttribute array => new ArrayForm(
                field.FieldType,
                OfValue(field.FieldType.GetElementType()!),
                array.Count
            ),
            TextAttribute text => new Utf16Form(text.Units),
            Utf8TextAttribute text => new Utf8Form(text.Bytes),
            OneByteAttribute => new BoolForm(1),
            _ => OfValue(field.FieldType),
        };

    private static WireForm OfValue(Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => new BoolForm(4),
            TypeCode.SByte => new NumberForm<sbyte>(),
            TypeCode.Byte => new NumberForm<byte>(),
            TypeCode.Int16 => new NumberForm<short>(),
            TypeCode.UInt16 => new NumberForm<ushort>(),
            TypeCode.Int32 => new NumberForm<int>(),
            TypeCode.UInt32 => new NumberForm<uint>(),
            TypeCode.Int64 => new NumberForm<long>(),
            TypeCode.UInt64 => new NumberForm<ulong>(),
            TypeCode.Single => new NumberForm<float>(),
            TypeCode.Double => new NumberForm<double>(),
            TypeCode.Object when !type.IsArray => new RecordLayout(type),
            _ => throw new NotSupportedException($"A {type.Name} field needs an attribute that gives its length."),
        };

    private sealed class NumberForm<T> : WireForm
        where T : unmanaged
    {
        public override int Size => Unsafe.SizeOf<T>();
        internal override int Alignment => Size;

        internal override object Read(ReadOnlySpan<byte> bytes) => MemoryMarshal.Read<T>(bytes);

        internal override void Write(object value, Span<byte> bytes) => MemoryMarshal.Write(bytes, (T)value);
    }

    private sealed class BoolForm(int size) : WireForm
    {
        public override int Size => size;
        internal override int Alignment => size;

        internal override object Read(ReadOnlySpan<byte> bytes) => bytes.ContainsAnyExcept((byte)0);

        internal override void Write(object value, Span<byte> bytes) => bytes[0] = Convert.ToByte((bool)value);
    }

    private sealed class Utf16Form(int units) : WireForm
    {
        public override int Size => units * sizeof(char);
        internal override int Alignment => sizeof(char);

        internal override object Read(ReadOnlySpan<byte> bytes) =>
            new string(UpToTerminator(MemoryMarshal.Cast<byte, char>(bytes)));

        internal override void Write(object value, Span<byte> bytes)
        {
            var text = (string)value;
            MemoryMarshal.AsBytes(text.AsSpan(0, Math.Min(text.Length, units - 1))).CopyTo(bytes);
        }
    }

    private sealed class Utf8Form(int size) : WireForm
    {
        public override int Size => size;
        internal override int Alignment => 1;

        internal override object Read(ReadOnlySpan<byte> bytes) => Encoding.UTF8.GetString(UpToTerminator(bytes));

        // Stops before the first character that does not fit whole.
        internal override void Write(object value, Span<byte> bytes) =>
            Utf8.FromUtf16((string)value, bytes[..^1], out _, out _);
    }

    private sealed class ArrayForm(Type arrayType, WireForm element, int count) : WireForm
    {
        public override int Size => element.Size * count;
        internal override int Alignment => element.Alignment;

        internal override object Read(ReadOnlySpan<byte> bytes)
        {
            var array = Array.CreateInstanceFromArrayType(arrayType, count);
            for (var i = 0; i < count; i++)
                array.SetValue(element.Read(bytes.Slice(i * element.Size, element.Size)), i);
            return array;
        }

        internal override void Write(object value, Span<byte> bytes)
        {
            var array = (Array)value;
            for (var i = 0; i < Math.Min(array.Length, count); i++)
            {
                if (array.GetValue(i) is { } item)
                    element.Write(item, bytes.Slice(i * element.Size, element.Size));
            }
        }
    }

    private static ReadOnlySpan<T> UpToTerminator<T>(ReadOnlySpan<T> units)
        where T : struct, IEquatable<T> => units.IndexOf(default(T)) is >= 0 and var end ? units[..end] : units;
}
