namespace Sorvan.Client;

/// <summary>Grants attributes to a divine beast.</summary>
[NotBuilt]
public sealed partial class SinSungContainer : UnbuiltView
{
    public SinSungResultContainer ResultContainer => field ??= Create<SinSungResultContainer>(Node, active: false);

    public void ItemUpdate() { }

    public void Open(int beast, ulong itemUnique) => Toast("UI.NOT_AVAILABLE_YET");
}

/// <summary>The lines a grant rolled, to keep or to drop.</summary>
[NotBuilt]
public sealed partial class SinSungResultContainer : UnbuiltView
{
    public void SinSungBuyeoResult(uint[] lines) { }

    public void SinSungBuyeoApplyResult(int confirm, int beast, uint[] lines, bool fromRedraw) { }

    public void Close() => SetActive(false);
}

/// <summary>Passing one beast's attributes to another.</summary>
[NotBuilt]
public sealed partial class SinSungSuccessionContainer : UnbuiltView
{
    public void Open(int beast, ulong itemUnique) => Toast("UI.NOT_AVAILABLE_YET");
}
