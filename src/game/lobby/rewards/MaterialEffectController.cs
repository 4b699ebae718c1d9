namespace HarrowDeck.Lobby.Rewards;

/// <summary>Sends the icons of the rewards just shown flying to the top bar, one holder to a reward.</summary>
public sealed class MaterialEffectController : Component
{
    public readonly List<string> itemsToShow = [];

    /// <summary>The items that have somewhere to fly to.</summary>
    public required ItemPosition[] itemPositions;
    public required MaterialEffectHolder[] materialEffectHolders;

    /// <summary>How many holders are in the air.</summary>
    public int effectCount;

    public void ShowItemEffect()
    {
        if (!LobbyUI.instance.IsAlive())
        {
            return;
        }

        foreach (var key in itemsToShow)
        {
            if (Array.Find(itemPositions, position => position.key == key) is not { } itemPosition)
            {
                Log.Info($"{key} does not have position");
                break;
            }

            if (Array.Find(materialEffectHolders, static holder => !holder.IsFlying) is not { } free)
            {
                Log.Info("Every holder of flying icons is busy.");
                break;
            }

            effectCount++;
            free.StartEffect(itemPosition);
        }

        LobbyUI.instance.SycnTopUI();
    }

    /// <summary>An item that has a flying effect.</summary>
    public sealed record ItemPosition(string key, Vector2 position = default);
}
