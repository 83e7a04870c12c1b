namespace Sorvan.Client;

/// <summary>The part of <see cref="DEFINE"/> that is no concern of the server's: colours, angles and waits.</summary>
public static class DefineTuning
{
    private static readonly int[] DirectionAngles = [270, 335, 0, 25, 90, 155, 180, 205];

    extension(DEFINE)
    {
        public static Color GrayColor => new(0.4f, 0.4f, 0.4f, 1);
        public static Color CaveAlphaColor => new(0, 0, 0, 0);
        public static Color CaveBlackColor => new(0.4f, 0.4f, 0.4f, 0.4f);
        public static Color CaveCurrentColor => new(4 / 255f, 81 / 255f, 157 / 255f, 0.4f);
        public static Color DefaultEXPColor => new(1, 1, 1, 1);
        public static Color RebirthEXPColor => new(243 / 255f, 77 / 255f, 1, 1);

        /// <summary>The rotation in degrees of a character's fire point, for each of the eight facings.</summary>
        public static IReadOnlyList<int> iDirectionAngle => DirectionAngles;

        /// <summary>The item-list group by combine-detail kind, then grade tab; 0 where there is no such tab.</summary>
        public static IReadOnlyList<IReadOnlyList<int>> Arr_GroupIndex => TextData_GachaRateInfo.CombineGroups;

        // Waits, in seconds
        public static float AttackEffectDelay => 0.5f;
        public static float ExtraAttackEffectDelay => 0.7f;
        public static float ExtraSkillAttackEffectDelay => 1;
        public static float KnuckleeffectDelay => 0.3f;
        public static float GameLoopDelay => 0.5f;
        public static float ItemExplainDelay => 1.5f;
        public static float AttackCoDelay => 0.035f;
        public static float IdleActionDelay => 1.5f;
        public static float DieProcessDelay => 1;
        public static float UIReleaceTime => 300;
        public static float ExchangeDelay => 0.1f;
        public static float DrawEventClickDelay => 0.8f;
        public static float AutoPlayLoopEndDelay => 0.1f;
        public static float AutoPlayWaitforNextActDelay => 0.01f;
        public static float DropProcessDelay => 0.3f;
        public static float WatchScreenOrientationDelay => 1;
        public static int UnloadSoundDelay => 3;
    }
}
