namespace Sorvan.Client;

/// <summary>The fog on one poisoned cell. It shows only while the own character can see the cell.</summary>
/// <param name="StartEffect">The child that shows fog welling up.</param>
/// <param name="LoopEffect">The child that shows fog that was already there.</param>
public sealed class PoisonFog(Node StartEffect, Node LoopEffect) : Component
{
    public Cell TilePos { get; private set; }
    public bool bRender { get; private set; }

    /// <param name="type">Not 0 when the fog has only just appeared.</param>
    public void SetTile(int x, int y, int type)
    {
        TilePos = new Cell(x, y);
        Render(FOVCheck(), isNew: type != 0);
    }

    public bool FOVCheck() => Hub.IsInView(TilePos);

    protected override void OnFrame()
    {
        if (FOVCheck() != bRender)
            Render(!bRender, isNew: false);
    }

    protected override void OnHidden() => Render(false, isNew: false);

    private void Render(bool shown, bool isNew)
    {
        bRender = shown;
        StartEffect.Active = shown && isNew;
        LoopEffect.Active = shown && !isNew;
    }
}
