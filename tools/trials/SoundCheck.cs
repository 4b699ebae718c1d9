namespace HarrowDeck.Dev;

/// <summary>
/// Takes the game through stretches of lobby and busy battle with each group heard or muted, while the sound device writes to a file.
/// For each stretch it prints its name and where in that file it begins and ends.
/// </summary>
internal sealed class SoundCheck : IScript
{
    public const string FileVariable = "SDL_AUDIO_DISK_OUTPUT_FILE";

    private const int SamplesPerSecond = Mixer.SampleRate * Mixer.Channels;

    private static long SamplesWritten => new FileInfo(Environment.GetEnvironmentVariable(FileVariable)!).Length / 8 * Mixer.Channels;

    private static int TrackSeconds => (Mixer.Current.Track!.Render().Length / SamplesPerSecond) + 2;

    public IEnumerator<Wait> Run()
    {
        yield return UntilShown(SceneNames.Lobby);
        var clicks = Repeat(static () => Core.SOUND.PlaySound("a_sfx_common_button_click"), Wait.RealSeconds(0.5f));
        var clicking = Core.instance.StartRoutine(clicks);
        yield return Wait.For(Stretches("lobby"));
        clicking.Stop();

        BusyBattle.LeaveLobby();
        yield return UntilShown(SceneNames.Battle);
        Core.instance.StartRoutine(Repeat(new BusyBattle(enemies: 100).Reinforce, Wait.Frame));
        yield return Wait.For(Stretches("battle"));
    }

    private static Wait UntilShown(string scene) => Wait.Until(() => SceneDirector.IsLoaded(scene) && !Player.IsSceneCovered);

    private static IEnumerator<Wait> Repeat(Action act, Wait pause)
    {
        while (true)
        {
            act();
            yield return pause;
        }
    }

    private static IEnumerator<Wait> Stretches(string place)
    {
        yield return Wait.Until(static () => Mixer.Current.Track != null);
        yield return Wait.For(Stretch($"{place}_music", TrackSeconds, music: true, effects: false));
        yield return Wait.For(Stretch($"{place}_effects", 8, music: false, effects: true));
        yield return Wait.For(Stretch($"{place}_muted", 2, music: false, effects: false));
        yield return Wait.For(Stretch($"{place}_all", 8, music: true, effects: true));
    }

    private static IEnumerator<Wait> Stretch(string name, int seconds, bool music, bool effects)
    {
        Mixer.Current.SetVolume(Volumes.Music, Volumes.Level(isMuted: !music));
        Mixer.Current.SetVolume(Volumes.Effects, Volumes.Level(isMuted: !effects));

        // The limiter needs a moment to let go.
        var start = SamplesWritten + (2 * SamplesPerSecond);
        var end = start + (seconds * SamplesPerSecond);
        yield return Wait.Until(() => SamplesWritten >= end);
        Console.WriteLine($"{name} {start} {end} {Mixer.Current.Track}");
    }
}
