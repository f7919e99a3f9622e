/*
 * Keeps clip names and looping handles in memory for a run to read back; the volumes are only
 * stored.
 */
namespace Beltworks.Headless;

/// <summary>Notes which clips were played, and plays none.</summary>
public sealed class RecordingSound : ISoundPlayer
{
    public List<string> Played { get; } = [];

    public HashSet<int> Looping { get; } = [];

    public float GlobalVolume { get; set; } = 1;

    public float MusicVolume { get; set; } = 1;

    public float SoundVolume { get; set; } = 1;

    public int Play(SoundClip clip, SoundChannel channel, float volume)
    {
        Played.Add(clip.Name);
        // The handle is the clip's one-based place in Played: the first gets 1, the second 2.
        return Played.Count;
    }

    public void SetLooping(int handle, bool looping) => _ = looping ? Looping.Add(handle) : Looping.Remove(handle);
}
