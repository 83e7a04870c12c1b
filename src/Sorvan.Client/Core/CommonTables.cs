namespace Sorvan.Client;

/// <summary>Short names for the tables that are read everywhere. Any other is <c>Tables.Get&lt;T&gt;()</c>.</summary>
public static class CommonTables
{
    extension(TextDataHolder tables)
    {
        public TextData_ItemInfo Items => tables.Get<TextData_ItemInfo>();
        public TextData_SKillInfo Skills => tables.Get<TextData_SKillInfo>();
        public TextData_NPCInfo Npcs => tables.Get<TextData_NPCInfo>();
        public TextData_NPCShopInfo Shops => tables.Get<TextData_NPCShopInfo>();
        public TextData_QuestInfo Quests => tables.Get<TextData_QuestInfo>();
        public TextData_Define Define => tables.Get<TextData_Define>();
    }
}
