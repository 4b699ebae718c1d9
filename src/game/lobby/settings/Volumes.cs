namespace HarrowDeck.Lobby.Options;

/// <summary>The mixer's two volumes, and the levels in decibels that muting switches them between.</summary>
public static class Volumes
{
    public const string Music = "BGMVolume";
    public const string Effects = "SFXVolume";

    public static float Level(bool isMuted) => isMuted ? -80 : 0;

    public static bool IsAudible(float decibels) => decibels >= -1;
}
