namespace Sorvan.Client;

/// <summary>Renames the character.</summary>
[NotBuilt]
public sealed class NameChangeUIContainer : UnbuiltWindow
{
    public ulong i64ItemUnique { get; set; }
}
