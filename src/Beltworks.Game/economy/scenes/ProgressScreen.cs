using System.Collections;

namespace Beltworks.Game;

/// <summary>Counts up to 100 %, one a frame, while a game scene loads, and then lets it in.</summary>
public abstract class ProgressScreen : Component
{
    /// <summary>The percentage at which the tables and the saved progress are read.</summary>
    protected const int DataLoadAt = 60;

    private const int Complete = 100;

    private Slider _slider = null!;
    private Text _percent = null!;

    public IEnumerator StartLoading()
    {
        var load = BeginLoad();
        load.AllowActivation = false;
        for (var shown = 0; shown < Complete;)
        {
            var target = load.Progress < SceneLoad.Ready ? (int)(load.Progress * Complete) : Complete;
            if (shown < target)
            {
                SetLoadingPercentage(++shown);
            }

            // Without its tables the game must not start.
            if (shown >= DataLoadAt && !Sdk._dBManager.IsLoaded)
            {
                yield break;
            }

            yield return null;
        }

        load.AllowActivation = true;
    }

    public virtual void SetLoadingPercentage(float shown)
    {
        _slider.Value = shown / Complete;
        _percent.Value = $"{shown}%";
    }

    protected abstract SceneLoad BeginLoad();

    protected override void OnCreate() => (_slider, _percent) = (Node.Find<Slider>("Slider"), Node.Find<Text>("Slider/Persent"));

    protected override void OnStart() => StartRoutine(StartLoading());
}
