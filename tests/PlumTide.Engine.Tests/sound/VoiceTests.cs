/*
 * Checks how long voices play, how Play, Pause and delays act on them, and what the speaker asks
 * of a sound device. Voices advance with Loop.Step, while the speaker passes their state on to the
 * device only when Update is called. A fake device writes its calls to a queue, so a test can
 * compare their exact order.
 */
using System.Collections.Concurrent;
using PlumTide.Engine.Synthesis;

namespace PlumTide.Engine.Tests;

public class VoiceTests
{
    private const string Effect = "StageClear";

    /// <summary>
    /// The effect's length in whole frames, rounded up, which the tests take as its playing time at
    /// pitch 1.
    /// </summary>
    private static int Frames => (int)Math.Ceiling((double)SoundBank.Get(Effect).Length * Clock.FramesPerSecond);

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(0.5f, 30)]
    public void AVoicePlaysThroughItsDelayAndForAsLongAsItsPitchTakes(float pitch, int delayFrames)
    {
        var voice = new Voice(Effect) { Pitch = pitch };
        voice.PlayDelayed(delayFrames * Clock.Step);
        // Pitch 2 halves the playing time and 0.5 doubles it; the delay comes on top. Two frames
        // of tolerance absorb the rounding.
        Assert.Equal(delayFrames + Frames / pitch, FramesLeft(voice), tolerance: 2);
    }

    [Fact]
    public void PlayResumesAPausedVoiceAndRestartsAnyOther()
    {
        var voice = new Voice(Effect);
        voice.Play();
        Step(20);
        // The voice is already playing, so this starts it over and the 20 frames before it do not
        // count. After the pause Play resumes instead, leaving the length less 30 frames; the 500
        // paused frames use up nothing.
        voice.Play();
        Step(30);
        voice.Pause();
        Step(500);
        Assert.False(voice.IsPlaying);
        voice.Play();
        Assert.Equal(Frames - 30, FramesLeft(voice));
    }

    [Fact]
    public void TheSpeakerFollowsMusicAndFreesItWhenItStops()
    {
        var device = new Device();
        using var speaker = new Speaker(device);
        var music = new Voice(Effect) { Loop = true, Volume = 0.5f };

        music.Play();
        // The sound may not be ready at the first Update, so the speaker is updated until the
        // device has been started.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    speaker.Update();
                    return device.Calls.Contains("start");
                },
                TimeSpan.FromMinutes(1)
            )
        );
        // The speaker is updated after each change, so it sees every state in turn. A delay of one
        // second is 60 frames: nothing may start in the first 59, and the "due" marker shows that
        // the start comes with the last one.
        foreach (
            var change in new[]
            {
                music.Pause,
                music.Play,
                () => music.PlayDelayed(1),
                () => Step(59),
                () => device.Calls.Enqueue("due"),
                () => Step(1),
                music.Stop,
            }
        )
        {
            change();
            speaker.Update();
        }

        Assert.Equal(["volume 50", "start", "pause", "resume", "stop", "due", "start", "free"], device.Calls);
    }

    [Theory]
    [InlineData("NoSuchSound", false, "fault: The sound NoSuchSound stays silent")]
    [InlineData(Effect, true, "error: The sound device refused StageClear")]
    public void ASoundWeCannotMakeIsOurFaultAndOneTheDeviceRefusesIsNot(string name, bool refused, string told)
    {
        var lines = new ConcurrentQueue<string>();
        // The log's settings are shared by all tests, so they are kept here and put back in the
        // finally block.
        var (sink, strict) = (Log.Sink, Log.Strict);
        (Log.Sink, Log.Strict) = (lines.Enqueue, true);
        // Clears faults left from before, so that the count below is this test's own.
        Log.TakeFaults();
        var music = new Voice(name) { Loop = true };
        try
        {
            using var speaker = new Speaker(new Device { Refuses = refused });
            music.Play();
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                    {
                        speaker.Update();
                        return lines.Any(line => line.Contains(name));
                    },
                    TimeSpan.FromMinutes(1)
                )
            );
            // Voices that earlier tests left behind may be loaded too; each is told of alike.
            Assert.All(lines.Where(line => line.Contains(name)), line => Assert.StartsWith(told, line));
            // An unknown name counts as one fault; a refusal by the device is only logged as an
            // error.
            Assert.Equal(refused ? 0 : 1, Log.TakeFaults().Length);
        }
        finally
        {
            // A looping voice would otherwise play on into later tests.
            music.Stop();
            (Log.Sink, Log.Strict) = (sink, strict);
        }
    }

    private static void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
            Loop.Step();
    }

    private static int FramesLeft(Voice voice)
    {
        int frames = 0;
        // The limit of four lengths ends the loop for a voice that never stops, so the test fails
        // on its count instead of hanging.
        for (; voice.IsPlaying && frames < Frames * 4; frames++)
            Loop.Step();
        return frames;
    }

    /// <summary>Takes looping sounds only, or none when it refuses, and notes what is done with them.</summary>
    private sealed class Device : ISoundOutput, IPlayback
    {
        public ConcurrentQueue<string> Calls { get; } = [];

        public bool Refuses { get; init; }

        /// <summary>
        /// Returns itself as the playback, so loading and playing share one queue. Sounds that do
        /// not loop get null and leave no calls in it.
        /// </summary>
        public IPlayback? Load(Waveform waveform, bool loop) =>
            Refuses ? throw new InvalidOperationException("The device is busy.")
            : loop ? this
            : null;

        public void Adjust(float volume, float pitch) => Calls.Enqueue($"volume {volume * 100}");

        public void Start() => Calls.Enqueue("start");

        public void Stop() => Calls.Enqueue("stop");

        public void SetPaused(bool paused) => Calls.Enqueue(paused ? "pause" : "resume");

        public void Dispose() => Calls.Enqueue("free");
    }
}
