namespace Sorvan.Client;

/// <summary>The beasts' option redraws waiting for a decision.</summary>
[NotBuilt]
public sealed partial class SinSuConfirmation : UnbuiltView
{
    public void Open() => Toast("UI.NOT_AVAILABLE_YET");

    public void Close() => SetActive(false);
}
