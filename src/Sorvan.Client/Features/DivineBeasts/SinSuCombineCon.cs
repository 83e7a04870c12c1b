namespace Sorvan.Client;

/// <summary>Combining and decomposing beasts.</summary>
[NotBuilt]
public sealed partial class SinSuCombineCon : UnbuiltView
{
    public void CombineOpen() => Toast("UI.NOT_AVAILABLE_YET");

    public void Close() => SetActive(false);

    public void AddCombineList(ListItem_SinSu row) { }

    public void CombineListInit() { }

    /// <summary>How many copies of a beast the slots hold.</summary>
    public int SearchSinsu(int beast) => 0;

    public void CombineNetworkResult(int requestType, int[] resultBeasts, int[] restItems) { }

    public void CombineRefused() { }

    public void DecomResult() { }
}
