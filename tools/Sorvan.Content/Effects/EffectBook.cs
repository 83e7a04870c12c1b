/*
 * Turns statements into effect recipes and skill entries in one pass, all of it within the
 * constructor. A piece or effect line opens a list of layers, and the layer and use lines after it
 * add to that list through _current. The same list is kept by name in _pieces for later use lines
 * to borrow. Names are looked up as each statement is read, so whatever a use or skill line names
 * must stand above it.
 */
namespace Sorvan.Content;

/// <summary>The effect sources, read in order. <c>docs/combat.md</c> describes their statements.</summary>
public sealed class EffectBook
{
    /// <summary>
    /// Pieces and effects share these names, so a piece and an effect cannot be called the same.
    /// The projectiles made by ReadSkill go into Effects alone, so no use line can borrow them.
    /// </summary>
    private readonly Dictionary<string, List<EffectLayer>> _pieces = [];
    /// <summary>
    /// The list opened last. It is null until there is one, which sends an early layer or use line
    /// to the fault in Read. A skill line leaves it as it is.
    /// </summary>
    private List<EffectLayer>? _current;

    public EffectBook(IEnumerable<Statement> statements)
    {
        foreach (var line in statements)
        {
            Read(line);
            line.Finish();
        }
    }

    public OrderedDictionary<string, EffectRecipe> Effects { get; } = [];

    public List<SkillInfo> Skills { get; } = [];

    private static EffectLayer ReadLayer(Statement line)
    {
        // Read first because other defaults hang on them. With no rate a layer bursts 1, with a
        // rate 0; it lasts as long as its longest life; and a looping one fades in as well as out.
        var (rate, loops, life) = (line.Number("rate", 0), line.Flag("loop"), Range(line, "life") ?? 0.5f);
        return new EffectLayer($"Fx_{line.Word()}")
        {
            Delay = line.Number("after", 0),
            Offset = line.Pair("at", default),
            Plane = line.Choice<EffectPlane>("plane"),
            Burst = line.Whole("count", rate == 0 ? 1 : 0),
            PerSecond = rate,
            Duration = line.Number("for", life.Max),
            Loops = loops,
            Area = line.Pair("area", default),
            OnRim = line.Flag("rim"),
            Life = life,
            Speed = Range(line, "speed") ?? 0,
            Direction = Range(line, "heading"),
            Gravity = line.Number("gravity", 0),
            Drag = line.Number("drag", 0),
            FacesTravel = line.Flag("aims"),
            StaysBehind = line.Flag("trail"),
            Homes = line.Flag("homes"),
            Size = Range(line, "size") ?? 1,
            Growth = Range(line, "grow") ?? 1,
            Rotation = Range(line, "turn") ?? 0,
            Spin = Range(line, "spin") ?? 0,
            Orbit = line.Number("orbit", 0),
            Color = Tint(line, "color"),
            EndColor = Tint(line, "to"),
            Fade = line.Choice("fade", loops ? EffectFade.InAndOut : EffectFade.Out),
            Glows = line.Flag("glow"),
        };
    }

    /// <summary>One number, or two with a comma between them.</summary>
    private static Spread? Range(Statement line, string key) =>
        line.Text(key)?.Split(',') switch
        {
            null => null,
            [var only] when float.TryParse(only, out var value) => new Spread(value, value),
            [var first, var last] when float.TryParse(first, out var from) && float.TryParse(last, out var to) =>
                new Spread(from, to),
            _ => throw line.Fault($"{key} is a number, or two"),
        };

    /// <summary>
    /// A colour equal to the default counts as none, and the null lets Borrow fill one in later.
    /// </summary>
    private static Color? Tint(Statement line, string key) =>
        line.Colour(key) is var color && color != default ? color : null;

    private void Read(Statement line)
    {
        switch (line.Verb)
        {
            case "piece":
                Begin(line, line.Word());
                break;
            case "effect":
                var name = line.Word();
                // The recipe gets its list while that is still empty. The lines that follow fill
                // the same list, so the recipe must keep it and not a copy.
                Effects[name] = new EffectRecipe(line.Number("life", 1), Begin(line, name));
                break;
            case "layer" when _current is not null:
                _current.Add(ReadLayer(line));
                break;
            case "use" when _current is not null:
                _current.AddRange(Borrow(line));
                break;
            case "skill":
                Skills.Add(ReadSkill(line));
                break;
            default:
                throw line.Fault($"\"{line.Verb}\" has no meaning here");
        }
    }

    private List<EffectLayer> Begin(Statement line, string name) =>
        _pieces.TryAdd(name, _current = []) ? _current : throw line.Fault($"{name} is there twice");

    /// <summary>The layers of an earlier piece or effect. Those without a colour of their own take the one given.</summary>
    private List<EffectLayer> Borrow(Statement line)
    {
        var name = line.Word();
        var (color, scale, offset, delay) = (
            Tint(line, "color"),
            line.Number("scale", 1),
            line.Pair("at", default),
            line.Number("after", 0)
        );
        // ConvertAll makes a new list, so the lender's layers stay as they were. The scale applies
        // to a layer's own offset but not to the one given here: a layer at (10, 0), borrowed with
        // scale 2 at (5, 0), lands at (25, 0). Delays add up unscaled.
        return (_pieces.GetValueOrDefault(name) ?? throw line.Fault($"nothing above is called {name}")).ConvertAll(
            layer =>
                layer with
                {
                    Color = layer.Color ?? color,
                    Scale = layer.Scale * scale,
                    Offset = layer.Offset * scale + offset,
                    Delay = layer.Delay + delay,
                }
        );
    }

    /// <summary>An effect sounds like the clip of its own name, if there is one.</summary>
    private SkillInfo ReadSkill(Statement line)
    {
        var (cast, missile, hit) = (Named(line, "cast"), Named(line, "missile"), Named(line, "hit"));
        // A projectile has no layers or life of its own, only the missile effect as its Wake.
        // Skills with the same missile write the same entry again.
        var projectile = missile == "" ? "" : $"{missile}_Shot";
        if (missile != "")
            Effects[projectile] = new EffectRecipe(0, []) { Wake = missile };

        return new SkillInfo
        {
            Skill_Index = (int)line.Number(),
            _strShotEff_Obj = cast,
            _strShotSound_Clip = missile == "" ? cast : missile,
            ShotEff_Pos = line.Choice("castAt", enum_ShotEff_Pos.Bot),
            ShotEff_LifeTime = Effects.GetValueOrDefault(cast)?.Life ?? 0,
            bProjectile = missile != "",
            _strProjectile_Obj = projectile,
            _strTargetEff_Obj = hit,
            _strTargetSound_Clip = hit,
            TargetEff_Pos = line.Choice<enum_TargetEff_Pos>("hitAt"),
            TargetEfff_DelayTime = line.Number("hitAfter", 0),
            TargetEfff_LifeTime = Effects.GetValueOrDefault(hit)?.Life ?? 0,
            bTargetEff_Attach = true,
        };
    }

    private string Named(Statement line, string key)
    {
        var name = line.Text(key);
        return name is null || Effects.ContainsKey(name)
            ? name ?? ""
            : throw line.Fault($"no effect above is called {name}");
    }
}
