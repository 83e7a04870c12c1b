/*
 * Collects what a new guild needs and sends it once the price is confirmed. MunpaFoundationInit
 * resets the page, ClickFoundation checks the name and the introduction and opens the cost dialog,
 * and MunpaFoundation_ConfirmRecive sends the request. The chosen mark and way to join are held in
 * iFoundationMIDX and iJoinMethod, while the texts are read from their fields when needed.
 */
namespace Sorvan.Client;

// Founding a guild: a name, an introduction, the way to join, a mark, and the price.
public sealed partial class MunpaUIContainer
{
    /// <summary>
    /// Shown on the page and passed to the cost dialog; the request itself carries no price.
    /// </summary>
    public const int FoundationPrice = 100_000;
    private const int IntroLength = 100;

    private InputField Text_MunpaNameInput = null!;
    private InputField Text_MunpaIntroInput = null!;
    private Toggle Checkmark_FreeJoin = null!;
    private Toggle Checkmark_ApplyJoin = null!;
    private Image Image_MunpaMark = null!;
    private int iFoundationMIDX;
    private int iJoinMethod;

    public void MunpaFoundationInit()
    {
        MunpaMarkSelectContainer.Close();
        Text_MunpaNameInput.SetSilently("");
        Text_MunpaIntroInput.SetSilently("");
        ClickJoinMethod(0);

        // Only marks with all three of these fields at 0 can be drawn at random as the starting
        // mark.
        var free = Tables
            .Get<TextData_MunpaMarkInfo>()
            .m_dicTextData_MunpaMarkInfo.Values.Where(mark =>
                mark is { iMunpa_Unique: 0, iMunpa_AvailableLevel: 0, iMunpa_MarkType: 0 }
            )
            .Select(mark => mark.iMunpa_Index)
            .ToList();
        // Indexing an empty list would throw; without a free mark the earlier choice stays.
        if (free.Count > 0)
            SetMunpaMark(free[Random.Shared.Next(free.Count)]);
    }

    public void ClickJoinMethod(int method)
    {
        // 0 is free joining, and any other value means joining by application. The toggles are set
        // silently so that they do not call back into this method.
        iJoinMethod = method;
        Checkmark_FreeJoin.SetSilently(method == 0);
        Checkmark_ApplyJoin.SetSilently(method != 0);
    }

    public void ClickOpenMarkSelect() => MunpaMarkSelectContainer.Open(0);

    public void SetMunpaMark(int MIDX)
    {
        // The index is what the request sends and the sprite only shows it, so both change
        // together.
        iFoundationMIDX = MIDX;
        Image_MunpaMark.Sprite = Windows.GetMunpaIcon(MIDX);
    }

    /// <summary>
    /// The typed introduction goes with the request, and a forbidden word in it is refused as one in the name is: the
    /// guild would otherwise begin with an empty introduction, whatever was typed.
    /// </summary>
    public void ClickFoundation()
    {
        // Trimmed before measuring, so outer spaces do not count: an A between two spaces has
        // length 1 and is refused.
        var name = Text_MunpaNameInput.Text.Trim();
        if (name.Length < 2)
        {
            Tell(Localized("SYSTEM.MUNPA_NAME.MORE_WORDS"));
            return;
        }
        if (Hub.CheckProhibitWords(name) || Hub.CheckProhibitWords(Text_MunpaIntroInput.Text))
        {
            Tell(Localized("SYSTEM.MESSAGE.FORBIDDEN_WORD"));
            return;
        }

        // Nothing is sent yet; the dialog calls MunpaFoundation_ConfirmRecive with the answer.
        Windows.ConfirmManager.SetConfirm_Cost(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.MUNPA.MAKE_COST"),
            FoundationPrice,
            Hub.money,
            MunpaFoundation_ConfirmRecive,
            Localized("UI.MUNPA.MAKE_MUNPA"),
            CostType: CostType.Coin
        );
    }

    public void MunpaFoundation_ConfirmRecive(bool bConfirm)
    {
        // The fields are read again here, so the trimming is repeated to send the name in the form
        // that was checked.
        if (bConfirm)
            Network.MunpaFoundation(
                Text_MunpaNameInput.Text.Trim(),
                Text_MunpaIntroInput.Text,
                iFoundationMIDX,
                iJoinMethod
            );
    }

    private Node FoundationPage()
    {
        // One group for both radio buttons ties them together, and the 0 and 1 they pass are the
        // values that ClickJoinMethod tells apart. The name field is given a limit of one less
        // than MAX_MUNPA_NAME.
        var joining = new ToggleGroup();
        return Kit.Row(
                Kit.Card(
                        Kit.Text("UI.MUNPA.FOUNDATION.MARK", Theme.Subheading).Centered(),
                        Kit.Icon(out Image_MunpaMark, 192).Centered(),
                        Kit.Button("UI.MUNPA.FOUNDATION.CHOOSE_MARK", ClickOpenMarkSelect)
                    )
                    .Width(360),
                Kit.Column(
                        Kit.Section("UI.MUNPA.FOUNDATION.NAME"),
                        Kit.Field(out Text_MunpaNameInput, "UI.MUNPA.FOUNDATION.NAME_HINT", DEFINE.MAX_MUNPA_NAME - 1),
                        Kit.Section("UI.MUNPA.INTRODUCTION"),
                        Kit.Field(out Text_MunpaIntroInput, "SYSTEM.MUNPA.EMPTY_INTRODUCTION", IntroLength),
                        Kit.Section("UI.MUNPA.FOUNDATION.JOINING"),
                        Kit.Row(
                            Kit.Radio(out Checkmark_FreeJoin, joining, "UI.MUNPA.FREE_JOIN", () => ClickJoinMethod(0)),
                            Kit.Radio(
                                out Checkmark_ApplyJoin,
                                joining,
                                "UI.MUNPA.RECOGNIZE_JOIN",
                                () => ClickJoinMethod(1)
                            )
                        ),
                        Kit.Spacer(),
                        Kit.Row(
                                Kit.Cost("UI.MUNPA.MAKE_COST", out var price, "Goods_00").Grow(),
                                Kit.Button("UI.MUNPA.MAKE_MUNPA", ClickFoundation, ButtonKind.Primary)
                            )
                            .Also(_ => price.Text = FoundationPrice.Grouped())
                    )
                    .Grow()
            )
            .Gap(3 * Theme.Unit);
    }
}
