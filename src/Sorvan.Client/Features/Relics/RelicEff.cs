namespace Sorvan.Client;

/// <summary>
/// The constellation of completed relics over a character: a star for each relic map, lit by how many of that map's
/// relics are complete, and a line between neighbouring stars that both shine. It is shown steady or revealed star by
/// star, and every 30 seconds the reveal plays again.
/// </summary>
public sealed class RelicEff : Component
{
    public const string Template = "Relic_Eff";
    private const int EventMap = 100;
    private const float ReplayTime = 30;
    private const float StarSize = 128;
    private const float StarGap = 176;
    private const float LineThickness = 8;

    public Node ContentsObject { get; private set; } = null!;
    public List<RelicStarLight> Stars { get; } = [];
    public List<RelicStarLight> Lines { get; } = [];

    /// <summary>Per star, how many of its relics are complete, and one spare entry that stays 0.</summary>
    public List<int> StarList { get; } = [];

    public int StarIndex { get; private set; }
    public bool bStart { get; private set; }
    public uint[] StarFlag { get; } = new uint[DEFINE.MAX_RELIC_COMPLETE];
    public float Anitime { get; set; } = 0.4f;

    private float _time;
    private bool _starsMade;

    /// <summary>
    /// Whether the constellation shows, as a watch on it tells: every player of a crowd has this effect, most of them
    /// show no stars, and asking their node in every frame is a wait for memory.
    /// </summary>
    private bool _contentsShown;

    public static void RegisterTemplate() => Templates.Register(Template, Build);

    /// <summary>
    /// The constellation's root, empty: most characters have completed no relic, so the stars are made only when the
    /// first relic is shown.
    /// </summary>
    private static Node Build()
    {
        var contents = new Node("Contents") { Active = false };
        var effect = new Node().With(contents).Add<RelicEff>();
        effect.ContentsObject = contents;
        contents.Add(new ShownWatch(shown => effect._contentsShown = shown));
        return effect.Node;
    }

    /// <summary>
    /// One star for each map that has relics with stars, in the table's order, and a line between each two. They stand
    /// on the effect's place, the canvas counting y upwards, so they stay clear of the name and the title below them.
    /// </summary>
    private void MakeStars()
    {
        var maps = StarMaps().ToList();
        var width = Math.Max(0, maps.Count - 1) * StarGap;
        for (var star = 0; star < maps.Count; star++)
        {
            var x = star * StarGap - width / 2;
            if (star + 1 < maps.Count)
                Lines.Add(
                    Kit.Picture("SquareMask")
                        .Tinted(Theme.Highlight)
                        .Size(StarGap, LineThickness)
                        .At(Align.Center, x + StarGap / 2, StarSize / 2)
                        .Hidden()
                        .Also(line => line.SetParent(ContentsObject))
                        .Add<RelicStarLight>()
                );
            Stars.Add(
                Kit.Picture("Icon_Star")
                    .Tinted(Theme.Gold)
                    .Size(StarSize)
                    .At(Align.Center, x, StarSize / 2)
                    .Hidden()
                    .With(
                        Kit.Picture("Glow")
                            .Tinted(Theme.Gold.WithAlpha(0.5f))
                            .Stretch(new Edges(-StarSize / 3, -StarSize / 3))
                    )
                    .Also(star => star.SetParent(ContentsObject))
                    .Add<RelicStarLight>()
            );
        }
        _starsMade = true;
    }

    private static IEnumerable<int> StarMaps() =>
        TextDataHolder.GetTextData_RelicInfo().m_dicRelicStarMapping.Keys.Where(map => map != EventMap);

    public void SetEffect(uint[] _RelicFlag, bool _bStart)
    {
        bStart = _bStart;
        StarIndex = 0;
        Array.Copy(_RelicFlag, StarFlag, Math.Min(_RelicFlag.Length, StarFlag.Length));
        _time = 0;
        if (StarFlag.All(word => word == 0))
        {
            bStart = false;
            ContentsObject.Active = false;
            return;
        }

        if (!_starsMade)
            MakeStars();
        ComputeStarList();
        ContentsObject.Active = true;
        if (bStart)
        {
            StarIndex = Math.Max(0, StarList.Take(Stars.Count).ToList().FindIndex(count => count != 0));
            foreach (var light in Stars.Concat(Lines))
                light.Node.Active = false;
            ShowStep(RelicStarLight.StartTrigger);
            return;
        }

        for (var star = 0; star < Stars.Count; star++)
            if (StarList[star] != 0)
                Stars[star].Show(GetStarTrigger(RelicStarLight.LoopTrigger, star));
            else
                Stars[star].Node.Active = false;
        for (var line = 0; line < Lines.Count; line++)
            if (StarList[line] != 0 && StarList[line + 1] != 0)
                Lines[line].Show(GetLineTrigger(RelicStarLight.LoopTrigger, line, line + 1));
            else
                Lines[line].Node.Active = false;
    }

