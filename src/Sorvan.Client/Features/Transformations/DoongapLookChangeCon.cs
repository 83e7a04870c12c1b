namespace Sorvan.Client;

/// <summary>Lets a form borrow the look of another.</summary>
[NotBuilt]
public sealed class DoongapLookChangeCon : UnbuiltView
{
    public void DoongapLookSetting() { }
}
