namespace HarrowDeck.Lobby.Heroes;

/// <summary>What the tables say about a hero.</summary>
public static class HeroTables
{
    /// <summary>The highest grade that cards can buy.</summary>
    public const int TopGrade = (int)CommonData.TankGrade.myth;

    /// <summary>Stands for the cards needed where there is no next grade.</summary>
    public const int NoMoreCards = -1;

    // Digits that a stat keeps before it is cut to whole points; more would keep a float's noise.
    private const int StatDigits = 3;

    private static readonly string[] TankTypes = ["Attack", "Support", "Summon"];

    extension(Character hero)
    {
        public int TankId => int.Parse(hero.key, CultureInfo.InvariantCulture);

        public bool IsOwned => hero.cardCount >= 0;

        public TankInfoJsonV2 MasterRow => JsonParser.instance.tankInfoV2Dictionary[hero.TankId];

        /// <summary>0 for an attacker, 1 for a supporter and 2 for a summoner. A tank of an unknown type looks like an attacker.</summary>
        public int TypeIndex => Math.Max(0, Array.IndexOf(TankTypes, hero.MasterRow.tankType));

        public int MaxLevel => ByGrade("Character_MaxLevel", hero.grade);

        /// <summary>
        /// The attack that the hero's tank has with a card of this grade and level, in whole points as the hero screens
        /// show it. A float's noise must not take a point away: 36 × 1.15 + 3.6 is 45, not 44.
        /// </summary>
        public float AttackAt(int grade, int level) =>
            MathF.Floor(MathF.Round(DataManager_A.instance.GetCardDamage(hero.TankId, grade, level), StatDigits));

        /// <summary>The time between shots of the hero's tank with a card of this grade and level.</summary>
        public float ReloadAt(int grade, int level) => DataManager_A.instance.GetCardSpeed(hero.TankId, grade, level);

        /// <summary>The price of the hero's next level.</summary>
        public LevelUpInfo LevelRow => Core.RSS.GetLevelUpInfo($"{hero.level}");

        /// <summary>The cards that the next grade costs.</summary>
        public int CardsNeeded => (hero.MasterRow.isSpecial, hero.grade) switch
        {
            (true, 2) => 2,
            (true, 3) => 10,
            (true, TopGrade) or (false, >= TopGrade) => NoMoreCards,
            (true, _) => hero.maxCardCount,
            _ => ByGrade("Character_CardRequire", hero.grade),
        };
    }

    public static HeroGradeInfo GradeRow(int grade) => Core.RSS.GetHeroGradeInfo($"{grade}");

    /// <summary>Whether every table that is read by grade has this one.</summary>
    public static bool HasGrade(int grade) =>
        Core.RSS.dicHeroGradeInfo.ContainsKey($"{grade}")
        && Core.RSS.dicUpgradeInfo.ContainsKey($"{grade}")
        && grade < Core.RSS.GetCommonGameDataInfo("Character_MaxLevel").value02.Count();

    /// <summary>A stat as it is shown, without the noise in a float's last digit.</summary>
    public static string Number(float value) => value.ToString("G6", CultureInfo.InvariantCulture);

    private static int ByGrade(string constant, int grade) =>
        int.Parse(Core.RSS.GetCommonGameDataInfo(constant).value02[grade], CultureInfo.InvariantCulture);
}
