/*
 * Works out and draws how far one relic is restored, and passes the chosen part to the restore
 * panel. Open clears the selection, lets UpdateRelic redraw from the tables and Hub's held data,
 * and then picks a part unless the relic is locked. UpdateRelic pairs each icon with the line of
 * the same index; the icon computes its own state and hands it to that line. A click runs the
 * other way, from ClickSlot through SelectRelic to the panel.
 */
namespace Sorvan.Client;

/// <summary>
/// A part is Open once it is held, Unlock when it has no previous part or that part is held, and
/// Lock otherwise.
/// </summary>
public enum RelicIconState
{
    Lock = 0,
    Unlock = 1,
    Open = 2,
}

/// <summary>
/// One relic drawn whole: its picture, and over it the slots of its parts joined by lines, each locked, ready or
/// restored with the grade it reached. It picks the part to show when the relic is shown, and tells the restore panel
/// when a part is chosen or the relic is still locked.
/// </summary>
public sealed partial class RelicDetailCon : View
{
    public Node RectTr => Node;
    public Image RelicImage { get; private set; } = null!;
    public Image RelicSubImage { get; private set; } = null!;
    public List<RelicIcon> RelicIcons { get; } = [];
    public List<RelicLine> Lines { get; } = [];
    public int RelicIndex { get; set; }
    public RelicIcon? SelectIcon { get; private set; }
    public bool RelicLock { get; private set; }
    public Color ColectionColor { get; set; } = new(0.4f, 0.4f, 0.4f, 1);

    /// <summary>
    /// Null when the relic window is not open, in which case the calls made through it are skipped.
    /// </summary>
    private static RelicRegistCon? OpenPanel => Windows.IfOpen<RelicUIContainer>()?.RegistCon;

    public void Open()
    {
        SelectIcon = null;
        // Must come first, because it sets RelicLock and the icon states that LastSelect reads.
        UpdateRelic();
        if (!RelicLock)
            LastSelect();
    }

    public void UpdateRelic()
    {
        if (!TextDataHolder.GetTextData_RelicInfo().m_dicTextData_RelicInfo.TryGetValue(RelicIndex, out var relic))
            return;

        // An empty colour list or a first entry of -1 means one untinted picture. Otherwise the
        // relic has two, with the suffixes _1 and _2, and the list must hold three entries, which
        // tint the second.
        var layered = relic.iSprite_Color.Count > 0 && relic.iSprite_Color[0] != -1;
        var tint = layered
            ? new Color(
                (relic.iSprite_Color[0] & 0xFF) / 255f,
                (relic.iSprite_Color[1] & 0xFF) / 255f,
                (relic.iSprite_Color[2] & 0xFF) / 255f
            )
            : Color.White;
        RelicImage.Sprite = Windows.GetRelicSprite(layered ? relic.strRelicSprite + "_1" : relic.strRelicSprite);
        RelicSubImage.SetActive(layered);
        if (layered)
            RelicSubImage.Sprite = Windows.GetRelicSprite(relic.strRelicSprite + "_2");

        // Starts as whether the relic itself is open, and the loop below ands in each part, so it
        // ends true if the relic is open and no part is left to restore.
        var complete = Hub.dicRelic_HoldData.TryGetValue(RelicIndex, out var held) && held.bOpen;
        if (complete)
        {
            // A relic that was locked at the last update and is open now gets a part selected,
            // since nothing could be selected while it was locked.
            if (RelicLock)
            {
                RelicLock = false;
                LastSelect();
            }
        }
        else
        {
            RelicLock = true;
            OpenPanel?.SetSelectRelic(RelicIndex);
        }

        for (var i = 0; i < RelicIcons.Count; i++)
        {
            // Adds lines until icon i has Lines[i]: four icons and the template's one line make
            // three more.
            while (Lines.Count < i + 1)
                CloneLine();
            // The order matters: UpdateIcon sets the State that SetLine passes to the line and
            // that the check after it reads.
            RelicIcons[i].UpdateIcon();
            RelicIcons[i].SetLine(Lines[i]);
            complete &= RelicIcons[i].State == RelicIconState.Open;
        }

        // The selected part is sent again, so that the panel follows data that changed while the
        // selection did not.
        if (SelectIcon is not null)
            OpenPanel?.SetSelectRelicParts(SelectIcon.RelicPartsID, SelectIcon.RectTr);
        // Needs its own loop, because completeness is not known until the last icon has been
        // updated.
        foreach (var icon in RelicIcons)
            icon.SetComplate(complete);

        RelicImage.Color = complete ? Color.White : ColectionColor;
        // Until the relic is complete, ColectionColor darkens the tint: an entry of 200 at the
        // default 0.4 becomes 80, and 80 / 255 is about 0.31.
        if (layered)
            RelicSubImage.Color = complete
                ? tint
                : new Color(
                    ((int)(ColectionColor.R * relic.iSprite_Color[0]) & 0xFF) / 255f,
                    ((int)(ColectionColor.G * relic.iSprite_Color[1]) & 0xFF) / 255f,
                    ((int)(ColectionColor.B * relic.iSprite_Color[2]) & 0xFF) / 255f
                );
    }

