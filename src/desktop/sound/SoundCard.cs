/*
 * Open starts SDL's audio and gives it Feed as a callback, which SDL then calls whenever the
 * stream runs short. Feed is static, so a GCHandle carries the SoundOutput through native code to
 * it. The output and the handle must therefore outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vexley.Desktop;

/// <summary>Feeds the running game's sound to the default sound card, from the card's own thread.</summary>
internal sealed unsafe class SoundCard : IDisposable
{
    private const int BlockFrames = 512;

    private readonly SoundOutput _output = SoundOutput.OpenLive();
    /// <summary>
    /// Not readonly, since disposing of a readonly struct field would act on a copy.
    /// </summary>
    private GCHandle<SoundOutput> _handle;
    private SDL_AudioStream* _stream;

    private SoundCard() => _handle = new GCHandle<SoundOutput>(_output);

    /// <summary>Null on a machine without a sound card, where the game plays on in silence.</summary>
    public static SoundCard? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        var card = new SoundCard();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        card._stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoundOutput>.ToIntPtr(card._handle));
        // SDL opens the device paused, so nothing is heard until it is resumed.
        if (card._stream == null || !SDL_ResumeAudioStreamDevice(card._stream))
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            card.Dispose();
            return null;
        }

        return card;
    }

    public void Dispose()
    {
        // Goes first, because once the stream is gone Feed can no longer be called with the output
        // and handle that are released below.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _output.Dispose();
        _handle.Dispose();
    }

    /// <summary>
    /// Native code calls this directly, so no exception may escape it.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockFrames * 2 * sizeof(float);
        var block = stackalloc float[BlockFrames * 2];
        // Whole blocks are fed, rounding up: a request for 5000 bytes gets two blocks of 4096, and
        // the surplus waits in the stream. A request for 0 renders nothing.
        for (var fed = 0; fed < bytesWanted; fed += BlockBytes)
        {
            GCHandle<SoundOutput>.FromIntPtr(handle).Target.Render(new Span<float>(block, BlockFrames * 2));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
