/*
 * Draws a star board from table rows and the hub's held data. RegisterTemplates registers a
 * factory for each layout; when one runs, Template creates the view, places its stars and links
 * them to the stars they hang from. Showing the board calls Open, which has UpdateRelic refresh
 * the stars and hand each a line by list position, then has LastSelect choose a star. That order
 * matters, since the choice reads the states just computed. A click or a part id ends in
 * SelectRelic, which moves the mark and tells the star panel if its window exists.
 */
namespace Sorvan.Client;

/// <summary>Whether a star is out of reach, may be lit by the next try, or is lit.</summary>
public enum StellateIconState
{
    /// <summary>
    /// Zero, so a new star counts as locked until ComputeState first runs; UpdateIcon can return
    /// before it gets that far.
    /// </summary>
    Lock = 0,
    Unlock = 1,
    Open = 2,
}

/// <summary>
/// One star board drawn whole: a star for each of its parts, a line from each to the star it hangs from, each star's
/// state and look, the chosen star, and the effects of a try or a reset. It reads the hub and sends nothing.
/// </summary>
public sealed class SinsuStellateDetailCon : View
{
    public const string TemplatePrefix = "StellatePrefab_";
    private const float StarSide = 96;
    private const float Width = 900;

    /// <summary>
    /// Where each template puts its stars, from the board's top left: position k holds the star of step k + 1, and the
    /// origin comes last. The height is the board's.
    /// </summary>
    private static readonly OrderedDictionary<int, (float Height, Vector2[] Places)> Layouts = new()
    {
        [1] = (
            1080,
            [new(300, 820), new(420, 640), new(250, 470), new(600, 520), new(700, 330), new(560, 140), new(450, 980)]
        ),
        [2] = (
            1000,
            [
                new(600, 760),
                new(470, 620),
                new(300, 500),
                new(180, 330),
                new(500, 380),
                new(660, 240),
                new(520, 100),
                new(450, 900),
            ]
        ),
        [3] = (
            800,
            [new(300, 600), new(260, 420), new(480, 560), new(620, 420), new(760, 280), new(640, 110), new(150, 700)]
        ),
        [4] = (
            1180,
            [
                new(450, 930),
                new(300, 800),
                new(420, 660),
                new(250, 520),
                new(600, 560),
                new(700, 410),
                new(560, 270),
                new(720, 120),
                new(450, 1080),
            ]
        ),
    };

    public Node RectTr => Node;
    public List<SinsuStellateIcon> SinsuStellateIcons { get; } = [];
    public List<SinsuStellateLine> Lines { get; } = [];
    public int StellateIndex { get; set; }
    public SinsuStellateIcon? SelectIcon { get; private set; }
    public bool StellateLock { get; private set; }

    /// <summary>
    /// Looked up anew on each read; it is null while the window does not exist, so callers must
    /// check.
    /// </summary>
    private static SinSuStarContainer? StarPanel => Windows.Existing<StellateUIContainer>()?._SinsuStarContainer;

    /// <summary>
    /// Registers names such as StellatePrefab_1. The tables are read only when the lambda runs, not
    /// by this loop itself.
    /// </summary>
    public static void RegisterTemplates()
    {
        foreach (var (template, (height, places)) in Layouts)
            Templates.Register(TemplatePrefix + template, () => Template(template, height, places));
    }

