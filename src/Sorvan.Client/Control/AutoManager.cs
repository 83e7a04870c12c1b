using System.Globalization;

namespace Sorvan.Client;

/// <summary>Drinks potions and uses the quick slots that are switched on, a few times a second.</summary>
public sealed partial class AutoManager : View
{
    private const float DefaultDelay = 0.25f;
    private const int Full = 100;

    private ulong MainHpItemUnique;
    private ulong MainMpItemUnique;
    private Routine? _passes;

    private static PlayerControl Controller => Hub.playerControl;

    /// <summary>Runs after every map entry; the routine of the map before ends here.</summary>
    public void AutoStart()
    {
        MainHpItemUnique = FirstStackOf(Hub.mainHpIndex);
        MainMpItemUnique = FirstStackOf(Hub.mainMpIndex);
        var isDefined = float.TryParse(
            Tables.Define.Find("AutoDelayTime"),
            CultureInfo.InvariantCulture,
            out var AutoDelay
        );
        Restart(ref _passes, _AutoStart(isDefined ? AutoDelay : DefaultDelay));
        SetAutoPlay();
    }

    /// <summary>Hands the hunt its two options.</summary>
    public void SetAutoPlay() =>
        (Hub.autoPlay.manner, Hub.autoPlay.pickUpItem) = (Settings.MannerMode.IsOn, Settings.PicksUp.IsOn);

    protected override Node Build() => Kit.Layer();

    private static ulong FirstStackOf(int index) =>
        Hub.inventoryItems.Values.FirstOrDefault(item => item.index == index)?.unique ?? 0;

    /// <summary>
    /// A gauge with no maximum, as after a block of statistics that is all zero, is short of nothing: the share would be
    /// no number, and a potion would be drunk at every pass.
    /// </summary>
    private static bool IsBelow(SettingField threshold, long current, long most) =>
        most > 0 && (int)((float)current / most * Full) < Math.Min(threshold.Value, Full);

    /// <summary>Whether the remembered stack can be drunk from. If not, another is picked for the next pass.</summary>
    private static bool IsAtHand(ref ulong stack, int index)
    {
        if (Hub.inventoryItems.GetValueOrDefault(stack) is { qtx: > 0 } item && item.index == index)
            return true;

        stack = FirstStackOf(index);
        return false;
    }

    private static void Drink(int index, ulong stack, SlotFlash flash)
    {
        if (!Hub.ItemCoolCheck(index))
            return;

        Network.ItemUse(index, stack);
        flash.EffStart();
        Windows.QuickSlotUIContainer.QuickSlotUIEffect(stack);
        Windows.IfOpen<InvenUIContainer>()?.InvenUIEffect(stack);
    }

    private IEnumerable<Wait> _AutoStart(float delay)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            if (Controller.Lock || Controller.IsStun || Controller.uinetworkLock != default || Hub.IsPause())
                yield return Wait.Frame;
            if (!Hub.myPC.Exists || Hub.myPC.deadOrAlive == DeadOrAlive.DEAD)
                continue;

            DrinkPotions();
            if (Settings.AutoUseInVillages == VillageAutoUse.Always || !Hub.IsInVillage)
                QuickSlotAuto();
        }
    }

    private void DrinkPotions()
    {
        var (me, hud) = (Hub.myPC, Windows.MainUIContainer);
        if (
            IsAtHand(ref MainHpItemUnique, Hub.mainHpIndex)
            && Settings.AutoHp.IsOn
            && IsBelow(Settings.HpThreshold, me.currentHP, Hub.maxHp)
        )
            Drink(Hub.mainHpIndex, MainHpItemUnique, hud._Image_HPClickEff);
        if (
            IsAtHand(ref MainMpItemUnique, Hub.mainMpIndex)
            && Settings.AutoMp.IsOn
            && IsBelow(Settings.MpThreshold, me.currentMP, Hub.maxMp)
        )
            Drink(Hub.mainMpIndex, MainMpItemUnique, hud._Image_MPClickEff);
    }
}
