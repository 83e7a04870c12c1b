namespace Sorvan.Sandbox;

/// <summary>A form held: how many, its jade lines (stat id and value, 0 for an empty line) and its evolution level.</summary>
public sealed class HeldForm
{
    public int Count { get; set; }

    public int[] JadeStats { get; set; } = new int[DEFINE.MAX_JADE_COUNT];

    public int[] JadeValues { get; set; } = new int[DEFINE.MAX_JADE_COUNT];

    public int Level { get; set; }
}

public sealed partial class Hero
{
    /// <summary>Forms held, by form index.</summary>
    public SortedDictionary<int, HeldForm> Forms { get; set; } = [];

    /// <summary>The form in each of the nine quick slots, 0 for none.</summary>
    public int[] FormQuickSlots { get; set; } = new int[DEFINE.MAX_QUICK_DOONGAP];

    /// <summary>The form last taken.</summary>
    public int CurrentForm { get; set; }

    /// <summary>The form whose look the current one borrows, 0 for its own.</summary>
    public int FormLook { get; set; }

    /// <summary>When the form taken wears off, in Unix seconds; 0 while none is taken.</summary>
    public long FormUntil { get; set; }

    public int Spirit { get; set; }

    public int MeditationPoints { get; set; }

    /// <summary>Meditation node levels by the node's row index.</summary>
    public SortedDictionary<int, int> MeditationLevels { get; set; } = [];

    public Hero HoldingForm(int form, int count = 1)
    {
        if (!Forms.TryGetValue(form, out var held))
            Forms[form] = held = new HeldForm();
        held.Count += count;
        return this;
    }
}

/// <summary>
/// Transformation forms: the whole hold is told on entry; forms go on quick slots, and a hero who carries the
/// shifting charm takes a form for a while, or turns back.
/// </summary>
public static class Transformations
{
    private const int Refused = 1;
    private const int NoSuchForm = 7;
    private const int NoCharm = 17;
    private const int Charm = 4026;

    /// <summary>How long a form lasts.</summary>
    private const int FormSeconds = 60;

    private const int Register = 1;
    private const int ClearAll = 100;
    private const int TakeForm = 1;
    private const int TurnBack = 2;
    private const int ChangeLook = 3;
    private const int TransformAgain = 100;

    /// <summary>Sent when a form ends because its wearer turned back, not because it ran out.</summary>
    private const uint TurnedBack = 1;

    internal static TableMap<int, _TextData_DoongapInfo> Rows(World world) =>
        world.Tables.Get<TextData_DoongapInfo>().m_dicTextData_DoongapInfo;

    [On(Moment.HeroChosen)]
    public static void TellHold(Player player)
    {
        var hero = player.Hero;
        var trees = player.World.Tables.Get<TextData_Meditation>().m_dicTextData_NodeMapping;
        var nodes = new short[DEFINE.MAX_DOONGAP_MEDITATION_NODE_COUNT];
        foreach (var (page, rows) in trees)
        {
            var k = 0;
            foreach (var row in rows.Values.Take(NetworkBlock))
            {
                var at = (page - 1) * NetworkBlock + k++;
                if (at >= 0 && at < nodes.Length)
                    nodes[at] = (short)hero.MeditationLevels.GetValueOrDefault(row.iIndex);
            }
        }
        player.Send(
            new SP_DOONGAP_LIST
            {
                _i32LastDoongapIdx = hero.CurrentForm,
                _i32LastLookSelectIndex = hero.FormLook,
                _stDoongapLists =
                [
                    .. hero.Forms.Select(form => new DoongapInfo
                    {
                        iIndex = form.Key,
                        iCount = form.Value.Count,
                        iJadeStat = [.. form.Value.JadeStats],
                        iJadeVar = [.. form.Value.JadeValues],
                    }),
                ],
                _stDoongapUpgradeInfo =
                [
                    .. hero
                        .Forms.Where(form => form.Value.Level > 0)
                        .Select(form => new stDoongapEvoultion
                        {
                            i16Index = (short)form.Key,
                            i16Level = (short)form.Value.Level,
                        }),
                ],
                _i32QuickDoongapLists = [.. hero.FormQuickSlots],
                stFailCount = FailRewards.Counts(hero, FormCombining.FormKind),
                _i32DoongapSpirit = hero.Spirit,
                _i32DoongapMeditation = hero.MeditationPoints,
                i16DoongapMeditationNode = nodes,
            }
        );
    }

    /// <summary>Each meditation tree owns this many entries of the node levels.</summary>
    private const int NetworkBlock = 30;

    /// <summary>A slot takes a held form; the same form leaves any other slot it was in.</summary>
    [Handles]
    private static void QuickSlot(Player player, CP_DOONGAP_QUICKSLOT request)
    {
        var hero = player.Hero;
        var slot = request._i32SlotIndex - 1;
        var result = request._i32Type switch
        {
            ClearAll => 0,
            Register when slot is < 0 or >= DEFINE.MAX_QUICK_DOONGAP => Refused,
            Register when !hero.Forms.ContainsKey(request._i32DoongapIndex) => NoSuchForm,
            Register => 0,
            _ => Refused,
        };
        if (result == 0 && request._i32Type == ClearAll)
            Array.Clear(hero.FormQuickSlots);
        else if (result == 0)
        {
            for (var other = 0; other < hero.FormQuickSlots.Length; other++)
                if (hero.FormQuickSlots[other] == request._i32DoongapIndex)
                    hero.FormQuickSlots[other] = 0;
            hero.FormQuickSlots[slot] = request._i32DoongapIndex;
        }
        player.Send(
            new SP_DOONGAP_QUICKSLOT
            {
                _i32Result = result,
                _i32QuickDoongapLists = [.. hero.FormQuickSlots],
                _i32LastDoongapIdx = hero.CurrentForm,
            }
        );
    }

