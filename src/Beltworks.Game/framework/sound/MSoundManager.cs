/*
 * Sounds are played by clip name, from a static table that is filled when the component is created
 * and emptied only by Reset. The three public play methods differ only in channel and meet in
 * Play, which looks up the clip, starts it and records the handle. Volume changes go to the sound
 * device and the store together, under one key per volume.
 */
namespace CommonWorkFlow.SoundManager;

/// <summary>Plays the clips of the sound folder by name and keeps the volumes. Creating the component loads the clips.</summary>
public sealed class MSoundManager : Component
{
    public const string GlobalVolumeKey = "GlobalVolume";
    public const string MusicVolumeKey = "GlobalBGM";
    public const string SoundVolumeKey = "GlobalSound";

    private const string Folder = "sound";

    public static readonly Dictionary<string, SoundDemoAudioData> soundDemoAudioDatas = [];

    public static void AddAllSoundDemoAudioData()
    {
        foreach (var clip in Host.Resources.LoadSounds(Folder))
        {
            AddSoundDemoAudioData(clip.Name, clip);
        }
    }

    /// <summary>An id that is already known keeps its clip.</summary>
    public static void AddSoundDemoAudioData(string id, SoundClip clip) => soundDemoAudioDatas.TryAdd(id, new(clip, null));

    public static void PlaySound(string id, float volume = 1) => Play(id, SoundChannel.Sound, volume);

    public static void PlayMusic(string id, float volume = 1) => Play(id, SoundChannel.Music, volume);

    public static void PlayUISound(string id, float volume = 1) => Play(id, SoundChannel.Interface, volume);

    /// <summary>
    /// The assignment yields the value passed in, so device and store are given the same number.
    /// </summary>
    public static void GlobalVolumeChanged(float value) => Host.Store.SetFloat(GlobalVolumeKey, Host.Sound.GlobalVolume = value);

    public static void GlobalMusicVolumeChanged(float value) => Host.Store.SetFloat(MusicVolumeKey, Host.Sound.MusicVolume = value);

    public static void GlobalSoundVolumeChanged(float value) => Host.Store.SetFloat(SoundVolumeKey, Host.Sound.SoundVolume = value);

    public static void SwitchBGM(float value) => GlobalMusicVolumeChanged(value);

    public static void SwitchSound(float value) => GlobalSoundVolumeChanged(value);

    /// <summary>
    /// Playback is muted, not ended. The stored levels are overwritten too, so music at 0.4 comes
    /// back from OpenAllSound at 1.
    /// </summary>
    public static void StopAllSound() => SetAllVolumes(0);

    public static void OpenAllSound() => SetAllVolumes(1);

    /// <summary>
    /// Only the stored global volume counts, and only exactly 1: 0.9 gives false, and muted music
    /// alone changes nothing.
    /// </summary>
    public static bool isAllVolumeOn() => Host.Store.GetFloat(GlobalVolumeKey) == 1;

    internal static void Reset() => soundDemoAudioDatas.Clear();

    protected override void OnCreate() => AddAllSoundDemoAudioData();

    private static void SetAllVolumes(float value)
    {
        GlobalVolumeChanged(value);
        GlobalMusicVolumeChanged(value);
        GlobalSoundVolumeChanged(value);
    }

    private static void Play(string id, SoundChannel channel, float volume)
    {
        if (!soundDemoAudioDatas.TryGetValue(id, out var entry))
        {
            Log.Error("音乐列表不存在Key:" + id);
            return;
        }

        var handle = Host.Sound.Play(entry.audioclip, channel, volume);
        if (channel == SoundChannel.Music)
        {
            Host.Sound.SetLooping(handle, true);
        }

        // The entry is a struct copy, so it must be written back; a replay of the same id replaces
        // the earlier handle.
        soundDemoAudioDatas[id] = entry with { audio = handle };
    }
}
