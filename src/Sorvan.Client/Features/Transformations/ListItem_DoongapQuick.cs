namespace Sorvan.Client;

/// <summary>One of the nine quick slots of forms, on the quick bar or in the window's registration panel.</summary>
public sealed class ListItem_DoongapQuick : View
{
    public DoongapIcon _DoongapIcon { get; private set; } = null!;

    /// <summary>On the bar, the form taken now; in the panel, a slot that can take the chosen form.</summary>
    public Node _Image_Selected { get; private set; } = null!;

    public Node _Image_DoongapBg { get; private set; } = null!;
    public Node? _TrailObj { get; private set; }

    /// <summary>The form in the slot, 0 for none.</summary>
    public int _DoongapID { get; private set; }

    /// <summary>The slot, 0 to 8.</summary>
    public int _Arr { get; private set; }

    /// <summary>A held form shows at its evolution level; a form no longer held shows at none.</summary>
    public void Fill(int arr, int id)
    {
        EnsureBuilt();
        _Image_Selected.Active = false;
        (_Arr, _DoongapID) = (arr, id);
        _DoongapIcon.SetActive(id != 0);
        _Image_DoongapBg.Active = id == 0;
        if (id != 0)
            _DoongapIcon.SetIcon(id, Hub.dicDoongap_HoldData.GetValueOrDefault(id)?.iDoongap_Level ?? 0);
    }

    /// <summary>With the window shown a touch registers the chosen form here; otherwise it transforms.</summary>
    public void ClickIcon()
    {
        if (Windows.DoongapUIContainer is { IsShown: true } window)
            window.DoongapQuickRegistCon.QuickRegist(_Arr);
        else
            Windows._DoongapQuickUIContainer?.QuickListItem(_Arr, _DoongapID);
    }

    public void SetTrail(bool bOn)
    {
        EnsureBuilt();
        if (!bOn)
        {
            _TrailObj?.Active = false;
            return;
        }
        _TrailObj ??= Kit.Selection(out _).Also(trail => trail.SetParent(Node));
        _TrailObj.Active = true;
    }

    protected override Node Build() =>
        Kit.Button(
                ClickIcon,
                ButtonKind.Plain,
                Kit.Stack(
                        Kit.Picture("Socket").Stretch().Ref(out var empty),
                        Kit.View(out DoongapIcon icon).Stretch(),
                        Kit.Selection(out var mark)
                    )
                    .Size(Theme.ItemSize)
                    .Also(_ => (_DoongapIcon, _Image_Selected, _Image_DoongapBg) = (icon, mark, empty))
            )
            .Size(Theme.ItemSize);
}
