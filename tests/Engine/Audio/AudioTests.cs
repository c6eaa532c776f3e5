/*
 * Checks sound from recipe to mixed output: the synthesizer's pitch and levels, and the mixer's
 * limits, fades and hold on samples. Short recipes are added to the world as YAML and loaded as
 * clips. The mixer tests call Fill themselves, so mixing advances only as far as the buffers they
 * pass, which decides when fades end and samples are let go.
 */
namespace Vexlane.Tests;

public class AudioTests
{
    [Fact]
    public void ANoteHasThePitchOfItsDegree() =>
        World.Run(static world =>
        {
            world.AddContent("sound/fifth.yaml", "tempo: 15\nvoices: { sustain: 1, octave: 1, notes: '4' }");
            var second = Resources.Load<AudioClip>("fifth")!.Render().Result.Span[..Synthesizer.SampleRate].ToArray();

            // A rise from below zero to zero or above happens once a period, so the count over one
            // second of samples is the frequency in hertz. About 659 is a fifth above 440.
            Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is (< 0, >= 0)), 658, 660);
        });

    [Fact]
    public void EveryShippedSoundIsAudibleAndHasNoClickAtItsEnds() =>
        World.Run(static _ =>
            Assert.All(
                Resources.List("sound", "", ".yaml"),
                path =>
                {
                    var clip = Resources.Load<AudioClip>(path)!;
                    // Rendered past the clip, so the test owns this result and disposes it.
                    using var rendered = Synthesizer.Render(clip.Recipe);
                    var samples = rendered.Span.ToArray();
                    Assert.Equal(path.StartsWith("BGM/"), clip.Recipe.IsLoop);
                    Assert.InRange(samples.Max(sample => Math.Abs(sample)), 1500, 20_000);
                    // A loop's last sample is followed by its first, so a large difference would
                    // click at each turn.
                    Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, clip.Recipe.IsLoop ? 1500 : 200);
                }
            )
        );

    [Fact]
    public void ManyLoudSoundsStayInRangeAndFadeWhenStopped() =>
        World.Run(static world =>
        {
            world.AddContent("sound/loud.yaml", "volume: 1\nvoices: { sustain: 1, length: 0.05 }");
            var clip = Resources.Load<AudioClip>("loud")!;
            // Waits for the samples, so that the sounds are ready when the mixer is first filled.
            clip.Render().Wait();
            var mixer = Mixer.Current = new Mixer();
            var sources = Enumerable.Range(0, 4).Select(_ => new SceneObject().AddComponent<AudioSource>()).ToList();
            foreach (var source in sources)
            {
                (source.clip, source.loop) = (clip, source != sources[0]);
                source.Play();
            }

            var output = new float[5000];
            mixer.Fill(output);
            world.Host.Seconds(1);
            // Four sounds at full volume would add up to more than 1, so the mixer has to hold the
            // sum down without making it quiet.
            Assert.InRange(output[^500..].Max(), 0.9f, 1f);
            Assert.Equal([false, true, true, true], sources.Select(source => source.IsPlaying));

            sources.ForEach(source => source.SceneObject.SetActive(false));
            mixer.Fill(output);
            // The sound goes on for a moment and is silent from value 200 on: a fade instead of a
            // sudden cut.
            Assert.Contains(output[..20], sample => sample != 0);
            Assert.All(output[200..], sample => Assert.Equal(0, sample));
        });

    [Fact]
    public void MusicLetsItsSamplesGoOnceNothingPlaysItAndSoundsKeepTheirs() =>
        World.Run(static world =>
        {
            world.AddContent("sound/track.yaml", "chords: [0]\nvoices: { notes: '0' }");
            world.AddContent("sound/blip.yaml", "voices: { length: 0.05 }");
            var (track, blip) = (Resources.Load<AudioClip>("track")!, Resources.Load<AudioClip>("blip")!);
            var mixer = Mixer.Current = new Mixer();
            var output = new float[1000];
            var first = mixer.Play(track, 1, loop: true);
            var second = mixer.Play(track, 1, loop: true);
            mixer.Play(blip, 1);
            var samples = track.Render().Result;
            var blipSamples = blip.Render().Result;
            mixer.Fill(output);

            // Fading out takes a few milliseconds of mixing; until then the samples are still read.
            first.Stop();
            mixer.Fill(output);
            // The second playing still reads these samples, so the end of the first must not free
            // them.
            Assert.Equal(samples.Length, samples.Span.Length);
            second.Stop();
            // Stopping only begins the fade; the samples may go once Fill has mixed it.
            Assert.Equal(samples.Length, samples.Span.Length);
            // A whole second's worth of values outlasts the fade.
            mixer.Fill(new float[Synthesizer.SampleRate]);
            Assert.Throws<ObjectDisposedException>(() => samples.Span.Length);
            Assert.Equal(blipSamples.Length, blipSamples.Span.Length);
            // The blip's samples stay with the clip, so asking again gives the same object without
            // rendering.
            Assert.Same(blipSamples, blip.Render().Result);

            // Played again, the track is rendered again.
            mixer.Play(track, 1, loop: true);
            Assert.NotSame(samples, track.Render().Result);
            Assert.Equal(samples.Length, track.Render().Result.Span.Length);
        });
}
