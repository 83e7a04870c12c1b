namespace Sorvan.Client;

/// <summary>
/// Plays a skill's look between markers of a test stage, so that its effects and their timing can be judged: the shot
/// at the caster, the projectile to the main target, and the hit on each target. Each marker has the children
/// "Pos_Center", "Pos_Top" and "Pos_Bot".
/// </summary>
public sealed class SkillTool : Component
{
    private const float ProjectileSeconds = 0.5f;
    private const float ProjectileLife = 10;
    private const string StandInSound = "SFX_MeditationReset";

    public SkillInfo? EditSkillInfo { get; set; }

    /// <summary>The caster's side; the first is the caster.</summary>
    public Node[] AlliesPos { get; set; } = [];

    /// <summary>The targets' side; the first is the main target.</summary>
    public Node[] EnemyPos { get; set; } = [];

    public Node? _EffObj { get; private set; }
    public Node? _ProjectileObj { get; private set; }
    public Vector2 _Projectile_TargetPos { get; private set; }

    /// <summary>The point of a marker for a place on the body; the origin for any other place.</summary>
    public static Vector2 PointOf(Node marker, int place) =>
        place switch
        {
            0 => Child(marker, "Pos_Center"),
            1 => Child(marker, "Pos_Top"),
            2 => Child(marker, "Pos_Bot"),
            _ => Vector2.Zero,
        };

    public Vector2 getProjectileEffPos(Node marker) => PointOf(marker, (int)EditSkillInfo!.Projectile_StartPos);

    public Vector2 getShotEffPos(Node marker) => PointOf(marker, (int)EditSkillInfo!.ShotEff_Pos);

    public Vector2 getTargetEffPos(Node marker) => PointOf(marker, (int)EditSkillInfo!.TargetEff_Pos);

    public void SkillTest()
    {
        if (EditSkillInfo is not { } skill)
            return;

        var fMoveTime = 0f;
        if (skill.bProjectile)
        {
            _Projectile_TargetPos = Child(EnemyPos[0], "Pos_Center");
            var template = Template(skill._strProjectile_Obj);
            var sound = Sound(skill._strProjectile_Sound_Clip);
            _ProjectileObj = CreateEffect(template, sound, getProjectileEffPos(AlliesPos[0]), ProjectileLife);
            if (_ProjectileObj is { } projectile)
                Run(MoveOverSeconds(projectile, _Projectile_TargetPos, ProjectileSeconds));
            fMoveTime = ProjectileSeconds;
        }
        ShotEff(fMoveTime);
        TargetEff(fMoveTime);
    }

    public void ShotEff(float fMoveTime)
    {
        var skill = EditSkillInfo!;
        var (template, sound) = (Template(skill._strShotEff_Obj), Sound(skill._strShotSound_Clip));
        Node[]? side = (int)skill.Skill_Target switch
        {
            >= 1 and <= 3 => AlliesPos,
            >= 4 and <= 6 => EnemyPos,
            _ => null,
        };
        if (side is null)
            return;
        Run(
            DeleyCreateEffect(
                skill.ShotEfff_DelayTime + fMoveTime,
                template,
                sound,
                getShotEffPos(side[0]),
                skill.ShotEff_LifeTime
            )
        );
    }

    public void TargetEff(float fMoveTime)
    {
        var skill = EditSkillInfo!;
        var (template, sound) = (Template(skill._strTargetEff_Obj), Sound(skill._strTargetSound_Clip));
        Node[] markers = skill.Skill_Target switch
        {
            enum_Skill_Target.MySelf => [AlliesPos[0]],
            enum_Skill_Target.Myself_Around_Tile_1 or enum_Skill_Target.Myself_Around_Tile_2 => AlliesPos,
            enum_Skill_Target.AssignTarget_One => [EnemyPos[0]],
            enum_Skill_Target.Target_Around_Tile_1 or enum_Skill_Target.Target_Around_Tile_2 => EnemyPos,
            _ => [],
        };
        foreach (var marker in markers)
            Run(
                DeleyCreateEffect(
                    skill.TargetEfff_DelayTime + fMoveTime,
                    template,
                    sound,
                    getTargetEffPos(marker),
                    skill.TargetEfff_LifeTime
                )
            );
    }

    public IEnumerable<Wait> DeleyCreateEffect(
        float deleytime,
        Node? effobj,
        AudioClip? audioclip,
        Vector2 effpos,
        float lifeTime
    )
    {
        yield return Wait.Seconds(deleytime);
        _EffObj = CreateEffect(effobj, audioclip, effpos, lifeTime);
    }

    /// <summary>A copy of the template at the point, for the lifetime; a found sound is heard as the stand-in cue.</summary>
    public Node? CreateEffect(Node? effobj, AudioClip? audioclip, Vector2 effpos, float lifeTime)
    {
        if (effobj is null)
            return null;
        if (audioclip is not null)
            Hub.SoundManager.SoundEffect(StandInSound, Camera.Main?.Node.WorldPosition ?? Vector2.Zero, 1);

        var copy = effobj.Clone(Node);
        copy.WorldPosition = effpos;
        copy.Active = true;
        if (copy.Get<EffectEndEvent>() is { } end)
        {
            end.WaitTime = lifeTime;
            end.InitEffect(effpos);
        }
        return copy;
    }

    /// <summary>Slides the object from where it is to the end over the time, then destroys it.</summary>
    public static IEnumerable<Wait> MoveOverSeconds(Node objectToMove, Vector2 end, float seconds) =>
        Slide(objectToMove, end, seconds, objectToMove.Destroy);

    internal static IEnumerable<Wait> Slide(Node moved, Vector2 end, float seconds, Action arrived)
    {
        var start = moved.WorldPosition;
        var elapsed = 0f;
        while (elapsed < seconds)
        {
            moved.WorldPosition = start + (end - start) * Math.Clamp(elapsed / seconds, 0, 1);
            elapsed += Time.Delta;
            yield return Wait.EndOfFrame;
        }
        moved.WorldPosition = end;
        arrived();
    }

    /// <summary>An effect's template by name; a missing one is none.</summary>
    private static Node? Template(string name) => name.Length > 0 ? Windows.GetSkillEffect(name) : null;

    private static AudioClip? Sound(string name) =>
        name.Length > 0 ? DataHolder.Instance().m_dicHold_AudioClip.GetValueOrDefault(name) : null;

    private static Vector2 Child(Node marker, string name) =>
        marker.Children.FirstOrDefault(child => child.Name == name)?.WorldPosition ?? Vector2.Zero;
}
