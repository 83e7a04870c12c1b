namespace Sorvan.Sandbox;

// What heroes and monsters have in common in a fight.
public abstract partial class Unit
{
    protected const int FullBar = 1000;
    private const int BarShift = 4;

    /// <summary>It has been killed, by the unit that is handed over. It is still on its map.</summary>
    public event Action<Unit>? Fallen;

    public virtual long Health
    {
        get => 0;
        set { }
    }

    public virtual long FullHealth => 0;

    public virtual Prowess Prowess => new(0, 0);

    public DateTimeOffset SwungAt { get; internal set; }

    /// <summary>How far beyond its own cell a blow can land on it.</summary>
    protected virtual int Girth => 0;

    protected virtual bool IsFairGame => false;

    public bool MayHarm(Unit target) =>
        !IsDead && !IsStunned && target != this && target is { IsOnMap: true, IsDead: false, IsFairGame: true };

    /// <summary>Allows one cell more, for a target that has just stepped away.</summary>
    public bool Reaches(Unit target, int range) => Cell.StepsTo(target.Cell) <= range + target.Girth + 1;

    /// <summary>Takes a blow that the clients have been told of, and falls if it was the last.</summary>
    public void Suffer(Blow blow, Unit attacker)
    {
        if (IsDead)
            return;

        Health = Math.Max(0, Health - blow.Damage);
        OnAttacked(attacker);
        if (Health > 0)
            return;

        IsDead = true;
        Buffs.Clear();
        HeldUntil = default;
        Tell(
            new SP_Die
            {
                dwFieldUnique_kill = attacker.FieldId,
                dwFieldUnique_die = FieldId,
                serverTm = World.Timestamp,
            }
        );
        Fallen?.Invoke(attacker);
        OnFallen(attacker);
    }

    /// <summary>The health bar as a blow will leave it, in its place in the result word.</summary>
    internal int BarAfter(Blow blow) =>
        (int)Math.Ceiling(Math.Max(0, Health - blow.Damage) * (double)FullBar / FullHealth) << BarShift;

    protected virtual void OnAttacked(Unit attacker) { }

    protected virtual void OnFallen(Unit killer) { }
}

public sealed partial class Avatar
{
    public override long Health
    {
        get => Hero.Hp;
        set => Hero.Hp = value;
    }

    public override long FullHealth => Hero.Balance().ihp;

    public override Prowess Prowess => Prowess.Of(Hero);

    protected override bool IsFairGame => true;

    /// <summary>Takes a unit out of view without a word to the client.</summary>
    internal void Forget(Unit unit) => _inView.Remove(unit);

    protected override void OnAttacked(Unit attacker) => Player?.SendVitals();

    protected override void OnFallen(Unit killer) => Death.Befall(this, killer);
}

public sealed partial class Npc
{
    public override long Health
    {
        get => Hp;
        set => Hp = value;
    }

    public override long FullHealth => Row.iNPC_HP;

    public override Prowess Prowess => Prowess.Of(this);

    public bool IsBoss => Row.iNPC_UIType != 0;

    /// <summary>Whom it is after, and to whom it therefore belongs.</summary>
    public Avatar? Foe { get; private set; }

    protected override int Girth => Row.iNPC_BodySize;

    protected override bool IsFairGame => Row.iNPC_Type != NpcType.CANNOT_ATTACK;

    /// <summary>Sets it on a hero or, with none, calls it off.</summary>
    public void TurnOn(Avatar? foe)
    {
        (Foe, IsBusy) = (foe, foe is not null);
        Tell(new SP_Field_Owner { uNPCUnique = FieldId, uOwnerUnique = foe?.FieldId ?? 0 });
    }

    /// <summary>It calls off the chase and is whole again; a boss's bar shows that too.</summary>
    public void GiveUp()
    {
        TurnOn(null);
        Hp = FullHealth;
        if (IsBoss)
            ShowHealthToTheMap();
    }

    protected override void OnAttacked(Unit attacker)
    {
        if (Foe is null && attacker is Avatar avatar && Row.iNPC_Type != NpcType.GATHERING)
            TurnOn(avatar);
        if (IsBoss)
            ShowHealthToTheMap();
    }

    /// <summary>Everyone on the map sees a boss's health in a bar of its own; at 0 the bar goes.</summary>
    private void ShowHealthToTheMap()
    {
        var health = new SP_AreaNPC_HP
        {
            _i32NPCIndex = Index,
            _i32NPCHP = (int)Math.Ceiling(Health * (double)FullBar / FullHealth),
        };
        foreach (var viewer in Zone.Viewers)
            viewer.Player?.Send(health);
    }

    protected override void OnFallen(Unit killer) => Monsters.Bury(this, killer);

    [Fills]
    private static void NameOwner(Npc npc, SP_NPCAppear appear) => appear._uOwner = npc.Foe?.FieldId ?? 0;
}

public sealed partial class Hero
{
    public int WeaponRange() =>
        (WornAt(ItemEquipPos.bow) ?? WornAt(ItemEquipPos.weapon)) is { } weapon
            ? World.ItemRow(weapon.Index).iItem_Range
            : 1;
}
