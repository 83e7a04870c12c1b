namespace Sorvan.Sandbox;

/// <summary>A boss that comes back is announced to everyone in play, by its line of the notice table.</summary>
internal static class BossNotices
{
    /// <summary>The notice of each boss whose coming back is announced: the Ember Tiger's waking.</summary>
    private static readonly Dictionary<int, int> Wakings = new() { [1100] = 3 };

    public static void Returned(Npc boss)
    {
        if (!Wakings.TryGetValue(boss.Index, out var notice))
            return;
        foreach (var player in boss.World.Playing)
            player.Send(new SP_NOTICE { i32Index = notice });
    }
}
