/*
 * Exercises the sound manager of a HubApp, and StepPitch on a source of its own. The manager keeps
 * an entry in musicInfos for each current sound, and Playing lists the ids of those whose source
 * is really playing. The tests start, hold, stop or destroy sounds, run the clock on, and look at
 * what remains audible.
 */
namespace Varnel.Tests;

public sealed class SoundTests : IDisposable
{
    readonly HubApp app = new();

    static SoundManager Sound => Main.Sound;
    static IEnumerable<string> Playing =>
        Sound.musicInfos.Where(sound => sound.audioSource.IsPlaying).Select(sound => sound.soundInfo.id);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Sounds_overlap_and_their_sources_are_reused_when_they_end_even_while_the_game_stands()
    {
        Time.Scale = 0;
        Sound.Play("ui_click", false);
        Sound.Play("ui_click", false, playDelay: 0.5f);
        // Ids are case-sensitive, so this adds no third entry.
        Sound.Play("UI_CLICK", false);
        var first = Sound.musicInfos[0].audioSource;
        Assert.Equal((2, 0.7f), (Sound.musicInfos.Count, first.Volume));

        // A click lasts 0.5 seconds: at 0.6 the first has ended, while the one delayed by 0.5 has
        // just begun. Time.Scale is 0, so both run on unscaled time.
        app.RunFor(0.6);
        Assert.Single(Sound.musicInfos);
        Sound.Play("music", true);
        app.RunFor(3);
        Assert.Same(first, Assert.Single(Sound.musicInfos).audioSource);
    }

    [Fact]
    public void Switching_off_holds_what_plays_and_drops_what_is_new()
    {
        Sound.Play("ui_click", false);
        app.RunFor(0.25);
        Sound.SetStatusAllSound(false);
        Sound.Play("music", true);
        app.RunFor(2);
        Assert.Empty(Audio.Audible);

        Sound.SetStatusAllSound(true);
        // The click continues from 0.25, where it was held for 2 seconds. The music requested
        // meanwhile was dropped, not queued.
        Assert.Equal(0.25, Assert.Single(Sound.musicInfos).audioSource.Position, 0.02);
        Assert.Equal(["ui_click"], Playing);
    }

    [Fact]
    public void Music_and_effects_have_their_own_switches_and_stops()
    {
        Sound.Play("music", true);
        Sound.Play("coin_add", false);
        Sound.Play("music", true);
        Sound.SetStatusSoundType(SoundType.Music, false);
        // A looping clip counts as music and is dropped while music is off; the one played later
        // without a loop is heard, with an empty id.
        Sound.PlayAudioClip(new AudioClip(1), loop: true);
        Assert.Equal(["coin_add"], Playing);

        // Stopping removes the held music, so ResumeAll has none to bring back.
        Sound.Stop(SoundType.Music);
        Sound.ResumeAll();
        Sound.PlayAudioClip(new AudioClip(1));
        Assert.Equal(["coin_add", ""], Playing);
        Sound.Stop("coin_add");
        Assert.Equal([""], Playing);
    }

    [Fact]
    public void Sound_goes_on_after_its_sources_were_destroyed()
    {
        Sound.Play("music", true);
        // Destroys the source without telling the manager, whose entry now points to a dead object
        // when Stop and Play run.
        Sound.musicInfos[0].audioSource.SceneObject.Destroy();
        app.Step();
        Sound.Stop("music");
        Sound.Play("music", true);
        Assert.Equal(["music"], Playing);

        Sound.DestroyAll();
        Sound.Play("ui_click", false);
        app.Step(2);
        // The length of 0.5 identifies the click, so the music is gone.
        Assert.Equal(0.5f, Assert.Single(Audio.Audible).Length);
    }

    [Fact]
    public void A_stepped_sound_rises_and_then_falls_silent()
    {
        var source = new SceneObject("Steps").Add<AudioSource>();
        var steps = source.SceneObject.Add(new StepPitch { _audioSource = source, _clip = new AudioClip(1) });
        steps.Initialize(4);
        // Six steps are played but only four were allowed, so the last two add no sound.
        for (var i = 0; i < 6; i++) steps.PlayStep();
        app.Step();

        Assert.Equal((4, 0.875f), (Audio.Audible.Count(), source.Pitch));
    }
}
