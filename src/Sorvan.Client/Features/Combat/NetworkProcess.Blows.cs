namespace Sorvan.Client;

// Plain attacks and their kin. The server has decided them; these show them, and keep track of who fights whom.
public sealed partial class NetworkProcess
{
    private const int Ineffective = 1;
    private const long BarUnchanged = -1;
    private const float BlowDelay = 0.4f;
    private const float BonusBlowDelay = 0.6f;

    /// <summary>A blow lands this much sooner for each unit of its attacker's speed.</summary>
    private const float HasteGain = 0.2f;

    private const float LogoutHoldSeconds = 5;

    /// <summary>What leaps from a character as it is shaken.</summary>
    private enum Shown
    {
        Nothing,
        Damage,
        Miss,
        Resistance,
    }

    /// <summary>The hits that will set off the buffs waiting for one when they land, in the order of the blows.</summary>
    private readonly List<(uint Who, uint Target, Due When)> _landings = [];

    /// <summary>So many seconds from now, lets <see cref="NetworkMain.AttackCheck"/> set off what waits for the hit.</summary>
    public void CheckOnLanding(uint who, uint target, float seconds)
    {
        if (Node.IsShown && !IsDestroyed)
            _landings.Add((who, target, Due.After(Stage.Clock, seconds)));
    }

    protected override void OnLateFrame()
    {
        if (_landings.Count == 0)
            return;
        var kept = 0;
        for (var i = 0; i < _landings.Count; i++)
        {
            var landing = _landings[i];
            if (landing.When.IsOver(Stage.Clock))
                Stage.Log.Guard(landing, static due => Network.AttackCheck(due.Who, due.Target));
            else
                _landings[kept++] = landing;
        }
        if (kept < _landings.Count)
            _landings.RemoveRange(kept, _landings.Count - kept);
    }

    // Hidden, the handlers forget the hits still in the air, as their routines would stop.
    protected override void OnHidden() => _landings.Clear();

    public void Attack(int _iResult, uint who, uint target, Cell targetCell, ulong u64Damage)
    {
        var (result, victim) = (new ResultWord(_iResult), Fighter(target));
        if (Fighter(who) is not { } attacker)
        {
            if (who == 0 && result.Outcome != Ineffective && IsOwn(victim))
                Shake(victim!, BlowDelay, Shown.Damage, u64Damage);
            else if (who != 0 && victim is null)
                Debug.LogError($"attack unkown who and target : {who}");
            return;
        }

        if (IsOwn(attacker))
            Hub.playerControl.networkLock = false;
        attacker.Attack(targetCell);
        if (result.Outcome == Ineffective || victim is null)
            return;

        NoteProgressOn(victim, attacker);
        var sound = attacker is PC player ? player.GetWeaponSound() : "normal";
        Land(attacker, victim, result, u64Damage, BlowDelay, sound, DEFINE.AttackEffectDelay);
    }

    /// <summary>Damage that comes without a swing.</summary>
    public void AttackAppear(int _iResult, uint who, uint target, ulong u64Damage) =>
        LandUnswung(new ResultWord(_iResult), who, target, u64Damage, BlowDelay, sequelDelay: null);

    /// <summary>A bonus hit, which lands after the plain one.</summary>
    public void ExtraAttack(int _iResult, uint who, uint target, ulong u64Damage) =>
        LandUnswung(new ResultWord(_iResult), who, target, u64Damage, BonusBlowDelay, DEFINE.ExtraAttackEffectDelay);

    /// <summary>Wears the weapon by one blow. The server keeps its own count.</summary>
    public void UseDurability()
    {
        if (Hub.WornAt(ItemEquipPos.weapon) is not { durability: > 0, Row.iItem_Durability: not 0 } weapon)
            return;

        var isSpent = --weapon.durability < 1;
        if (isSpent)
        {
            Windows.MainUIContainer.Button_Type2_Attack.IsOn = false;
            Windows.MainUIContainer.ClickAttack();
        }

        if (Windows.IfOpen<ItemDetailUIContainer>() is not { } detail || detail.ItemUnique != weapon.unique)
            return;
        if (isSpent)
            detail.Close();
        else
            detail.ItemDetailUpdate();
    }

