namespace Sorvan.Client;

public sealed partial class PlayUIManager
{
    /// <summary>The raid-buff rentals, which outlive the guild window that shows them.</summary>
    public MunpaRaidBuffList MunpaRaidBuffList { get; } = new();
}
