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
            CountAttribute array => ArrayOf(field.FieldType.GetElementType()!, array.Count),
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

    /// <summary>
    /// The form as one of <see cref="TypedForm{T}"/> for values of that type, so that its values are read and written
    /// without boxing. A record reads as an object anyway, but a nested one is wrapped to be seen as its own type.
    /// </summary>
    private protected static WireForm Typed(WireForm form, Type type) =>
        form is RecordLayout
            ? (WireForm)Activator.CreateInstance(typeof(RecordForm<>).MakeGenericType(type), form)!
            : form;

    /// <summary>An array of <paramref name="count"/> elements of that type.</summary>
    private static WireForm ArrayOf(Type elementType, int count) =>
        (WireForm)
            Activator.CreateInstance(
                typeof(ArrayForm<>).MakeGenericType(elementType),
                Typed(OfValue(elementType), elementType),
                count
            )!;

    /// <summary>A form whose values are all of one type, so that they are read and written without boxing.</summary>
    private protected abstract class TypedForm<T> : WireForm
    {
        internal sealed override object Read(ReadOnlySpan<byte> bytes) => ReadValue(bytes)!;

        internal sealed override void Write(object value, Span<byte> bytes) => WriteValue((T)value, bytes);

        internal abstract T ReadValue(ReadOnlySpan<byte> bytes);

        /// <summary>Reads a value where <paramref name="earlier"/> stood, reusing what of it can be reused.</summary>
        internal virtual T ReadOver(T earlier, ReadOnlySpan<byte> bytes) => ReadValue(bytes);

        internal abstract void WriteValue(T value, Span<byte> bytes);
    }

    private sealed class NumberForm<T> : TypedForm<T>
        where T : unmanaged
    {
        public override int Size => Unsafe.SizeOf<T>();
        internal override int Alignment => Size;

        internal override T ReadValue(ReadOnlySpan<byte> bytes) => MemoryMarshal.Read<T>(bytes);

        internal override void WriteValue(T value, Span<byte> bytes) => MemoryMarshal.Write(bytes, value);
    }

    private sealed class BoolForm(int size) : TypedForm<bool>
    {
        public override int Size => size;
        internal override int Alignment => size;

        internal override bool ReadValue(ReadOnlySpan<byte> bytes) => bytes.ContainsAnyExcept((byte)0);

        internal override void WriteValue(bool value, Span<byte> bytes) => bytes[0] = Convert.ToByte(value);
    }

    private sealed class Utf16Form(int units) : TypedForm<string>
    {
        public override int Size => units * sizeof(char);
        internal override int Alignment => sizeof(char);

        internal override string ReadValue(ReadOnlySpan<byte> bytes) =>
            new(UpToTerminator(MemoryMarshal.Cast<byte, char>(bytes)));

        internal override void WriteValue(string value, Span<byte> bytes) =>
            MemoryMarshal.AsBytes(value.AsSpan(0, Math.Min(value.Length, units - 1))).CopyTo(bytes);
    }

    private sealed class Utf8Form(int size) : TypedForm<string>
    {
        public override int Size => size;
        internal override int Alignment => 1;

        internal override string ReadValue(ReadOnlySpan<byte> bytes) => Encoding.UTF8.GetString(UpToTerminator(bytes));

        // Stops before the first character that does not fit whole.
        internal override void WriteValue(string value, Span<byte> bytes) =>
            Utf8.FromUtf16(value, bytes[..^1], out _, out _);
    }

    /// <summary>A nested record, seen as a form of its own type.</summary>
    private sealed class RecordForm<T>(RecordLayout layout) : TypedForm<T>
        where T : class
    {
        public override int Size => layout.Size;
        internal override int Alignment => layout.Alignment;

        internal override T ReadValue(ReadOnlySpan<byte> bytes) => (T)layout.Read(bytes);

        internal override void WriteValue(T value, Span<byte> bytes) => layout.Write(value, bytes);
    }

    private sealed class ArrayForm<T>(TypedForm<T> element, int count) : TypedForm<T[]>
    {
        public override int Size => element.Size * count;
        internal override int Alignment => element.Alignment;

        internal override T[] ReadValue(ReadOnlySpan<byte> bytes)
        {
            var (array, size) = (new T[count], element.Size);
            for (var i = 0; i < count; i++)
                array[i] = element.ReadValue(bytes.Slice(i * size, size));
            return array;
        }

        /// <summary>Fills an earlier array of the full count in place.</summary>
        internal override T[] ReadOver(T[] earlier, ReadOnlySpan<byte> bytes)
        {
            if (earlier?.Length != count)
                return ReadValue(bytes);
            var size = element.Size;
            for (var i = 0; i < count; i++)
                earlier[i] = element.ReadValue(bytes.Slice(i * size, size));
            return earlier;
        }

        internal override void WriteValue(T[] array, Span<byte> bytes)
        {
            var size = element.Size;
            for (var i = 0; i < Math.Min(array.Length, count); i++)
            {
                if (array[i] is { } item)
                    element.WriteValue(item, bytes.Slice(i * size, size));
            }
        }
    }

    private static ReadOnlySpan<T> UpToTerminator<T>(ReadOnlySpan<T> units)
        where T : struct, IEquatable<T> => units.IndexOf(default(T)) is >= 0 and var end ? units[..end] : units;
}
