namespace Sorvan.Client;

// Whether the things on the current map take its light.
public sealed partial class GameMain
{
    public const Shading LightOnShader = Shading.Lit;
    public const Shading LightOffShader = Shading.Unlit;

    /// <summary>The material to give characters and items, so that they are lit as the map is.</summary>
    public Material FieldMaterial { get; } = new();

    public IReadOnlyList<Material> MapLightMaterials => [FieldMaterial];

    /// <summary>How things are shaded on the current map.</summary>
    public Shading MapShader =>
        MyMapIndex != 0 && mapManage.GetMapInfo(MyMapIndex)?.LightEff == enum_LightEff.ON
            ? LightOnShader
            : LightOffShader;

    public void SetLightShader() => ShadeForMap(MapLightMaterials);

    public void ShadeForMap(IEnumerable<Material> materials)
    {
        foreach (var material in materials)
            material.Shading = MapShader;
    }
}
