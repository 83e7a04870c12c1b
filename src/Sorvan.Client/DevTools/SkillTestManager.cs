namespace Sorvan.Client;

public enum SkillState
{
    Normal,
    Skill_1,
    Skill_2,
    Skill_3,
    Skill_4,
    Skill_5,
    Skill_6,
    Skill_7,
    Skill_8,
}

/// <summary>
/// The skill harness inside a running game: eight buttons to pick the skill under test, and a projectile flown between
/// two characters of the field with the game's own effect pool.
/// </summary>
public sealed class SkillTestManager : Component
{
    private const float BotLowered = 0.2f;
    private const float ProjectileLife = 10;

    /// <summary>The images of the eight buttons.</summary>
    public Image[] SkillTestBtn { get; set; } = [];

    public SkillState SkillState { get; private set; }
    public SkillInfo? _SkillInfo { get; set; }
    public Node? _EffObj { get; private set; }
    public Node? _ProjectileObj { get; private set; }
    public Vector2 _Projectile_TargetPos { get; private set; }

    public void BtnInit()
    {
        SkillState = SkillState.Normal;
        foreach (var button in SkillTestBtn)
            button.Color = Color.White;
    }

    public void ClickTestSkill_1() => Pick(1);

    public void ClickTestSkill_2() => Pick(2);

    public void ClickTestSkill_3() => Pick(3);

    public void ClickTestSkill_4() => Pick(4);

    public void ClickTestSkill_5() => Pick(5);

    public void ClickTestSkill_6() => Pick(6);

    public void ClickTestSkill_7() => Pick(7);

    public void ClickTestSkill_8() => Pick(8);

    /// <summary>Flies the projectile of the skill under test from one character of the field to another.</summary>
    public void SkillEffTest(int sid, int tpye, uint who, uint target)
    {
        var field = Hub.liveFieldDic;
        if (
            field.GetValueOrDefault(target) is not PC struck
            || _SkillInfo is not { bProjectile: true } skill
            || tpye != 0
        )
            return;
        if (field.GetValueOrDefault(who) is not PC caster)
            return;

        _Projectile_TargetPos = struck.pcPartSockets[(int)PCPartType.chest].Node.WorldPosition;
        var (start, angle) = Socket(caster, (int)skill.Projectile_StartPos);
        _ProjectileObj = CreateEffect(skill._strProjectile_Obj, null, start, angle, ProjectileLife, caster);
        if (_ProjectileObj is { } projectile)
            Run(MoveOverSeconds(projectile, _Projectile_TargetPos, 0));
    }

    /// <summary>An effect of that name out of the game's pool, under the character.</summary>
    public Node? CreateEffect(
        string effobj,
        string? audioclip,
        Vector2 effpos,
        float effangles,
        float lifeTime,
        Clickable character
    )
    {
        if (effobj.Length == 0)
            return null;
        if (Hub.OutPoolEffect(character, effobj, effpos, effangles) is not { } effect)
            return null;
        effect.WaitTime = lifeTime;
        return effect.Node;
    }

    /// <summary>The same by the template's name, heard once with its sound when it has one.</summary>
    public Node? CreateEffect(
        Node? effobj,
        AudioClip? audioclip,
        Vector2 effpos,
        float effangles,
        float lifeTime,
        Clickable character
    )
    {
        if (effobj is null)
            return null;
        if (audioclip is not null)
            Hub.SoundManager.SoundEffect(audioclip.Name, Camera.Main?.Node.WorldPosition ?? Vector2.Zero, 1);
        return CreateEffect(effobj.Name, null, effpos, effangles, lifeTime, character);
    }

    /// <summary>As the stage's slide, but the object goes back to the effect pool at the end.</summary>
    public static IEnumerable<Wait> MoveOverSeconds(Node objectToMove, Vector2 end, float seconds) =>
        SkillTool.Slide(objectToMove, end, seconds, () => Hub.EffectPoolManager.Pool(objectToMove));

    public IEnumerable<Wait> DeleyCreateEffect(
        float deleytime,
        Node? effobj,
        AudioClip? audioclip,
        Vector2 effpos,
        float effangles,
        float lifeTime,
        int type,
        Clickable target
    )
    {
        yield return Wait.Seconds(deleytime);
        _EffObj = CreateEffect(effobj, audioclip, effpos, effangles, lifeTime, target);
    }

    public Vector2 getShotEffPos(PC pc) => Socket(pc, (int)_SkillInfo!.ShotEff_Pos).Point;

    public Vector2 getTargetEffPos(PC pc) => Socket(pc, (int)_SkillInfo!.TargetEff_Pos).Point;

    public float getTargetEffeulerAngles(PC pc) => Socket(pc, (int)_SkillInfo!.TargetEff_Pos).Angle;

    public void ShotEff(float fMoveTime, PC target) { }

    public void TargetEff(float fMoveTime, PC target) { }

    protected override void OnCreated() => BtnInit();

    /// <summary>The chest, the cap, or the legs a little lower, by a place on the body; the origin for any other.</summary>
    private static (Vector2 Point, float Angle) Socket(PC pc, int place)
    {
        var socket = place switch
        {
            0 => pc.pcPartSockets[(int)PCPartType.chest].Node,
            1 => pc.pcPartSockets[(int)PCPartType.cap].Node,
            2 => pc.pcPartSockets[(int)PCPartType.leg].Node,
            _ => null,
        };
        if (socket is null)
            return (Vector2.Zero, 0);
        var lowered = place == 2 ? BotLowered : 0;
        return (socket.WorldPosition - new Vector2(0, lowered), socket.Rotation);
    }

    private void Pick(int button)
    {
        BtnInit();
        SkillTestBtn[button - 1].Color = Color.Red;
        SkillState = (SkillState)button;
    }
}
