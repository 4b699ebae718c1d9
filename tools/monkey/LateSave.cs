/*
 * Draws one progress figure and derives the level, the cleared stages, the hero grades and the
 * odds of a hero joining from it, so that they fit together; the purses are drawn apart from it.
 * Monkey.Run hands Fill over as a callback for the saves after its first. Fill changes the save in
 * place, and sets the level before it looks up which upgrades that level allows.
 */
namespace HarrowDeck.Dev;

/// <summary>Makes up the save of a player who is anywhere from just past the tutorial to the very end, rich or penniless.</summary>
public static class LateSave
{
    private const int TopLevel = 100;

    public static void Fill(UserData save, Rng dice)
    {
        // The draw runs past 1, so the cap turns about 0.3 / 1.3, or 23%, of the saves into
        // finished ones.
        var progress = Math.Min(1, dice.Range(0f, 1.3f));
        save.level = 1 + (int)(progress * (TopLevel - 1));
        save.lastClearChapter = save.lastClearStage = (int)(progress * DataManager.LastChapter);
        (save.gold, save.gem, save.elixir) = (Purse(dice, 2_000_000), Purse(dice, 30_000), Purse(dice, 500));
        save.energy = dice.Range(0, 120);
        save.lastEnergyCheckTime = TimeManager.instance.nowTime.ToBinary();
        save.waveRecords = [.. Enumerable.Range(1, save.lastClearStage).Select(Cleared)];
        FillHeroes(save, dice, progress);

        var allowed = JsonParser.instance.playerUpgrade2Dictionary.Values.Where(upgrade => upgrade.level <= save.level);
        // Keys are compared as numbers, since as text "9" would beat "10"; with nothing allowed
        // this is 0.
        var lastAllowed = allowed.Select(static upgrade => int.Parse(upgrade.key)).DefaultIfEmpty().Max();
        Player.GrantUpgrades(Math.Min(lastAllowed, dice.Range(0, 2 * lastAllowed)));
    }

    private static int Purse(Rng dice, int most) => dice.Range(0, dice.Fraction() < 0.25f ? most / 200 : most);

    private static WaveRecord Cleared(int stage) =>
        new() { stageKey = Stages.Key(stage), totalWaveCount = WaveManager.BossWave, waveCount = WaveManager.BossWave };

    private static void FillHeroes(UserData save, Rng dice, float progress)
    {
        var heroes = save.invenCharacter;
        // From a progress of 0.6 on, every hero passes.
        foreach (var hero in heroes.Where(hero => hero.IsOwned || dice.Fraction() < 0.4f + progress))
        {
            var grade = Math.Min((int)CommonData.TankGrade.myth, dice.Range(0, 2) + (int)(progress * dice.Range(2f, 4f)));
            hero.grade = Math.Max(hero.grade, grade);
            hero.level = Math.Min(hero.MaxLevel, dice.Range(1, 2 * hero.MaxLevel));
            hero.cardCount = dice.Range(0, 30);
        }

        // ToList fixes the shuffle; left lazy, each Contains below would draw another deck.
        var deck = heroes.Where(static hero => hero.IsOwned).OrderBy(_ => dice.Fraction()).Take(save.equipCharacter.Count).ToList();
        heroes.ForEach(hero => hero.isEquip = deck.Contains(hero));
        save.equipCharacter = deck;
    }
}