    /// <summary>The board whose row names this template, its stars given their part ids and the stars they hang from.</summary>
    private static Node Template(int template, float height, Vector2[] places)
    {
        var view = Create<SinsuStellateDetailCon>();
        view.Node.Size = new Vector2(Width, height);
        var board = Tables
            .Get<TextData_StellateInfo>()
            .m_dicTextData_StellateInfo.Values.FirstOrDefault(row => row.iPrefab_Index == template);
        // With no row for this template the index is 0, and the parts gathered below are then
        // those listed under board 0.
        view.StellateIndex = board?.iIndex ?? 0;
        var rows = Tables
            .Get<TextData_StellatePartInfo>()
            .m_dicTextData_StellatePartInfo.Values.Where(row => row.iStellate_Index == view.StellateIndex)
            .ToList();
        // Steps go up from the lowest and the origin, step 0, goes last, to match the order of the
        // places. LastSelect and StellateEffProcess rely on this order too.
        var ordered = rows.Where(row => row.iSteb > 0)
            .OrderBy(row => row.iSteb)
            .Concat(rows.Where(row => row.iSteb == 0));
        // Rows and places are paired by order until the shorter side ends. Template 1 has seven
        // places, so six steps and the origin fill it; a seventh step would take the last place
        // and leave the origin without a star.
        var placed = ordered.Take(places.Length).Zip(places).ToList();
        foreach (var (row, place) in placed)
            view.SinsuStellateIcons.Add(view.Star(row.iIndex, place));
        // This needs a second pass, because a star may hang from one later in the list: a step
        // whose iPrev_Index is 0 hangs from the origin, which is added last.
        foreach (var (icon, (row, _)) in view.SinsuStellateIcons.Zip(placed))
        {
            // The origin keeps a null PrevStellate, which is how SetLine knows to hide its line.
            if (row.iSteb != 0)
                icon.PrevStellate = view.SinsuStellateIcons.FirstOrDefault(other =>
                    rows.FirstOrDefault(part => part.iIndex == other.StellatePartsID)?.iSteb == row.iPrev_Index
                );
        }
        return view.Node;
    }

    /// <summary>Where the stars and their lines are placed, from its top left.</summary>
    private Node _places = null!;

    /// <summary>
    /// Must run before Star, which puts its nodes under _places. The line made here is the one
    /// whose parent later lines share.
    /// </summary>
    protected override Node Build()
    {
        _places = new Node("Places").Stretch();
        AddLine(_places);
        return new Node("StellateBoard").Stretch().With(_places);
    }

    /// <summary>
    /// Drops any earlier choice, so showing the board again starts from the star LastSelect finds
    /// and not from the one last clicked.
    /// </summary>
    public void Open()
    {
        SelectIcon = null;
        UpdateRelic();
        LastSelect();
    }

    protected override void OnShown() => Open();

    public void UpdateRelic()
    {
        // The lock is set when the tables list this board but the hub holds no entry for it.
        if (
            Tables.Get<TextData_StellateInfo>().m_dicTextData_StellateInfo.ContainsKey(StellateIndex)
            && !Hub.dicSinsuStellate_HoldData.ContainsKey(StellateIndex)
        )
            StellateLock = true;

        for (var i = 0; i < SinsuStellateIcons.Count; i++)
        {
            // Star i uses line i, so lines are added until there are as many as stars. Build made
            // the first; a board of seven stars adds six on its first refresh and none later.
            if (i >= Lines.Count)
                AddLine();
            // The state must be fresh before SetLine, which copies it into the line's look. On the
            // first refresh the star has no line yet, so UpdateIcon alone could not colour it.
            SinsuStellateIcons[i].UpdateIcon();
            SinsuStellateIcons[i].SetLine(Lines[i]);
        }
    }

    /// <summary>The first star before the last that may be lit, or else the last.</summary>
    public void LastSelect()
    {
        if (SinsuStellateIcons.Count == 0)
            return;
        // Stars are in step order, so this finds the lowest step that may be lit. With states
        // Open, Open, Unlock, Lock and then the origin, the third star is chosen.
        var candidate = SinsuStellateIcons
            .Take(SinsuStellateIcons.Count - 1)
            .FirstOrDefault(icon => icon.State == StellateIconState.Unlock);
        SelectRelic(candidate ?? SinsuStellateIcons[^1]);
    }

    public void AddLine() => AddLine(Lines.Count > 0 ? Lines[0].Node.Parent! : _places);

