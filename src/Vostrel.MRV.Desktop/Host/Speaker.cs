/*
 * Opens the default playback device as a stereo float stream and keeps it topped up from a
 * background thread that renders the app's mixer. The constructor starts that thread only once a
 * stream is open; without one it logs the reason and the game runs on silent. Dispose stops the
 * thread before it destroys the stream they share.
 */
using System.Threading;
using SDL;
using static SDL.SDL3;

namespace Vostrel.MRV.Desktop;

/// <summary>Feeds the sound card from a thread of its own, so that a long frame never breaks up the music.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockFrames = 512;

    // About 45 ms are kept ready: enough to ride out a collection, too little to hear as a delay.
    private const int QueuedBytes = 4 * BlockFrames * 2 * sizeof(float);

    private readonly ManualResetEventSlim closing = new();
    private readonly App app;
    private readonly SDL_AudioStream* stream;
    private readonly Thread? thread;

    public Speaker(App app)
    {
        this.app = app;
        nint opened = 0;
        foreach (var line in NativeChatter.Capture(() => opened = Open()))
            Log.Info($"The sound library said: {line}");
        stream = (SDL_AudioStream*)opened;
        if (stream is null)
        {
            Log.Info($"No sound device opened: {SDL_GetError()}");
            Log.Warning("There is no sound device, so the game is silent.");
            return;
        }

        // SDL opens the device paused, so nothing is heard until it is resumed.
        app.Mixer.IsPulled = true;
        SDL_ResumeAudioStreamDevice(stream);
        thread = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        thread.Start();
    }

    private static nint Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? (nint)SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : 0;
    }

    public void Dispose()
    {
        closing.Set();
        // Feed uses the stream until it returns, so the stream may be destroyed only after the
        // join.
        thread?.Join();
        SDL_DestroyAudioStream(stream);
    }

    private void Feed()
    {
        var block = new float[BlockFrames * 2];
        // One wait both paces the top-ups, 4 ms apart, and ends the thread as soon as closing is
        // set.
        while (!closing.Wait(4))
        {
            // A block is 512 * 2 * 4 = 4096 bytes, so an empty queue takes four to reach 16384. A
            // negative count is SDL's failure and ends the round.
            while (!app.IsPaused && SDL_GetAudioStreamQueued(stream) is >= 0 and < QueuedBytes)
            {
                app.Mixer.Render(block);
                fixed (float* samples = block)
                {
                    if (!SDL_PutAudioStreamData(stream, (nint)samples, block.Length * sizeof(float)))
                        break;
                }
            }
        }
    }
}
