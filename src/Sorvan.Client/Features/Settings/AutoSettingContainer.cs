/*
 * Takes calls about the automatic play settings; every method body is empty.
 */
namespace Sorvan.Client;

/// <summary>The settings of automatic play.</summary>
[NotBuilt]
public sealed class AutoSettingContainer : UnbuiltView
{
    public void ClickInnerTab(int tab) { }

    public void SetPortionCnt() { }

    public void ShowPotions(Sprite? hp, Sprite? mp) { }
}
