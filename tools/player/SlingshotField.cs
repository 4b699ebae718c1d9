/*
 * Sets up a slingshot field from the party that the running game reports, so the game's data must
 * be ready before construction. The constructor spawns the scene root before filling the pools and
 * placing the heroes, then builds the cards and the HUD and ties each hero to its card. Heroes and
 * cards keep the party's order, so one index means the same member in both. After that, callers
 * pick whose turn it is and raise damage numbers themselves.
 */
using HarrowDeck.Slingshot.Actors;
using HarrowDeck.Slingshot.Hud;

namespace HarrowDeck.Dev;

/// <summary>A bare slingshot field in the running game: the pools, the party of five and their cards. Nobody runs its turns.</summary>
public sealed class SlingshotField
{
    private const string NumberKey = "number";

    public SlingshotField()
    {
        var party = Helper.GetPlayerSlotInfos();
        var templates = new VelmorObjectCategory
        {
            PoolTable = [.. party.Select(static info => new ObjectInfo(info.key, PlayerSlotLayout.TemplateOf(info.key), null, 1))],
        };
        var root = new SceneObject("Field", new Camera { Background = Theme.Backdrop }, Pools, Actors);
        root.With(PlayerSlotLayout.BuildEffectPools(), new SceneObject("Heroes", templates)).Spawn();
        Pools.MakeObjectPool();
        // Heroes stand 2.3 apart, centred for a party of five: indexes 0 to 4 give x = -4.6, -2.3,
        // 0, 2.3 and 4.6.
        Heroes = [.. party.Select((info, index) => Actors.SpawnActor(info.key, new Vector2(2.3f * (index - 2), -4))!)];

        Cards = [.. party.Select(static _ => CharacterSlotLayout.Build())];
        var cardRow = Kit.Row(Theme.Tight, [.. Cards.Select(static card => card.Object)]).DockBottom(0, Theme.Gap);
        Hud = Kit.Canvas("SlingshotHud", 0, cardRow).Carrying(new GameUI(), NumberPools).Object.Spawn();
        NumberPools.MakeObjectPool();
        foreach (var (hero, card, info) in Heroes.Zip(Cards, party))
        {
            hero.SetPlayerSlot(info);
            card.Init();
            card.SetCharacterSlot(hero, info);
        }
    }

    public VelmorObjectPoolManager Pools { get; } = new();

    public VelmorUIObjectPoolManager NumberPools { get; } = new() { PoolTable = [new(NumberKey, FieldMarkLayout.Number, null, 1)] };

    public ActorManager<PlayerSlot> Actors { get; } = new();

    public Slingshot.Player Side { get; } = new();

    public PlayerSlot[] Heroes { get; }

    public CharacterSlotUI[] Cards { get; }

    public SceneObject Hud { get; }

    /// <summary>Makes the next drag sling this hero.</summary>
    public PlayerSlot TakeTurn(int index)
    {
        // An index outside the party throws here, before any card or the input flag changes.
        Side.ChangeCurrentPlayer(Heroes[index]);
        Array.ForEach(Cards, card => card.SetActiveTurn(card == Cards[index]));
        Core.INPUT.InputData.isDisabled = false;
        return Heroes[index];
    }

    public DamageText ShowNumber(EACTION_VALUE_TYPE type, float value, Vector2 position = default)
    {
        var number = NumberPools.SpawnObject(NumberKey, position)!.Require<DamageText>();
        // The number goes back under the key it was spawned with; the callback is set before the
        // text starts.
        number.finishCallback = copy => NumberPools.SaveObject(NumberKey, copy);
        number.InitText(type, value);
        return number;
    }
}