    /// <summary>The first slot that can be restored now, or else the last.</summary>
    public void LastSelect()
    {
        // Without this the fallback to the last icon would throw on an empty list.
        if (RelicIcons.Count == 0)
            return;
        SelectRelic(RelicIcons.FirstOrDefault(icon => icon.State == RelicIconState.Unlock) ?? RelicIcons[^1]);
    }

    /// <summary>
    /// While the relic is locked the selection is cleared and the panel is not told of a part.
    /// </summary>
    public void SelectRelic(RelicIcon _SelectIcon)
    {
        if (RelicLock)
        {
            SelectIcon = null;
            return;
        }

        SelectIcon = _SelectIcon;
        OpenPanel?.SetSelectRelicParts(_SelectIcon.RelicPartsID, _SelectIcon.RectTr);
    }

    /// <summary>
    /// An id without a slot falls back to the first slot. The other overload does the selecting, so
    /// the rule for locked relics holds here too.
    /// </summary>
    public void SelectRelic(int RelicPartsIndex)
    {
        if (RelicIcons.Count == 0)
            return;
        SelectRelic(RelicIcons.FirstOrDefault(icon => icon.RelicPartsID == RelicPartsIndex) ?? RelicIcons[0]);
    }

    public Node? FindIconRectTr(int _ID) => RelicIcons.FirstOrDefault(icon => icon.RelicPartsID == _ID)?.RectTr;

    public bool GetLock() => RelicLock;

    /// <summary>Lets go of the two pictures of the relic, before the view is destroyed.</summary>
    public void DropPictures()
    {
        RelicImage.Sprite = null;
        RelicSubImage.Sprite = null;
    }

    /// <summary>
    /// NewLine also adds the line to Lines, which is what lets the loop in UpdateRelic end.
    /// </summary>
    private RelicLine CloneLine()
    {
        var line = NewLine();
        line.SetParent(Lines[0].Node.Parent);
        return line.Get<RelicLine>();
    }
}

/// <summary>The slot of one part of a relic.</summary>
public sealed class RelicIcon : Component
{
    public Node RectTr => Node;
    public RelicDetailCon DetailCon { get; set; } = null!;
    public Image Image_Relic { get; set; } = null!;
    public Image Image_Slot { get; set; } = null!;
    public Node UnlockEff { get; set; } = null!;
    public Node BackEff { get; set; } = null!;
    public RelicLine? Line { get; private set; }
    /// <summary>
    /// The slot of the part that comes before this one, set by the template; null leaves this slot
    /// without a visible line.
    /// </summary>
    public RelicIcon? PrevRelic { get; set; }
    public int RelicPartsID { get; set; }
    public RelicIconState State { get; private set; }

    public void ClickSlot() => DetailCon.SelectRelic(this);