    public void SetEffectPos(Vector2 vecPos)
    {
        Node.Scale = new(0.5f);
        Node.At(Align.Center, vecPos.X, vecPos.Y);
    }

    public string GetStarTrigger(string _TriggerName, int _StarIndex) => $"{_TriggerName}{StarList[_StarIndex]}";

    public string GetLineTrigger(string _TriggerName, int _StarIndex1, int _StarIndex2) =>
        $"{_TriggerName}{Math.Min(StarList[_StarIndex1], StarList[_StarIndex2])}";

    public void ComputeStarList()
    {
        var maps = StarMaps().ToList();
        var relics = TextDataHolder.GetTextData_RelicInfo().m_dicRelicStarMapping;
        StarList.Clear();
        StarList.AddRange(Enumerable.Repeat(0, maps.Count + 1));
        for (var star = 0; star < maps.Count; star++)
            StarList[star] = relics[maps[star]].Count(relic => IsComplete(relic.iRelic_Index));
    }

    private bool IsComplete(int relic) =>
        relic >= 1 && relic <= StarFlag.Length * 32 && (StarFlag[(relic - 1) / 32] & (1u << ((relic - 1) % 32))) != 0;

    /// <summary>The first step of a reveal: its star, even one without a count, and its line when the next star shines.</summary>
    private void ShowStep(string trigger)
    {
        if (StarIndex < Stars.Count)
            Stars[StarIndex].Show(GetStarTrigger(trigger, StarIndex));
        if (StarIndex < Lines.Count && StarList[StarIndex + 1] != 0)
            Lines[StarIndex].Show(GetLineTrigger(trigger, StarIndex, StarIndex + 1));
    }

    protected override void OnFrame()
    {
        if (!_contentsShown)
            return;

        _time += Time.Delta;
        if (bStart)
        {
            if (_time < Anitime)
                return;

            _time -= Anitime;
            StarIndex++;
            if (StarIndex < Stars.Count && StarList[StarIndex] != 0)
            {
                Stars[StarIndex].Show(GetStarTrigger(RelicStarLight.StartTrigger, StarIndex));
                if (StarIndex < Lines.Count && StarList[StarIndex + 1] != 0)
                    Lines[StarIndex].Show(GetLineTrigger(RelicStarLight.StartTrigger, StarIndex, StarIndex + 1));
            }
            while (StarIndex < Stars.Count && StarList[StarIndex + 1] == 0)
                StarIndex++;
            if (StarIndex >= Stars.Count - 1)
                bStart = false;
        }
        else if (_time >= ReplayTime)
            SetEffect(StarFlag, true);
    }
}

/// <summary>
/// A star or a line of the constellation. RelicStarLight.StartTrigger and a count fade it in, RelicStarLight.LoopTrigger and a count show it steady; the count
/// sets how brightly it shines.
/// </summary>
public sealed class RelicStarLight : Component
{
    public const string StartTrigger = "Start";
    public const string LoopTrigger = "Loop";
    private const float FadeTime = 0.4f;
    private const int BrightestCount = 3;

    public string Trigger { get; private set; } = "";

    public void Show(string trigger)
    {
        Trigger = trigger;
        Node.Active = true;
        var starts = trigger.StartsWith(StartTrigger, StringComparison.Ordinal);
        var count = int.TryParse(trigger.AsSpan((starts ? StartTrigger : LoopTrigger).Length), out var number)
            ? number
            : 0;
        var image = Node.Get<Image>();
        var brightness = 0.7f + 0.3f * Math.Clamp(count, 0, BrightestCount) / BrightestCount;
        if (starts)
            Run(FadeIn(image, brightness));
        else
            image.Color = image.Color.WithAlpha(brightness);
    }

    private static IEnumerable<Wait> FadeIn(Image image, float brightness)
    {
        for (var time = 0f; time < FadeTime; time += Time.Delta)
        {
            image.Color = image.Color.WithAlpha(brightness * time / FadeTime);
            yield return Wait.Frame;
        }
        image.Color = image.Color.WithAlpha(brightness);
    }
}
