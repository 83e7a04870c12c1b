namespace Sorvan.Client;

// The exchange's tax rates, which the castles set.
public sealed partial class NetworkProcess
{
    /// <summary>Takes all four rates; an exchange that is closed reads them when it next opens.</summary>
    public void TaxResult(SP_Tax tax)
    {
        (Hub.iTax_Local, Hub.i32Tax_World) = (tax.iTax, tax.i32WorldTax);
        (Hub.i32DefaultTaxLocal, Hub.i32DefaultTaxWorld) = (tax.i32DefaultTaxLocal, tax.i32DefaultTaxWorld);
        Windows.IfOpen<ExchangeUIContainer>()?.SetTax();
    }
}
