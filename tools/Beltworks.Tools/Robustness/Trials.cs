namespace Beltworks.Tools;

/// <summary>Runs seeded trials one after another, and prints each that fails or hangs with the way to replay it.</summary>
internal sealed class Trials(int firstSeed)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private int _seed = firstSeed;

    public int Count { get; private set; }

    public int Failures { get; private set; }

    /// <summary>Fails the trial that is running unless something is so.</summary>
    public static void Require(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new InvalidOperationException(complaint);
        }
    }

    /// <summary>A trial depends on nothing but its seed, which also gives the next one's.</summary>
    public void Run(Func<int, string> replay, Action<int, Trail> trial)
    {
        var (seed, trail) = (_seed, new Trail());
        _seed = new Random(seed).Next();
        Count++;
        using var watchdog = new Timer(_ => EndIfStuck(trail, replay(seed)), null, Patience / 10, Patience / 10);
        try
        {
            trial(seed, trail);
        }
        catch (Exception exception)
        {
            Failures++;
            Print(exception.ToString(), trail, replay(seed));
        }
    }

    private static void EndIfStuck(Trail trail, string replay)
    {
        if (trail.Silence > Patience)
        {
            Print("The game hangs.", trail, replay);
            Environment.Exit(1);
        }
    }

    private static void Print(string fault, Trail trail, string replay) => Console.WriteLine($"FAILED: {fault}\nAfter:\n{trail}\nReplay: {replay}\n");
}
