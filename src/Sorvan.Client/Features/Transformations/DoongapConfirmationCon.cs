namespace Sorvan.Client;

/// <summary>The redraws of forms that wait to be confirmed.</summary>
[NotBuilt]
public sealed partial class DoongapConfirmationCon : UnbuiltView
{
    public void Open() { }

    public void Close() => SetActive(false);
}
