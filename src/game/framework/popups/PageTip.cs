namespace HarrowDeck.Framework.Popups;

/// <summary>
/// Marks a tooltip or a bubble. It speaks of what lies beneath it, so it is put away when anything comes over the screen (a
/// <see cref="TipCover"/>), and never stays to speak of something that the player no longer sees.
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

    /// <summary>Puts away every tip on the screen but those of <paramref name="popup"/>, which opens over them.</summary>
    public static void HideAllBut(SceneObject popup)
    {
        var shown = SceneDirector.Roots.SelectMany(static root => root.GetAllBelow<PageTip>()).Where(static tip => tip.Object.ActiveInScene);
        shown.Where(tip => !tip.Object.IsWithin(popup)).ToList().ForEach(static tip => tip.Hide());
    }
}

/// <summary>
/// Carried by whatever comes over the whole screen, which <c>Kit.Cover</c> builds: every popup, the core offer, the pause and the
/// tutorial's panels. As it comes on, however it is shown, the tips beneath it go away.
/// </summary>
public sealed class TipCover : Component
{
    protected override void OnEnable() => PageTip.HideAllBut(Object);
}
