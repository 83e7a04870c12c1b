namespace Sorvan.Client;

/// <summary>The socket behind an item's picture.</summary>
public sealed class GradeFrame : View
{
    private Image _glow = null!;

    /// <summary>0, the common grade, shows the bare socket.</summary>
    public int Grade
    {
        get;
        set
        {
            field = value;
            _glow.Color = Theme.Grade(value);
            _glow.SetActive(value > 0);
        }
    }

    protected override Node Build() => Kit.Stack(Kit.Picture("GradeGlow").Hidden().Ref(out _glow)).Backed("Socket");
}
