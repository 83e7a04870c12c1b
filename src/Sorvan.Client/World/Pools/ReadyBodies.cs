namespace Sorvan.Client;

/// <summary>
/// Keeps the NPC pool ahead of the field: a ready body, with its name plate built, for every one whom the map is known
/// to hold, and half as many again for the fallen, who still lie while others come in their place. They are built a
/// few a frame, so that no frame builds many and a wave of newcomers builds none. As many of them as the map holds
/// those who talk, and half as many again, have their speech bubbles made ready for the idle lines of the map's
/// residents, so that one who talks and arrives makes nothing new for them; the others keep no room for words.
/// </summary>
public sealed class ReadyBodies(GOPoolManager pool, string template) : Component
{
    private const int BuiltPerFrame = 4;

    /// <summary>The living are counted again this often, as monsters come and go.</summary>
    private const int FramesBetweenCounts = 30;

    private static readonly Func<Node, bool> ReadyToTalk = body => body.Get<NPC>().IsReadyToTalk;
    private static readonly Func<Node, bool> NotReadyToTalk = body => !body.Get<NPC>().IsReadyToTalk;

    private int _residents;
    private int _talkers;
    private int _wanted;
    private int _wantedTalking;

    /// <summary>The bodies ready to talk, out and spare, as last counted, and those readied since.</summary>
    private int _talking;

    private int _sinceCount;
    private string[] _idleLines = [];

    /// <summary>How many bodies the pool is to hold, out and spare together.</summary>
    public int Wanted => _wanted;

    /// <summary>How many of them are to be ready to talk.</summary>
    public int WantedTalking => _wantedTalking;

    /// <summary>
    /// The spares that suit a newcomer: one who talks takes a body ready to talk, one who does not a body that is not,
    /// which leaves the ready ones to those who need them.
    /// </summary>
    public static Func<Node, bool> BodyFor(_TextData_NPCInfo row) =>
        NPCCanvas.Talks(row) ? ReadyToTalk : NotReadyToTalk;

    /// <summary>On building a map: those whom its plan places there; none on leaving it.</summary>
    public void Expect(IReadOnlyList<MapSpawn> residents)
    {
        _residents = residents.Count;
        _talkers = residents.Count(resident => Tables.Npcs.Find(resident.Npc) is { } row && NPCCanvas.Talks(row));
        (_wanted, _wantedTalking) = (WantedFor(_residents), WantedFor(_talkers));
        _idleLines = IdleLinesOf(residents);
        _talking = pool.CountOf(template, ReadyToTalk);
        _sinceCount = 0;
    }

    protected override void OnFrame()
    {
        if (++_sinceCount >= FramesBetweenCounts)
        {
            _sinceCount = 0;
            Count();
        }
        if (_wanted == 0)
            return;
        var missing = Math.Min(BuiltPerFrame, _wanted - pool.CountOf(template));
        var readied = 0;
        while (readied < missing && pool.AddSpare(template, Ready))
            readied++;
        while (readied++ < BuiltPerFrame && WantsTalkers && pool.FindSpare(template, NotReadyToTalk) is { } spare)
            ReadyToSpeak(spare);
    }

    // A map whose plan has no lines readies none: those who talk make their room when they come.
    private bool WantsTalkers => _talking < _wantedTalking && _idleLines.Length > 0;

    private static int WantedFor(int living) => living + (living + 1) / 2;

    private void Count()
    {
        var (living, talking) = (0, 0);
        foreach (var thing in Hub.liveFieldDic.Values)
        {
            if (thing is not NPC { deadOrAlive: DeadOrAlive.ALIVE } npc)
                continue;
            living++;
            if (npc.Row is { } row && NPCCanvas.Talks(row))
                talking++;
        }
        _wanted = WantedFor(Math.Max(_residents, living));
        _wantedTalking = WantedFor(Math.Max(_talkers, talking));
        _talking = pool.CountOf(template, ReadyToTalk);
    }

    /// <summary>
    /// What the residents may say, each line once: the lines are the table's own, which the bubble knows again by
    /// reference when it is told them on an arrival.
    /// </summary>
    private static string[] IdleLinesOf(IReadOnlyList<MapSpawn> residents) =>
        [
            .. residents
                .Select(resident => resident.Npc)
                .Distinct()
                .Select(Tables.Npcs.Find)
                .OfType<_TextData_NPCInfo>()
                .SelectMany(NPCCanvas.IdleLines)
                .Where(line => line.Length > 0)
                .Distinct(ReferenceEqualityComparer.Instance)
                .Cast<string>(),
        ];

    // The plate is built on first asking, and the parts of a body such as its shadow when it is first shown: it is
    // shown once here, within a call, where nothing is drawn or stepped, and goes back to the pool as any body does.
    private void Ready(Node body)
    {
        _ = body.Get<NPC>().NPCHudCanvas;
        if (WantsTalkers)
            ReadyToSpeak(body);
        body.Active = true;
        body.Active = false;
    }

    /// <summary>Its bubble keeps room for the longest of the map's idle lines from then on, whoever it is given to.</summary>
    private void ReadyToSpeak(Node body)
    {
        body.Get<NPC>().NPCHudCanvas.speechBubble.Expect(_idleLines);
        _talking++;
    }
}
