namespace Sorvan.Protocol;

/// <summary>Says how a field lies on the wire, where its type alone does not.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class FieldFormAttribute : Attribute;

/// <summary>An array that takes exactly this many elements on the wire.</summary>
public sealed class CountAttribute(int count) : FieldFormAttribute
{
    public int Count => count;
}

/// <summary>A text that takes this many UTF-16 units on the wire, its terminator included.</summary>
public sealed class TextAttribute(int units) : FieldFormAttribute
{
    public int Units => units;
}

/// <summary>A text that takes this many bytes of UTF-8 on the wire, its terminator included.</summary>
public sealed class Utf8TextAttribute(int bytes) : FieldFormAttribute
{
    public int Bytes => bytes;
}

/// <summary>A truth value that takes one byte on the wire in place of the usual four.</summary>
public sealed class OneByteAttribute : FieldFormAttribute;

/// <summary>Caps the alignment of a record's fields, for a record that the server packs tighter than usual.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PackingAttribute(int bytes) : Attribute
{
    public int Bytes => bytes;
}
