/*
 * Holds three settable values for a result window, while its methods accept their arguments and do
 * nothing, so calling them changes no state here.
 */
namespace Sorvan.Client;

/// <summary>Reveals the result of a draw or a combine.</summary>
[NotBuilt]
public sealed class RandomResultUIContainer : UnbuiltWindow
{
    public ulong m_RandomBoxUnique { get; set; }
    public bool m_bIsDecomp { get; set; }
    public bool m_bIsAutoDecomp { get; set; }

    public void AddDecompItem(ItemLiveData item) { }

    public void CheckDecompResult(int i32GetSoul) { }

    public void SetAutoDecomp(bool _IsAutoOn, bool[]? _IsResults) { }

    public void SetDecompFail(int _Reason) { }
}
