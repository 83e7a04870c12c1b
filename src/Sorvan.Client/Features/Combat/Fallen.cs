namespace Sorvan.Client;

/// <summary>
/// While the own character lies dead, the death screen offers the only ways on. Whatever else is asked of it says why
/// nothing happens, rather than doing nothing.
/// </summary>
public static class Fallen
{
    public static bool IsFallen => Hub.myPC.Exists && Hub.myPC.deadOrAlive == DeadOrAlive.DEAD;

    /// <summary>True while the own character lives; otherwise a toast gives the reason.</summary>
    public static bool CanAct(string reason = "SYSTEM.DEAD.CANT_ACT") => !IsFallen || Refuse(reason);
}