    private static Character? Fighter(uint unique) =>
        unique == 0 ? null : Hub.liveFieldDic.GetValueOrDefault(unique) as Character;

    private static bool IsOwn(Character? character) => character?.myType == CharacterType.YOU;

    private static bool IsRival(Character? character) => character?.myType == CharacterType.PC;

    private static void Shake(
        Character victim,
        float delay,
        Shown shown,
        ulong damage = 0,
        long bar = BarUnchanged,
        string sound = ""
    ) => victim.ShakeMe(delay, sound, (int)shown, damage, victim.myType, bar);

    /// <summary>Only the player's target shows its health, and only if it is the player's own or a boss.</summary>
    private static long BarOf(Character victim, ResultWord result) =>
        victim is NPC npc
        && npc == Hub.playerControl.TargetClickable
        && (Hub.playerControl.CheckOwner(npc) || npc.Row?.iNPC_UIType is 1 or 3)
            ? result.Health
            : BarUnchanged;

    /// <summary>The hunt gives up on a target that it does not get to hit.</summary>
    private static void NoteProgressOn(Character victim, Character attacker)
    {
        if (IsOwn(attacker) && victim == Hub.playerControl.TargetClickable)
            Hub.autoPlay._Tooktime = 0;
    }

    private static void HoldLogout()
    {
        if (Hub.m_LogoutLimit <= 0)
            Hub.m_LogoutLimit = LogoutHoldSeconds;
    }

    private static void NoteHarmToPlayer()
    {
        Windows.MainUIContainer.PkCool();
        HoldLogout();
    }

    private static void NoteHarmFromPlayer()
    {
        HoldLogout();
        if (Windows.MiniMapContainer.GetCurrentMapType() == enum_PVP.HELLPVP)
            Windows.MainUIContainer.PkCool();
    }

    private void LandUnswung(ResultWord result, uint who, uint target, ulong damage, float delay, float? sequelDelay)
    {
        if (result.Outcome == Ineffective || Fighter(target) is not { } victim)
            return;

        if (Fighter(who) is { } attacker)
            Land(attacker, victim, result, damage, delay, sound: "", sequelDelay);
        else
            Shake(victim, delay, IsOwn(victim) ? Shown.Damage : Shown.Nothing, damage, BarOf(victim, result));
    }

    /// <param name="sequelDelay">When the attacker's buffs that wait for a hit are set off; none for never.</param>
    private void Land(
        Character attacker,
        Character victim,
        ResultWord result,
        ulong damage,
        float delay,
        string sound,
        float? sequelDelay
    )
    {
        if (victim.deadOrAlive == DeadOrAlive.DEAD)
        {
            Debug.LogError($"Dead NPC or PC attacked : {victim.unique}");
            return;
        }

        var (wait, bar) = (delay - HasteGain * attacker.atkSpeed, BarOf(victim, result));
        var concernsPlayer = IsOwn(attacker) || IsOwn(victim);
        if (IsOwn(attacker) && victim is NPC { Row.iNPC_Function: enum_NpcFunction.GATHERING })
            UseDurability();
        if (result.Outcome != 0)
        {
            if (concernsPlayer)
                Shake(victim, wait, Shown.Miss, 0, bar, sound);
            return;
        }

        if (sequelDelay is { } seconds)
            CheckOnLanding(attacker.unique, victim.unique, seconds);
        NoteHit(attacker, victim);
        Shake(victim, wait, concernsPlayer ? Shown.Damage : Shown.Nothing, damage, bar, sound);
    }

    private static void NoteHit(Character attacker, Character victim)
    {
        if (IsOwn(attacker) && IsRival(victim))
            NoteHarmToPlayer();
        if (IsOwn(attacker) || !IsOwn(victim))
            return;

        if (IsRival(attacker))
        {
            NoteHarmFromPlayer();
            Windows.CheckSaveModeCancel_ByPK();
        }
        Hub.SetAttackerList(attacker.unique);
    }
}
