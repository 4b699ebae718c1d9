namespace HarrowDeck.Dev;

// What any page of the lobby may ask of a player.
public sealed partial class Player
{
    private const int MostNotches = 30;

    /// <summary>Turns the wheel until the pointer can reach the named object of a scrolling page, then clicks it.</summary>
    public void ScrollToAndClick(string name)
    {
        var target = FindAll(name).Find(static found => found.GetAbove<ScrollView>() is not (null or RecyclingList)) ?? Find(name);
        for (var notch = 0; notch < MostNotches && !CanReach(target); notch++)
        {
            var view = target.GetAbove<ScrollView>()!.Object;
            Scroll(view, Math.Sign(ScreenPoint(target).Y - ScreenPoint(view).Y));
            Idle(0.5f);
        }

        Click(target);
    }

    /// <summary>Clicks through the rewards, reveals and level-ups that have opened, until only that many popups are left.</summary>
    public void ClosePopups(int keep = 0)
    {
        var open = GlobalUI.instance.popupPages.Where(static popup => popup.Object.Active);
        var deadline = Time.RealNow + 60;
        while (open.Count() > keep)
        {
            if (Time.RealNow > deadline)
            {
                throw new PlayException($"Still open: {string.Join(", ", open.Select(static popup => popup.ePopupType))}.");
            }

            Idle(0.5f);
            if (Objects.FirstOrDefault(static found => found.Name is "Close" or "Gacha_Skip" && CanReach(found)) is { } way)
            {
                Click(way);
            }
            else if (open.Any(static popup => popup is GachaResultPopup))
            {
                ClickAt(Screen.Size / 2);
            }
        }
    }
}
