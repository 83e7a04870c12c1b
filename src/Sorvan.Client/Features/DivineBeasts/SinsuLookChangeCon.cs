namespace Sorvan.Client;

/// <summary>Choosing the look that the summoned beast wears.</summary>
[NotBuilt]
public sealed partial class SinsuLookChangeCon : UnbuiltView
{
    public void SinsuLookSetting() { }

    public void Open(int beast) { }
}
