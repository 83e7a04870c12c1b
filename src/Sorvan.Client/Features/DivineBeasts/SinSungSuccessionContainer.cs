namespace Sorvan.Client;

/// <summary>Passing one beast's attributes to another.</summary>
[NotBuilt]
public sealed partial class SinSungSuccessionContainer : UnbuiltView
{
    public void Open(int beast, ulong itemUnique) => Toast("UI.NOT_AVAILABLE_YET");
}