    /// <summary>A line under the stars; each later one is made like the first.</summary>
    private void AddLine(Node parent)
    {
        var line = LineRendererParts.Create(parent);
        // The count of earlier lines serves as the index, so lines stay together ahead of the
        // stars and are drawn beneath them. The second line gets index 1 even though the stars are
        // already there.
        line.Node.SiblingIndex = Lines.Count;
        line.Node.Position = Vector2.Zero;
        line.Node.Scale = Vector2.One;
        // Stays hidden until a star takes it and SetLine finds a length above zero.
        line.Node.Active = false;
        var component = line.Node.Add<SinsuStellateLine>();
        // Must be set before the line is used, since its image and effects are read through
        // Segment.
        component.Segment = line;
        Lines.Add(component);
    }

    public void SelectRelic(SinsuStellateIcon _SelectIcon)
    {
        SelectIcon = _SelectIcon;
        // The mark is cleared on the whole list and not just on the former choice, because Open
        // sets SelectIcon to null without hiding that star's mark.
        foreach (var icon in SinsuStellateIcons)
            icon.SelectEff.Active = false;
        _SelectIcon.SelectEff.Active = true;
        // Without the window the board still moves its own mark; only the panel's part is skipped.
        if (StarPanel is not { } panel)
            return;
        panel.StellateTryInfo(_SelectIcon.StellatePartsID);
        panel.SelectStellateIcon(true, _SelectIcon.RectTr);
    }

    /// <summary>
    /// An id that no star carries selects the first star, and a board without stars is left as it
    /// is.
    /// </summary>
    public void SelectRelic(int StellatePartsIndex)
    {
        if (SinsuStellateIcons.Count == 0)
            return;
        SelectRelic(
            SinsuStellateIcons.FirstOrDefault(icon => icon.StellatePartsID == StellatePartsIndex)
                ?? SinsuStellateIcons[0]
        );
    }

    /// <summary>Type 0 lights the star at a position as a try opens it; type 1, a reset, shows every star's failure.</summary>
    public void StellateEffProcess(int iStep, int _iType)
    {
        if (_iType == 0)
        {
            // iStep is a place in the list, not a step number: 0 is the star of the lowest step. A
            // place out of range does nothing.
            if (SinsuStellateIcons.ElementAtOrDefault(iStep) is { } icon)
                Replay(icon.SuccessEff);
        }
        else if (_iType == 1)
        {
            // The effects go dark first, so the failure is shown alone. The glow and the mark stay
            // off until ComputeState and SelectRelic turn them on again.
            foreach (var icon in SinsuStellateIcons)
                icon.UnlockEff.Active = icon.SelectEff.Active = icon.SuccessEff.Active = icon.FailEff.Active = false;
            foreach (var icon in SinsuStellateIcons)
                Replay(icon.FailEff);
        }
    }

    /// <summary>Shows an effect, playing it again from its start if it was already shown.</summary>
    private static void Replay(Node effect)
    {
        effect.Active = false;
        effect.Active = true;
    }

    public bool GetLock() => StellateLock;

    public Node? FindIconRectTr(int _ID) =>
        SinsuStellateIcons.FirstOrDefault(icon => icon.StellatePartsID == _ID)?.RectTr;

