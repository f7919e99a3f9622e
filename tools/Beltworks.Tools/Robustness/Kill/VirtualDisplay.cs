using System.Diagnostics;

namespace Beltworks.Tools;

/// <summary>An Xvfb display of its own, which ends with this object.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    /// <param name="number">A free display number; without one, Xvfb takes the first that is free.</param>
    /// <param name="size">Like 1280x1024.</param>
    public VirtualDisplay(int? number, string size)
    {
        _server = Process.Start(new ProcessStartInfo("Xvfb", $"{(number is null ? "" : $":{number} ")}-displayfd 1 -screen 0 {size}x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,

            // It complains of every display that it finds taken on its way to a free one.
            RedirectStandardError = true,
        })!;
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        if (_server.StandardOutput.ReadLine() is not { } started)
        {
            _server.Dispose();
            throw new InvalidOperationException($"Xvfb did not start on :{number}.");
        }

        Name = $":{started.Trim()}";
    }

    /// <summary>Like :80.</summary>
    public string Name { get; }

    public void Dispose()
    {
        GameProcess.Terminate(_server);
        _server.Dispose();
    }
}