    /// <summary>
    /// Taking a held form needs the charm and shows the new figure to all around for its time, in the look worn;
    /// turning back ends it. A look is any held form, or 0 for the form's own, and a new one shows at once.
    /// </summary>
    [Handles]
    private static void Transform(Player player, CP_DOONGAP_TRANSFORM request)
    {
        var hero = player.Hero;
        var form = request._i32DoongapIndex;
        var result = request._i32Type switch
        {
            TakeForm or TransformAgain when !hero.Forms.ContainsKey(form) || !Rows(player.World).ContainsKey(form) =>
                NoSuchForm,
            TakeForm or TransformAgain when hero.CountOf(Charm) == 0 => NoCharm,
            TakeForm or TransformAgain or TurnBack => 0,
            ChangeLook when form != 0 && !hero.Forms.ContainsKey(form) => NoSuchForm,
            ChangeLook => 0,
            _ => Refused,
        };
        if (result == 0)
        {
            if (request._i32Type == ChangeLook)
                hero.FormLook = form;
            else if (request._i32Type == TurnBack)
                hero.FormUntil = 0;
            else
                (hero.CurrentForm, hero.FormUntil) = (form, player.World.Timestamp + FormSeconds);
        }
        player.Send(
            new SP_DOONGAP_TRANSFORM
            {
                _i32Result = result,
                _i32Type = request._i32Type,
                _i32TransformDoongapIndex = request._i32Type == ChangeLook ? 0 : hero.CurrentForm,
                _i32TransformDoongapLookSelectIndex = hero.FormLook,
                _i32TransformDoongapLookIndex = ShownLook(hero),
            }
        );
        if (result != 0)
            return;
        if (request._i32Type == TurnBack)
        {
            player.Avatar.Tell(
                new SP_DOONGAP_DISAPPEAR { _ui32Fieldunique = player.Avatar.FieldId, _ui32Type = TurnedBack }
            );
        }
        else if (IsTransformed(player))
            player.Avatar.Tell(Appearance(player));
    }

    /// <summary>The form the field sees: the look worn, or else the form itself.</summary>
    private static int ShownLook(Hero hero) => hero.FormLook != 0 ? hero.FormLook : hero.CurrentForm;

    private static bool IsTransformed(Player player) => player.Hero.FormUntil > player.World.Timestamp;

    /// <summary>A hero still transformed when it comes back to the field shows its form again, for the time left.</summary>
    [On(Moment.Arrived)]
    private static void ShowAgain(Player player)
    {
        if (IsTransformed(player))
            player.Avatar.Tell(Appearance(player));
    }

    /// <summary>The form as the field sees it: in its look, at the form's own level, for milliseconds left.</summary>
    private static SP_DOONGAP_APPEAR Appearance(Player player)
    {
        var hero = player.Hero;
        return new()
        {
            _ui32OwnerFieldunique = player.Avatar.FieldId,
            _ui32RemainTick = (uint)(hero.FormUntil - player.World.Timestamp) * 1000,
            _i32DoongapIndex = ShownLook(hero),
            i32DoongapLevel = hero.Forms.GetValueOrDefault(hero.CurrentForm)?.Level ?? 0,
        };
    }

    private const int GainAnnounced = 1;

    /// <summary>
    /// Forms gained, as a form box or a reward gives them: the new total is told, and each collection that the gain
    /// completes.
    /// </summary>
    public static void Gain(Player player, int form, int count = 1)
    {
        if (!Rows(player.World).ContainsKey(form) || count <= 0)
            return;
        var hero = player.Hero;
        var before = Completed(player.World, hero);
        hero.HoldingForm(form, count);
        player.Send(
            new SP_DOONGAP
            {
                _i32DoongapIndex = form,
                _i32Count = hero.Forms[form].Count,
                _i32Type = GainAnnounced,
            }
        );
        foreach (var set in Completed(player.World, hero).Except(before))
            player.Send(new SP_DOONGAP_COLLECT { _i32DoongapCollectIndex = set });
    }

    /// <summary>The collections whose forms are all held.</summary>
    internal static List<int> Completed(World world, Hero hero) =>
        [
            .. world
                .Tables.Get<TextData_DoongapCollectionInfo>()
                .m_dicTextData_DoongapCollectionInfo.Values.Where(row =>
                    row.List_DoongapCollectionCondition.All(form => form == 0 || hero.Forms.ContainsKey(form))
                )
                .Select(row => row.iDoongapCollection_Index),
        ];

    /// <summary>A veteran holds forms of every grade, pairs of some to combine, and the charm to take them.</summary>
    [Outfits(Veterans = true)]
    private static void Equip(World world, Hero hero)
    {
        foreach (var (form, row) in Rows(world))
            hero.HoldingForm(form, row.iDoongap_Class < 2 ? 4 : 1);
        hero.Holding(Charm);
        hero.Spirit = 500;
        // The boar comes with two jade lines, to lock and to roll again.
        if (hero.Forms.GetValueOrDefault(1) is { } boar)
        {
            (boar.JadeStats[0], boar.JadeValues[0]) = (10, 40);
            (boar.JadeStats[1], boar.JadeValues[1]) = (15, 3);
        }
    }
}
