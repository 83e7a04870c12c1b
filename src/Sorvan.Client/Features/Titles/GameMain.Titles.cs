namespace Sorvan.Client;

// Titles.
public sealed partial class GameMain
{
    /// <summary>The title in use, whether or not the settings show it.</summary>
    public int _iUsingTitleIndex { get; set; }

    /// <summary>The titles that the player owns.</summary>
    public List<MyTitleInfo> _list_MyTitleInfo { get; } = [];

    public List<TitleInfo> _list_TitleInfo { get; } = [];

    /// <summary>Rankings by title index.</summary>
    public OrderedDictionary<int, TitleRankInfo> _dic_TitleRankInfo { get; } = [];

    /// <summary>The title over the own character; 0 for none. A villain cannot hide it.</summary>
    public int ShownTitleIndex => _bVillainState || Settings.ShowsTitle.IsOn ? _iUsingTitleIndex : 0;
}
