namespace Sorvan.Client;

/// <summary>Combines forms into higher ones and decomposes them into spirit.</summary>
[NotBuilt]
public sealed partial class DoongapCombineCon : UnbuiltView
{
    public void SetSpirit() { }

    /// <summary>Until the panel is built, nobody else frees the request.</summary>
    public void CombineNetworkResult(int requestType, int[] results, int[] rest) => Windows.UILock_Off();

    public void DecomResult() { }

    public void CombineListInit() { }

    public void CombineOpen() { }

    public void Close() => SetActive(false);

    /// <summary>The copies of a form already placed in the slots.</summary>
    public int SearchDoongap(_TextData_DoongapInfo form) => 0;

    public void AddCombineList(_TextData_DoongapInfo form) { }
}
