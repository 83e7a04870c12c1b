namespace Sorvan.Client;

/// <summary>The quick settings.</summary>
[NotBuilt]
public sealed class QuickSettingUIContainer : UnbuiltWindow
{
    public void SetPortionCnt() { }

    public void ShowPotions(Sprite? hp, Sprite? mp) { }
}
