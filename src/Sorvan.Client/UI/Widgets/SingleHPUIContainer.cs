namespace Sorvan.Client;

/// <summary>The health of the area's boss. It shows while the server reports one alive; create it hidden.</summary>
public sealed class SingleHPUIContainer : View
{
    private const float FullHealth = 1000;

    /// <summary>The kind of boss that is shown only in its own piece of the map.</summary>
    private const int LocalBoss = 3;

    private Image _Image_HP = null!;
    private Label _Text_Name = null!;
    private Label _Text_HP_Per = null!;

    public void SetHP(SP_AreaNPC_HP push)
    {
        var npc = Tables.Npcs.Find(push._i32NPCIndex);
        var isElsewhere = Hub.MyMapIndex != 0 && Hub.MyMapNum != push._i32MapNumber;
        if (npc is null || push._i32NPCHP <= 0 || isElsewhere && npc.iNPC_UIType == LocalBoss)
        {
            Clear();
            return;
        }

        SetActive(true);
        var share = push._i32NPCHP / FullHealth;
        (_Text_Name.Text, _Text_HP_Per.Text, _Image_HP.Fill) = (npc.strNPC_Name, share.AsPercent("P1"), share);
    }

    public void Clear() => SetActive(false);

    protected override Node Build() =>
        Kit.Column(
                Kit.Text(out _Text_Name, Theme.Overlay.In(Theme.Gold)).OneLine().Centered(),
                Kit.Gauge(out _Image_HP, out _Text_HP_Per, Theme.Vermilion)
            )
            .Gap(Theme.Unit / 2)
            .Width(560);
}
