namespace HarrowDeck.Framework.Popups;

/// <summary>A button with a hook for a click sound of its own.</summary>
public class CustomButton : Button
{
    public bool activated = true;
    public bool hasButtonSound;

    /// <summary>Silent here: whoever handles a click also chooses its sound.</summary>
    public virtual void PlaySfx() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        Clicked += PlaySfx;
    }
}