    private SinsuStellateIcon Star(int part, Vector2 place)
    {
        var node = new Node($"Star{part}").Size(StarSide);
        // Places in Layouts count downwards from the top left while positions grow upwards, so the
        // star is anchored to that corner and Y is negated: (300, 820) becomes (300, -820).
        node.AnchorMin = node.AnchorMax = new Vector2(0, 1);
        node.Position = new Vector2(place.X, -place.Y);
        var unlock = Kit.Picture("Glow").Tinted(Theme.Highlight.WithAlpha(0.6f)).Stretch(-20).Pulsing().Hidden();
        var select = Kit.Picture("Selection").Tinted(Theme.Gold).Stretch(-10).Hidden();
        var success = Kit.Picture("Glow").Tinted(Theme.Gold).Stretch(-36).Bursting(1.2f).Hidden();
        var fail = Kit.Picture("Glow").Tinted(Theme.Vermilion).Stretch(-28).Bursting(1.2f).Hidden();
        // The order sets what covers what: the unlock glow lies under the star's picture, the
        // selection mark and the two bursts over it.
        node.With(unlock, Kit.Picture(out var slot).Stretch(), select, success, fail);
        var icon = node.Add<SinsuStellateIcon>();
        (icon.DetailCon, icon.Image_Slot, icon.UnlockEff, icon.SelectEff, icon.SuccessEff, icon.FailEff) = (
            this,
            slot,
            unlock,
            select,
            success,
            fail
        );
        icon.StellatePartsID = part;
        node.Solid().OnClick(icon.ClickSlot);
        node.SetParent(_places);
        return icon;
    }
}

/// <summary>One star of a board.</summary>
public sealed class SinsuStellateIcon : Component
{
    public Node RectTr => Node;
    public SinsuStellateDetailCon DetailCon { get; set; } = null!;
    public Image Image_Slot { get; set; } = null!;
    public Node UnlockEff { get; set; } = null!;
    public Node SelectEff { get; set; } = null!;
    public Node SuccessEff { get; set; } = null!;
    public Node FailEff { get; set; } = null!;
    public SinsuStellateLine? Line { get; private set; }
    public SinsuStellateIcon? PrevStellate { get; set; }
    public int StellatePartsID { get; set; }
    public StellateIconState State { get; private set; }

    /// <summary>
    /// Null for an id the table does not list; UpdateIcon and ComputeState both handle that case.
    /// </summary>
    private static _TextData_StellatePartInfo? Row(int part) =>
        Tables.Get<TextData_StellatePartInfo>().m_dicTextData_StellatePartInfo.GetValueOrDefault(part);

    public void ClickSlot() => DetailCon.SelectRelic(this);

    public void UpdateIcon()
    {
        var row = Row(StellatePartsID);
        var parts = row is null ? null : Hub.dicSinsuStellateParts_HoldData.GetValueOrDefault(row.iStellate_Index);
        // The hub holds no parts for this board, so the picture and state stay as they were; on a
        // new star that state is Lock.
        if (row is not null && parts is null)
            return;
        // A part the hub holds gets its own picture, ending in _2 once open and in _1 before. A
        // part it does not hold, or an id without a row, gets the plain one. The return above
        // ensures parts is not null when there is a row.
        Image_Slot.Sprite =
            row is not null && parts!.GetValueOrDefault(row.iSteb) is { } held
                ? Windows.GetSprite(row.strSlotImage + (held.bStellateParts_Open ? "_2" : "_1"))
                : Windows.GetSprite("SmallStellate_1");
        ComputeState();
    }

    /// <summary>
    /// Sets State together with the glow, tint and line that go with it. The branches that return
    /// have finished their own look, so only Lock reaches the grey ending at the bottom.
    /// </summary>
    public void ComputeState()
    {
        var row = Row(StellatePartsID);
        var parts = row is null ? null : Hub.dicSinsuStellateParts_HoldData.GetValueOrDefault(row.iStellate_Index);
        if (row is null)
            State = StellateIconState.Lock;
        else if (parts?.GetValueOrDefault(row.iSteb) is { bStellateParts_Open: true })
        {
            State = StellateIconState.Open;
            UnlockEff.Active = false;
            Line?.SetRelicIconState(State);
            Image_Slot.Color = Color.White;
            return;
        }
        else if (row.iSteb == 0)
        {
            // The origin hangs from nothing, so it is Unlock whenever it is not open, yet it glows
            // only when the hub's stage for the board is above 0. Without an entry the comparison
            // with null is false and the glow is off.
            State = StellateIconState.Unlock;
            Image_Slot.Color = Color.White;
            UnlockEff.Active =
                Hub.dicSinsuStellate_HoldData.GetValueOrDefault(row.iStellate_Index)?.iStellate_Stage > 0;
            return;
        }
        else
        {
            // A previous step of 0 counts as reachable even if the origin is not open. Another
            // must be held and open: with iPrev_Index 3, an open step 3 gives Unlock and a closed
            // one gives Lock. If the hub does not hold step 3, the -1 looks up a key that is not a
            // step, which gives Lock.
            var hangsFrom = parts?.ContainsKey(row.iPrev_Index) == true || row.iPrev_Index == 0 ? row.iPrev_Index : -1;
            var reachable = hangsFrom == 0 || parts?.GetValueOrDefault(hangsFrom) is { bStellateParts_Open: true };
            State = reachable ? StellateIconState.Unlock : StellateIconState.Lock;
            if (reachable)
            {
                UnlockEff.Active = true;
                Line?.SetRelicIconState(State);
                Image_Slot.Color = Color.White;
                return;
            }
        }

        Line?.SetRelicIconState(State);
        Image_Slot.Color = DEFINE.GrayColor;
        UnlockEff.Active = false;
    }

