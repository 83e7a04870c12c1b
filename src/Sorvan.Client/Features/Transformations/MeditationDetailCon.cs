namespace Sorvan.Client;

/// <summary>
/// One meditation tree, laid out by its template: the node icons, the lines between them, the template's decorative
/// lines and the tree's effect. It keeps no state between refreshes but the snapshot taken before a reply.
/// </summary>
public sealed partial class MeditationDetailCon : View
{
    public Node RectTr => Node;

    /// <summary>The node icons: the one at place k is node number k + 1 of the tree.</summary>
    public List<MeditationIcon> MeditationIcon { get; } = [];

    /// <summary>The tree the template draws.</summary>
    public int iMeditationIndex { get; set; }

    public List<MeditationLine> Lines { get; } = [];

    public MeditationIcon? SelectIcon { get; set; }

    /// <summary>Each icon's state before the last change, by place.</summary>
    public Dictionary<int, MeditationState> dic_State { get; } = [];

    public Node _EffectObj { get; private set; } = null!;

    public void Open() => SetMeditation();

    public void SetMeditation()
    {
        foreach (var icon in MeditationIcon)
            icon.HideEffects();
        foreach (var icon in MeditationIcon)
            icon.SetLine(iMeditationIndex);
        foreach (var icon in MeditationIcon)
            icon.UpdateLine();
        foreach (var line in Lines)
            line.SetMeditationIconState(TreeState());
    }

    /// <summary>The decorative lines glow while any node of the tree has been learned.</summary>
    private MeditationState TreeState() =>
        MeditationIcon.Any(icon => icon.State == MeditationState.Open) ? MeditationState.Open : MeditationState.Lock;

    public void NodeStatCheck()
    {
        dic_State.Clear();
        for (var place = 0; place < MeditationIcon.Count; place++)
            dic_State[place] = MeditationIcon[place].State;
    }

    /// <summary>A node that was locked and may now be learned flares; one that went straight to open does not.</summary>
    public void NodeOpenEff()
    {
        foreach (var (place, before) in dic_State)
        {
            if (before == MeditationState.Lock && MeditationIcon[place].State == MeditationState.Unlock)
                Kit.Restart(MeditationIcon[place].OpenEff);
        }
    }

    public void NodeLevelUPEff(int iNodeIndex)
    {
        if (MeditationIcon.FirstOrDefault(icon => icon.iNodeIndex == iNodeIndex) is { } icon)
            Kit.Restart(icon.UpEff);
    }

    public void LineReset()
    {
        foreach (var line in Lines)
            line.SetMeditationIconState(MeditationState.Lock);
    }

    /// <summary>A copy of the first decorative line, under the same parent.</summary>
    public MeditationLine AddLine()
    {
        var first = Lines[0];
        var copy = NewLine(first.Node.Parent!);
        copy.Node.Position = Vector2.Zero;
        copy.Node.Scale = Vector2.One;
        return copy;
    }
}

/// <summary>A decorative line of a tree's template, dark while the tree is untouched and lit once it grows.</summary>
public sealed class MeditationLine : Component
{
    public Node RectTr => Node;

    public Image LineBackImage { get; set; } = null!;

    public Node Eff1 { get; set; } = null!;

    public Node Eff2 { get; set; } = null!;

    public void SetLine(Vector2 _Pos, Vector2 _Direction) => LineRendererParts.Lay(Node, _Pos, _Direction);

    public void SetMeditationIconState(MeditationState _State)
    {
        if (_State == MeditationState.Lock)
        {
            LineBackImage.Color = new Color(0, 0, 0, 1);
            Eff1.Active = Eff2.Active = false;
        }
        else if (_State is MeditationState.Unlock or MeditationState.Open)
        {
            LineBackImage.Color = new Color(1, 1, 1, 1);
            Eff1.Active = Eff2.Active = true;
        }
    }
}
