/*
 * Checks when a clip ends and what a speaker is told meanwhile. Every test starts from the
 * one-second source that the constructor builds. The first runs with no speaker set, the second
 * plugs in a fake that remembers its last state, and the third reads a real sound.
 */
namespace Engine.Tests;

public sealed class AudioTests : EngineTest
{
    readonly AudioSource source;

    public AudioTests() => source = new SceneObject("Source").Add(new AudioSource { Clip = new AudioClip(length: 1) });

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5)]
    [InlineData(1, 0.5f, 1.5)]
    public void Without_a_speaker_a_clip_ends_on_time_whatever_the_game_speed(float pitch, float delay, double seconds)
    {
        (Time.Scale, source.Pitch) = (0, pitch);
        source.Play(delay);

        App.RunUntil(() => !source.IsPlaying);

        // The time is delay plus length over pitch, so pitch 2 gives 1 / 2 = 0.5 s. The upper
        // margin allows for whole frames.
        Assert.InRange(Time.RealNow, seconds - 0.001, seconds + 0.04);
    }

    [Fact]
    public void The_speaker_hears_of_volume_pauses_and_the_end()
    {
        var speaker = new Speaker();
        App.Device.Speaker = speaker;
        (source.Loops, source.Volume, Audio.MasterVolume) = (true, 0.5f, 0.5f);
        source.Play();
        App.RunFor(3);
        // The volumes multiply, 0.5 * 0.5, and only looping keeps a one-second clip going after 3
        // s.
        Assert.Equal((0.25f, false), speaker.State);

        App.Run.SetPaused(true);
        Assert.Equal((0.25f, true), speaker.State);
        App.Run.SetPaused(false);
        App.Step();
        Assert.Equal((0.25f, false), speaker.State);

        source.SceneObject.SetActive(false);
        Assert.Null(speaker.State);
    }

    [Fact]
    public void A_clip_has_the_length_of_its_file()
    {
        var clip = Resources.Require<AudioClip>("sounds/ui_click");
        // The tolerance of 0.001 s is about 88 bytes at 88,200 a second, which leaves room for a
        // small file header.
        Assert.Equal(new FileInfo(clip.FilePath!).Length / (44100f * 2), clip.Length, 0.001f);
    }

    sealed class Speaker : ISpeaker, ISpeakerChannel
    {
        public (float Volume, bool IsPaused)? State { get; private set; }

        public ISpeakerChannel Open(AudioClip clip, bool loops) => this;

        public void Adjust(float volume, float pitch, bool isPaused) => State = (volume, isPaused);

        public void Dispose() => State = null;
    }
}
