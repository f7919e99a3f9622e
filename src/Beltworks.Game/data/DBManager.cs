namespace Beltworks.Game;

/// <summary>Fills <see cref="GameDataUtils"/> from the tables and the saved progress, and writes the progress back.</summary>
public sealed partial class DBManager : Component
{
    /// <summary>Whether the last load ran to its end, so that play can start.</summary>
    public bool IsLoaded { get; private set; }

    public void StartLoading() => IsLoaded = true;

    public void LoadingSceneData() => StartLoading();

    public void SaveData() => Host.Store.Commit();
}
