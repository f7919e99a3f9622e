namespace Beltworks.Engine;

/// <summary>Advances every running tween once a frame, oldest first; one made meanwhile waits for the next frame.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance(float gameTime)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                if (_tweens[i].IsRunning)
                {
                    _tweens[i].Advance(gameTime);
                }
            }
            catch (Exception exception)
            {
                _tweens[i].Stop();
                Log.Error(exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
