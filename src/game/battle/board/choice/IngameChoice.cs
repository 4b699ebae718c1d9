/*
 * Turns an offer of cores into what the choice cards show. UpdateCoreChoices pairs cards with
 * holders in order, and a holder's tankInfo decides the branch: ShowTankCore takes its pictures
 * from the tank's own data, while ShowCommonCore looks the core up by id. Both set the card's id
 * and coreType together, so the id can be read as the right kind. The free reroll text is
 * refreshed in the same pass.
 */
using static HarrowDeck.Battle.Board.CommonData;

namespace HarrowDeck.Battle.Board.Choice;

/// <summary>Fills the cards of the core choice from an offer.</summary>
public sealed class IngameChoice : Component
{
    public required DeckChoose[] deckChooses;
    public required Image background;
    public required Label freeRerollCountText;

    public void UpdateCoreChoices(List<CoreHolder> coreHolders)
    {
        Log.Info(coreHolders.Count > 0 ? $"count: {coreHolders.Count}" : "<color=red>No coreHoler to Choose</color>");
        // Zip below stops at the shorter list, so every card is hidden first: with three cards and
        // two holders, the third stays hidden instead of showing an old offer.
        foreach (var card in deckChooses)
        {
            card.Object.Active = false;
        }

        foreach (var (card, holder) in deckChooses.Zip(coreHolders))
        {
            card.Object.Active = true;
            card.coreIndex = holder.coreIndex;
            card.tankText.Text = Helper.GetText(holder.core.title);
            card.tankIconHolder.Active = card.tankIcon.Object.Active = holder.tankInfo != null;
            if (holder.tankInfo is { } tank)
            {
                ShowTankCore(card, tank.tankData, holder.coreIndex);
            }
            else
            {
                ShowCommonCore(card, holder);
            }
        }

        var rerolls = GameManager.instance.freeRerollCount;
        freeRerollCountText.Text = rerolls > 0 ? $"free reset: {rerolls}" : "";
    }

    public string GetCommonCoreInfo(CoreHolder holder) => CoreChips.Describe(CommonCoreOf(holder));

    public string GetTankCoreInfo(CoreHolder holder)
    {
        var core = holder.core;
        // Amounts are multiplied by 100 except for these tanks, and for Tether only with core B:
        // 0.25 becomes 25 elsewhere but stays 0.25 here. Without tankInfo the id is null and
        // matches nothing, so the amount is multiplied.
        var isPlainNumber = (holder.tankInfo?.tankData.iD, holder.coreIndex)
            is (TankIds.Boomer or TankIds.Dynamo, _) or (TankIds.Tether, TankCores.B);
        return Helper.GetText(core.info)
            .Replace("{Duration}", CoreChips.Number(core.duration))
            .Replace("{Amount}", CoreChips.Number(isPlainNumber ? core.amount : core.amount * 100));
    }

    /// <summary>
    /// Only for holders whose core id has common core data, as the callers use the result without a
    /// null test.
    /// </summary>
    private static CommonCore CommonCoreOf(CoreHolder holder) => DataManager_A.instance.GetCommonCoreData(holder.core.id)!;

    private static void ShowTankCore(DeckChoose card, TankData tank, int coreIndex)
    {
        card.id = tank.iD;
        card.coreType = CoreType.tank;
        card.chipIcon.Sprite = tank.cores[coreIndex].icon;
        card.chipBackground.Color = CoreChips.ColorOf(CommonCoreEnum.TankCore);
        card.tankInfoText.Text = JsonParser.instance.GetCoreInfo(tank.iD, coreIndex, true);
        card.tankIcon.Sprite = tank.icon;
        card.ShowKind(Helper.GetText(tank.tankName));
    }

    private void ShowCommonCore(DeckChoose card, CoreHolder holder)
    {
        var core = CommonCoreOf(holder);
        card.id = core.data.id;
        card.coreType = CoreType.common;
        card.chipIcon.Sprite = core.icon;
        CoreChips.Tint(card.chipBackground, core);
        card.tankInfoText.Text = GetCommonCoreInfo(holder);
        card.ShowKind(Helper.GetText($"CoreKind_{core.condition}"));
    }
}
