namespace Sorvan.Client;

// Buffs, summons and transformations that run out.
public sealed partial class GameMain
{
    [NotBuilt]
    public void GameMainLoop() { }
}