    /// <summary>
    /// Both ways out go through ComputeState, so the state and the line follow the pictures. The
    /// grade picture is hidden first and comes back if the part is held and has one.
    /// </summary>
    public void UpdateIcon()
    {
        Image_Relic.SetActive(false);
        if (
            !TextDataHolder
                .GetTextData_RelicPartsInfo()
                .m_dicTextData_RelicPartsInfo.TryGetValue(RelicPartsID, out var row)
        )
        {
            Image_Slot.Sprite = Windows.GetSprite("Relic_Slot1");
            ComputeState();
            return;
        }

        if (Hub.dicRelicParts_HoldData.TryGetValue(RelicPartsID, out var held))
        {
            // Type 1 has a picture per grade, and a grade outside 1 to 3 shows none; a held part
            // of another type shows Relic_Hero whatever its grade.
            var sprite =
                row.iType == 1
                    ? held.iRelic_Option switch
                    {
                        3 => "Relic_Hero",
                        2 => "Relic_Superior",
                        1 => "Relic_Middle",
                        _ => null,
                    }
                    : "Relic_Hero";
            Image_Relic.SetActive(sprite is not null);
            if (sprite is not null)
                Image_Relic.Sprite = Windows.GetSprite(sprite);
        }

        Image_Slot.Sprite = Windows.GetSprite(row.strSlotName);
        ComputeState();
    }

    /// <summary>
    /// The first case that fits wins: no table row, already held, no previous part, previous part
    /// held, and otherwise locked.
    /// </summary>
    public void ComputeState()
    {
        var parts = TextDataHolder.GetTextData_RelicPartsInfo().m_dicTextData_RelicPartsInfo;
        if (!parts.TryGetValue(RelicPartsID, out var row))
            State = RelicIconState.Lock;
        else if (Hub.dicRelicParts_HoldData.ContainsKey(RelicPartsID))
        {
            State = RelicIconState.Open;
            UnlockEff.Active = false;
            Image_Slot.Color = Color.White;
        }
        else if (row.iPrevIndex == 0)
        {
            State = RelicIconState.Unlock;
            Image_Slot.Color = Color.White;
            // A first part glows as ready once the relic itself is open. It has no previous slot
            // to be joined to, so the line's update at the end is skipped.
            UnlockEff.Active = Hub.dicRelic_HoldData.TryGetValue(row.iRelic_Index, out var relic) && relic.bOpen;
            return;
        }
        else if (Hub.dicRelicParts_HoldData.ContainsKey(row.iPrevIndex))
        {
            State = RelicIconState.Unlock;
            UnlockEff.Active = true;
            Image_Slot.Color = Color.White;
        }
        else
            State = RelicIconState.Lock;

        if (State == RelicIconState.Lock)
        {
            Image_Slot.Color = DEFINE.GrayColor;
            UnlockEff.Active = false;
        }
        Line?.SetRelicIconState(State);
    }

    public void SetLine()
    {
        if (Line is null)
            return;
        if (PrevRelic is null)
        {
            Line.Node.Active = false;
            return;
        }

        // The line starts at this slot and points to the previous one: from (40, 10) to (-250,
        // -170) the direction is (-290, -180).
        Line.SetLine(RectTr.Position, PrevRelic.RectTr.Position - RectTr.Position);
        Line.SetRelicIconState(State);
        Line.Node.Active = true;
    }

    public void SetLine(RelicLine _Line)
    {
        Line = _Line;
        SetLine();
    }

    public void SetComplate(bool _Complate) => BackEff.Active = _Complate;

    public RelicIconState GetState() => State;

    public bool IsPossible() => State == RelicIconState.Unlock;

    /// <summary>
    /// Line may still be null when the icon is first shown; SetLine then does nothing, and
    /// UpdateRelic assigns the line later.
    /// </summary>
    protected override void OnShown()
    {
        UpdateIcon();
        SetLine();
    }
}

/// <summary>The line from a part's slot to the slot of the part before it.</summary>
public sealed class RelicLine : Component
{
    public Node RectTr => Node;
    public Image LineBackImage { get; set; } = null!;
    public Node Eff1 { get; set; } = null!;
    public Node Eff2 { get; set; } = null!;

    public void SetLine(Vector2 _Pos, Vector2 _Direction) => LineRendererParts.Lay(Node, _Pos, _Direction);

    /// <summary>
    /// The state is that of the slot the line belongs to, not of the previous one: grey while that
    /// part is locked, white once it can be restored, and with both effects running once it is
    /// held.
    /// </summary>
    public void SetRelicIconState(RelicIconState _State)
    {
        LineBackImage.Color = _State == RelicIconState.Lock ? DEFINE.GrayColor : Color.White;
        Eff1.Active = Eff2.Active = _State == RelicIconState.Open;
    }
}
