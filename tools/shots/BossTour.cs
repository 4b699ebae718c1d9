/*
 * Meets each distinct boss of the stage data in a battle of its own, started from the lobby. Walk
 * lets PlayToSkill run the game on by a wait chosen by the boss's type, then yields a view name
 * while that boss's battle is still on.
 */
namespace HarrowDeck.Dev;

/// <summary>Every boss during its skill.</summary>
public sealed class BossTour : Tour
{
    public override string Name => "boss";

    /// <summary>Plays from the boss's entrance to the moment that shows its skill best.</summary>
    public static void PlayToSkill(Player game, BaseBoss boss)
    {
        switch (boss)
        {
            case Boss_15 or Boss_14 or Boss12 or Boss_B:
                game.Idle(2.5f);
                break;
            case Boss13 or Boss_20:
                // Timed from when the bolt is seen, not from the entrance, so the short wait
                // counts from the skill itself.
                game.Until(() => game.Sees("Bolt"));
                game.Idle(0.2f);
                break;
            case Boss18:
                game.Idle(3);
                // One hit worth the extraA share of full health: at 0.5 and 1000 HP, 500 damage.
                boss.ApplyDamage(boss.maxEnemyHP * boss.extraA, null, CommonData.DamageType.normal);
                game.Idle(1.9f);
                break;
            case Boss_C roller:
                game.Idle(7);
                roller.ApplyFace(4);
                game.Idle(0.6f);
                break;
            case Boss_D:
                game.Until(() => game.Sees("Meteor"));
                game.Idle(0.87f);
                break;
            default:
                game.Until(() => boss.isCasting);
                game.Idle(1.4f);
                break;
        }
    }

    protected override Player Begin(PlayerOptions options) => Player.InLobby(options);

    protected override IEnumerable<string> Walk(Player game)
    {
        foreach (var npcID in JsonParser.instance.masterJson.Stage.Select(static stage => stage.boss).Distinct().ToList())
        {
            PlayToSkill(game, game.MeetBoss(npcID, 0, 1, 3, 7, 9, 10, 12, 16, 18));
            // An id such as "Boss_B" gives "b", and "Boss13" gives "13".
            yield return npcID["Boss".Length..].TrimStart('_').ToLowerInvariant();
            // Runs only when the caller asks for the next view.
            game.LeaveBattle();
        }
    }
}
