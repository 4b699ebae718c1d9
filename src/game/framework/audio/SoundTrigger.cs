namespace HarrowDeck.Framework.Audio;

/// <summary>Plays a sound when its object is enabled or pressed.</summary>
public sealed class SoundTrigger : Component, IPressHandler
{
    public required string soundName;
    public bool isBGM;
    public TriggerType triggerType;

    /// <summary>The two share one value, so either plays on both occasions.</summary>
    public enum TriggerType
    {
        OnMouseDown = 0,
        OnEnable = OnMouseDown,
    }

    public void OnPress()
    {
        Log.Info("OnMouseDown");
        if (triggerType == TriggerType.OnMouseDown)
        {
            Log.Info("OnMouseDown");
            Core.SOUND.PlaySound(soundName, isBGM);
        }
    }

    protected override void OnEnable()
    {
        if (triggerType == TriggerType.OnEnable)
        {
            Core.SOUND.PlaySound(soundName, isBGM);
        }
    }
}
