namespace Sorvan.Client;

/// <summary>An item lying on the ground.</summary>
[NotBuilt]
public sealed class FieldItem : Clickable
{
    public int itemIndex { get; set; }
}
