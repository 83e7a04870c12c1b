namespace Sorvan.Client;

/// <summary>The own character's tendency, attack and defences.</summary>
[NotBuilt]
public sealed class TopSimpleInfoContainer : UnbuiltView
{
    public void SetSimpleInfo_Stat() { }
}
