namespace Beltworks.Game.Tests;

/// <summary>A factory without managers. It earns nothing while it is played, so all that it gains was paid for time away.</summary>
internal sealed class UnmanagedFactory : IDisposable
{
    private static readonly Save OneLine = new(game => game.RaiseLine(0, 10));

    private readonly BigInteger _startMoney;
    private readonly BigInteger _income;

    public UnmanagedFactory()
    {
        Game = HeadlessGame.Start(OneLine);
        Game.WaitUntil(() => Shorthand.IsAdvertReady);
        (_startMoney, _income) = (GameDataUtils.m_LifetimeEarnings, Game.Controller.AllProductionPirce());
    }

    public HeadlessGame Game { get; }

    /// <summary>What it has gained, in seconds of its income.</summary>
    public long PaidSeconds => (long)((GameDataUtils.m_LifetimeEarnings - _startMoney) / _income);

    public void Away(long seconds) => Game.Away(TimeSpan.FromSeconds(seconds));

    public void Dispose() => Game.Dispose();
}
