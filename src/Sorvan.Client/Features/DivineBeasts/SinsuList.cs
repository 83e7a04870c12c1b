namespace Sorvan.Client;

/// <summary>The list of beasts of the chosen grade, held ones first.</summary>
[NotBuilt]
public sealed partial class SinsuList : UnbuiltView
{
    public Node Image_LockCheck => field ??= Kit.Layer().Also(mark => mark.SetParent(Content)).Hidden();

    public void Init() { }

    public void SetList(SinSuMainTab tab, enum_RankTab grade, int sid) { }

    public void UpdateList(bool keepPlace) { }
}
