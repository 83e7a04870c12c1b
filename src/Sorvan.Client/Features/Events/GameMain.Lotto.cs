namespace Sorvan.Client;

// The lotto, as the server last told it.
public sealed partial class GameMain
{
    /// <summary>The own entries, the draws and the rewards taken; null until the lotto is first asked for.</summary>
    public SP_Event_Lotto? LottoState { get; set; }

    /// <summary>The five numbers of the latest draw.</summary>
    public int[] LottoTodayNumbers { get; set; } = new int[DEFINE.TODAY_LOTTO_NUMBER];
}