    /// <summary>The line runs from this star to the one it hangs from; the origin has none.</summary>
    public void SetLine()
    {
        if (PrevStellate is null)
        {
            Line?.Node.SetActive(false);
            return;
        }
        if (Line is null)
            return;
        // Starts at this star and points to the other. From (420, -640) to (300, -820) the
        // direction is (-120, -180), so the line is about 216 long and turned by about -124
        // degrees.
        Line.SetLine(RectTr.Position, PrevStellate.RectTr.Position - RectTr.Position);
        Line.SetRelicIconState(State);
        // Two stars at the same place give a length of 0, and the line stays hidden.
        Line.Node.Active = Line.Node.Size.X > 0;
    }

    public void SetLine(SinsuStellateLine _Line)
    {
        Line = _Line;
        SetLine();
    }

    public StellateIconState GetState() => State;

    public bool IsPossible() => State == StellateIconState.Unlock;

    /// <summary>
    /// This may run before the board has given the star a line; SetLine then returns without
    /// drawing.
    /// </summary>
    protected override void OnShown()
    {
        UpdateIcon();
        SetLine();
    }
}

/// <summary>The line from a star to the star it hangs from, drawn with the kit's tree segment.</summary>
public sealed class SinsuStellateLine : Component
{
    public LineRendererParts Segment { get; set; } = null!;
    public Node RectTr => Node;
    public Image LineBackImage => Segment._Image;
    public Node Eff1 => Segment._Eff1;
    public Node Eff2 => Segment._Eff2;

    /// <summary>As long as the direction, anchored at the position and turned along it. A line of no length is hidden.</summary>
    public void SetLine(Vector2 _Pos, Vector2 _Direction)
    {
        // Only the length changes; the thickness stays as the segment was made.
        Node.Size = new Vector2(_Direction.Length(), Node.Size.Y);
        Node.Position = _Pos;
        // Atan2 uses the signs of both parts, so it covers the full circle. It returns radians,
        // hence the factor to degrees.
        Node.Rotation = MathF.Atan2(_Direction.Y, _Direction.X) * 180 / MathF.PI;
        if (Node.Size.X == 0)
            Node.Active = false;
    }

    /// <summary>
    /// The state is that of the star the line starts from, not of the one it leads to. Open and
    /// Unlock share the white line and differ only in the two effects.
    /// </summary>
    public void SetRelicIconState(StellateIconState _State)
    {
        switch (_State)
        {
            case StellateIconState.Open:
                LineBackImage.Color = Color.White;
                Eff1.Active = Eff2.Active = true;
                break;
            case StellateIconState.Unlock:
                LineBackImage.Color = Color.White;
                Eff1.Active = Eff2.Active = false;
                break;
            case StellateIconState.Lock:
                LineBackImage.Color = DEFINE.GrayColor;
                Eff1.Active = Eff2.Active = false;
                break;
        }
    }
}
