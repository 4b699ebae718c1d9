/*
 * Switches the parts of a single wave marker on and off. Init clears the marks and the bubble and
 * should come first. The setters then add to what is showing, except SetPast, which replaces best
 * and current but leaves the boss mark.
 */
namespace HarrowDeck.Lobby.Main;

/// <summary>One wave's marker on the track of the battle result.</summary>
public sealed class StageIndicator : Component
{
    public required SceneObject past;
    public required SceneObject best;
    public required SceneObject boss;
    public required SceneObject current;
    public required SceneObject infoBubble;
    public required Label infoText;
    public required Label bestText;

    public void Init()
    {
        past.Active = false;
        best.Active = false;
        boss.Active = false;
        current.Active = false;
        infoBubble.Active = false;
    }

    public void SetBoss() => boss.Active = true;

    public void SetBest() => best.Active = true;

    public void SetPast()
    {
        best.Active = false;
        current.Active = false;
        past.Active = true;
    }

    public void MoveNext() => current.Active = true;

    /// <summary>
    /// The bubble stays until Init is called again; bestText shows only when isBest is set.
    /// </summary>
    public void ActiveInfo(bool isBest, int wave)
    {
        infoBubble.Active = true;
        bestText.Object.Active = isBest;
        infoText.Text = $"Wave{wave}";
    }
}
