namespace Sorvan.Client;

/// <summary>The beast collections of a grade.</summary>
[NotBuilt]
public sealed partial class SinSuSuJibContainer : UnbuiltView
{
    public void Init() { }

    public void Open(enum_RankTab grade) => Toast("UI.NOT_AVAILABLE_YET");
}

/// <summary>The collections that one beast belongs to.</summary>
[NotBuilt]
public sealed partial class OwnSinSuSuJibCon : UnbuiltView
{
    public void Init() { }

    public void Open(int beast) => Toast("UI.NOT_AVAILABLE_YET");

    public void Close() => SetActive(false);
}
