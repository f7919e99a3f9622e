namespace Beltworks.Engine;

/// <summary>The volume group that a playing sound belongs to.</summary>
public enum SoundChannel
{
    Sound,
    Music,
    Interface,
}

/// <summary>A named WAV file, opened only when something plays it.</summary>
public sealed record SoundClip(string Name, Func<Stream> Open);

/// <summary>Plays clips; volumes run from 0 (silent) to 1 (full).</summary>
public interface ISoundPlayer
{
    float GlobalVolume { get; set; }

    float MusicVolume { get; set; }

    float SoundVolume { get; set; }

    /// <summary>Starts a clip and returns its handle. Only one piece of music plays at a time.</summary>
    int Play(SoundClip clip, SoundChannel channel, float volume);

    void SetLooping(int handle, bool looping);
}
