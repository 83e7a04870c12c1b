/*
 * Fills the detail panel when a row is clicked on the beast tab. ListItemClick calls ShowDetail,
 * which records the chosen beast and then sets buttons, names, effect boxes, icon and counts from
 * three sources: the beast table, the player's holding, which may lack the beast, and the row
 * itself for the icon's evolution level and orb. The small helpers pass box filling and line text
 * on to EffectBoxes.
 */
namespace Sorvan.Client;

// The detail panel of the chosen beast.
public sealed partial class SinSuUIContainer
{
    private void ShowDetail(ListItem_SinSu row)
    {
        // ListItemClick has checked that the table has this ID; a new caller must do the same
        // before this lookup.
        var beast = Beasts[row.ID];
        iClickedSinSuID = row.ID;
        Image_ViewEvol.SetActive(false);
        Image_SelectEvol.SetActive(false);

        var held = Hub.dicSinSu_HoldData.GetValueOrDefault(row.ID);
        Button_Type1_SinSung_Buyeo.Interactable = held is not null;
        Button_Type1_QuickRegist.Interactable = held is not null;
        Button_Type1_Summon.Interactable = held is not null && !Hub.IsSinsuExploring(row.ID);

        var colour = Tables.Items.GetItemHexColorCodes(beast.iSinSu_Class);
        strSinsuName = $"{colour}{beast.strSinSu_Name}</color>";
        Text_SinSuName.Text = strSinsuName;

        var baseLines = beast.List_SinSuEff.Select(effect => EffectLine(effect.iStat, effect.iVer)).ToList();
        // A first answer only: the last step switches the button off for a beast with no evolution
        // levels or with no copy held.
        Button_Evolution.Interactable = baseLines.Count > 0;
        FillBox(SinSuEffCon, Text_SinSuEff, baseLines, Localized("UI.SINSU.SINSUNG.EFF_EMPTY"));

        var evolution = held is { iSinSu_Level: > 0 }
            ? beast.dic_EvolutionEff.GetValueOrDefault(held.iSinSu_Level)
            : null;
        // Above level 0 the box is shown even when the table has no entry for that level;
        // evolution is then null and the box reads "-".
        var evolved = held is { iSinSu_Level: > 0 };
        ShowBox(SinSuEvolEffCon, evolved);
        if (evolved)
        {
            var lines = evolution?.Select(effect => EffectLine(effect.iStat, effect.iVer)).ToList() ?? [];
            FillBox(SinSuEvolEffCon, Text_SinEvolEff, lines, "-");
        }

        var powers = held?.dic_SinSungStat.Select(stat => EffectLine(stat.Key, stat.Value)).ToList() ?? [];
        EffectBoxes.FillTrailing(SinSeongEffCon, Text_SinSeongEff, powers);

        // Index 0 means no orb. An index the table lacks gives null as well, and both hide the
        // box.
        var orb = held is { iOrbIndex: not 0 }
            ? Tables.Get<TextData_SinsuOrbInfo>().m_dicTextData_SinSuOrbInfo.GetValueOrDefault(held.iOrbIndex)
            : null;
        ShowBox(OrbEffCon, orb is not null);
        if (orb is not null)
        {
            // The format has no decimals, so a value of 1234.4 is rounded to 1234 and shown with a
            // group separator.
            var lines = orb
                .list_SinsuOrbEff.Select(effect =>
                    $"{StatName(effect.iStat)} + {effect.fValue.ToString("#,##0", null)}{PercentSign(effect.iStat)}"
                )
                .ToList();
            FillBox(OrbEffCon, Text_OrbEff, lines, "-");
        }

        SinSuIcon.SetIcon(row.ID, row.iEvolLev, row.iOrbIndex);
        Text_SinSuFrontName.Text = beast.strSinSu_FrontName;
        Text_SinSuName_R.Text = strSinsuName;
        if (row.iEvolLev != 0)
        {
            var sprite = Windows.GetSprite(Tables.Get<TextData_SinSuInfo>().GetEvolSprite(row.iEvolLev));
            (Image_ViewEvol.Sprite, Image_SelectEvol.Sprite) = (sprite, sprite);
            Image_ViewEvol.SetActive(true);
            Image_SelectEvol.SetActive(true);
        }

        Text_SinSuBuJeogCnt.Text = Hub.GetMainItemInvenCnt(SummonCharm).Grouped();
        SinsuList.Image_LockCheck.Active = Hub.List_SinsuLock.Contains(row.ID);
        if (beast.iSinSu_EvolMaxLevel < 1 || held is not { iSinSu_Cnt: > 0 })
            Button_Evolution.Interactable = false;
    }

    private static void ShowBox(Node box, bool shown) => EffectBoxes.Show(box, shown);

    private static void FillBox(Node box, Label text, List<string> lines, string empty) =>
        EffectBoxes.Fill(box, text, lines, empty);

    private static string EffectLine(int stat, int value) => EffectBoxes.Line(stat, value);

    private static string StatName(int stat) => EffectBoxes.StatName(stat);

    private static string PercentSign(int stat) => EffectBoxes.PercentSign(stat);
}
