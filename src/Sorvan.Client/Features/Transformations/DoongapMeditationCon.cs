namespace Sorvan.Client;

/// <summary>The meditation trees.</summary>
[NotBuilt]
public sealed partial class DoongapMeditationCon : UnbuiltView
{
    public MeditationDetailCon? SelectData { get; private set; }

    public void MyMeditationCntSet(int points) { }

    public void MeditationResult(int node) { }

    public void ClickNodeInfo(int node) { }

    public void Open() { }

    public void Close() => SetActive(false);

    public void ClickInnerTab(int tab) { }

    public void ClickSubTab(int tab) { }
}
