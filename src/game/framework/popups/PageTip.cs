namespace HarrowDeck.Framework.Popups;

/// <summary>
/// Marks a tooltip or a bubble. It speaks of what lies beneath it, so it is put away when a popup opens over it and when the
/// lobby leaves its page, and never stays to speak of something that the player no longer sees.
/// </summary>
public sealed class PageTip : Component
{
    /// <summary>Puts the tip away. Without one, its object is switched off.</summary>
    public Action? hide;

    public void Hide()
    {
        if (hide != null)
        {
            hide();
        }
        else
        {
            Object.Active = false;
        }
    }

    /// <summary>Puts away the tips that show below <paramref name="page"/>.</summary>
    public static void HideBelow(SceneObject page) => page.GetAllBelow<PageTip>().ForEach(static tip => tip.Hide());

    /// <summary>Puts away every tip on the screen but those of <paramref name="popup"/>, which opens over them.</summary>
    public static void HideAllBut(SceneObject popup)
    {
        var shown = SceneDirector.Roots.SelectMany(static root => root.GetAllBelow<PageTip>()).Where(static tip => tip.Object.ActiveInScene);
        shown.Where(tip => !tip.Object.IsWithin(popup)).ToList().ForEach(static tip => tip.Hide());
    }
}
