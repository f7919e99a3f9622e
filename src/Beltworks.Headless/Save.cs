namespace Beltworks.Headless;

/// <summary>A stage of progress to start from. It is played once per process, saved, and then copied into each game that asks for it.</summary>
/// <param name="develop">Brings the current map from fresh to this stage.</param>
public sealed class Save(Action<HeadlessGame> develop)
{
    private readonly Lazy<(Dictionary<string, object> Values, DateTimeOffset SavedAt)> _saved = new(() =>
    {
        using var game = new HeadlessGame();
        game.Launch();
        GameDataUtils.IsinGuidance = false;
        develop(game);
        game.Quit();
        return (game.Store.Values, game.Clock.UtcNow);
    });

    public Dictionary<string, object> Values => _saved.Value.Values;

    public DateTimeOffset SavedAt => _saved.Value.SavedAt;

    public void Develop(HeadlessGame game) => develop(game);
}
