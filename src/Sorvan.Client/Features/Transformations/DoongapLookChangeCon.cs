namespace Sorvan.Client;

/// <summary>Lets a form borrow the look of another.</summary>
[NotBuilt]
public sealed partial class DoongapLookChangeCon : UnbuiltView
{
    public void DoongapLookSetting() { }

    public void Open(params object[] values) { }
}
