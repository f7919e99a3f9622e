namespace Beltworks.Engine;

/// <summary>A state machine with one clip per state, whose speed can follow a float parameter. It enters its first state when enabled.</summary>
public sealed class Animator(params Clip[] states) : ClipPlayer(states)
{
    private readonly Dictionary<string, float> _parameters = [];
    private string? _state;

    public string? SpeedParameter { get; init; }

    public float GetFloat(string parameter) => _parameters.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float value)
    {
        _parameters[parameter] = value;
        FollowSpeed();
    }

    /// <summary>Enters a state, or the last one again when none is named; without a time it goes on from where it stands.</summary>
    public void PlayState(string? state = null, float? normalizedTime = null)
    {
        _state = state ?? _state ?? Default.Name;
        var clip = this[_state];
        var startsBackward = clip != Current && SpeedParameter is not null && GetFloat(SpeedParameter) < 0;
        clip.Time = normalizedTime * clip.Length ?? (startsBackward ? clip.Length : clip.Time);
        Play(_state);
        FollowSpeed();
    }

    protected internal override void OnEnable() => PlayState(Default.Name);

    private void FollowSpeed() => Current?.Speed = SpeedParameter is null ? 1 : GetFloat(SpeedParameter);
}
