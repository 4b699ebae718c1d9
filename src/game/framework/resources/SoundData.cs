namespace HarrowDeck.Framework.Resources;

/// <summary>The sound clips that the game can play by name.</summary>
public sealed class SoundData
{
    public AudioClip[] sounds = [];
}
