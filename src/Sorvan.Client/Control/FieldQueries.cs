namespace Sorvan.Client;

/// <summary>What choosing a target needs to know of a field object.</summary>
internal static class FieldQueries
{
    extension(Clickable thing)
    {
        /// <summary>In a straight line, counted in cells.</summary>
        public float DistanceFrom(Cell cell) =>
            new Vector2(thing.finaltilexy.X - cell.X, thing.finaltilexy.Y - cell.Y).Length();

        public bool AttacksMe => Hub.autoPlay.CheckAttacker(thing.unique) > 0;
    }

    extension(PC player)
    {
        /// <summary>Null for one who is not on the world war's board.</summary>
        public byte? WorldWarTeam =>
            Windows.WorldWarPointUIContainer.dic_UserData.GetValueOrDefault((int)player.uiCharUnique)?.byTeamUnique;
    }

    extension(NPC npc)
    {
        public enum_NpcFunction Function => npc.Row?.iNPC_Function ?? enum_NpcFunction.NONE;

        /// <summary>Whether it is there to be talked to, rather than fought or harvested.</summary>
        public bool OffersService =>
            npc.Function is not (enum_NpcFunction.NONE or enum_NpcFunction.GATHERING or enum_NpcFunction.REBIRTH_NPC);
    }
}
