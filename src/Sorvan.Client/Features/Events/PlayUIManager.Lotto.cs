namespace Sorvan.Client;

public sealed partial class PlayUIManager
{
    /// <summary>The lotto's entry, over the event window.</summary>
    public LottoEntryCon LottoEntryCon => Fixed<LottoEntryCon>(UILayer.Popups);
}
