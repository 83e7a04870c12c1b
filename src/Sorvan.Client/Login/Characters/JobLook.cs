namespace Sorvan.Client;

public enum SelectedJob
{
    Knight = 1,
    Archer,
    Taoist,
    Monks,
    Gunner,
    Fighter,
}

/// <summary>How the character screens present a job.</summary>
/// <param name="Emblem">The end of its emblems' sprite names.</param>
/// <param name="Stats">The four bars: a text key and a length from 0 to 1.</param>
public sealed record JobLook(
    string Emblem,
    string Background,
    string ExplainKey,
    IReadOnlyList<(string Key, float Value)> Stats
)
{
    private const string Str = "UI.CREATE_CHAR.STAT_STR";
    private const string Spd = "UI.CREATE_CHAR.STAT_SPD";
    private const string Frp = "UI.CREATE_CHAR.STAT_FRP";
    private const string Tp = "UI.CREATE_CHAR.STAT_TP";
    private const string Enr = "UI.CREATE_CHAR.STAT_ENR";
    private const string Itl = "UI.CREATE_CHAR.STAT_ITL";

    private static readonly IReadOnlyList<JobLook> ByJob =
    [
        new(
            "sword",
            "BG_SwordsMan",
            "UI.CREATE_CHAR.KNIGHT.EXPALIN",
            [(Str, 1), (Spd, 0.75f), (Enr, 0.5f), (Itl, 0.5f)]
        ),
        new("bow", "BG_Archer", "UI.CREATE_CHAR.ARCHER.EXPALIN", [(Str, 0.75f), (Spd, 1), (Enr, 0.5f), (Itl, 0.5f)]),
        new(
            "Sorcerer",
            "BG_Magician",
            "UI.CREATE_CHAR.TAOIST.EXPALIN",
            [(Str, 0.5f), (Spd, 0.5f), (Enr, 1), (Itl, 0.75f)]
        ),
        new("monk", "BG_Monk", "UI.CREATE_CHAR.MONKS.EXPALIN", [(Str, 0.5f), (Spd, 0.5f), (Enr, 0.75f), (Itl, 1)]),
        new("Gunner", "BG_Gunner", "UI.CREATE_CHAR.GUNNER.EXPALIN", [(Str, 0.3f), (Frp, 1), (Enr, 0.3f), (Itl, 0.6f)]),
        new(
            "Fighter",
            "BG_Fighter",
            "UI.CREATE_CHAR.FIGHTER.EXPALIN",
            [(Tp, 1), (Frp, 0.7f), (Enr, 0.3f), (Itl, 0.3f)]
        ),
    ];

    /// <summary>The round emblem of the creation screen.</summary>
    public string Portrait => $"Btn_Profile0_{Emblem}";

    /// <summary>The square emblem of a character's slot.</summary>
    public string SlotPortrait => $"Btn_Profile1_{Emblem}";

    /// <summary>Null for a job that this client does not know.</summary>
    public static JobLook? Of(SelectedJob job) => ByJob.ElementAtOrDefault((int)job - 1);
}
