/*
 * Keeps what each of a hero's quick slots is bound to, and answers the client's requests to bind a
 * slot, switch its automatic use or turn the page. Slots lie in one dictionary on the hero,
 * numbered page * PageSize + place. The handlers do not trust a stored slot as it stands: they
 * read it through Current, which checks it against the items that the hero has now. Bind hands
 * that result to Binding, which decides what the slot becomes, null meaning a refusal.
 */
namespace Sorvan.Sandbox;

/// <summary>What one quick slot is bound to: a skill, or the item with that unique and index.</summary>
public sealed record QuickSlot(QuickSlotKind Kind, int Index, ulong Unique = 0, bool IsAutomatic = false);

public sealed partial class Hero
{
    /// <summary>The bound slots. The second page's numbers follow the first's.</summary>
    public Dictionary<int, QuickSlot> QuickSlots { get; set; } = [];

    public int QuickSlotPage { get; set; }

    /// <summary>Binds a skill, and teaches it if need be.</summary>
    public Hero WithSkillSlot(int slot, int skill, bool auto = false)
    {
        // A skill that the hero already knows keeps its level; a new one starts at 1.
        Skills.TryAdd(skill, 1);
        QuickSlots[slot] = new(QuickSlotKind.Skill, skill, IsAutomatic: auto);
        return this;
    }

    /// <summary>Binds an item that the hero carries.</summary>
    public Hero WithItemSlot(int slot, int index, bool auto = false)
    {
        // The hero must already carry such an item, since First throws when there is none; of
        // several with the same index the first is bound.
        QuickSlots[slot] = new(
            QuickSlotKind.Item,
            index,
            CarriedItems().First(item => item.Index == index).Unique,
            auto
        );
        return this;
    }
}

/// <summary>Two pages of quick slots, each slot with its switch for automatic use.</summary>
internal static class QuickSlots
{
    private const int PageSize = DEFINE.PAGE_QUICK_SLOT;
    private const int PageCount = 2;
    private const int Refused = 1;

    [Fills]
    private static void Describe(Hero hero, SP_MyCharacterInfo info)
    {
        info.applyingQuickSlotPage = hero.QuickSlotPage;
        // The list carries no slot numbers, so a slot's position has to tell them: unbound slots
        // are sent as Empty rather than left out, and the second page starts at PageSize.
        info.myQuickSlot =
        [
            .. from number in Enumerable.Range(0, PageCount * PageSize)
            let slot = Current(hero, number) ?? new(QuickSlotKind.Empty, 0)
            select new QuickSlotServerInfo
            {
                iType = (int)slot.Kind,
                iSkill_Index = slot.Index,
                u64ItemUnique = slot.Unique,
                iAutoUse = slot.IsAutomatic ? AutoUse.On : AutoUse.Off,
            },
        ];
    }

    [Handles]
    private static void Bind(Player player, CP_QuickSlot request)
    {
        var (hero, number) = (player.Hero, request.iSlotPage * PageSize + request.SlotNum);
        // Page and place are checked apart, because the sum alone would let place PageSize on page
        // 0 pass as the first slot of page 1. The number worked out above is not used when this
        // fails.
        var exists = request is { iSlotPage: >= 0 and < PageCount, SlotNum: >= 0 and < PageSize };
        if (!exists || Binding(hero, request, Current(hero, number)) is not { } slot)
        {
            player.Send(new SP_QuickSlot { iResult = Refused });
            return;
        }

        // Replaces the whole slot. Unbinding stores an Empty slot instead of removing the key, and
        // Current reads that as null, the same as a slot never bound.
        hero.QuickSlots[number] = slot;
        player.Send(
            new SP_QuickSlot
            {
                type = (int)slot.Kind,
                Index = slot.Index,
                u64ItemUnique = slot.Unique,
                SlotNum = request.SlotNum,
                iSlotPage = request.iSlotPage,
            }
        );
    }

    [Handles]
    private static void SwitchAutoUse(Player player, CP_QuickSlot_Auto request)
    {
        // The request names only a place, so the page is the one that TurnPage last set on the
        // hero.
        var (hero, number) = (player.Hero, player.Hero.QuickSlotPage * PageSize + request.iQuickSlotIndex);
        var isSwitch = request.iType is AutoUse.On or AutoUse.Off;
        // Null, and so refused, for an unknown switch value, a place outside the page or a slot
        // with nothing in it.
        var slot = isSwitch && request.iQuickSlotIndex is >= 0 and < PageSize ? Current(hero, number) : null;
        // Writes back what Current returned, so a slot whose talisman-like item has run out is
        // stored as Waiting with unique 0, its index kept.
        if (slot is not null)
            hero.QuickSlots[number] = slot with { IsAutomatic = request.iType == AutoUse.On };
        player.Send(
            new SP_QuickSlot_Auto
            {
                iResult = slot is null ? Refused : 0,
                iType = request.iType,
                iQuickSlotIndex = request.iQuickSlotIndex,
            }
        );
    }

    /// <summary>The reply names the page in force, which is the old one after a refusal.</summary>
    [Handles]
    private static void TurnPage(Player player, CP_QuickSlot_Change request)
    {
        if (request._i32QuickSlotPage is >= 0 and < PageCount)
            player.Hero.QuickSlotPage = request._i32QuickSlotPage;
        player.Send(new SP_QuickSlot_Change { _i32Result = player.Hero.QuickSlotPage });
    }

    /// <summary>
    /// An item is looked up by its unique, and its index is taken from the item found, not from the
    /// request; a Waiting request is bound as Item too. Automatic use survives only when a
    /// talisman-like item replaces one of the same index. Say an automatic slot holds index 500
    /// with unique 7, and 7 is used up: Current gives Waiting, still 500 and automatic, so binding
    /// unique 9 of index 500 stays automatic, while index 501 starts switched off. A skill starts
    /// switched off, even when bound again to the same slot.
    /// </summary>
    private static QuickSlot? Binding(Hero hero, CP_QuickSlot request, QuickSlot? before) =>
        (QuickSlotKind)request.type switch
        {
            QuickSlotKind.Empty => new(QuickSlotKind.Empty, 0),
            QuickSlotKind.Skill when hero.Skills.ContainsKey(request.Index) => new(QuickSlotKind.Skill, request.Index),
            QuickSlotKind.Item or QuickSlotKind.Waiting when hero.FindItem(request.u64ItemUnique) is { } item => new(
                QuickSlotKind.Item,
                item.Index,
                item.Unique,
                before is { IsAutomatic: true }
                    && before.Index == item.Index
                    && hero.World.ItemRow(item.Index).IsTalismanLike
            ),
            _ => null,
        };

    /// <summary>A slot whose item has gone is empty, unless it is one that waits for the next stack.</summary>
    private static QuickSlot? Current(Hero hero, int number) =>
        hero.QuickSlots.GetValueOrDefault(number) switch
        {
            { Kind: QuickSlotKind.Empty } => null,
            { Kind: QuickSlotKind.Item } slot when hero.FindItem(slot.Unique) is null => hero
                .World.ItemRow(slot.Index)
                .IsTalismanLike
                ? slot with
                {
                    Kind = QuickSlotKind.Waiting,
                    Unique = 0,
                }
                : null,
            var slot => slot,
        };
}
