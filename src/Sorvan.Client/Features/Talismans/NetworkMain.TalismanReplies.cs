namespace Sorvan.Client;

public sealed partial class NetworkMain
{
    /// <summary>The automatic use of talismans is switched; the answer says no more, and frees the screen.</summary>
    [Reply(Unlock.After)]
    private void On(SP_BujeogAuto _) { }
}
