using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Beltworks.Desktop;

/// <summary>Plays the mixer through the default sound device, or silently where there is none.</summary>
public sealed unsafe class SdlSoundPlayer : ISoundPlayer, IDisposable
{
    private const int BlockLength = 512;

    private readonly Mixer mixer = new();
    private GCHandle mixerHandle;
    private SDL_AudioStream* stream;
    private bool hasAudio;

    private SdlSoundPlayer() => mixerHandle = GCHandle.Alloc(mixer);

    public float GlobalVolume { get => mixer.GlobalVolume; set => mixer.GlobalVolume = value; }

    public float MusicVolume { get => mixer.MusicVolume; set => mixer.MusicVolume = value; }

    public float SoundVolume { get => mixer.SoundVolume; set => mixer.SoundVolume = value; }

    /// <summary>Starts SDL's audio and opens the device. Dispose of the player before SDL is shut down.</summary>
    public static SdlSoundPlayer Open()
    {
        var player = new SdlSoundPlayer { hasAudio = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) };
        if (!player.hasAudio)
        {
            ReportSilence();
        }

        player.Resume();
        return player;
    }

    /// <summary>Starts a clip. Effects that cannot be heard now are dropped, or they would all sound on resuming.</summary>
    public int Play(SoundClip clip, SoundChannel channel, float volume) =>
        stream != null || channel == SoundChannel.Music ? mixer.Play(clip, channel, volume) : Mixer.NoHandle;

    public void SetLooping(int handle, bool looping) => mixer.SetLooping(handle, looping);

    /// <summary>Holds the music where it is. The device is closed, because one that is only paused is still fed silence.</summary>
    public void Pause()
    {
        if (stream != null)
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
    }

    public void Resume()
    {
        if (!hasAudio || stream != null)
        {
            return;
        }

        mixer.FadeIn();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = WavFile.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        if (stream == null || !SDL_ResumeAudioStreamDevice(stream))
        {
            ReportSilence();
            Pause();
        }
    }

    public void Dispose()
    {
        Pause();
        if (hasAudio)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            hasAudio = false;
        }

        if (mixerHandle.IsAllocated)
        {
            mixerHandle.Free();
        }
    }

    private static void ReportSilence() => Log.Warning($"Playing without sound: {SDL_GetError()}");

    /// <summary>Runs on SDL's audio thread, so a slow frame does not interrupt the sound.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc float[BlockLength];
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= BlockLength)
        {
            var length = Math.Min(left, BlockLength);
            mixer.Render(new Span<float>(block, length));
            SDL_PutAudioStreamData(stream, (nint)block, length * sizeof(float));
        }
    }
}
