namespace Sorvan.Client;

/// <summary>Fusing every spare beast of the chosen ranks, batch after batch.</summary>
[NotBuilt]
public sealed partial class SinsuAutoCombineCon : UnbuiltView
{
    public void Open() => Toast("UI.NOT_AVAILABLE_YET");

    public void Close() => SetActive(false);
}
