namespace Sorvan.Client;

/// <summary>
/// Keeps the NPC pool ahead of the field: a ready body, with its name plate built, for every one whom the map is known
/// to hold, and half as many again for the fallen, who still lie while others come in their place. They are built a
/// few a frame, so that no frame builds many and a wave of newcomers builds none.
/// </summary>
public sealed class ReadyBodies(GOPoolManager pool, string template) : Component
{
    private const int BuiltPerFrame = 4;

    /// <summary>The living are counted again this often, as monsters come and go.</summary>
    private const int FramesBetweenCounts = 30;

    private int _residents;
    private int _wanted;
    private int _sinceCount;

    /// <summary>How many bodies the pool is to hold, out and spare together.</summary>
    public int Wanted => _wanted;

    /// <summary>On building a map: those whom its plan places there.</summary>
    public void Expect(int residents)
    {
        _residents = residents;
        _wanted = WantedFor(residents);
        _sinceCount = 0;
    }

    protected override void OnFrame()
    {
        if (++_sinceCount >= FramesBetweenCounts)
        {
            _sinceCount = 0;
            _wanted = WantedFor(Math.Max(_residents, CountLiving()));
        }
        if (_wanted == 0)
            return;
        var missing = Math.Min(BuiltPerFrame, _wanted - pool.CountOf(template));
        for (var built = 0; built < missing && pool.AddSpare(template, Ready); built++) { }
    }

    private static int WantedFor(int living) => living + (living + 1) / 2;

    private static int CountLiving()
    {
        var living = 0;
        foreach (var thing in Hub.liveFieldDic.Values)
        {
            if (thing is NPC { deadOrAlive: DeadOrAlive.ALIVE })
                living++;
        }
        return living;
    }

    // The plate is built on first asking, and the parts of a body such as its shadow when it is first shown: it is
    // shown once here, within a call, where nothing is drawn or stepped, and goes back to the pool as any body does.
    private static void Ready(Node body)
    {
        _ = body.Get<NPC>().NPCHudCanvas;
        body.Active = true;
        body.Active = false;
    }
}
