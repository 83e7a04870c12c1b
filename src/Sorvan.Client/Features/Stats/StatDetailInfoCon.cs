namespace Sorvan.Client;

/// <summary>The help that the stat sheet's information button opens: what the stats do.</summary>
public sealed class StatDetailInfoCon : View, IClosable
{
    public void Close() => SetActive(false);

    protected override Node Build()
    {
        Node.ClosesOnBack();
        return Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.EQUIP_STAT.INFO.TITLE", Close),
                    Kit.Well(
                            Kit.Scroll(Kit.Literal(Localized("UI.EQUIP_STAT.INFO.TEXT").WithLineBreaks(), Theme.Body))
                                .Grow()
                        )
                        .Grow()
                )
                .Size(560, 560),
            onOutside: Close
        );
    }
}
