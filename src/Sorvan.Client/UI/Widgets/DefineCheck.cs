namespace Sorvan.Client;

/// <summary>Hides its node unless the definition table holds a key.</summary>
public sealed class DefineCheck(string strDefine) : Component
{
    protected override void OnCreated()
    {
        if (!Tables.Define.Has(strDefine))
            SetActive(false);
    }
}
