namespace Sorvan.Client;

/// <summary>Sending beasts on expeditions.</summary>
[NotBuilt]
public sealed partial class SinsuExploreCon : UnbuiltView
{
    public void Open() { }

    public void Close() => SetActive(false);
}
