namespace Sorvan.Client;

/// <summary>A jade roll, kept or dropped.</summary>
[NotBuilt]
public sealed partial class JadeResultContainer : UnbuiltView
{
    public void JadeBuyeoResult(uint[] lines) { }

    public void JadeBuyeoApplyResult(int confirm, int form, uint[] lines, bool test) { }

    public void Close() => SetActive(false);
}
