/*
 * Checks what the mixer puts out by asking it for samples directly. Listen calls Fill, as an
 * output device would, so each call hears the stretch that follows the previous one. The
 * constructor starts a runtime on a temporary folder, takes the mixer from Mixer.Current and
 * spawns one object with two sources, a looping one routed to the music group and one left on its
 * default group. Tests connect the mixer, play clips and compare the peaks with the levels that
 * the recipes give.
 */
namespace HarrowDeck.Tests.Engine.Sound;

/// <summary>What comes out of the mixer, with the test in the place of the device.</summary>
public sealed class MixerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly Runtime runtime;
    private readonly Mixer mixer;
    private readonly AudioSource effects = new();
    private readonly AudioSource music = new() { Loop = true };

    public MixerTests()
    {
        runtime = new Runtime(new RuntimeOptions { DataFolder = folder.FullName });
        mixer = Mixer.Current;
        music.Group = mixer.Music;
        new SceneObject("Speakers", effects, music).Spawn();
    }

    public void Dispose()
    {
        // The runtime goes first, because the folder it was given for its data is deleted next.
        runtime.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Without_a_device_plays_are_reported_but_nothing_is_rendered_or_kept_for_later()
    {
        var shot = new AudioClip("shot", () => "layer sine length=1");
        var reported = new List<(AudioClip, MixerGroup)>();
        mixer.Played += (clip, group) => reported.Add((clip, group));

        effects.PlayOnce(shot);
        effects.PlayOnce(shot);

        Assert.Equal([(shot, mixer.Effects), (shot, mixer.Effects)], reported);
        Assert.Equal(2, mixer.TimesPlayed("shot"));
        Assert.Null(shot.RenderedSamples);
        // With the clip rendered and the mixer connected, nothing but the lost plays themselves
        // could explain silence, so a peak of 0 shows that they were dropped and not queued.
        shot.Render();
        mixer.Connect();
        Assert.Equal(0, Listen(0.1).Peak);
    }

    [Fact]
    public void A_clip_that_is_not_ready_is_rendered_off_the_game_thread_and_then_heard()
    {
        Thread? renderer = null;
        // The recipe delegate runs as part of rendering, so it can record which thread does that
        // work.
        music.Clip = new AudioClip("tune", () =>
        {
            renderer = Thread.CurrentThread;
            return "layer sine";
        });
        music.Play();

        mixer.Connect();

        // Each try pulls another 10 ms out of the mixer, so the polling itself moves playback on
        // while the other thread renders.
        Assert.True(SpinWait.SpinUntil(() => Listen(0.01).Peak > 0.1, TimeSpan.FromSeconds(20)));
        Assert.NotSame(Thread.CurrentThread, renderer);
    }

    [Theory]
    [InlineData("BGMVolume", -80, 0, 0.4)]
    [InlineData("SFXVolume", -80, 0.4, 0)]
    [InlineData("SFXVolume", -6, 0.4, 0.2)]
    public void A_volume_changes_only_its_own_group(string volumeName, float decibels, double musicPeak, double effectsPeak)
    {
        mixer.Connect();
        // Music sits wholly on the left and the effect wholly on the right, so each channel
        // measures one group. At -6 decibels the factor is about 0.5, which turns a peak of 0.4
        // into 0.2; at -80 it is 0.0001, which the tolerance takes as 0.
        music.Clip = Ready("layer sine pan=-1 length=2");
        music.Play();
        effects.PlayOnce(Ready("layer sine pan=1 length=2"));

        mixer.SetVolume(volumeName, decibels);
        // These 50 ms are thrown away so that the moment of the change does not count towards the
        // peak.
        Listen(0.05);
        var heard = Listen(0.1);

        Assert.Equal(decibels, mixer.GetVolume(volumeName));
        Assert.Equal(musicPeak, heard.Left, 0.005);
        Assert.Equal(effectsPeak, heard.Right, 0.005);
    }

    [Fact]
    public void Copies_of_a_clip_overlap_up_to_its_limit_and_the_oldest_gives_way()
    {
        mixer.Connect();
        AudioClip shot = Ready("level 0.1\nlimit 3\nlayer sine pitch=100 length=1");
        for (int i = 0; i < 20; i++)
        {
            effects.PlayOnce(shot);
        }

        // Three copies at level 0.1 start together and add up to 0.3; without the limit, twenty
        // would reach 2.
        Assert.Equal(0.3, Listen(0.5).Peak, 0.005);
        // Half a second is 50 whole periods at 100 Hz, so the new copy is in step with the two
        // that remain and the sum is 0.3 again.
        effects.PlayOnce(shot);
        Listen(0.05);
        Assert.Equal(0.3, Listen(0.4).Peak, 0.005);
        Listen(0.15);
        // The clock stands at 1.1 s here. The copies from the start ended at 1 s, and only the one
        // begun at 0.5 s still sounds.
        Assert.Equal(0.1, Listen(0.2).Peak, 0.005);
    }

    [Fact]
    public void Every_tank_and_boss_sound_at_once_stays_under_full_scale_and_the_level_recovers()
    {
        mixer.Connect();
        music.Clip = Ready("layer sine length=2");
        music.Play();
        foreach (AudioClip clip in AudioClip.All.Where(clip => clip.Name.StartsWith("a_tank_") || clip.Name.StartsWith("a_boss_")))
        {
            clip.Render();
            effects.PlayOnce(clip);
        }

        // Five seconds outlast every effect, which RecipeTests holds to 4.5 s at most. After that
        // the music is alone and must be back at its own 0.4, not still held down.
        Assert.InRange(Listen(5).Peak, 0.9, 0.96);
        Assert.Equal(0.4, Listen(0.5).Peak, 0.01);
    }

    [Fact]
    public void A_track_loops_until_it_is_replaced_or_stopped()
    {
        mixer.Connect();
        music.Clip = Ready("layer sine pan=-1 length=0.1");
        music.Play();
        // One second is ten times the length of the clip, so whatever is heard afterwards comes
        // from looping.
        Listen(1);
        Assert.Equal(0.4, Listen(0.2).Left, 0.005);

        music.Clip = Ready("layer sine pan=1 length=0.1");
        music.Play();
        Listen(0.05);
        Assert.Equal(0, Listen(0.2).Left);
        Assert.Equal(0.4, Listen(0.2).Right, 0.005);
        Assert.Same(music.Clip, mixer.Track);

        // Deactivating the object that carries the source must both silence the track and clear it
        // from the mixer.
        music.Object.Active = false;
        Listen(0.05);
        Assert.Equal(0, Listen(0.2).Peak);
        Assert.Null(mixer.Track);
    }

    /// <summary>
    /// Renders on the calling thread, so that the clip is ready when it is played and is heard from
    /// the next Fill on.
    /// </summary>
    private static AudioClip Ready(string recipe)
    {
        var clip = new AudioClip("test", () => recipe);
        clip.Render();
        return clip;
    }

    /// <summary>
    /// Returns the peak of each channel and the higher of the two. Samples are interleaved, even
    /// indexes left and odd ones right. The number of frames is rounded before it is multiplied by
    /// the channels, so the buffer never ends in the middle of a frame.
    /// </summary>
    private (float Left, float Right, float Peak) Listen(double seconds)
    {
        var output = new float[(int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Fill(output);
        float left = output.Where((_, index) => index % 2 == 0).Max(Math.Abs);
        float right = output.Where((_, index) => index % 2 == 1).Max(Math.Abs);
        return (left, right, Math.Max(left, right));
    }
}
