namespace Sorvan.Client;

/// <summary>The collection book.</summary>
[NotBuilt]
public sealed class DogamUIContainer : UnbuiltWindow
{
    public void LoadSavedUI(int type, int mainTab, int subTab, int secondTab, int thirdTab) { }

    public void DismissInnerTab() { }

    public int iTotalCntByJob { get; set; }

    public void DogamAllRegistResult(int result, List<int> gained) { }

    public void UpdateDogamInfo(bool bInit) { }

    public bool bUpdateDogamInfo { get; set; }

    public void ClickSuJibTab(int tab) { }

    public void ShowTabBadges(bool book, HashSet<int> collectionTabs) { }
}
