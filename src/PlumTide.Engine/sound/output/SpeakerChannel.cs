/*
 * Turns the state of one voice into calls on a device playback. Each update starts a background
 * load if there is none and, once that has yielded a playback, compares the voice with what was
 * last sent and passes on the differences. The load runs on another thread and leaves the
 * channel's fields alone; its result comes back through the task, which is polled and not waited
 * for.
 */
using PlumTide.Engine.Synthesis;

namespace PlumTide.Engine;

/// <summary>Keeps the device in step with one voice, loading its sound in the background on first use.</summary>
internal sealed class SpeakerChannel(Voice voice, ISoundOutput output) : IDisposable
{
    private Task<IPlayback?>? loading;
    private int startedTake;
    private bool sounding,
        paused;
    private (float Volume, float Pitch)? adjusted;

    /// <summary>
    /// Null while loading and also after a failed load; the finished task stays in place, so a
    /// failure is not retried on each update.
    /// </summary>
    private IPlayback? Playback => loading is { IsCompletedSuccessfully: true } ? loading.Result : null;

    public void Update(bool suspended)
    {
        if (voice.Loop && !voice.IsPlaying && !voice.IsPaused)
        {
            // Music takes megabytes, and is quick enough to make again.
            Dispose();
            return;
        }

        loading ??= Task.Run(Load);
        if (Playback is { } playback)
            Follow(playback, suspended || voice.IsPaused);
    }

    public void Dispose()
    {
        // The continuation also frees a playback whose load is still running, without blocking
        // here.
        loading?.ContinueWith(static loaded => loaded.Result?.Dispose(), TaskContinuationOptions.ExecuteSynchronously);
        loading = null;
        adjusted = null;
        sounding = false;
    }

    private IPlayback? Load()
    {
        Waveform waveform;
        try
        {
            waveform = Synthesiser.Render(SoundBank.Get(voice.Name));
        }
        catch (Exception e)
        {
            // The recipes and the synthesiser are ours: a sound that cannot be made is our mistake.
            Log.Fault($"The sound {voice.Name} stays silent: {e}");
            return null;
        }
        using (waveform)
        {
            try
            {
                return output.Load(waveform, voice.Loop);
            }
            catch (Exception e)
            {
                Log.Error($"The sound device refused {voice.Name}, which stays silent: {e.Message}");
                return null;
            }
        }
    }

    private void Follow(IPlayback playback, bool hold)
    {
        // A restart between two updates leaves HasBegun true, so only the changed take reveals it.
        if (sounding && (!voice.HasBegun || startedTake != voice.Take))
        {
            playback.Stop();
            sounding = false;
        }
        // Null after a fresh load, so volume and pitch reach the device before the first start.
        if (adjusted != (voice.Volume, voice.Pitch))
        {
            adjusted = (voice.Volume, voice.Pitch);
            playback.Adjust(voice.Volume, voice.Pitch);
        }
        // IsPlaying keeps out a sound whose time ran out while it was loading.
        if (!sounding && !hold && voice.HasBegun && voice.IsPlaying)
        {
            playback.Start();
            (startedTake, sounding, paused) = (voice.Take, true, false);
        }
        if (sounding && paused != hold)
        {
            paused = hold;
            playback.SetPaused(hold);
        }
    }
}
